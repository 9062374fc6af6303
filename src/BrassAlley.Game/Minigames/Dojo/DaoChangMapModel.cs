namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's tasks: the main chain, today's four dailies and their record in "/DCTask.json".</summary>
public sealed class DaoChangMapModel : BaseModel
{
    public const int MainType = 0;
    public const int DailyType = 1;

    /// <summary>The current main task once the whole chain is won.</summary>
    public const int ChainDone = 100;

    public static readonly string saveDCTaskPath = SaveFiles.DojoTasks;

    /// <summary>The least fight value that lets bosses into a daily gang.</summary>
    public const int needBossCombat = 2000;

    public readonly int taskNum = 4;

    /// <summary>The point keys of the map (1, 2, ...), with where each point stands on it.</summary>
    public readonly SortedDictionary<int, Node> taskPoint = [];

    public Dictionary<int, TaskData> allTask { get; } = [];

    /// <summary>Today's daily tasks in the order they were drawn; the same objects as in <see cref="allTask"/>.</summary>
    public Dictionary<int, TaskData> dailyTask = [];

    public List<int> allDailyTaskID = [];
    public List<int> allMainTaskID = [];

    public int curMainTaskID = 1;

    /// <summary>The markers on the open map, by task.</summary>
    public Dictionary<int, DCTaskView> dCTaskViews = [];

    /// <summary>The marker whose popup was opened last: the task about to be fought.</summary>
    public DCTaskView? dcTaskView;

    public DCSave dcSave = new();

    public static DaoChangMapModel Instance => Global.Controller<DaoChangMapController>().Model;

    public bool IsChainDone => curMainTaskID > allMainTaskID.Count;

    /// <summary>Builds a task for every row of the dojo's table.</summary>
    public void BuildTasks()
    {
        allDailyTaskID.Clear();
        allMainTaskID.Clear();
        allTask.Clear();
        foreach (var row in ConfigManager.Get<DojoLevelConfig>().dojoDatas)
        {
            (row.levType switch { DailyType => allDailyTaskID, MainType => allMainTaskID, _ => null })?.Add(row.id);
            allTask[row.id] = new TaskData { id = row.id, dojoData = row, prizes = TaskData.ReadPrizes(row.prize), posID = row.posID };
        }
    }

    public void LoadTaskData(bool isAll)
    {
        DataManager.Instance.LoadData(ref dcSave, saveDCTaskPath, update: RecordTasks);
        if (isAll)
        {
            dailyTask = dcSave.SetDailyTask(dcSave.dcDailyTasks);
        }

        curMainTaskID = dcSave.mainTaskID > 0 ? dcSave.mainTaskID : 1;
    }

    public void SaveTaskData() => DataManager.Instance.SaveData(dcSave, saveDCTaskPath);

    // The tasks as they stand, into the record that every save writes.
    private void RecordTasks()
    {
        dcSave.dcDailyTasks.Clear();
        dcSave.GetDailyTask(dailyTask, curMainTaskID);
    }

    /// <summary>Draws four daily tasks onto four free points, with gangs to match the player's clerks.</summary>
    public void RandomDailyTask()
    {
        Player.Instance.isTomorrow = false;
        dailyTask = [];
        var mainPoint = allTask.TryGetValue(curMainTaskID, out var main) ? main.posID : 0;
        var freePoints = taskPoint.Keys.Where(key => key != mainPoint).ToList();
        var taskPicks = MyTools.getRandoms(0, allDailyTaskID.Count, taskNum);
        var pointPicks = MyTools.getRandoms(0, freePoints.Count, taskNum);
        var reference = ReferenceFightValue();
        foreach (var (taskPick, pointPick) in taskPicks.Zip(pointPicks))
        {
            if (allDailyTaskID.Count == 0 || freePoints.Count == 0)
            {
                break;
            }

            var task = allTask[allDailyTaskID[taskPick]];
            (task.posID, task.isFinish) = (freePoints[pointPick], false);
            task.combat = (int)(MyTools.getRandom(0.7f, 1.3f) * (task.dojoData.popNum * reference));
            FillGang(task);
            dailyTask[task.id] = task;
        }
    }

    /// <summary>Fills a daily task's gang from its combat, strongest kinds first, at most four kinds.</summary>
    public static void FillGang(TaskData task)
    {
        var enemies = ConfigManager.Get<WarConfig>().mWarEnemyList;
        (task.listEnemyID, task.listEnemyNum) = ([], []);
        InitEveryEnemyInfo(enemies.Count - 1, task.combat, task, task.combat > needBossCombat);
        if (task.listEnemyID.Count > 4)
        {
            (task.listEnemyID, task.listEnemyNum) = (task.listEnemyID[..4], task.listEnemyNum[..4]);
        }

        // A gang weaker than its weakest fighter would have nobody to fight, and the fight would never end.
        if (task.listEnemyID.Count == 0 && enemies.Count > 0)
        {
            (task.listEnemyID, task.listEnemyNum) = ([enemies[0].mID], [1]);
        }
    }

    /// <summary>Takes whole fighters from the end of the enemy list down, while the combat covers the weakest.</summary>
    public static void InitEveryEnemyInfo(int index, int testCombat, TaskData taskData, bool isRandomBoss)
    {
        var enemies = ConfigManager.Get<WarConfig>().mWarEnemyList;
        for (; index >= 0 && enemies.Count > 0 && testCombat >= enemies[0].mFightValue; index--)
        {
            var enemy = enemies[index];
            if (enemy.mEnemyType != ExcelWEnemyData.ENEMY_TYPE.BOSS)
            {
                var count = testCombat / enemy.mFightValue;
                if (count > 0)
                {
                    taskData.listEnemyID.Add(enemy.mID);
                    taskData.listEnemyNum.Add(count);
                    testCombat %= enemy.mFightValue;
                }
            }
            else if (isRandomBoss && testCombat >= enemy.mFightValue)
            {
                taskData.listEnemyID.Add(enemy.mID);
                taskData.listEnemyNum.Add(1);
                testCombat -= enemy.mFightValue;
            }
        }
    }

    /// <summary>The fight value of the clerk with the highest customer id, or of customer 1 without any clerk.</summary>
    public static int ReferenceFightValue()
    {
        var fighters = MapManager.Instance.rolesController.customerSaver.listClerkFightData;
        var id = fighters.Count > 0 ? fighters.Max(fighter => fighter.id) : 1;
        return Global.Controller<WarClerkShowController>().GetCurrentClerkFightValue(id, false);
    }

    /// <summary>
    /// Moves today's daily off the point of the current main task, onto a point that nobody holds, so that neither
    /// marker hides the other. The dailies keep clear of the main task when they are drawn, but the chain moves on to
    /// new points during the day. Returns the daily that moved, if one had to.
    /// </summary>
    public TaskData? MoveDailyOffMainPoint()
    {
        if (!allTask.TryGetValue(curMainTaskID, out var main) || IsChainDone
            || dailyTask.Values.FirstOrDefault(daily => daily.posID == main.posID) is not { } blocked)
        {
            return null;
        }

        var taken = dailyTask.Values.Select(daily => daily.posID).Append(main.posID).ToHashSet();
        var free = taskPoint.Keys.Where(key => !taken.Contains(key)).ToList();
        if (free.Count == 0)
        {
            return null;
        }

        blocked.posID = free[MyTools.getRandom(0, free.Count)];
        SaveTaskData();
        return blocked;
    }

    /// <summary>Marks a task won; a main task moves the chain on. Returns whether the chain moved.</summary>
    public bool Finish(TaskData task)
    {
        task.isFinish = true;
        var moved = false;
        if (!task.IsDaily)
        {
            curMainTaskID = curMainTaskID < allMainTaskID.Count ? curMainTaskID + 1 : ChainDone;
            moved = true;
        }

        SaveTaskData();
        return moved;
    }
}
