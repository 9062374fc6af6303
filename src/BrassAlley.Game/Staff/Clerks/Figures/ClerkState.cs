namespace BrassAlley.Game.Staff;

/// <summary>Something that a clerk's figure does.</summary>
public abstract class ClerkState : State<ClerkNpcController>
{
    protected static RolesController Roles => MapManager.Instance.rolesController;

    protected static WorldController World => MapManager.Instance.worldController;

    public override void Enter(ClerkNpcController owner) => owner.UpdateBehaviorSprite(isResting: false);

    public override void Exit(ClerkNpcController owner) => owner.gunContorller.AnimationActionCall = null;

    /// <summary>Whether the figure is neither walking nor in the middle of a gesture.</summary>
    protected static bool IsFree(ClerkNpcController owner) => owner.gunContorller.animationOver && owner.GetEWalk() == EWalk.Arrivals;
}

/// <summary>Strolls about without end.</summary>
public sealed class ClerkNpcWorkState : ClerkState
{
    public override void Execute(ClerkNpcController owner) => owner.HangOut();
}

/// <summary>Finds a place to stand, and gives it up only when another clerk steps there.</summary>
public sealed class ClerkNpcRestState : ClerkState
{
    private bool hasPlace;

    public override void Enter(ClerkNpcController owner)
    {
        owner.UpdateBehaviorSprite(isResting: true);
        owner.StopMove();
    }

    public override void Execute(ClerkNpcController owner)
    {
        if (IsFree(owner) && (!hasPlace || IsCrowded(owner)))
        {
            hasPlace = true;
            owner.HangOut();
        }
    }

    private static bool IsCrowded(ClerkNpcController owner)
    {
        foreach (var other in Roles.clerkNpcControllers)
        {
            if (other != owner && other.curPosition == owner.curPosition)
            {
                return true;
            }
        }

        return false;
    }
}
