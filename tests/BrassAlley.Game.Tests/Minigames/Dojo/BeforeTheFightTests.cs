/*
 * Plays the minutes around a dojo fight on a full running game: choosing clerks and henchmen,
 * starting the fight, and collecting the prizes. xUnit builds a new instance per test, so each one
 * starts its own game and disposes it afterwards. Tests reach the panel by VisitTownMap and then
 * PrepareFight, act by tapping named nodes, and compare screen texts with the state held by the
 * controllers and the player. That state is reached through globals, so it has to be read while
 * the test's game is running.
 */
namespace BrassAlley.Game.Tests.Minigames.Dojo;

public sealed class BeforeTheFightTests : IDisposable
{
    private const int FirstTask = 1;
    private const int RestSeconds = 600;

    private readonly GameDriver game = TestGame.Start(Stage.Full).WithoutArrivals();

    private static WarInfoUIController Panel => Global.Controller<WarInfoUIController>();

    private static WarClerkShowController Roster => Global.Controller<WarClerkShowController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_to_five_henchmen_at_a_thousand_cost_a_growing_sum_paid_once()
    {
        Assert.Equal(1000, ConfigManager.Get<DojoLevelConfig>().GetDojoData(FirstTask)!.cost);
        game.VisitTownMap().PrepareFight(FirstTask).SendClerk(0);
        // Each price is the total for the henchmen hired so far, not the cost of the latest one.
        // The sixth tap finds five already hired, so the sum stays at 10,000 and the count at 5.
        string[] prices = ["1,000", "2,500", "4,000", "6,000", "10,000", "10,000"];
        // Select is lazy, so the taps happen one by one while ToArray runs, and each label is read
        // straight after its own tap.
        Assert.Equal(prices, prices.Select(_ => game.Tap("BtnAddLittle").TextOf("TxtAddLittleNum")).ToArray());
        Assert.Equal("5", game.TextOf("TxtWarlittleNum"));
    }

    [Fact]
    public void Without_a_clerk_neither_henchmen_nor_the_fight_are_taken()
    {
        game.VisitTownMap().PrepareFight(FirstTask);
        // Read after the panel is open, so the comparison at the end covers just the two refused
        // taps.
        var money = Player.Instance.Money;

        game.Tap("BtnAddLittle").Wait(0.2);
        Assert.Contains(Localization.Get("Text_xiaodiwuyong"), game.Texts());
        game.Tap("BtnFight").Wait(0.2);
        Assert.Contains(Localization.Get("Text_Meiyouyoumu"), game.Texts());

        Assert.NotNull(Panel.View);
        Assert.Null(AppMgr.Ins);
        Assert.Equal(money, Player.Instance.Money);
    }

    [Fact]
    public void Emptying_the_last_slot_keeps_the_henchmen_and_the_odds_follow_the_total()
    {
        game.VisitTownMap().PrepareFight(FirstTask).SendClerk(0).Tap("BtnAddLittle").Tap("BtnAddLittle");
        Assert.Equal(Localization.Get("Text_di"), game.TextOf("TxtEnemyValue"));

        // Slot 0 held the one clerk sent, so emptying it takes his strength out of the total while
        // the two henchmen stay, and the label turns from di to gao.
        game.Tap("slot0").Wait(0.3);
        Assert.Equal((WarInfoUIController.Empty, "2"), (Panel.arrFightIDInfo[0], game.TextOf("TxtWarlittleNum")));
        Assert.Equal(Localization.Get("Text_gao"), game.TextOf("TxtEnemyValue"));
    }

    [Fact]
    public void The_fight_roster_shows_a_resting_clerks_rest_and_a_training_clerks_training_on_their_cards()
    {
        game.VisitTownMap().PrepareFight(FirstTask);
        var fighters = MapManager.Instance.rolesController.customerSaver.listClerkFightData;
        var (resting, training) = (fighters[0].id, fighters[1].id);
        var dojo = Global.Controller<DCFitnessController>();
        Roster.AddClerkRestTime(resting);
        // AddClerkStudy is given just the clerk, so the training place has to be set through
        // indexPos first.
        dojo.indexPos = 0;
        dojo.AddClerkStudy(training);

        game.Tap("slot0").Wait(1.5);
        // The expected texts are read after the wait, because both times run down while the roster
        // is open.
        Assert.Contains(Roster.dicClerkRest[resting], game.Texts());
        Assert.Contains(CommonFunction.Instance.TimerUnit2(dojo.dicClerkStudy[training]), game.Texts());
    }

    [Theory]
    [InlineData(1000, "di")]
    [InlineData(1100, "zhong")]
    [InlineData(1500, "gao")]
    public void The_odds_compare_the_total_with_the_gang_by_fifteen_percent(int gang, string odds)
    {
        // Four henchmen lift 1000 to 1200. Against 1000 that is 20% more, so di; against 1100
        // about 9% more, so zhong; against 1500 it is 20% less, so gao.
        var total = WarInfoUIModel.TotalFightValue(1000, 4);
        Assert.Equal((1200, odds), (total, WarInfoUIModel.Difficulty(total, gang)));
    }

    [Fact]
    public void A_won_first_task_pays_when_its_tip_closes_opens_the_next_and_rests_the_clerk_ten_minutes()
    {
        game.VisitTownMap().PrepareFight(FirstTask).SendClerk(0).Tap("BtnAddLittle");
        var clerk = Panel.arrFightIDInfo[0];
        var money = Player.Instance.Money;
        // Counts from before the fight, so that the checks below depend on the increase and not on
        // what the game start has already counted.
        var (fights, wins) = (Counted(UmManagement.Event_DojoFight), Counted(UmManagement.Event_DojoLevel));

        // One frame is enough for what the tap itself settles: the fight is counted, the
        // henchman's 1000 is paid and the clerk's rest begins. The win is not counted yet.
        game.Tap("BtnFight").Frame();
        Assert.Equal((fights + 1, wins), (Counted(UmManagement.Event_DojoFight), Counted(UmManagement.Event_DojoLevel)));
        Assert.Equal(money - 1000, Player.Instance.Money);
        Assert.Equal("10:00", Roster.dicClerkRest[clerk]);
        Assert.False(BoxingView.Present!.Node.Active);
        Assert.False(DaoChangMapView.Instance!.Node.Active);

        game.WaitUntil(() => game.Shows(nameof(ShopRewardsTip)), 120);
        Assert.Equal(wins + 1, Counted(UmManagement.Event_DojoLevel));
        // The win is counted by the time the tip shows, but the prize money is still outstanding
        // until the tip closes.
        Assert.Equal(money - 1000, Player.Instance.Money);
        Assert.True(DaoChangMapView.Instance.Node.Active && BoxingView.Present.Node.Active);

        var middle = Screen.Size / 2;
        game.Wait(2).Tap(middle).Tap(middle).Wait(1);
        Assert.Equal(money - 1000 + 20_000, Player.Instance.Money);
        // Loaded from the store and not from the model, which proves that the next task was saved.
        Assert.Equal(FirstTask + 1, DataManager.Instance.Store.Load<DCSave>(SaveFiles.DojoTasks).mainTaskID);
        Assert.Contains(FirstTask + 1, DaoChangMapModel.Instance.dCTaskViews.Keys);
        Assert.True(Roster.IsClerkRest(clerk, true));

        // One second beyond the 600 of the rest, with a short wait for the running game to catch
        // up.
        game.Skip(RestSeconds + 1).Wait(1.5);
        Assert.False(Roster.IsClerkRest(clerk, true));
    }

    /// <summary>
    /// A usage that has not been counted yet has no entry in the list and reads as 0.
    /// </summary>
    private static int Counted(string usage) => Player.Instance.umEventList.Find(counter => counter.eventId == usage)?.num ?? 0;

    // The prizes are owed from the frame of the win, while its sign shows and before their list opens.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_outlives_a_quit_or_a_kill_while_its_sign_shows(bool kills)
    {
        game.VisitTownMap().PrepareFight(FirstTask).SendClerk(0).Tap("BtnFight").WaitUntil(() => WarView.instance is not null);
        // Gold prizes alone are summed, since the check below compares the player's money.
        var prize = DaoChangMapModel.Instance.allTask[FirstTask].prizeList.Where(reward => reward.type == ERewarType.gold).Sum(reward => reward.value);
        var money = Player.Instance.Money;
        // Declares the win directly, so the test does not depend on how the fight would go.
        WarView.instance!.OutResult(true);
        game.Wait(0.3);
        Assert.True(WarView.instance!.mWinSign.Active);

        _ = kills ? game.Kill().Start() : game.Restart();
        game.Wait(1);

        // Without this, a task that pays no gold would let the money check pass with nothing paid.
        Assert.True(prize > 0);
        // The exact sum shows that the prize was paid once, and the empty list that it cannot be
        // paid again at the next start.
        Assert.Equal((money + prize, 0), (Player.Instance.Money, Player.Instance.owedRewards.Count));
        Assert.Equal(FirstTask + 1, DataManager.Instance.Store.Load<DCSave>(SaveFiles.DojoTasks).mainTaskID);
    }
}
