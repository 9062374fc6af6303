/*
 * Redeems a gift code through the settings window and checks that its prizes are paid once,
 * however the popup ends. Type opens the window and enters a code without sending it, and Redeem
 * also confirms it. The prizes are owed from the moment the code is accepted but reach Purse only
 * when the popup has closed or the game starts again, so the tests compare Purse around those
 * points.
 */
namespace BrassAlley.Game.Tests.Services;

public sealed class GiftCodeTests : IDisposable
{
    private const string Invalid = "Text_InvalidRedemptionCode";

    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static (double Gold, int Diamonds) Purse => (Player.Instance.Money, Player.Instance.diamondNum);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_code_pays_when_its_popup_closes_and_is_refused_the_second_time()
    {
        var before = Purse;

        Redeem("openUp").Wait(3);
        Assert.Equal(before, Purse);
        game.Tap("BG").Wait(1);
        Assert.Equal((before.Gold + 2000, before.Diamonds + 20), Purse);

        game.Restart();
        // The first entry was in mixed case, so this shows both that case is ignored and that the
        // used code survives a restart.
        Assert.Contains(Localization.Get(Invalid), Redeem("OPENUP").Texts());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Quitting_or_a_kill_with_the_popup_open_or_fading_pays_the_prizes_once(bool isFading, bool kills)
    {
        var before = Purse;
        Redeem("OPENUP");

        // Without a wait after the tap the popup is still fading, so the prizes are not yet paid
        // when the game goes down.
        var left = isFading ? game.Tap("BG") : game;
        (kills ? left.Kill().Start() : left.Restart()).Wait(1);

        Assert.Equal((before.Gold + 2000, before.Diamonds + 20), Purse);
        Assert.Equal(["OPENUP"], Player.Instance.mRedemptionCode);
        // One more start proves that the debt was cleared in the save after it was paid.
        game.Kill().Start();
        Assert.Equal((before.Gold + 2000, before.Diamonds + 20), Purse);
    }

    [Theory]
    [InlineData(" ", 0, "Text_NullRedemptionCode")]
    [InlineData(" OPENUP", 0, Invalid)]
    [InlineData("OPENUP", 71, Invalid)]
    public void A_blank_padded_or_expired_code_only_gets_a_tip(string code, int yearsLater, string tip)
    {
        // Time moves between typing and sending, and 0 years skips nothing. Spaces are not
        // trimmed: a padded code is invalid, while a blank one gets its own tip.
        Type(code).Skip(TimeSpan.FromDays(366 * yearsLater).TotalSeconds).Press(Key.Enter).Wait(0.3);

        Assert.Contains(Localization.Get(tip), game.Texts());
        Assert.Empty(Player.Instance.mRedemptionCode);
    }

    private GameDriver Type(string code) =>
        game.Tap("MenuBtn").Wait(0.5).Tap("btnSettings").Wait(0.3).Tap("btnRedeem").Wait(0.3).Type(code);

    private GameDriver Redeem(string code) => Type(code).Tap("OKBtn").Wait(0.5);
}
