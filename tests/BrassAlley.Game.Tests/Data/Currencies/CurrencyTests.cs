/*
 * Changes currencies through DataManager in a started game and reads the outcome from Player, from
 * events or from the counter on the main screen. A plain start stays before the main screen, where
 * currency changes are ignored, so tests that need them begin at Stage.Venue or Stage.Full. Hear
 * gathers what the money events announce in a list that is fresh for each case, since xUnit builds
 * a new instance for it. The remaining tests cover rules built on these values: milestones, the
 * doubling offer, the choice of gun and the naming of rewards.
 */
namespace BrassAlley.Game.Tests.Data;

public class CurrencyTests
{
    private readonly List<double> heard = [];

    private static DataManager Data => DataManager.Instance;

    private static Player Player => Player.Instance;

    [Fact]
    public void Before_the_main_screen_no_currency_changes_but_the_boosts_keep_their_counts()
    {
        using var game = TestGame.Start();

        Data.UpdateMoney(5);
        Data.UpdateDiamond(5);
        Data.UpdateCannabis(5);
        Data.UpdateReputation(5);
        Data.UpdateCreatRole(3);
        Data.UpdateAutoBuy(4);
        Data.UpdateAutoBuy(-1);
        // The values are read after a kill and a new start, so the boost counts have to come
        // through the save: 4 - 1 leaves 3.
        game.Frame().Kill().Start();

        Assert.Equal((0, 0, 10, 0), (Player.Money, Player.diamondNum, Player.TotalCannabiisNum, Player.PoP));
        Assert.Equal((3, 3), (Player.advAutoPropagandaRestNum, Player.objAutoADLocalData.selectGunNum));
        Data.UpdateCreatRole(-9);
        Assert.Equal(0, Player.advAutoPropagandaRestNum);
    }

    /// <summary>
    /// From 100, a change of 20.9 gives 120.9, but the gain is announced as 20, without its
    /// fraction. A loss announces the new total alone, and NaN ends at 0 like an overdraft.
    /// </summary>
    [Theory]
    [InlineData(20.9, 120.9, new[] { 120.9, 20 })]
    [InlineData(-30, 70, new[] { 70.0 })]
    [InlineData(-500, 0, new[] { 0.0 })]
    [InlineData(double.NaN, 0, new[] { 0.0 })]
    public void Gold_never_goes_below_zero_and_announces_its_total_and_any_gain(double change, double total, double[] announced)
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.Money = 100;
        // Both events feed one list, so the expected arrays also fix their order: the total first,
        // then the gain.
        Global.Events.AddEvent(EGameEvent.UpdateMoney, Hear);
        Global.Events.AddEvent(EGameEvent.AddMoney, Hear);

        Data.UpdateMoney(change);

        Assert.Equal(total, Player.Money);
        Assert.Equal(announced, heard);
    }

    [Fact]
    public void The_counter_counts_up_and_settles_on_the_latest_total()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.Money = 0;

        Data.UpdateMoney(400);
        game.Wait(seconds: 0.5f);
        // Half a second in, the counter must be under way, neither at 0 nor at 400. The parse also
        // requires plain digits without separators.
        Assert.InRange(int.Parse(MainUI.instance!.MoneyTxT.Text, System.Globalization.CultureInfo.InvariantCulture), 1, 399);

        // This lands while the first count is still running, so the counter has to turn towards
        // 400 - 150 = 250.
        Data.UpdateMoney(-150);
        game.Wait(seconds: 2);
        Assert.Equal("250", MainUI.instance.MoneyTxT.Text);
    }

    [Fact]
    public void An_overdraft_of_diamonds_or_leaves_is_refused()
    {
        using var game = TestGame.Start(Stage.Full);
        (Player.diamondNum, Player.TotalCannabiisNum) = (5, 5);

        // One more than the balance is refused whole and leaves 5, unlike gold, which drops to 0;
        // spending exactly 5 is allowed.
        Data.UpdateDiamond(-6);
        Data.UpdateCannabis(-6);
        Assert.Equal((5, 5), (Player.diamondNum, Player.TotalCannabiisNum));

        Data.UpdateDiamond(-5);
        Data.UpdateCannabis(-5);
        Assert.Equal((0, 0), (Player.diamondNum, Player.TotalCannabiisNum));
    }

    /// <summary>
    /// The list runs from the highest milestone down. 1000 is listed when reputation stands at 1000
    /// but left out at 1600, and 1500 is likewise left out at 2000.
    /// </summary>
    [Theory]
    [InlineData(99, new int[0])]
    [InlineData(1000, new[] { 1000, 700, 500, 300, 100 })]
    [InlineData(1600, new[] { 1500, 1200, 700, 500, 300, 100 })]
    [InlineData(2000, new[] { 2000, 1200, 700, 500, 300, 100 })]
    public void A_leap_in_reputation_skips_two_of_its_milestones(double reputation, int[] milestones) => Assert.Equal(
        milestones.Select(milestone => $"{milestone}"),
        ReputationMilestones.ReachedBy(reputation).Select(name => string.Concat(name.Where(char.IsAsciiDigit))));

    [Fact]
    public void The_doubling_offer_comes_three_times_and_then_at_least_every_sixth_time()
    {
        using var game = TestGame.Start();
        var counters = new ToolsData();

        // The query is lazy: the fifteen calls run in order when the assertion enumerates it, and
        // counters carries the state from one to the next. With a percent of -1 only the
        // guaranteed offers remain.
        var offers = Enumerable.Range(1, 15).Where(_ => DoublingOffer.IsDue(counters, percent: -1));

        Assert.Equal([1, 2, 3, 9, 15], offers);
    }

    [Fact]
    public void Customers_want_the_dearest_guns_most()
    {
        using var game = TestGame.Start();
        // Four calls for gun 2 leave it at level 3, where it stops. With just guns 1 and 2 on the
        // menu the draw returns 0; the third gun brings real ids.
        Array.ForEach([2, 2, 2, 2], Player.SetMenuLvByID);
        Assert.Equal((3, 0), (Player.GetMenuLvByID(2), Data.GetGunCostId()));
        Player.SetMenuLvByID(3);
        Assert.All(Enumerable.Range(0, 50), _ => Assert.InRange(Data.GetGunCostId(), 1, 3));
        Player.SetMenuLvByID(9);

        var draws = Enumerable.Range(0, 4000).CountBy(_ => Data.GetGunCostId()).ToDictionary();

        var table = ConfigManager.Get<MenuConfig>();
        // Guns are ranked by their price at the level the player holds, not by id.
        var dearestFirst = Player.menuDatas.OrderByDescending(gun => table.GetInfoByID(gun.id)!.Level(gun.num).Price);
        // Rounding to one decimal accepts a share within about 0.05, far wider than the spread of
        // 4000 draws, which is below 0.01.
        Assert.Equal([0.4, 0.2, 0.2, 0.2], dearestFirst.Select(gun => Math.Round(draws[gun.id] / 4000.0, 1)));
    }

    /// <summary>
    /// Of these goods only the gold bar carries an id, 103, which is also the number in its text
    /// key.
    /// </summary>
    [Theory]
    [InlineData(EGoodsType.MultipleMoney, ERewarType.gold, 0, "Text_Money")]
    [InlineData(EGoodsType.Reputation, ERewarType.pop, 0, "Text_Influence")]
    [InlineData(EGoodsType.Diamond, ERewarType.diamond, 0, "Text_Diamonds")]
    [InlineData(EGoodsType.Goldbar, ERewarType.gift, 103, "FavorDegree_103")]
    public void Goods_become_a_named_reward_entry(EGoodsType goods, ERewarType type, int id, string key)
    {
        using var game = TestGame.Start();

        var entry = Data.SetReward(goods, [7]);

        Assert.Equal((type, id, 7, Localization.GetList(key)![0]), (entry.type, entry.typeID, entry.value, entry.name));
    }

    private void Hear(object[] args) => heard.Add(args.Number());
}
