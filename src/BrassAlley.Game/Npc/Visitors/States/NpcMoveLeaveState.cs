/*
 * Sends a visitor to the exit marker and calls MoveLeave once the walk is over. The henchman's
 * version changes only how the walk starts and shares the arrival check.
 */
namespace BrassAlley.Game.Npc;

/// <summary>The walk out.</summary>
public class NpcMoveLeaveState : VisitorState
{
    public override void Enter(FunctionalNpcController owner)
    {
        Log.Info("离开" + owner.View.animator.Node.Name);

        // The troublemakers get their last word in.
        if (owner.data.id is not (VisitorIds.Thief or VisitorIds.Scarer))
        {
            owner.npcBehavior.ClearAllBehavior();
        }

        // A troublemaker driven out in mid-gesture may still have an attack value set.
        owner.View.animator.SetInt(NpcView.attack, NpcView.NoAttack);
        owner.MoveToPoint(nameof(Efacility.离开));
    }

    public override void Execute(FunctionalNpcController owner)
    {
        if (HasArrived(owner))
        {
            owner.MoveLeave();
        }
    }
}

/// <summary>The henchman's run out.</summary>
public sealed class NpcFpsLeaveState : NpcMoveLeaveState
{
    /// <summary>
    /// Leaves out the base steps; NpcRushState clears his behaviours in its own Exit.
    /// </summary>
    public override void Enter(FunctionalNpcController owner) => owner.MoveToPoint(nameof(Efacility.离开));
}
