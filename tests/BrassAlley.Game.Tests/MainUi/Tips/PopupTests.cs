/*
 * Opens the popups directly through UIManager and checks what they show, when they close and what
 * they leave in the player's data. Payment and callbacks hang on the closing, so the tests tap the
 * middle of the screen, wait past the fade and then look. The test runner builds a new instance
 * for each case, so each has its own game, which Dispose ends.
 */
namespace BrassAlley.Game.Tests.MainUi;

public sealed class PopupTests : IDisposable
{
    private const double PastFade = BaseTipUI.FadeSeconds + 0.1;
    private const int Bouquet = 101;

    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly GameDriver game = TestGame.Start(Stage.Taught);

    private static UIManager Ui => UIManager.Instance;

    private static DataManager Data => DataManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_reward_list_pays_once_on_closing_and_only_if_told_to(bool pays, int times)
    {
        Ui.ShowShopRewardsTips([Data.SetMoney(5000), Data.Setpop(1), Data.SetDiamond(4), Data.SetFavorDegree(Bouquet, 2)], pays);
        game.Wait(2);
        Assert.Equal(["5,000", "4"], [game.TextOf("amount"), game.TextOf("amount#2")]);
        // Nothing is paid while the list is still up, whichever value pays has.
        Assert.Equal(0, Player.Instance.Money);

        // Two taps in a row could close the list twice, and the restart shows what was saved: a
        // paying list must give 5000, not 10000.
        game.Tap(Middle).Tap(Middle).Wait(PastFade).Restart();
        var player = Player.Instance;
        Assert.Equal(
            [5000 * times, times, 4 * times, 2 * times],
            [player.Money, player.PoP, player.diamondNum, player.GetFavorDegreeData(Bouquet)?.num ?? 0]);
    }

    [Fact]
    public void Quitting_over_an_unpaid_reward_list_pays_it()
    {
        Ui.ShowShopRewardsTips([Data.SetMoney(700)], isClerkGet: true);
        // No tap closes the list here, so the payment has to come from quitting.
        game.Frame().Restart();
        Assert.Equal(700, Player.Instance.Money);
    }

    [Fact]
    public void The_creditor_names_the_next_debt_and_calls_back_when_he_has_gone()
    {
        var calls = 0;
        Ui.ShowDunPeopleTips(2, () => calls++, 300);
        Assert.EndsWith("next 300 gold.", game.Frame().TextOf("txtTalk"));

        game.Tap(Middle);
        // The tap starts the fade; the callback must wait until the popup has gone.
        Assert.Equal(0, calls);
        game.Wait(PastFade);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void The_godfather_needs_a_tap_for_each_page()
    {
        Ui.ShowGodTips();
        game.Wait(2).Tap(Middle).Wait(PastFade);
        Assert.Equal((false, true), (game.Shows("text1"), game.Shows("text2")));
        Assert.False(game.Tap(Middle).Wait(PastFade).Shows(nameof(GodShowTip)));
    }

    /// <summary>
    /// The type outranks the level: a shop clerk changes figure at level 10, while a war clerk at
    /// 10 shows the fight value.
    /// </summary>
    [Theory]
    [InlineData(EUpgradeTipType.ShopClerk, 9, "txtClerkLevel")]
    [InlineData(EUpgradeTipType.ShopClerk, 10, "goClerkLevelTen")]
    [InlineData(EUpgradeTipType.WarClerk, 10, "txtFightValue")]
    public void A_promotion_shows_one_kind_of_figure(EUpgradeTipType type, int level, string shown)
    {
        string[] figures = ["txtClerkLevel", "goClerkLevelTen", "txtFightValue"];
        Ui.ShowClerkUpgradeTips(2, level, "Mabel", type);
        Assert.Equal([shown], figures.Where(game.Frame().Shows));

        // This event closes the war clerk's popup and must leave a shop clerk's standing.
        Global.Events.DispatchEvent(EGuideEvent.ClickCloseStudyTip);
        Assert.Equal(type != EUpgradeTipType.WarClerk, game.Wait(PastFade).Shows(nameof(ClerkUpgradeTip)));
    }
}
