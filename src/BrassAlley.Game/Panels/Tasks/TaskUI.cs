namespace BrassAlley.Game.Panels;

public sealed class TaskUI : BaseView<TaskUIController>
{
    /// <summary>The achievements' tab.</summary>
    public KitTab btnArchieve = null!;

    public KitTab btnDaily = null!;
    public KitButton btnClose = null!;
    public Node goAchieveHot = null!, goDailyHot = null!;
    public RecyclingList achieveScrollRect = null!, taskScrollRect = null!;

    /// <summary>The line above the daily tasks.</summary>
    public Label txtAchieveBecomeVip = null!;

    private bool aInited, dInited;

    public static TaskUI? Instance => Global.Controller<TaskUIController>().View;

    private TaskUIModel Model => Controller.Model;

    /// <summary>Sorts and shows the achievements: the most advanced chains first, the finished ones last.</summary>
    public void AchieveItemOrderCeator()
    {
        var (saver, lastId) = (Model.AchieveSaver, ConfigManager.Get<AchievetConfig>().infos[^1].Id);

        // The closing record, whose id is past the table's end, goes for good.
        saver.achieves.RemoveAll(record => record.id > lastId);
        SortByRank(saver.achieves);
        achieveScrollRect.Show(saver.achieves.Count, (cell, position) =>
            Track(Model.achItems, cell).Bind(saver.achieves[position - 1]));
    }

    /// <summary>Sorts and shows the daily tasks: those that can be claimed first, those that have been last.</summary>
    public void TaskItemCeator()
    {
        var saver = Model.DailySaver;
        saver.DailyTasks = [.. saver.DailyTasks.OrderByDescending(task => task.CanBeClaimed).ThenBy(task => task.IsClaimed)];
        var tasks = saver.DailyTasks.FindAll(task => task.Row is not null);
        taskScrollRect.Show(tasks.Count, (cell, position) => Track(Model.dailyItems, cell).Bind(tasks[position - 1]));
    }

    /// <summary>Reports it if every daily task has been claimed.</summary>
    public void FinishDailyTask()
    {
        if (Model.DailySaver.DailyTasks.TrueForAll(task => task.Finished))
        {
            UmManager.Instance.Event(UmManagement.Event_DailyTaskFinish);
        }
    }

    public override void Close()
    {
        Model.ClearData();
        base.Close();
    }

    protected override void Start()
    {
        Btn(btnClose, CloseAudio);
        Btn(btnArchieve, isOn => ShowTab(achieveScrollRect, isOn, ref aInited, AchieveItemOrderCeator));
        Btn(btnDaily, isOn =>
        {
            txtAchieveBecomeVip.Node.Active = isOn;
            ShowTab(taskScrollRect, isOn, ref dInited, TaskItemCeator);
        });
        Controller.SetHotPoint();
        ShowTab(achieveScrollRect, isOn: true, ref aInited, AchieveItemOrderCeator);
    }

    private static float Rank(AchieveSaveData record) =>
        record is { isGetAward: false, Stage: { } stage } ? (float)record.LiveValue(stage) / stage.Target : float.MinValue;

    /// <summary>
    /// Highest rank first, and chains of equal rank in the order they had. A loop over a few dozen records, which costs the
    /// first opening nothing to compile, where a query's sort by a number key would.
    /// </summary>
    private static void SortByRank(List<AchieveSaveData> records)
    {
        var ranks = new float[records.Count];
        for (var i = 0; i < ranks.Length; i++)
        {
            ranks[i] = Rank(records[i]);
        }

        for (var i = 1; i < ranks.Length; i++)
        {
            var (record, rank, j) = (records[i], ranks[i], i - 1);
            for (; j >= 0 && ranks[j].CompareTo(rank) < 0; j--)
            {
                (records[j + 1], ranks[j + 1]) = (records[j], ranks[j]);
            }

            (records[j + 1], ranks[j + 1]) = (record, rank);
        }
    }

    private static T Track<T>(List<T> items, Node cell)
        where T : Component
    {
        var item = cell.Require<T>();
        if (!items.Contains(item))
        {
            items.Add(item);
        }

        return item;
    }

    private static void ShowTab(RecyclingList list, bool isOn, ref bool isBuilt, Action build)
    {
        list.Node.Active = isOn;
        if (isOn)
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
            (isBuilt ? list.Refill : build)();
            isBuilt = true;
        }
    }
}
