namespace BrassAlley.Game.Tests.Minigames;

/// <summary>Whole fights, played without a window: they end, and the side with the greater value wins.</summary>
public class WarFightTests
{
    /// <summary>Countdown, the longest fight, the cheering and some slack.</summary>
    private const double LongestFight = 40;

    private static bool Fight(GameDriver game, int mapID, List<int> bosses, int henchmen, float value,
        List<int>? enemies = null, List<int>? counts = null)
    {
        bool? won = null;
        WarEntry.Start(mapID, bosses, henchmen, value, enemies, counts);
        AppMgr.Ins!.mDirector.Finished += result => won ??= result;
        game.WaitUntil(() => won is not null, LongestFight);
        return won!.Value;
    }

    private static int GangValue(List<int> enemies, List<int> counts)
    {
        var rows = ConfigManager.Get<WarConfig>();
        return enemies.Zip(counts).Sum(kind => rows.getWarEnemyByID(kind.First)!.mFightValue * kind.Second);
    }

    /// <summary>
    /// Three fights in a row, each waiting for the last one's display to close. A beaten gang's boss is spared while one of
    /// its men still stands, and now and then that man stays out of reach until the fight's length runs out and every
    /// blow fells; so the stronger side must win two of three rather than every one.
    /// </summary>
    private static int Wins(GameDriver game, int mapID, List<int> bosses, int henchmen, float value,
        List<int>? enemies = null, List<int>? counts = null)
    {
        var wins = 0;
        for (var round = 0; round < 3; round++)
        {
            wins += Fight(game, mapID, bosses, henchmen, value, enemies, counts) ? 1 : 0;
            game.WaitUntil(() => WarView.instance is null, 5);
        }

        return wins;
    }

    /// <summary>A team of as many clerks as the task takes: twice the gang's value with henchmen, or half of it without.</summary>
    private static (List<int> Bosses, int Henchmen, float Value) Team(DojoData task, int gang, bool strong) =>
        ([.. Enumerable.Range(1, task.popNum)], strong ? task.popNum : 0, strong ? gang * 2f : gang / 2f);

    public static IEnumerable<object[]> MainTasks() =>
        Enumerable.Range(1, 22).SelectMany(id => new[] { new object[] { id, true }, [id, false] });

    [Theory]
    [MemberData(nameof(MainTasks))]
    public void Every_main_task_ends_with_the_stronger_side_winning(int id, bool strong)
    {
        using var game = TestGame.Start(Stage.Venue);
        var task = ConfigManager.Get<DojoLevelConfig>().GetDojoData(id)!;
        var scene = ConfigManager.Get<WarConfig>().getWarSceneByID(id)!;
        var (bosses, henchmen, value) = Team(task, GangValue(scene.mEnemyIDList, scene.mEnemyNumList), strong);

        Assert.InRange(Wins(game, id, bosses, henchmen, value), strong ? 2 : 0, strong ? 3 : 1);
    }

    /// <summary>Each daily row with a gang drawn for one strength of the spread, from a rat to a gilded crew.</summary>
    public static IEnumerable<object[]> Dailies() =>
        new[] { (101, 90), (102, 260), (103, 700), (104, 1800), (105, 4200), (106, 9000) }
            .SelectMany(daily => new[] { new object[] { daily.Item1, daily.Item2, true }, [daily.Item1, daily.Item2, false] });

    [Theory]
    [MemberData(nameof(Dailies))]
    public void Daily_fights_end_with_the_stronger_side_winning(int id, int combat, bool strong)
    {
        using var game = TestGame.Start(Stage.Venue);
        var task = new TaskData { id = id, combat = combat, dojoData = ConfigManager.Get<DojoLevelConfig>().GetDojoData(id)! };
        DaoChangMapModel.FillGang(task);
        var (bosses, henchmen, value) = Team(task.dojoData, GangValue(task.listEnemyID, task.listEnemyNum), strong);

        Assert.InRange(Wins(game, id, bosses, henchmen, value, task.listEnemyID, task.listEnemyNum), strong ? 2 : 0, strong ? 3 : 1);
    }

    [Fact]
    public void A_second_fight_starts_on_a_clean_stage_and_the_first_ones_fighters_and_flashes_are_gone()
    {
        using var game = TestGame.Start(Stage.Venue);
        Fight(game, 1, [1], 3, 500, [1, 2], [3, 3]);
        // The result shows for a moment before the display closes and the player can pick the next fight.
        game.WaitUntil(() => WarView.instance is null, 5);
        var app = AppMgr.Ins!;
        Assert.False(app.Node.Active);
        var before = app.mRecycle.Children.ToList();
        Assert.NotEmpty(before);

        WarEntry.Start(1, [4], 0, 100, [1], [2]);
        game.Frame();

        Assert.All(before, node => Assert.True(node.IsDestroyed));
        Assert.Equal(3, app.mDirector.mActorCountainer.Children.Count);
        Assert.Empty(app.mDirector.mLightCountainer.Children);
        Assert.Equal(0, IOTools.SleepingCount);
        Assert.DoesNotContain(BaseActorMgr.mRunActorList, actor => actor.Node.IsDestroyed || actor.isSleep());
        Assert.True(Fight(game, 1, [4], 0, 100, [1], [2]));
    }

    [Fact]
    public void A_gang_with_nobody_in_it_is_beaten_at_once_instead_of_never()
    {
        using var game = TestGame.Start(Stage.Venue);

        Assert.True(Fight(game, 1, [1], 0, 50, [], []));
    }

    [Fact]
    public void The_gang_that_won_still_cheers_in_the_yard_under_the_result()
    {
        using var game = TestGame.Start(Stage.Venue);
        Assert.False(Fight(game, 1, [1], 0, 50, [1, 2], [3, 3]));

        game.WaitUntil(() => WarView.instance?.mLoseSign.Active == true, 2);
        var standing = AppMgr.Ins!.mDirector.mActorCountainer.Children
            .Where(node => node.Active).Select(node => node.Require<BattleActor>()).Where(fighter => fighter.isLive()).ToList();
        Assert.NotEmpty(standing);
        Assert.All(standing, fighter => Assert.True(fighter.isState(BaseStatesName.WIN)));
        Assert.All(standing, fighter => Assert.Equal(LayerName.ENEMY, BaseTools.layerName(fighter.Node)));
    }

    [Fact]
    public void A_fallen_fighters_cry_floats_over_the_body_where_it_lies_rather_than_where_it_stood()
    {
        using var game = TestGame.Start(Stage.Venue);
        WarEntry.Start(3, [1, 4, 12, 37], 4, 2500, [7, 8, 9], [3, 3, 1]);
        var app = AppMgr.Ins!;
        BattleActor? fallen = null;
        game.WaitUntil(() => (fallen = app.mDirector.mActorCountainer.Children.Select(node => node.Get<BattleActor>())
            .FirstOrDefault(fighter => fighter is { mLiveType: BaseConstNum.LIVE_TYPE.DEAD })) is not null, LongestFight);
        // Down for good, and no other face showing, which would hold this one back.
        game.Wait(1.5).WaitUntil(() => app.talkDic.Count == 0, 5);
        for (var tries = 0; app.talkDic.Count == 0 && tries < 50; tries++)
        {
            app.CreatMake(fallen!, BattleFaces.Cry);
        }

        game.Wait(0.6);
        var face = Assert.Single(app.talkDic.Keys);
        var body = BaseTools.findChild(fallen!.mRole!, Bones.Chest)!;
        fallen.mRole!.Require<Animator>().ApplyPose();
        // The fall carries the body off the fighter's spot, far enough that a face over the spot would miss it.
        Assert.True(MathF.Abs(body.Position.X - fallen.Node.Position.X) > 0.5f, $"fell along the view: {body.Position}");
        Assert.Equal(body.Position.X, face.Position.X, 0.3f);
    }
}
