namespace BrassAlley.Game.Data;

/// <summary>The saved daily tasks, with what was drawn for the day.</summary>
public sealed class DailyTaskDataSaver
{
    public List<DailyTaskSaveData> DailyTasks = [];

    /// <summary>The last refresh, in local-clock seconds.</summary>
    public long LastRefreshTime;

    public int GetPopularity;
    public int GetFavorDegree;
    public int RandomCustId;
    public bool isGetReward;

    /// <summary>Adds a task, its reward fixed at what the player's reward unit makes it today.</summary>
    public void AddTask(DailyTaskData config)
    {
        if (!DailyTasks.Exists(task => task.Id == config.Id))
        {
            var reward = (int)(Player.Instance.GiveRewards * config.AwardPara);
            DailyTasks.Add(new DailyTaskSaveData { Id = config.Id, Type = config.Type, Reward = reward });
        }
    }

    public void ClearTasks() => DailyTasks.Clear();

    /// <summary>The task of a type.</summary>
    public DailyTaskSaveData? GetDailyTaskById(DailyTaskType type) => DailyTasks.Find(task => task.Type == type);
}

public sealed class DailyTaskSaveData
{
    public int Id;
    public int CurNum;
    public int Reward;

    /// <summary>Whether the reward has been claimed.</summary>
    public bool Finished;

    /// <summary>Whether the extra reward has been claimed.</summary>
    public bool FinishedVip;

    public DailyTaskType Type;
}
