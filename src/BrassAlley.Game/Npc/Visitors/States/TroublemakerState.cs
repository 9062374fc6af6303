namespace BrassAlley.Game.Npc;

/// <summary>A visitor who prowls the venue until the player's taps, or a clerk's kicks, drive them out.</summary>
/// <param name="speech">The speech set: line 0 is the parting shot, line 1 goes with the mischief.</param>
public abstract class TroublemakerState(string speech) : VisitorState
{
    /// <summary>The reach of the mischief, in cells each way.</summary>
    protected const int Reach = 2;

    private const string RingPath = "effect/hongquan/quan";
    private const float RingScale = 0.5f;

    public override void Enter(FunctionalNpcController owner)
    {
        owner.isClick = true;
        owner.CreatSignBehavior(isRed: true);
        Assets.Inst.LoadPrefab(RingPath)?.Instantiate(owner.View.body).Scaled(RingScale);
        Prowl(owner);
    }

    public override void Execute(FunctionalNpcController owner)
    {
        if (owner.gunContorller.animationOver)
        {
            owner.View.animator.SetInt(NpcView.attack, NpcView.NoAttack);
            if (!TryMischief(owner) && HasArrived(owner))
            {
                Prowl(owner);
            }
        }
    }

    public override void Tapped(FunctionalNpcController owner, float? clerkPower)
    {
        owner.View.GetHitEffect();
        owner.Click(() => GiveUp(owner, isKickedOut: clerkPower is not null), clerkPower ?? 1);
    }

    public override void Exit(FunctionalNpcController owner)
    {
        base.Exit(owner);
        owner.gunContorller.AnimationActionCall = null;
    }

    [Template(RingPath)]
    internal static Node Ring() => new Node("").With(ModelView.Of("ring", RingPath, () => new Model()
        .Blob(3, 3, (0, 0.06f, 0), Palette.Red.WithAlpha(0.35f))
        .Torus(1.3f, 0.16f, (0, 0.1f, 0), Palette.Red, sides: 20, finish: Finish.Glowing)).Plus(new Pulse()));

    protected static bool IsInReach(FunctionalNpcController owner, Cell cell) =>
        Math.Abs(cell.X - owner.curPosition.X) <= Reach && Math.Abs(cell.Y - owner.curPosition.Y) <= Reach;

    /// <summary>Sets out for the next place.</summary>
    protected virtual void Prowl(FunctionalNpcController owner) => owner.HangOut();

    /// <summary>Starts an <see cref="Act"/> if there is a victim in reach, and says whether it did.</summary>
    protected abstract bool TryMischief(FunctionalNpcController owner);

    /// <summary>Stops for a gesture, at whose climax the deed is done.</summary>
    protected static void Act(FunctionalNpcController owner, ERoleAnimator gesture, CallBack deed)
    {
        owner.StopMove();
        owner.gunContorller.animationOver = false;
        owner.gunContorller.AnimationActionCall = deed;
        owner.View.UpdateAnimator(gesture);
    }

    protected void Gloat(FunctionalNpcController owner) => owner.Say(speech, 1);

    // A bouncer's use is spent only when it is his kick that fills the bar.
    private void GiveUp(FunctionalNpcController owner, bool isKickedOut)
    {
        owner.Say(speech, 0);
        owner.LeaveState();
        if (isKickedOut)
        {
            Global.Events.DispatchEvent(ClerkControl.UseEvent(EClerkSouvenirsType.驱逐捣乱的客人));
        }
    }
}
