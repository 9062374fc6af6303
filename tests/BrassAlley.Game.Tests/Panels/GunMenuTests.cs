/*
 * Exercises the gun menu, from buying and upgrading to the words and colours of its buttons, the
 * tutorial and the daily featured guns. Each case gets its own game at the venue stage, where gun
 * 2 is already owned and gun 3 is not. Open raises the menu through its controller, taps then open
 * a gun's detail and buy, and the results are read from the player, the price list or the labels.
 */
namespace BrassAlley.Game.Tests.Panels;

public sealed class GunMenuTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_level_of_a_gun_is_paid_for_and_raises_its_price_up_to_the_top()
    {
        var gun = MenuModel.Instance.Config.GetInfoByID(3)!;
        // Reputation is set to what the top level asks for, so it holds back none of the purchases
        // in the loop.
        Player.PoP = gun.Level(MenuData.MaxLevel).Reputation;
        Open();
        // Gun 3 starts at level 0, so the first round unlocks it. Each round pays the cost listed
        // for the level being reached, and the selling price must then be that level's.
        for (var level = 1; level <= MenuData.MaxLevel; level++)
        {
            game.Tap("gun3").Wait(0.3);
            var gold = Player.Money;
            game.Tap("LvUpBtn");
            Assert.Equal(gold - gun.Level(level).Cost, Player.Money);
            Assert.Equal(gun.Level(level).Price, DataManager.Instance.tools.Single(price => price.id == 3).num);
            game.Wait(0.3);
        }

        Assert.Equal("LV.Max", game.Tap("gun3").Wait(0.3).TextOf("LvUpBtn"));
        Assert.False(MenuDetailView.Instance!.LvUpBtn.Interactable);
        game.Tap("CloseBtn").Wait(0.3).Tap("closeBtn").Kill().Start();
        Assert.Equal(MenuData.MaxLevel, Player.GetMenuLvByID(3));
    }

    [Theory]
    [InlineData("gun5", "Text_Unlock")]
    [InlineData("gun2", "Text_Study")]
    public void The_buy_button_says_whether_it_unlocks_the_gun_or_upgrades_it(string gun, string word)
    {
        Open().Tap(gun).Wait(0.3);
        var detail = MenuDetailView.Instance!;
        // Labels that are not running are left out, so a hidden caption cannot satisfy the check:
        // just the right word and the price may show, in that order.
        var button = detail.LvUpBtn.Node.GetAllInChildren<Label>().Where(label => label.IsRunning).Select(label => label.PlainText);
        Assert.Equal([Localization.Get(word), MoneyUnit.MoneyToStr(detail.LvUpMoney)], button);
        Assert.True(game.Shows("LvUpTxT"));
    }

    [Theory]
    [InlineData(0, 1e6, true)]
    [InlineData(1e6, 0, false)]
    public void A_player_who_is_short_unlocks_nothing_and_only_want_of_gold_looks_tappable_and_opens_the_shop(double gold, double pop, bool opens)
    {
        Player.PoP = pop;
        // UpdateMoney takes a change and not a total, so the difference brings the balance to
        // exactly the gold of the case.
        DataManager.Instance.UpdateMoney(gold - Player.Money);
        Assert.False(Player.GetRedDotData(RedDotType.MenuSystem));

        // The list's price says what the detail's button says: the buy colour, with a red price when only gold is short.
        var plate = Open().Sight.Find("gun3")[0].Get<MenuItems>()!.plate;
        Assert.Equal(opens, plate.Node.Get<Box>()!.Style.Fill == ButtonStyle.Buy.Face.Fill);
        Assert.Equal(opens, plate.Label.Style.Color == ButtonStyle.BuyShort.Text.Color);

        game.Tap("gun3").Wait(0.3);
        Assert.Equal(opens, ButtonLooks.Tappable(MenuDetailView.Instance!.LvUpBtn));
        game.Tap("LvUpBtn").Wait(0.5);

        Assert.Equal((gold, 0), (Player.Money, Player.GetMenuLvByID(3)));
        // The shop's button can be tapped when gold alone is missing. With too little reputation
        // the tap must lead nowhere.
        Assert.Equal(opens, game.CanTap("btnEveryGet"));
    }

    [Theory]
    [InlineData(3, "Text_jiesuochenggong")]
    [InlineData(2, "Text_shengjichenggong")]
    public void The_toast_says_whether_the_gun_was_unlocked_or_upgraded(int gun, string words)
    {
        Open().Tap($"gun{gun}").Wait(0.3).Tap("LvUpBtn").Wait(0.3);
        var name = MenuModel.Instance.Config.GetInfoByID(gun)!.Localized.Name;
        Assert.Contains(Localization.Format(words, name), game.Texts());
    }

    [Fact]
    public void The_tutorial_waits_for_an_opening_that_lasts()
    {
        var raised = 0;
        Global.Events.AddEvent(EGameEvent.GuideGun, _ => raised++);
        Player.isGun = false;

        // Closed after a quarter of a second, the menu must neither start the tutorial nor mark it
        // as seen. The next opening lasts over a second and raises it, and the third must not
        // raise it again.
        Open().Tap("closeBtn").Wait(1);
        Assert.Equal((0, false), (raised, Player.isGun));

        Open().Wait(1).Tap("closeBtn").Wait(1);
        Open().Wait(1);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void The_tutorial_can_open_and_buy_the_second_gun()
    {
        var guide = GuideModel.Instance;
        // The assignment serves as the argument, so the same id becomes the current guide and
        // leaves the list in one step.
        Player.nonMandatorys.Remove(guide.curGuideId = guide.clickGun);
        Open();
        Assert.Equal("gun2", guide.tager!.Name);

        Global.Events.DispatchEvent(EGuideEvent.ClickTwoGun);
        Global.Events.DispatchEvent(EGuideEvent.ClickBuyTwoGun);

        // Gun 2 was at level 1, so level 2 means that the two events bought exactly one upgrade.
        // The menu must also have closed itself.
        Assert.Equal(2, Player.GetMenuLvByID(2));
        Assert.Null(MenuView.Instance);
    }

    [Fact]
    public void Featured_guns_are_drawn_at_the_first_start_of_each_day()
    {
        Assert.Empty(Player.ArrEveryGunID);
        Player.IsOpenEveryGun = true;
        game.Restart();
        Assert.Equal([3, 4], Player.ArrEveryGunID[1..]);

        // A level on the last gun changes what the player owns, yet a restart on the same day must
        // keep the guns already drawn. The day's skip below brings a new draw, checked only for
        // being unlocked, not for particular ids.
        Player.SetMenuLvByID(MenuModel.Instance.Config.infos[^1].MenuID);
        game.Restart();
        Assert.Equal([3, 4], Player.ArrEveryGunID[1..]);

        game.Restart(TimeSpan.SecondsPerDay);
        Assert.All(Player.ArrEveryGunID, id => Assert.True(Global.Controller<MenuController>().IsEveryGunUnLock(id)));
    }

    private GameDriver Open()
    {
        Global.Controller<MenuController>().OpenWindow();
        // This wait must stay shorter than the time the menu has to be open before the tutorial
        // starts, or the test of a brief opening would raise it.
        return game.Wait(0.25);
    }
}
