namespace BrassAlley.Game.Npc;

/// <summary>Walks to the way out, settles how the visit went, and goes off down the street.</summary>
public sealed class NpcLeaveState : VisitState
{
    /// <summary>The marker of the way out.</summary>
    public const string WayOut = "离开1";

    public override void Enter(NpcController owner)
    {
        (owner.isOut, owner.curreENpcDoEvent) = (false, ENpcDoEvent.离开);
        owner.Move(World.WorldToCell(World.towardsDic[WayOut].Position));
        Roles.UpdateFacility(Efacility.离开, owner);
    }

    public override void Exit(NpcController owner)
    {
    }

    protected override void Arrived(NpcController npc)
    {
        if (npc.isOut)
        {
            Roles.RemoveFacility(Efacility.离开, npc);
            npc.Des();
            return;
        }

        // First, so that a save which fails is not tried again in every frame.
        npc.isOut = true;
        npc.Move(ServiceCell(Efacility.离开));
        if (npc.oldExpression == Expressions.Happy)
        {
            npc.AddcurLikeAbility();
        }

        npc.CheckLikeAbility();
    }
}
