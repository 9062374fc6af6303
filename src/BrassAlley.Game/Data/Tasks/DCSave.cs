namespace BrassAlley.Game.Data;

/// <summary>The saved tasks of the dojo (DC, DaoChang) map.</summary>
public sealed class DCSave
{
    public List<DCDailyTask> dcDailyTasks = [];

    /// <summary>The current main task; 0 before the first save.</summary>
    public int mainTaskID;

    /// <summary>Records the dojo map's tasks.</summary>
    public void GetDailyTask(Dictionary<int, TaskData> dailyTask, int mainID)
    {
        mainTaskID = mainID;
        dcDailyTasks.AddRange(dailyTask.Values.Select(task => new DCDailyTask
        {
            daliyPosID = task.posID,
            daliyTaskID = task.id,
            combat = task.combat,
            isFinish = task.isFinish,
            listEnemyID = task.listEnemyID,
            listEnemyNum = task.listEnemyNum,
        }));
    }

    /// <summary>Puts recorded tasks back into the dojo's own, and returns those by id. Unknown tasks are left out.</summary>
    public Dictionary<int, TaskData> SetDailyTask(List<DCDailyTask> tasks)
    {
        var restored = new Dictionary<int, TaskData>();
        foreach (var saved in tasks)
        {
            if (DaoChangMapModel.Instance.allTask.TryGetValue(saved.daliyTaskID, out var task)
                && restored.TryAdd(saved.daliyTaskID, task))
            {
                (task.id, task.posID) = (saved.daliyTaskID, saved.daliyPosID);
                (task.combat, task.isFinish) = (saved.combat, saved.isFinish);
                (task.listEnemyID, task.listEnemyNum) = (saved.listEnemyID, saved.listEnemyNum);
            }
        }

        return restored;
    }
}

/// <summary>A daily ("daliy") task on the dojo map.</summary>
public sealed class DCDailyTask
{
    public int daliyPosID;
    public int daliyTaskID;
    public int combat;
    public bool isFinish;
    public List<int> listEnemyID = [];
    public List<int> listEnemyNum = [];
}
