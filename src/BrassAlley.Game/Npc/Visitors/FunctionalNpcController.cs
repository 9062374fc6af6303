namespace BrassAlley.Game.Npc;

/// <summary>A special visitor: walks in to the marker of their kind, does their thing, and walks out again.</summary>
public class FunctionalNpcController : NpcController
{
    public FunctionalGuestData data = null!;

    /// <summary>Whether the visitor is firing money, and so walks in that pose.</summary>
    public bool isMoney;

    private const float StaySeconds = 301;
    private const float MoneyGunStaySeconds = 60;
    private const float FillPerTap = 0.125f;

    private StateMachine<FunctionalNpcController> m_stateMachine = null!;
    private Routine? stayTimer;

    /// <summary>Whether the visitor takes taps.</summary>
    public bool isClick { get; set; }

    /// <summary>Whether the visitor was left waiting until their time ran out.</summary>
    public bool WasIgnored { get; private set; }

    public VisitorState State => (VisitorState)m_stateMachine.CurrentState()!;

    public bool IsLeaving => State is NpcMoveLeaveState;

    /// <summary>What the visitor gives at the player's present standing.</summary>
    public ReputationData Rewards => Roles.functionalRolesController.ReputationDataDic.GetValueOrDefault(data.id);

    /// <summary>Makes a figure a special visitor.</summary>
    public override void Init(SearchPath walker, NpcView view, CustomerData row)
    {
        view.functionalController = this;
        configData = row;
        data = ConfigManager.Get<GameInfoConfig>().functionalGuest.GetDataById(row.id)!;
        view.state = data.eFunctionalGuest.ToString();
        Bind(walker, view, row.model3D);
        InitState();
        Global.Events.AddEvent(EGameEvent.FunctionalNpcLeave, FinishLeave);
    }

    public override void InitState() => StartIn(new FunctionalNpcState());

    public override void Move(Cell cell) => WalkTo(cell, isMoney ? ERoleAnimator.Money : ERoleAnimator.Walk);

    public void MoveToPoint(string marker)
    {
        if (World.towardsDic.ContainsKey(marker))
        {
            Move(World.MarkerCell(marker));
        }
    }

    public void ChangeState(VisitorState state) => m_stateMachine.ChangeState(state);

    /// <summary>Starts the stay timer, at whose end the visitor gives up on the player.</summary>
    public void GoAway() => stayTimer = View.After(Wait.Seconds(data.id == VisitorIds.MoneyGun ? MoneyGunStaySeconds : StaySeconds), () =>
    {
        WasIgnored = true;
        LeaveState();
    });

    public void StopStay() => stayTimer?.Stop();

    /// <summary>Sends the visitor away; asking again changes nothing.</summary>
    public void LeaveState()
    {
        StopStay();
        if (!IsLeaving)
        {
            ChangeState(NewLeavingState());
        }
    }

    public void MoveLeave()
    {
        Log.Info("离开");
        StopMove();
        Des();
    }

    public override void Des()
    {
        View.Des();
        npcBehavior.ClearAllBehavior();
        Roles.RemoveFunctionalController(this);
        Global.Events.RemoveEvent(EGameEvent.FunctionalNpcLeave, FinishLeave);
    }

    /// <summary>One tap on the bar over the visitor's head, which appears with the first. Eight of the player's fill it.</summary>
    public void Click(CallBack? whenFull, float amount = 1)
    {
        if (npcBehavior.GetTypeBehaviorObj(E_Behavior.RoleSlider) is null)
        {
            npcBehavior.ChangeState(E_Behavior.RoleSlider);
        }

        if (npcBehavior.GetTypeBehaviorObj(E_Behavior.RoleSlider)?.GetInChildren<KitBar>() is { } bar && (bar.Value += amount * FillPerTap) >= 1)
        {
            npcBehavior.ClearAllBehavior();
            isClick = false;
            whenFull?.Invoke();
        }
    }

    /// <summary>Shows the mark that asks for a tap, unless another bubble shows.</summary>
    public void CreatSignBehavior(bool isRed = false)
    {
        if (npcBehavior.behavior is null)
        {
            npcBehavior.ChangeState(E_Behavior.Sigh, isRed);
        }
    }

    /// <summary>Says a line of a speech set; any line, if none is named.</summary>
    public void Say(string speech, int? line = null)
    {
        var lines = ConfigManager.Get<GameInfoConfig>();
        View.MakeComplaintsEffect(line is { } index ? lines.GetMakeComplaints(speech, index) : lines.GetMakeComplaints(speech));
    }

    protected void StartIn(VisitorState first)
    {
        m_stateMachine = new StateMachine<FunctionalNpcController>(this);
        m_stateMachine.SetCurrentState(first);
        View.OnUpdate = m_stateMachine.StateMachineUpdate;
    }

    protected virtual NpcMoveLeaveState NewLeavingState() => new();

    private void FinishLeave(params object[] args)
    {
        if (args.Int(0) == data.id)
        {
            LeaveState();
        }
    }
}
