/*
 * Counts the stops of a wandering customer, speaks at the third and sends them off at the fifth.
 * Enter prepares the speech from the unlock condition of the visitor held in Roles, or asks for
 * the way out at once when there is no condition. From then on Arrived drives the state, with
 * HangOut called between stops.
 */
namespace BrassAlley.Game.Npc;

/// <summary>A locked customer who wanders about, says what keeps them from being a regular, and leaves.</summary>
public sealed class NpcMakeComplaintsState : VisitState
{
    private const int StopsBeforeComplaint = 3;
    private const int StopsBeforeLeaving = 5;

    private int index;
    private string complaints = "";

    public override void Enter(NpcController owner)
    {
        if (Roles.makeComplaintsNpc is not { } visitor)
        {
            return;
        }

        if (visitor.MakeComplaintsType() is { } condition)
        {
            complaints = ComplaintAbout(condition) ?? complaints;
        }
        else
        {
            owner.CanChooseDoState(ENpcDoEvent.离开);
        }
    }

    public override void Exit(NpcController owner) => owner.View.ReleaseComplaintsEffect();

    protected override void Arrived(NpcController npc)
    {
        // Equality makes the speech come only once, while the >= below repeats the request to
        // leave if the customer is still in this state.
        if (++index == StopsBeforeComplaint)
        {
            npc.View.MakeComplaintsEffect(complaints);
        }

        if (index >= StopsBeforeLeaving)
        {
            npc.CanChooseDoState(ENpcDoEvent.离开);
        }
        else
        {
            npc.HangOut();
        }
    }

    /// <summary>
    /// Gives null for a type not listed or a speech that is not found; Enter then keeps the text it
    /// had.
    /// </summary>
    private static string? ComplaintAbout(Locker condition) => condition.type switch
    {
        LockType.知名度 => Line("PopUnlock"),
        LockType.书柜道具 => Line("itemUnlock", ConfigManager.Get<PropConfig>().GetInfoByID(condition.value)?.Name),
        LockType.家具 => Line("furnitureUnlock", ConfigManager.Get<DecorationDataConfig>().GetDecorationData(condition.value)?.name),
        LockType.门面升级 => Line("shopUnlock"),
        LockType.枪械 => Line("gunsUnlock", ConfigManager.Get<MenuConfig>().GetInfoByID(condition.value)?.Name),
        _ => null,
    };

    /// <summary>
    /// A null subject, as when a row is missing, makes Replace drop the placeholder.
    /// </summary>
    private static string? Line(string speech, string? subject = null) =>
        ConfigManager.Get<GameInfoConfig>().GetMakeComplaints(speech)?.Replace("{0}", subject, StringComparison.Ordinal);
}
