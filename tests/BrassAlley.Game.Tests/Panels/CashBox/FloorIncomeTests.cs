/*
 * Checks the gold and rubbish that appear on the venue's floor by themselves. Some furniture drops
 * coins in rounds; rubbish piles up at intervals and leaves a coin when cleared. The tests change
 * the loaded config rows so that drops are frequent or easy to recognise, then let time pass and
 * look at the effects held by the WorldController.
 */
namespace BrassAlley.Game.Tests.Panels;

public class FloorIncomeTests
{
    private static WorldController World => WorldController.Instance!;

    [Fact]
    public void Furniture_that_earns_drops_its_gold_in_turn_once_a_round()
    {
        using var game = TestGame.Start(new DriveSetup { From = Stage.Venue, FramesPerSecond = 10 });
        var table = ConfigManager.Get<DecorationDataConfig>();
        DecorationData[] earners = [table.GetDecorationData(96)!, table.GetDecorationData(86)!];
        foreach (var (index, row) in earners.Index())
        {
            // Sums that no customer pays.
            row.skillList.ById(DecorationSkill.TimedGold)!.value = 70_001 + index;
            MapManager.Instance.BuyGoodsToSetTile(row);
        }

        // The second piece follows the first within five seconds. Both then rest until the next
        // round, which starts after second 120.
        Assert.Equal([70_001], CoinsAt(second: 64));
        Assert.Equal([70_001, 70_002], CoinsAt(second: 69));
        Assert.Equal([70_001, 70_002], CoinsAt(second: 120));
        Assert.Equal([70_001, 70_002, 70_001, 70_002], CoinsAt(second: 130));

        List<int> CoinsAt(double second)
        {
            game.Wait(second - Clock.RealTime);
            var coins = World.GetEffects(DropKinds.Gold) ?? [];
            // Coins stay on the floor until collected, so the list grows from check to check; the
            // filter leaves out what customers paid.
            return [.. coins.Select(coin => coin.Require<GoldData>().Gold).Where(gold => gold > 70_000)];
        }
    }

    /// <summary>
    /// The limit is three piles and one is due each second, so ten seconds are more than enough to
    /// reach it.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3)]
    [InlineData(false, false, 0)]
    [InlineData(true, true, 0)]
    public void Rubbish_gathers_up_to_its_limit_but_not_in_the_tutorial_or_a_shoot_out(bool guideFinish, bool isFps, int expected)
    {
        using var game = StartMessy();
        (Player.Instance.guideFinish, DataManager.Instance.isFps) = (guideFinish, isFps);

        game.Wait(10);

        Assert.Equal(expected, World.GetEffectNum(DropKinds.Rubbish));
    }

    [Fact]
    public void Cleared_rubbish_counts_for_the_tasks_and_its_coin_for_the_chart()
    {
        using var game = StartMessy(mostPiles: 50);
        var tasks = TaskUIModel.Instance;
        // Leaves the cleaning task as the only daily one, so that index 0 below is sure to be it.
        tasks.DailySaver.ClearTasks();
        tasks.DailySaver.AddTask(ConfigManager.Get<DailyTaskConfig>().dailyTasks.Find(row => row.Type == DailyTaskType.清理垃圾)!);
        game.WaitUntil(() => game.CanTap(DropKinds.Rubbish)).Wait(0.5);
        // Stops further piles, so that the last one in the list stays the last while it is read
        // and tapped.
        ConfigManager.Get<GameInfoConfig>().rubbishProbability = 0;
        var pile = World.GetEffects(DropKinds.Rubbish)![^1];
        var worth = pile.Require<RubbishController>().money;

        // The newest coin is taken to be the one the pile left, so it has to be tapped soon after.
        game.Tap(pile).Wait(2).Tap(World.GetEffects(DropKinds.Gold)![^1]).Wait(3);

        Assert.Equal((1, 1), (tasks.AchieveSaver.GetAchieveById(AchieveType.清理垃圾)!.curNum, tasks.DailySaver.DailyTasks[0].CurNum));
        Assert.Equal(worth, GraphUIModel.Instance.CurMoney);
    }

    // At a reputation of 50,000; a bottle is worth one of the three dearest guns at level 2, from 1,400 to 2,200.
    [Theory]
    [InlineData(ERubbish.Confetti, 637, 770)]
    [InlineData(ERubbish.Butts, 1001, 1210)]
    [InlineData(ERubbish.Trash, 955, 1155)]
    [InlineData(ERubbish.Bottle, 1274, 2420)]
    public void Rubbish_is_worth_more_in_a_richer_venue(ERubbish kind, int least, int most)
    {
        using var game = TestGame.Start(Stage.Full);
        Player.Instance.PoP = 50_000;

        // A thousand rolls come within one gold of both ends of the range. The ends lie at 0.91
        // and 1.1 times the base: for a bottle 1,400 gives 1,274 and 2,200 gives 2,420.
        var values = Enumerable.Range(0, 1000).Select(_ => RubbishSpawner.RollValue(kind)).ToList();

        Assert.Equal(least, values.Min(), tolerance: 1.0);
        Assert.Equal(most, values.Max(), tolerance: 1.0);
    }

    /// <summary>
    /// Starts a venue where a pile is due each second with certainty, up to the given number.
    /// </summary>
    private static GameDriver StartMessy(int mostPiles = 3)
    {
        var game = TestGame.Start(Stage.Venue);
        var info = ConfigManager.Get<GameInfoConfig>();
        (info.rubbishTime, info.rubbishProbability, info.rubbishNum) = (1, 100, mostPiles);
        return game;
    }
}
