namespace BrassAlley.Game.Npc;

/// <summary>A visitor who stands at their marker and waits for a tap, while the customers walk round them.</summary>
public abstract class StandingState : VisitorState
{
    private readonly HeldGround area = new();

    public override void Enter(FunctionalNpcController owner)
    {
        area.Take(owner.curPosition);
        owner.isClick = true;
        if (MapManager.Instance.worldController.towardsDic.GetValueOrDefault(owner.data.eFunctionalGuest.ToString()) is { } marker)
        {
            owner.EndRotate(marker);
        }
    }

    public override void Exit(FunctionalNpcController owner)
    {
        base.Exit(owner);
        area.Release();
    }
}
