namespace BrassAlley.Game.Npc;

/// <summary>Lines up at a facility, uses it, pays and leaves.</summary>
/// <param name="lineStep">From one place in the line to the next.</param>
/// <param name="entryLog">What the debug log says when a customer sets out.</param>
public abstract class FacilityVisit(Efacility kind, Cell lineStep, string? entryLog = null) : VisitState
{
    private const float UseSeconds = 3;

    // The place in line that the customer is at or walking to.
    private int num;

    // Whether the customer is using the facility.
    private bool isArrivals;

    protected Efacility Kind => kind;

    /// <summary>The cell of the one whose turn it is.</summary>
    protected virtual Cell Head => ServiceCell(kind);

    protected virtual Cell LineStep => lineStep;

    public override void Enter(NpcController owner)
    {
        TakePlace(owner, Roles.GetFacilityQueueNpcNum(kind));
        Roles.UpdateFacility(kind, owner);
        if (entryLog is not null)
        {
            Log.Info(entryLog);
        }
    }

    public override void Exit(NpcController owner)
    {
        Roles.RemoveFacility(kind, owner);
        Roles.RemoveFacilityQueue(kind, owner);
    }

    protected sealed override void Arrived(NpcController npc)
    {
        Roles.UpdateFacilityQueue(kind, npc);
        if (isArrivals)
        {
            return;
        }

        var place = Roles.GetFacilityQueueIndex(kind, npc);
        Stand(npc, place);
        if (place != num)
        {
            TakePlace(npc, place);
        }
        else if (place == 0)
        {
            Use(npc);
        }
    }

    /// <summary>Runs in each frame in which the customer stands in line, and as their turn begins.</summary>
    protected virtual void Stand(NpcController npc, int place) => FaceOnce(npc, Marker(kind));

    private void TakePlace(NpcController npc, int place)
    {
        num = place;
        npc.Move(PlaceInLine(Head, LineStep, place));
    }

    private void Use(NpcController npc)
    {
        npc.CreatBehavior(isClick: false);
        isArrivals = true;
        npc.View.After(Wait.Seconds(UseSeconds), () =>
        {
            isArrivals = false;

            // Someone who was scared off in the meantime does not pay from the far side of the room.
            if (npc.curreENpcDoEvent == (ENpcDoEvent)kind)
            {
                npc.GetGold(npc.UpMoney(kind), rate: 1);
                npc.npcBehavior.ClearAllBehavior();
                npc.CanChooseDoState(ENpcDoEvent.离开);
            }
        });
    }
}
