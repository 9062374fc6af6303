namespace BrassAlley.Game.MainUi;

/// <summary>The rules of the main tasks: which is current, whether it is done, and how far the chain has come.</summary>
public sealed class TaskGuidanceModel : BaseModel
{
    public static TaskGuidanceModel Instance => Global.Controller<TaskGuidanceController>().Model;

    public static TaskGuidanceConfig Config => ConfigManager.Get<TaskGuidanceConfig>();

    public static int maxStep => Config.taskGuidances.Count;

    /// <summary>Whether a main task is done: furniture by the map's list, everything else by its achievement record.</summary>
    public static bool IsDone(TaskGuidanceData task) => TaskUIModel.Instance.IsDone(task);

    /// <summary>
    /// Moves the chain on from a task just paid, to the next task or to its end, and saves that with the payment.
    /// </summary>
    public static void MoveOnFrom(TaskGuidanceData task)
    {
        var player = Player.Instance;
        if (task.Step < maxStep)
        {
            player.newGuideStep = task.Step + 1;
        }
        else
        {
            player.newGuideStep = TaskGuidanceConfig.Finished;
            UmManager.Instance.Event(UmManagement.Event_FinshGuidePartOne);
            UmManager.Instance.Event(UmManagement.Event_FinshSecretarytask);
        }

        player.SavePlayerData();
    }

    /// <summary>The share of the chain shown on the bar, as a whole percentage: done tasks out of all of them.</summary>
    public static int Percent(int done, int all) =>
        all <= 0 ? 0 : (int)Math.Round(Math.Round((double)done / all, 2, MidpointRounding.ToEven) * 100);

    /// <summary>The title of a kind of task, as a text key, or null for a kind without one.</summary>
    public static string? TitleOf(AchieveType type) => type switch
    {
        AchieveType.服务客人 => "Text_ServeCustomers",
        AchieveType.解锁家具 => "Text_UnlockFacility",
        AchieveType.累积解锁枪械 => "Text_TotalUnlockedArms",
        AchieveType.分发传单 => "Text_HandOutFlyers",
        AchieveType.累计解锁家具 => "Text_TotalUnlockedFacilities",
        _ => null,
    };
}
