namespace BrassAlley.Game.Panels;

/// <summary>The achievements and the daily tasks. Whatever counts towards them is reported through <c>SendEvent</c>.</summary>
public sealed class TaskUIModel : BaseModel
{
    /// <summary>The tasks drawn each day, and so the most that the daily-progress task can count.</summary>
    public const int Max_Daily_Task = 5;

    public const string AchFilePath = SaveFiles.Achievements;
    public const string DailyFilePath = SaveFiles.DailyTasks;

    public AchieveDataSaver AchieveSaver = new();
    public DailyTaskDataSaver DailySaver = new();

    public static TaskUIModel Instance => Global.Controller<TaskUIController>().Model;

    /// <summary>The rows of the open panel, which follow their records.</summary>
    public List<AchieveItem> achItems { get; } = [];

    /// <inheritdoc cref="achItems"/>
    public List<TaskItem> dailyItems { get; } = [];

    private TaskUIController Controller => (TaskUIController)mController;

    public override void DataInit()
    {
        Global.Events.AddEvent(EGameEvent.Achieve, GetAchieve);
        Global.Events.AddEvent(EGameEvent.DailyTask, GetDailyTask);
    }

    public void SendEvent(AchieveType type, int value)
    {
        if (AchieveSaver.GetAchieveById(type) is { } record)
        {
            Global.Events.DispatchEvent(EGameEvent.Achieve, record.id, value);
        }
    }

    /// <param name="value">The amount; for <see cref="DailyTaskType.招待客人"/>, the id of the customer served.</param>
    public void SendEvent(DailyTaskType type, int value)
    {
        var namesCustomer = type == DailyTaskType.招待客人;
        if (DailySaver.GetDailyTaskById(type) is { } task && (!namesCustomer || value == DailySaver.RandomCustId))
        {
            Global.Events.DispatchEvent(EGameEvent.DailyTask, task.Id, namesCustomer ? 1 : value);
        }
    }

    public void LoadAchieveData()
    {
        DataManager.Instance.LoadData(ref AchieveSaver, AchFilePath);
        if (AchieveSaver.achieves.Count == 0)
        {
            AchieveSaver.InitAchieves();
            SaveAchieveData();
        }
    }

    /// <summary>Loads the tasks and renews them if that is due. A game left running keeps its tasks.</summary>
    public void LoadDailyTaskData()
    {
        DataManager.Instance.LoadData(ref DailySaver, DailyFilePath);
        if (DailySaver.DailyTasks.Count == 0 || DailyDraw.NeedRefresh(DailySaver))
        {
            DailyDraw.Refresh(DailySaver);
            SaveDailyTaskData();
        }
    }

    public void SaveAchieveData() => DataManager.Instance.SaveData(AchieveSaver, AchFilePath);

    public void SaveDailyTaskData() => DataManager.Instance.SaveData(DailySaver, DailyFilePath);

    /// <summary>Forgets the panel's rows.</summary>
    public void ClearData()
    {
        achItems.Clear();
        dailyItems.Clear();
    }

    /// <summary>Whether a main task has been done.</summary>
    public bool IsDone(TaskGuidanceData task) => task.Type == AchieveType.解锁家具
        ? MapManager.Instance.mapData.FurnitureIdList.Contains(task.TaskPara)
        : AchieveSaver.GetAchieveById(task.Type)?.curNum >= task.TaskPara;

    private static int Advanced(AchieveSaveData record, int amount) => record switch
    {
        { type.IsOwnedKind: true } => 1,

        // The gun that a new game starts with is never reported.
        { type: AchieveType.累积解锁枪械, curNum: 0 } => int.CreateSaturating(1L + amount),
        _ => int.CreateSaturating((long)record.curNum + amount),
    };

    private void GetAchieve(params object[] args) => Report(args, (id, amount) =>
    {
        if (AchieveSaver.achieves.Find(record => record.id == id) is { } record && Advanced(record, amount) != record.curNum)
        {
            record.curNum = Advanced(record, amount);
            SaveAchieveData();
            achItems.Find(item => item.curData == record && item.IsRunning)?.FillData();
        }
    });

    private void GetDailyTask(params object[] args) => Report(args, (id, amount) =>
    {
        if (DailySaver.DailyTasks.Find(task => task.Id == id) is { IsComplete: false, Row: { } row } task)
        {
            task.CurNum += Math.Min(amount, row.Total - task.CurNum);
            SaveDailyTaskData();
            dailyItems.Find(item => item.curData == task && item.IsRunning)?.FillData();
        }
    });

    private void Report(object[] args, Action<int, int> apply)
    {
        if (args.Length >= 2)
        {
            apply(args.Int(0), args.Int(1));
            Controller.SetHotPoint();
        }
    }
}
