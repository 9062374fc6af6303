namespace BrassAlley.Game.Staff;

/// <summary>The clerks that the player owns. Its other files hold their slots, levels, effects and rests.</summary>
public sealed partial class ClerkControl(ShopClerkUIModel model, SouvenirsControl groups)
{
    private const float FiguresDelay = 0.2f;

    private readonly SortedSet<int> owned = [];

    /// <summary>Raised when a clerk has been hired or dismissed.</summary>
    public Signal RosterChanged { get; } = new();

    /// <summary>The ids of the clerks, ascending.</summary>
    public IReadOnlyCollection<int> listHaveClerk => owned;

    public bool IsClerkCanHire => owned.Count < ShopClerkUIModel.clerkCount;

    private static RolesController Roles => MapManager.Instance.rolesController;

    private static TimeManager timeMgr => TimeManager.Instance;

    /// <summary>Takes up the saved clerks and their timers, and sends those on the stage into the venue.</summary>
    public void Init()
    {
        foreach (var type in arrSingleCDType)
        {
            Global.Events.AddEvent(UseEvent(type), _ => UseAbility(type));
        }

        owned.UnionWith(model.config.listClerkItemData.Select(row => row.id).Where(id => GetClerkLevel(id) > 0));
        ClerkUpgradeCDInit();
        ClerkWorkRestCDInit();
        ClerkPosCDInit();
        Recount();
        foreach (var id in model.GetOnStageClerk().Where(isClrek))
        {
            timeMgr.StartDelay(FiguresDelay, () => Announce(EGameEvent.ClerkInTheStage, id));
        }
    }

    public ClerkItemData? GetClerkByID(int id) => model.config.GetClerkItemDataByID(id);

    /// <summary>Whether a customer is one of those who can be hired.</summary>
    public bool isClrek(int id) => GetClerkByID(id) is not null;

    /// <summary>A clerk's level, or -1 for anyone else.</summary>
    public int GetClerkLevel(int id) => Roles.customerSaver.GetClerkLevel(id);

    public bool IsHaveClerkCurrent(int id) => owned.Contains(id);

    /// <summary>The clerks who stand on no slot, ascending.</summary>
    public List<int> GetOutStageClerk() => [.. owned.Where(id => !model.JudgeClerkOnStage(id))];

    /// <summary>Hires a customer. The caller has taken the price.</summary>
    public void ClerkUnlock(int id)
    {
        if (!isClrek(id) || !owned.Add(id))
        {
            return;
        }

        if (GetClerkLevel(id) <= 0)
        {
            Roles.AddCustromAsClerk(id, IsSingleCDType(id) ? (int)Row(id).ValueAt(ClerkItemData.Uses, level: 1) : Resting, level: 1);
        }

        DataManager.Instance.UpdateReputation(0);
        RosterChanged.Raise();
    }

    /// <summary>Dismisses a clerk who stands on no slot. The level is lost, and with it a running upgrade.</summary>
    public void ClerkRemove(int id)
    {
        if (model.JudgeClerkOnStage(id) || !owned.Remove(id))
        {
            return;
        }

        timeMgr.RemoveTimer(UpgradeTimer(id));
        timeMgr.RemoveTimer(RestTimer(id));
        Roles.RemoveClerkAsCustrom(id);
        RosterChanged.Raise();
    }

    private static int SecondsLeft(string timer) =>
        timeMgr.GetTimer(timer) is { } running ? (int)Math.Max(0, Math.Round(running.endtime - TimeManager.Now)) : 0;

    private static bool IsRunning(string timer) => timeMgr.JudgeIsHavingTimeAction(timer) && !timeMgr.IsTimeOut(timer);

    /// <summary>Starts a timer, or takes up the saved one of that name, which keeps its end.</summary>
    private static void StartTimer(string timer, int seconds, Action end) =>
        timeMgr.AddTimeEvent(timer, seconds, ETime.PreInterva, end: _ => end());

    private ClerkItemData Row(int id) => GetClerkByID(id) ?? throw new KeyNotFoundException($"Customer {id} cannot be a clerk.");

    private void Announce(EGameEvent change, int id) => Global.Events.DispatchEvent(change, id, Row(id).effectType);
}
