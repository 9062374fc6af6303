namespace BrassAlley.Game.Panels;

/// <summary>The panel of achievements and daily tasks, and its badge.</summary>
public sealed class TaskUIController() : BaseController<TaskUI, TaskUIModel>(nameof(TaskUI), TaskTemplate.Path)
{
    /// <summary>The badge stays dark up to and including this step of the tutorial.</summary>
    public const int LastStepWithoutBadge = 13;

    /// <summary>Whether an achievement can be claimed.</summary>
    public bool hotAchieve { get; private set; }

    /// <summary>Whether a daily task can be claimed.</summary>
    public bool hotDaily { get; private set; }

    private static TaskGuidanceData? CurrentMainTask =>
        Player.Instance.newGuideStep == TaskGuidanceConfig.Finished || Global.Inst.isTestMode
            ? null
            : ConfigManager.Get<TaskGuidanceConfig>().taskGuidances.ById(Player.Instance.newGuideStep);

    public void InitData()
    {
        Model.LoadAchieveData();
        Model.LoadDailyTaskData();
    }

    /// <summary>Works out the badge ("hot point") and the marks on the two tabs.</summary>
    public void SetHotPoint()
    {
        hotAchieve = Model.AchieveSaver.achieves.Exists(record => record.CanBeClaimed);
        hotDaily = Model.DailySaver.DailyTasks.Exists(task => task.CanBeClaimed);
        View?.goAchieveHot.Active = hotAchieve;
        View?.goDailyHot.Active = hotDaily;

        // While main tasks are left, the button opens those instead of this panel.
        var hasReward = CurrentMainTask is { } task ? Model.IsDone(task) : hotAchieve || hotDaily;
        var player = Player.Instance;
        player.SetRedDotData(RedDotType.Task, hasReward && (player.guideId > LastStepWithoutBadge || Global.Inst.isTestMode));
    }
}
