namespace BrassAlley.Game.Npc;

/// <summary>The logic of one figure. As it stands it is a customer; clerks and special visitors derive from it.</summary>
public partial class NpcController
{
    public CustomerData configData = null!;

    /// <summary>The customer's roster record; a complaining visitor has none.</summary>
    public CustomerSaveData? roleCtrl;

    /// <summary>The current activity.</summary>
    public ENpcDoEvent curreENpcDoEvent;

    public NpcBehavior npcBehavior = null!;
    public ExpressionController? expressionController;
    public GunContorller gunContorller = null!;

    /// <summary>Whether a leaving customer has passed the leave marker and heads for the street.</summary>
    public bool isOut;

    private Dictionary<ENpcDoEvent, State<NpcController>> behaveDic = [];
    private StateMachine<NpcController>? m_stateMachine;
    private NpcView npcView = null!;
    private Node? yuletai;

    /// <summary>The figure, or null once it has been destroyed.</summary>
    public NpcView? NpcView => npcView.OrNull();

    /// <summary>The figure, for code that it runs itself and that so cannot outlive it.</summary>
    public NpcView View => npcView;

    protected static Player player => Player.Instance;

    protected static RolesController Roles => MapManager.Instance.rolesController;

    protected static WorldController World => MapManager.Instance.worldController;

    /// <summary>Makes a figure a customer, who starts at the door.</summary>
    public virtual void Init(SearchPath walker, NpcView view, CustomerData row)
    {
        view.controller = this;
        configData = row;
        Bind(walker, view, row.model3D);
        expressionController = new ExpressionController(this);
        view.curSaveData = roleCtrl = Roles.GetCustomerProperty(row.id);
        if (roleCtrl is null)
        {
            Log.Error($"没有解锁的人物===>{row.id}");
            if (Roles.makeComplaintsNpc?.Id != row.id)
            {
                return;
            }

            customerState = CustomerState.MakeComplaints;
        }

        InitState();
        if (!player.guideFinish)
        {
            Global.Events.AddEvent(EGuideEvent.ClickTryGun, CanMove);
        }
    }

    /// <summary>Builds the state machine and has the figure run it.</summary>
    public virtual void InitState()
    {
        behaveDic = VisitState.CreateAll();
        curreENpcDoEvent = ENpcDoEvent.进店;
        m_stateMachine = new StateMachine<NpcController>(this);
        m_stateMachine.SetCurrentState(behaveDic[curreENpcDoEvent]);
        View.OnUpdate = m_stateMachine.StateMachineUpdate;
    }

    public StateMachine<NpcController>? GetFSM() => m_stateMachine;

    /// <summary>Switches to an activity, whether or not there is room for it.</summary>
    public void ChooseDoState(ENpcDoEvent activity)
    {
        curreENpcDoEvent = activity;
        View.state = activity.ToString();
        m_stateMachine?.ChangeState(behaveDic[activity]);
    }

    /// <summary>Switches to an activity if its facility has room, and otherwise leaves.</summary>
    public void CanChooseDoState(ENpcDoEvent activity) => ChooseDoState(
        activity == ENpcDoEvent.吐槽 || Roles.IsFacilityNpcNumEnough((Efacility)activity) ? activity : ENpcDoEvent.离开);

    /// <summary>Switches on the show of the entertainment stage ("yuletai"); each level has its own.</summary>
    public void ArrivalsYuLeTai()
    {
        if (PlacedAt(Efacility.yuletai) is { } stage && World.facilityDic.TryGetValue(nameof(Efacility.yuletai), out var facility))
        {
            yuletai = facility.Children.ElementAtOrDefault(stage.LevelIndex + 1);
            yuletai?.Active = true;
        }
    }

    public void LeaveYuLeTai() => yuletai?.Active = false;

    /// <summary>Destroys the figure and takes it off the registry.</summary>
    public virtual void Des()
    {
        if (CarriesStory)
        {
            Roles.DoEventNpcId.Remove(configData.id);
        }

        Global.Events.RemoveEvent(EGuideEvent.ClickTryGun, CanMove);
        View.Des();
        npcBehavior.ClearAllBehavior();
        Roles.RemoveController(this);
    }

    /// <summary>The set-up that every kind of figure shares: its walker, its model and its bubbles.</summary>
    protected void Bind(SearchPath walker, NpcView view, int modelId)
    {
        (searchPath, npcView) = (walker, view);
        walker.lostCall = ResumeWalk;
        curPosition = World.WorldToCell(view.Node.Position);
        view.LoadRoleModel(modelId);
        gunContorller = view.Node.GetInChildren<GunContorller>()!;
        npcBehavior = new NpcBehavior(this);
    }

    private static DecorationData? PlacedAt(Efacility family) =>
        MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)family);
}
