namespace BrassAlley.Game.Npc;

/// <summary>The henchman, who runs in with word of a raid and costs gold if he is ignored.</summary>
public sealed class SubordinateNpcController : FunctionalNpcController
{
    private const float Haste = 2;

    private static readonly string[] Animations = ["isFall", "isRun", "isTalk"];

    public override void InitState()
    {
        View.state = "小弟";
        View.animator.Graph = Assets.Inst.LoadDataAsset<AnimatorGraph>(Figures.HenchmanGraphPath)!;
        StartIn(new NpcRushState());
    }

    public override void Move(Cell cell)
    {
        searchPath.m_speedDenominator = Haste;
        ChangeAnimation("isRun");
        WalkTo(cell, pose: null);
    }

    /// <summary>Switches one of his animator's flags on and the others off.</summary>
    public void ChangeAnimation(string name)
    {
        foreach (var flag in Animations)
        {
            NpcView?.animator.SetBool(flag, flag == name);
        }
    }

    protected override NpcMoveLeaveState NewLeavingState() => new NpcFpsLeaveState();
}
