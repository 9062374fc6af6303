/*
 * Buys furniture and garden levels in the shop and checks the price, the effects, the badge and
 * what the window shows. Each test sets the player's gold, reputation or leaves, opens the list at
 * a row with Open, and taps the row before the buy button. The state of a level is read from
 * FitModel.StateOf and not from the screen. Level ids run through one list, with the garden's rows
 * after the furniture's.
 */
namespace BrassAlley.Game.Tests.Panels;

public sealed class BuildShopTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    private static FitController Shop => Global.Controller<FitController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_bought_level_is_paid_for_stays_built_and_opens_the_next()
    {
        var (gold, reputation, tips) = (Player.Money, Player.PoP, Player.GiveRewards);
        Open(2).Tap("level3");
        // Level 3 cannot be bought before level 2, so choosing it offers no button.
        Assert.False(game.Shows("btn_Up"));

        Assert.Contains("Painted Booth 1", game.Texts());
        game.Tap("level2").Tap("btn_Up");

        Assert.Equal(gold - Level(2).cost, Player.Money);
        Assert.Equal(reputation + Level(2).GetSkillDataValue(DecorationSkill.Reputation), Player.PoP);
        Assert.Equal(tips + Level(2).GetSkillDataValue(DecorationSkill.BaseIncome), Player.GiveRewards);
        // A purchase closes the shop.
        Assert.Null(Shop.View);
        // Noted again after the purchase, so that the reload shows the effects were saved and are
        // not added a second time.
        var paid = (Player.Money, Player.PoP, Player.GiveRewards);
        game.Kill().Start();
        Assert.Equal(paid, (Player.Money, Player.PoP, Player.GiveRewards));
        // Of the four levels, the first is owned but replaced, the second in use, the third next
        // in line and the fourth still locked behind it.
        Assert.Equal([EBuy.Buyed, EBuy.Using, EBuy.CanBuy, EBuy.Not], Enumerable.Range(1, 4).Select(id => FitModel.StateOf(Level(id))));
    }

    /// <summary>
    /// The first case lacks only gold and the second only reputation. Gold can be had in the
    /// diamond shop, so that button keeps its colour and leads there; reputation cannot, so it
    /// turns grey and does nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1e6, true)]
    [InlineData(1e6, 0, false)]
    public void A_player_who_is_short_buys_nothing_and_only_want_of_gold_looks_tappable_and_opens_the_diamond_shop(double gold, double pop, bool opens)
    {
        (Player.Money, Player.PoP) = (gold, pop);
        Open(2).Tap("level2");
        Assert.Equal(opens, ButtonLooks.Tappable(Assert.Single(new Sight().Find("btn_Up")).Get<KitButton>()!));
        game.Tap("btn_Up").Wait(0.5);

        Assert.Equal((gold, EBuy.CanBuy), (Player.Money, FitModel.StateOf(Level(2))));
        Assert.Equal(opens, game.CanTap("btnEveryGet"));
    }

    [Fact]
    public void The_garden_is_shut_until_opened_and_its_statue_costs_leaves()
    {
        var statue = Level((int)Efacility.diaoxiang);
        (Player.Money, Player.PoP, Player.TotalCannabiisNum) = (0, 1e6, statue.cost);
        Open(1).Tap("Gardentoggle").Tap("level126");
        // Leaves and reputation are enough for the statue, so only the closed garden keeps the
        // button and the badge away.
        Assert.False(game.Shows("btn_Up") || Player.GetRedDotData(RedDotType.Fit));

        Player.HasOpenGarden = true;
        // The flag was set directly, so the window is opened again to bring the badge and the rows
        // up to date.
        Shop.OpenWindow();
        Assert.True(Player.GetRedDotData(RedDotType.Fit));
        game.Tap("level126").Tap("btn_Up");

        Assert.Equal((0, EBuy.Using), (Player.TotalCannabiisNum, FitModel.StateOf(statue)));
    }

    [Fact]
    public void Opening_the_garden_lights_the_badge_for_a_garden_level_already_affordable()
    {
        (Player.Money, Player.PoP, Player.TotalCannabiisNum) = (0, 1e6, Level((int)Efacility.diaoxiang).cost);
        (Player.CanOpenGarden, Player.HasOpenGarden) = (true, false);
        Shop.Model.RedPoint();
        // The level is already affordable, so the badge seen at the end can only come from opening
        // the garden.
        Assert.False(Player.GetRedDotData(RedDotType.Fit));

        Global.Controller<GardenController>().OpenWindow();
        game.Wait(0.5).Tap("OpenBtn").Wait(0.5);

        Assert.Equal((true, true), (Player.HasOpenGarden, Player.GetRedDotData(RedDotType.Fit)));
    }

    [Fact]
    public void The_badge_follows_the_gold_and_the_shop_opens_at_what_is_affordable()
    {
        var plant = Level((int)Efacility.penzai);
        // Leaves the player exactly one gold short of the plant, so that the next single coin tips
        // the badge.
        DataManager.Instance.UpdateMoney(plant.cost - 1 - Player.Money);
        Assert.False(Player.GetRedDotData(RedDotType.Fit));

        DataManager.Instance.UpdateMoney(1);
        Assert.True(Player.GetRedDotData(RedDotType.Fit));
        // The badge can be lit by any level, but this answers for the shooting stand, which stays
        // too dear until the gold for level 2 is added.
        Assert.False(Shop.Model.ShootStand());
        Shop.OpenWindow();
        Assert.True(game.Wait(0.5).CanTap("level51"));

        DataManager.Instance.UpdateMoney(Level(2).cost);
        Assert.True(Shop.Model.ShootStand());
    }

    [Fact]
    public void The_publicity_cabinet_starts_the_featured_guns()
    {
        // Exactly the reputation the cabinet asks for.
        Player.PoP = Level(116).reputation;
        Open(116).Tap("level116").Tap("btn_Up").Wait(0.5);

        // Only the guns after the first entry are compared.
        Assert.Equal([3, 4], Player.ArrEveryGunID[1..]);
        Assert.Equal("Old Thunder", game.TextOf("names[1]"));
    }

    [Fact]
    public void The_tutorial_can_open_and_buy_a_level_after_the_list_has_scrolled()
    {
        Player.guideFinish = false;
        // Scrolls far down and back, so that the tutorial has to find its targets among rows that
        // have been laid out again.
        Open(121);
        Open(2);
        Assert.Equal("level1", GuideModel.Instance.tager3!.Name);

        Global.Events.DispatchEvent(EGuideEvent.ClickSheJiTai, 2);
        Assert.Equal(GuideModel.Instance.tager, Assert.Single(new Sight().Find("btn_Up")));
        Global.Events.DispatchEvent(EGuideEvent.OpenPutUp);

        Assert.Equal(EBuy.Using, FitModel.StateOf(Level(2)));
    }

    [Fact]
    public void The_wheel_over_a_row_scrolls_the_list_to_its_end_and_the_tabs_follow()
    {
        Open(1);
        // The pointer event measures height from the opposite edge to the point that Sight
        // returns.
        var overRow = Screen.FlipY(new Sight().PointOf("level2"));
        game.Send(new InputEvent.PointerMoved(overRow)).Send(new InputEvent.Wheel(-200)).Wait(2);

        Assert.True(Shop.View!.Gardentoggle.IsOn && game.CanTap("level141"));
        Assert.True(game.Tap("Furnituretoggle").CanTap("level1"));
    }

    private static DecorationData Level(int id) => Shop.Model.config.GetDecorationData(id)!;

    /// <summary>
    /// Opens the shop with the list scrolled to the given level, and waits for the rows to settle
    /// so that they can be tapped.
    /// </summary>
    private GameDriver Open(int id)
    {
        Shop.OpenWindow()!.SetY(id);
        return game.Wait(0.3);
    }
}
