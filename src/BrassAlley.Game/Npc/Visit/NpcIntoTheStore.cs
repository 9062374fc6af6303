/*
 * Keeps a customer in the line at the door and sends on whoever is at its head. Enter picks a
 * place and registers the customer there; in each frame Execute may raise a cheer and then,
 * through the base class, calls Arrived if the walk is over. Arrived compares num with the
 * customer's present index in the line, so that people move up once those ahead have dropped out,
 * and changes the state only at index 0.
 */
namespace BrassAlley.Game.Npc;

/// <summary>Waits in line at the door until the showcase has room.</summary>
public sealed class NpcIntoTheStore : VisitState
{
    private const int CheerPercent = 60;

    private static readonly Cell LineStep = new(-2, 0);
    private static readonly IntRange FirstCheerSeconds = new(1, 5);
    private static readonly IntRange LaterCheerSeconds = new(16, 45);

    // The place in line that the customer is at or walking to.
    private int num;
    private float secondsToCheer;

    public override void Enter(NpcController owner)
    {
        // The count is read before UpdateFacility registers this customer, so two people already
        // waiting give place 2.
        TakePlace(owner, Roles.IsFacilityNpcNumEnough(Efacility.zhangui) ? num : Roles.GetFacilityNpcNum(Efacility.门口));
        Roles.UpdateFacility(Efacility.门口, owner);
        secondsToCheer = Dice.Range(FirstCheerSeconds.x, FirstCheerSeconds.y);
    }

    public override void Execute(NpcController owner)
    {
        CheerSolicitor(owner);
        base.Execute(owner);
    }

    public override void Exit(NpcController owner) => Roles.RemoveFacility(Efacility.门口, owner);

    protected override void Arrived(NpcController npc)
    {
        var place = Roles.GetFacilityIndex(Efacility.门口, npc);
        if (place != num)
        {
            TakePlace(npc, place);
        }
        else if (place > 0)
        {
            FaceOnce(npc, Marker(Efacility.门口));
        }
        else if (npc.customerState == CustomerState.MakeComplaints)
        {
            npc.ChooseDoState(ENpcDoEvent.吐槽);
        }
        else if (Roles.IsFacilityNpcNumEnough(Efacility.zhangui) && npc.HotGun())
        {
            npc.CanChooseDoState(ENpcDoEvent.枪械展柜);
        }
    }

    private void TakePlace(NpcController npc, int place)
    {
        num = place;
        npc.Move(PlaceInLine(ServiceCell(Efacility.门口), LineStep, place));
    }

    private void CheerSolicitor(NpcController npc)
    {
        // The countdown runs only while the solicitor performs, and keeps its remainder in
        // between.
        if (!Roles.IsFunctionalControllersPlayAni(VisitorIds.Solicitor) || (secondsToCheer -= Clock.Delta) > 0)
        {
            return;
        }

        // Drawn again whether or not a cheer follows; otherwise the chance would be rolled in
        // every frame.
        secondsToCheer = Dice.Range(LaterCheerSeconds.x, LaterCheerSeconds.y);
        if (Dice.Range(0, 100) < CheerPercent)
        {
            npc.View.MakeComplaintsEffect(npc.View.GetMakeComplaints("Intofans", 0));
        }
    }
}
