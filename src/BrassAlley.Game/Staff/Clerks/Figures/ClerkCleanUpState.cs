/*
 * Runs a sweeper's working time: a free clerk sweeps the piles in reach, else approaches the first
 * one listed, else strolls. Each sweep ends in Swept, whose event has ClerkControl deduct a use;
 * spending the last one starts a rest.
 */
namespace BrassAlley.Game.Staff;

/// <summary>Walks to the oldest pile of rubbish, and clears all that is in reach with one sweep.</summary>
public sealed class ClerkCleanUpState : ClerkState
{
    private const int Reach = 2;

    public override void Execute(ClerkNpcController owner)
    {
        if (IsFree(owner))
        {
            Search(owner);
        }
    }

    /// <summary>
    /// The state can end mid-sweep, before Swept has put the broom away.
    /// </summary>
    public override void Exit(ClerkNpcController owner)
    {
        base.Exit(owner);
        owner.gunContorller.CreatBroom(false);
    }

    private static void Search(ClerkNpcController owner)
    {
        List<Cell> piles =
        [
            .. (World.GetEffects(DropKinds.Rubbish) ?? [])
                .Where(pile => !pile.Require<RubbishController>().IsSwelling).Select(pile => World.WorldToCell(pile.Position)),
        ];
        // A square around the clerk: an offset of (2, -2) is in reach, (3, 0) is not.
        var near = piles.FindAll(cell => cell - owner.curPosition is { X: >= -Reach and <= Reach, Y: >= -Reach and <= Reach });
        if (near.Count > 0)
        {
            owner.Act(ERoleAnimator.ClearUp, near[0], () => Swept(owner));
            owner.gunContorller.CreatBroom(true);
            near.ForEach(World.RubbishRelease);
        }
        else if (piles.Count > 0)
        {
            owner.Approach(piles[0]);
        }
        else
        {
            owner.HangOut();
        }
    }

    private static void Swept(ClerkNpcController owner)
    {
        owner.gunContorller.CreatBroom(false);
        owner.View.UpdateAnimator(ERoleAnimator.Idle);
        // One use per sweep, however many piles it cleared.
        Global.Events.DispatchEvent(ClerkControl.UseEvent(EClerkSouvenirsType.自动收拾垃圾));
    }
}
