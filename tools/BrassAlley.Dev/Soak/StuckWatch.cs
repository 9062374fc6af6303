namespace BrassAlley.Dev;

/// <summary>Finds the figures that make no progress for two minutes while they wait for nothing.</summary>
public sealed class StuckWatch
{
    private const double StuckSeconds = 120;

    private readonly Dictionary<NpcView, (Progress Progress, double Since)> seen = [];
    private readonly HashSet<NpcView> reported = [];
    private readonly List<string> stuck = [];

    /// <summary>A line about each figure that has got stuck so far.</summary>
    public IReadOnlyList<string> Stuck => stuck;

    private static RolesController Roles => MapManager.Instance.rolesController;

    /// <summary>Call it every second or so.</summary>
    public void Look()
    {
        foreach (var gone in seen.Keys.Where(view => view.IsDestroyed).ToList())
        {
            seen.Remove(gone);
            reported.Remove(gone);
        }

        foreach (var view in RobotPlayer.Figures)
        {
            var npc = view.functionalController ?? view.clerkNpcController ?? view.controller;
            var progress = ProgressOf(view, npc);
            if (!seen.TryGetValue(view, out var last) || last.Progress != progress || IsWaiting(npc))
            {
                seen[view] = (progress, Clock.GameTime);
            }
            else if (Clock.GameTime - last.Since > StuckSeconds && reported.Add(view))
            {
                stuck.Add(FormattableString.Invariant(
                    $"At {Clock.GameTime:0} s, figure {view.Node.Name} is stuck in {view.state} on {npc?.curPosition}: {npc?.GetEWalk()}."));
            }
        }
    }

    // For a customer on an errand only the next activity counts, or one who walks in circles would pass.
    private static Progress ProgressOf(NpcView view, NpcController? npc) => npc?.curreENpcDoEvent switch
    {
        ENpcDoEvent.闲逛 or ENpcDoEvent.吐槽 or ENpcDoEvent.None or null => new Progress(default, view.Node.Position),
        { } errand => new Progress(errand, default),
    };

    private static bool IsWaiting(NpcController? npc) => npc?.GetEWalk() == EWalk.Arrivals && npc switch
    {
        FunctionalNpcController visitor => visitor.isClick,
        ClerkNpcController => true,
        { curreENpcDoEvent: ENpcDoEvent.枪械展柜 } => npc.npcBehavior.behavior is not null,
        { curreENpcDoEvent: ENpcDoEvent.进店 } =>
            !Roles.IsFacilityNpcNumEnough(Efacility.zhangui) || Roles.GetFacilityIndex(Efacility.门口, npc) > 0,
        _ => Roles.GetFacilityQueueIndex((Efacility)npc.curreENpcDoEvent, npc) > 0,
    };

    private readonly record struct Progress(ENpcDoEvent Errand, Vector3 Position);
}
