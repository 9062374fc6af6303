/*
 * Covers buying the next storefront level: its price, its countdown, the adverts that shorten it
 * and what the new level changes. OpenWith puts gold, reputation and level into Player and then
 * opens the pages, on the page after the current level. A tap on btnUpgradeNeed pays and starts
 * the countdown, which tests end with Skip or with adverts. Results are read from Player, from the
 * storefront and flyer controllers and from the customer roster.
 */
namespace BrassAlley.Game.Tests.Panels;

public class StorefrontTests
{
    /// <summary>The customer who waits for nothing but the first upgrade.</summary>
    private const int FirstUpgradeCustomer = 13;

    private static Player Player => Player.Instance;

    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    private static DisseminateUIController Storefront => Global.Controller<DisseminateUIController>();

    private static ShopPublicityUIController Flyers => Global.Controller<ShopPublicityUIController>();

    private static bool ShowsTip => Runtime.Current.Scene.Root.GetInChildren<ShopUpgradeTip>() is not null;

    [Fact]
    public void A_countdown_that_ends_on_its_page_raises_the_level_once_and_changes_the_street_the_limit_and_the_roster()
    {
        using var game = OpenWith(gold: 3000, reputation: 200);
        // Mesh and door position are read before the purchase, to be compared with those of the
        // new level.
        var street = Flyers.scrView3D!;
        var (shack, door) = (street.storefront.Mesh, street.traDoor.Position);
        Assert.True(game.Shows("goRedShopUpgrade"));
        Assert.NotNull(Roster.GetLockedCustomer(FirstUpgradeCustomer));

        game.Tap("btnUpgradeNeed");
        // The first upgrade costs 2500 of the 3000 gold and takes five minutes; the red dot goes
        // out once it is paid.
        Assert.Equal((500, "05:00", false), (Player.Money, game.TextOf("txtUpgradeTime"), game.Shows("goRedShopUpgrade")));
        game.Skip(300).Wait(0.2);

        // The page moves on with the level: level 1 is reached, so page 2 now offers the next one.
        Assert.Equal((1, 2, true), (Player.shopLevel, Storefront.currentPageIndex, ShowsTip));
        Assert.Equal("15/15", Flyers.scrView!.txtPublicityNum.Text);
        Assert.NotSame(shack, street.storefront.Mesh);
        Assert.NotEqual(door, street.traDoor.Position);
        Assert.Null(Roster.GetLockedCustomer(FirstUpgradeCustomer));
    }

    [Theory]
    [InlineData(10)]
    [InlineData(1000)]
    public void A_paid_upgrade_survives_a_crash_and_ends_without_a_tip(int secondsAway)
    {
        using var game = OpenWith(gold: 3000, reputation: 200);

        // The kill follows the tap directly, so both the payment and the start of the countdown
        // must have been saved by then.
        game.Tap("btnUpgradeNeed").Kill().Skip(secondsAway).Start();
        Assert.Equal(secondsAway > 300 ? 1 : 0, Player.shopLevel);
        // After 10 seconds away this completes the countdown; after 1000 the level is already 1
        // and must not rise again.
        game.Skip(300).Wait(0.2);

        Assert.Equal((1, 500, 15, false), (Player.shopLevel, Player.Money, Flyers.Model.flyersLimitNum.Get(), ShowsTip));
    }

    [Fact]
    public void Each_advert_takes_two_hours_off()
    {
        using var game = OpenWith(gold: 400_000, reputation: 5000, level: 2);

        game.Tap("btnUpgradeNeed").Tap("btnUpgradeFix").Wait(7);
        Assert.Equal(2, Player.shopLevel);
        // One advert and its seven seconds leave just under two hours of this upgrade, shown in
        // minutes and seconds.
        Assert.StartsWith("119:5", game.TextOf("txtUpgradeTime"));

        // Less than two hours remain, so the second advert ends the countdown and the level rises
        // to 3.
        game.Tap("btnUpgradeFix").Wait(5.5);
        Assert.Equal((3, 4, false), (Player.shopLevel, Storefront.currentPageIndex, Storefront.IsCountingDown));
    }

    [Fact]
    public void An_advert_that_outlasts_the_countdown_adds_no_level()
    {
        using var game = OpenWith(gold: 3000, reputation: 200);

        // Three seconds are left when the advert starts, so the countdown ends during it; the
        // advert's own reward must not raise the level to 2.
        game.Tap("btnUpgradeNeed").Skip(297).Tap("btnUpgradeFix").Wait(7);

        Assert.Equal(1, Player.shopLevel);
    }

    /// <summary>
    /// Each case is one short of the first upgrade's 2500 gold or 200 reputation. Only the lack of
    /// gold opens the shop, and that also takes the street away.
    /// </summary>
    [Theory]
    [InlineData(2499, 200, "Text_NotEnoughMoney", true)]
    [InlineData(2500, 199, "Text_NotEnoughInfluence", false)]
    public void A_shortage_is_explained_and_nothing_is_paid(int gold, int reputation, string tip, bool opensShop)
    {
        using var game = OpenWith(gold, reputation);

        game.Tap("btnUpgradeNeed").Wait(0.5);

        Assert.Contains(Localization.Get(tip), game.Texts());
        Assert.Equal((gold, false), (Player.Money, Storefront.IsCountingDown));
        Assert.Equal((opensShop, opensShop), (BaseView.ContainsView("ShopPayUI"), Flyers.scrView3D is null));
    }

    [Fact]
    public void Only_the_next_level_can_be_bought()
    {
        using var game = OpenWith(gold: 5_000_000, reputation: 50_000);

        // Gold and reputation are ample here, so only the order of levels can refuse this
        // purchase.
        game.Tap("btnNext").Wait(1).Tap(Storefront.scrView!.pages[2].btnUpgradeNeed);
        // Two steps back from page 2 lead to page 0, the level already owned, where the button
        // cannot be tapped.
        game.Tap("btnLast").Wait(1).Tap("btnLast").Wait(1);

        Assert.Equal((0, false, false), (Storefront.currentPageIndex, game.CanTap("btnUpgradeNeed"), Storefront.IsCountingDown));
    }

    private static GameDriver OpenWith(int gold, int reputation, int level = 0)
    {
        var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        (Player.Money, Player.PoP, Player.shopLevel, Player.ADFreeJumpCout) = (gold, reputation, level, 0);
        // The values above must be set first, since the pages are opened for the level and funds
        // in Player.
        return game.OpenStorefronts();
    }
}
