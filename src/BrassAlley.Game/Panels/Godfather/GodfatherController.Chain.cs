namespace BrassAlley.Game.Panels;

// The goals, and which of them is current. A save holds only positions in the two lists, so their order must never vary.
public sealed partial class GodfatherController
{
    public List<GodTask> listTask = [];

    /// <summary>The garden's ("graden") goals, which are woven into the others once it is open.</summary>
    public List<GodTask> listGradenTask = [];

    public enum EGodTaskType
    {
        Build,
        Gun,
        ClerkPos,
    }

    /// <summary>Whether a reward waits. At the chain's end the last goal is still met, but has been paid for.</summary>
    public bool CanClaim => !IsMaxLevel() && IsFinishCurrentTask();

    private static Player Player => Player.Instance;

    private static DecorationDataConfig Decorations => ConfigManager.Get<DecorationDataConfig>();

    public static bool IsGradenTask(GodTask task) => Player.HasOpenGarden && task.Decoration is { IsInGarden: true };

    public GodTask GetCurrentGodTask()
    {
        var main = listTask.ElementAtOrDefault(Model.TaskCurrentLevel - Model.GradenTaskCurrentLevel);
        var garden = Player.HasOpenGarden ? listGradenTask.ElementAtOrDefault(Model.GradenTaskCurrentLevel) : null;
        return (main?.needPop < garden?.needPop ? main : garden ?? main) ?? listTask[^1];
    }

    public bool IsFinishCurrentTask() => GetCurrentGodTask().IsMet;

    public bool IsMaxLevel() => Model.TaskCurrentLevel >= listTask.Count + (Player.HasOpenGarden ? listGradenTask.Count : 0);

    /// <summary>The goal that ends the chain.</summary>
    public GodTask GetMaxGodTask() =>
        Player.HasOpenGarden && listGradenTask[^1].needPop >= listTask[^1].needPop ? listGradenTask[^1] : listTask[^1];

    public void BuildChain()
    {
        IEnumerable<GodTask> goals =
        [
            .. ShopClerkUIModel.arrPublityNeed.Select((reputation, slot) => GodTask.ForClerkSlot(slot, reputation)),
            .. Decorations.infos.Select(GodTask.ForDecoration),
            .. ConfigManager.Get<MenuConfig>().infos
                .SelectMany(gun => Enumerable.Range(0, MenuData.MaxLevel).Select(step => GodTask.ForGun(gun, step))),
        ];
        var byIsInGarden = goals.OrderBy(goal => goal.needPop).ToLookup(goal => goal.Decoration is { IsInGarden: true });
        (listTask, listGradenTask) = ([.. byIsInGarden[false]], [.. byIsInGarden[true]]);
    }
}
