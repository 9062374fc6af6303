/*
 * Buys packs in the diamond shop and takes its free daily gold, checking what the player holds
 * before and after. The pack test is one body for three currencies: the numeric value of EPayType
 * picks both the pack list and the amount that Held reads. Both tests set the player's figures
 * first, so the expected sums do not depend on the saved stage.
 */
namespace BrassAlley.Game.Tests.Services;

public sealed class DiamondShopTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    private static ShopPayUIController Shop => Global.Controller<ShopPayUIController>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(EPayType.Gold, "money2", 2)]
    [InlineData(EPayType.Cannabis, "Cannabis2", 2)]
    [InlineData(EPayType.Gift, "gift2", 1)]
    public void A_pack_gives_its_scaled_amount_and_bonus_while_the_diamonds_last(EPayType type, string name, int scale)
    {
        var config = Shop.Model.config;
        // The array must follow the order of the EPayType values. Index 1 is the second pack,
        // matching the 2 at the end of each button name.
        var pack = new[] { config.glodInfos, config.hempInfos, config.giftInfos }[(int)type][1];
        (Player.GiveRewards, Player.HasOpenGarden, Player.diamondNum) = (2.7, true, (int)pack.money);
        Shop.ShowWindow(type);
        game.Wait(0.3);
        var (button, before) = (Shop.View!.Node.FindDeep(name)!.Require<PayItem>().PayBtn, Held());

        // The diamonds cover exactly one pack, so the second tap must be refused with a tip and
        // leave the amount alone.
        game.Tap(button).Tap(button);

        // With GiveRewards at 2.7 gold and cannabis are doubled, so the fraction is dropped; gifts
        // are not scaled.
        Assert.Equal((0, before + scale * (pack.rate + pack.presentedRate)), (Player.diamondNum, Held()));
        Assert.Contains(Localization.Get(LanguageConfigData.txt_zuanshibuzu), game.Wait(0.2).Texts());

        double Held() => new[] { Player.Money, Player.TotalCannabiisNum, Player.GetFavorDegreeData(103)!.num }[(int)type];
    }

    [Fact]
    public void The_free_gold_is_saved_at_once_and_comes_back_on_a_later_day()
    {
        (Player.GiveRewards, Player.ADFreeJumpCout, Player.Money) = (1.9, 0, 0);
        Assert.True(Player.GetRedDotData(RedDotType.ShopAD));
        Shop.OpenWindow();
        Assert.False(game.Wait(0.3).Shows("goHempTitle"));

        // The kill follows as soon as the receipt shows, so the gold counts only if it was saved
        // at that moment.
        game.Tap("btnEveryGet").WaitUntil(() => game.Shows("goEveryReceiced")).Kill().Start();

        Assert.Equal((40, false), (Player.Money, Player.GetRedDotData(RedDotType.ShopAD)));
        game.Restart(TimeSpan.SecondsPerDay);
        Assert.True(Player.GetRedDotData(RedDotType.ShopAD));
    }
}
