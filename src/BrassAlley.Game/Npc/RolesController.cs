namespace BrassAlley.Game.Npc;

/// <summary>The registry of every figure in the venue, and the owner of the customer roster.</summary>
public sealed partial class RolesController
{
    public readonly List<NpcController> npcControllerList = [];
    public readonly List<ClerkNpcController> clerkNpcControllers = [];

    /// <summary>The special visitors, except the henchman.</summary>
    public readonly List<FunctionalNpcController> functionalNpcControllers = [];

    public readonly FunctionalRolesController functionalRolesController = new();

    /// <summary>By customer, the name of the one figure that tells that customer's story.</summary>
    public readonly Dictionary<int, string> DoEventNpcId = [];

    public CustomerConfig customerConfig = MapManager.Instance.custConfig;

    /// <summary>The locked customer who has come to complain.</summary>
    public CustomerLockData? makeComplaintsNpc;

    private const string HotGunTimer = "HotGun";
    private const float HotGunSeconds = 15;

    private int index;

    public FacilityDataConfig facilityDataConfig => MapManager.Instance.Facilities;

    public void Init()
    {
        customerConfig.Init();
        functionalRolesController.Init();
        customerSaver.FunctionalGuestList.ForEach(functionalRolesController.AddFunctionalRole);
    }

    public void CreatRole(Vector3 position, Node parent, int id)
    {
        if (customerConfig.GetInfoByID(id) is { attribute: not Attribute.Special } row)
        {
            var (customer, figure) = (new NpcController(), NewFigure(FormattableString.Invariant($"{index++}"), position, parent));
            customer.Init(figure.Require<SearchPath>(), figure.Require<NpcView>(), row);
            npcControllerList.Add(customer);
        }
    }

    public void CreatClerkRole(Vector3 position, Node parent, int id)
    {
        if (customerConfig.GetInfoByID(id) is { } row && Global.Controller<ShopClerkUIController>().clkCtl.isClrek(id))
        {
            var (clerk, figure) = (new ClerkNpcController(), NewFigure($"clerk{clerkNpcControllers.Count}", position, parent));
            clerk.Init(figure.Require<SearchPath>(), figure.Require<NpcView>(), row);
            clerkNpcControllers.Add(clerk);
        }
    }

    /// <summary>Brings in a special ("functional") visitor.</summary>
    public void CreatFunctionalRole(Vector3 position, Node parent, int id)
    {
        if (customerConfig.GetInfoByID(id) is not { } row || ConfigManager.Get<GameInfoConfig>().functionalGuest.GetDataById(id) is null)
        {
            return;
        }

        var isHenchman = id == VisitorIds.Henchman;
        var visitor = isHenchman ? new SubordinateNpcController() : new FunctionalNpcController();
        var figure = NewFigure(isHenchman ? "Functionalxiaodi" : $"Functional{functionalNpcControllers.Count}", position, parent);
        visitor.Init(figure.Require<SearchPath>(), figure.Require<NpcView>(), row);
        if (!isHenchman)
        {
            functionalNpcControllers.Add(visitor);
        }
    }

    public void RemoveController(NpcController customer) => npcControllerList.Remove(customer);

    public void RemoveController(ClerkNpcController clerk) => clerkNpcControllers.Remove(clerk);

    public void RemoveFunctionalController(FunctionalNpcController visitor) => functionalNpcControllers.Remove(visitor);

    public bool HasFunctionalControllers(int id) => FindVisitor(id) is not null;

    /// <summary>Whether a special visitor is there and dancing.</summary>
    public bool IsFunctionalControllersPlayAni(int id) =>
        FindVisitor(id)?.View.animator.GetBool(FunctionalNpcSolicitState.DancingFlag) == true;

    /// <summary>Reports customers whose figure has been destroyed behind their back.</summary>
    public void DetectControllerView()
    {
        foreach (var customer in npcControllerList)
        {
            if (customer.NpcView is null)
            {
                Log.Error($"客人显示有问题{customer.configData.id}");
            }
        }
    }

    /// <summary>A gate that opens, by answering false, for one customer every fifteen seconds.</summary>
    public bool GetHotGun()
    {
        var timers = TimeManager.Instance;
        if (!timers.JudgeIsHavingTimeAction(HotGunTimer))
        {
            timers.AddTimeEvent(HotGunTimer, HotGunSeconds, ETime.PreFrame);
            return false;
        }

        // A clock that was put back starts the period again, or nobody would get a taste until it caught up.
        if (timers.IsTimeOut(HotGunTimer) || timers.RemainingTime(HotGunTimer) > HotGunSeconds)
        {
            timers.UpdateTimerNowTime(HotGunTimer, HotGunSeconds);
            return false;
        }

        return true;
    }

    private static bool AddOnce<T>(List<T> list, T item)
    {
        var isNew = !list.Contains(item);
        if (isNew)
        {
            list.Add(item);
        }

        return isNew;
    }

    private static Node NewFigure(string name, Vector3 position, Node parent)
    {
        var figure = Assets.Inst.LoadPrefab(NpcView.TemplatePath)!.Instantiate(parent).Named(name).Scaled(NpcView.Scale);
        (figure.Position, figure.Rotation) = (position, FloorGrid.Tilt);
        return figure;
    }

    // Asked in every frame by everyone at the door, so without a closure.
    private FunctionalNpcController? FindVisitor(int id)
    {
        foreach (var visitor in functionalNpcControllers)
        {
            if (visitor.data.id == id)
            {
                return visitor;
            }
        }

        return null;
    }
}
