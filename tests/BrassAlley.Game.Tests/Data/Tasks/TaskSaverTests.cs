/*
 * Checks how saved task records follow the configured tasks: achievements step along their NextId
 * chain, and dojo tasks are written to a save and restored from it.
 */
namespace BrassAlley.Game.Tests.Data;

public class TaskSaverTests
{
    [Fact]
    public void An_achievement_moves_along_its_chain_with_its_progress()
    {
        using var game = TestGame.Start();
        ConfigManager.Get<AchievetConfig>().infos =
        [
            new() { Id = 1, Type = AchieveType.服务客人, NextId = 2 },
            new() { Id = 2, Type = AchieveType.服务客人, NextId = -1 },
            new() { Id = 40, Type = AchieveType.清理垃圾, NextId = -1 },
        ];
        var saver = new AchieveDataSaver();
        saver.InitAchieves();
        // Only the head of a chain gets a record, so 2 is absent until 1 is finished. Finishing
        // moves that same record on with its count of 12; the award flag is set only where NextId
        // is -1.
        Assert.Equal([1, 40, 41], saver.achieves.Select(record => record.id));
        var served = saver.GetAchieveById(AchieveType.服务客人)!;
        served.curNum = 12;

        saver.FinishAchieve(1, out var next);
        Assert.Equal((2, 2, 12, false), (next?.Id, served.id, served.curNum, served.isGetAward));

        saver.FinishAchieve(2, out next);
        Assert.Equal((null, 2, true), (next, served.id, served.isGetAward));
    }

    [Fact]
    public void Dojo_tasks_come_back_without_the_unknown_or_the_repeated()
    {
        using var game = TestGame.Start();
        var known = DaoChangMapModel.Instance.allTask[900] = new TaskData();
        var save = new DCSave();
        var drawn = new Dictionary<int, TaskData>
        {
            [900] = new() { id = 900, posID = 3, isFinish = true, listEnemyID = [8] },
            [901] = new() { id = 901 },
        };
        save.GetDailyTask(drawn, mainID: 2);

        // 901 is dropped because allTask lacks it. The second 900 carries no position, so the 3
        // below shows that the first record wins, filled into the registered task itself.
        var restored = save.SetDailyTask([.. save.dcDailyTasks, new DCDailyTask { daliyTaskID = 900 }]);

        Assert.Same(known, Assert.Single(restored).Value);
        Assert.Equal((3, true, 8), (known.posID, known.isFinish, known.listEnemyID.Single()));
    }
}
