namespace BrassAlley.Game.Staff;

/// <summary>The figure of a clerk on the stage. Most only stroll; sweepers and bouncers do their work themselves.</summary>
public sealed class ClerkNpcController : NpcController
{
    private StateMachine<ClerkNpcController> m_stateMachine = null!;

    public bool IsResting => m_stateMachine.CurrentState() is ClerkNpcRestState;

    private static ClerkControl Clerks => Global.Controller<ShopClerkUIController>().clkCtl;

    public override void Init(SearchPath walker, NpcView view, CustomerData row)
    {
        Global.Events.AddEvent(EGameEvent.ClerkIsWork, Work);
        Global.Events.AddEvent(EGameEvent.CLerkIsRest, Rest);
        Global.Events.AddEvent(EGameEvent.ClerkOutTheStag, Leave);
        (view.clerkNpcController, configData) = (this, row);
        Bind(walker, view, row.model3D);
        InitState();
    }

    public override void InitState()
    {
        // A figure that stands has arrived, and is free to set out.
        StopMove();
        m_stateMachine = new StateMachine<ClerkNpcController>(this);
        m_stateMachine.SetCurrentState(Clerks.IsClerkWorkState(configData.id) ? NewWorkState() : new ClerkNpcRestState());
        View.OnUpdate = m_stateMachine.StateMachineUpdate;
    }

    public override void Des()
    {
        Global.Events.RemoveEvent(EGameEvent.ClerkIsWork, Work);
        Global.Events.RemoveEvent(EGameEvent.CLerkIsRest, Rest);
        Global.Events.RemoveEvent(EGameEvent.ClerkOutTheStag, Leave);
        m_stateMachine.CurrentState()?.Exit(this);
        StopMove();
        npcBehavior.ClearAllBehavior();
        Roles.RemoveController(this);
        View.Des();
    }

    public void UpdateBehaviorSprite(bool isResting) => npcBehavior.ChangeState(E_Behavior.ClerkState, isResting);

    /// <summary>Walks to a cell, or to one beside it while it is taken; and with no way there, anywhere.</summary>
    public void Approach(Cell cell)
    {
        var spot = CommonFunction.Instance.GetV3ints(cell, 1).Prepend(cell).Where(searchPath.ActiveMap).Cast<Cell?>().FirstOrDefault();
        if (spot is { } free)
        {
            Stroll(free);
        }

        if (spot is null || !searchPath.isHasRoad)
        {
            HangOut();
        }
    }

    /// <summary>Stops and turns to a cell for a gesture, at whose climax the deed is done.</summary>
    public void Act(ERoleAnimator gesture, Cell towards, CallBack deed)
    {
        StopMove();
        searchPath.SetDirType((towards - World.WorldToCell(View.Node.Position)).Heading());
        EndRotate(searchPath.direction);
        (gunContorller.animationOver, gunContorller.AnimationActionCall) = (false, deed);
        View.UpdateAnimator(ERoleAnimator.Idle);
        View.UpdateAnimator(gesture);
    }

    private ClerkState NewWorkState() => Clerks.GetClerkByID(configData.id)?.effectType switch
    {
        EClerkSouvenirsType.自动收拾垃圾 => new ClerkCleanUpState(),
        EClerkSouvenirsType.驱逐捣乱的客人 => new ClerkDriveAwayState(),
        _ => new ClerkNpcWorkState(),
    };

    private void Work(params object[] args)
    {
        if (args.Int() == configData.id)
        {
            m_stateMachine.ChangeState(NewWorkState());
        }
    }

    private void Rest(params object[] args)
    {
        if (args.Int() == configData.id)
        {
            m_stateMachine.ChangeState(new ClerkNpcRestState());
        }
    }

    private void Leave(params object[] args)
    {
        if (args.Int() == configData.id)
        {
            Des();
        }
    }
}
