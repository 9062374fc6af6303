/*
 * Gathers the drops of four kinds, skips those already flying, and tries the nearest few by
 * horizontal distance.
 */
namespace BrassAlley.Dev;

/// <summary>Picks up what lies on the floor, the nearest first.</summary>
public sealed class PickUpDrops : IChore
{
    private const int MostTries = 3;

    private static readonly string[] Kinds = [DropKinds.Gold, DropKinds.Reputation, DropKinds.FeverItem, DropKinds.Rubbish];

    public bool TryDo(RobotPlayer player)
    {
        var world = MapManager.Instance.worldController;
        // Any stops at the first tap that succeeds; when all three fail, the next chore gets its
        // turn.
        return Kinds.SelectMany(kind => world.GetEffects(kind) ?? [])
            .Where(drop => drop.Get<ItemDropAnim>() is not { IsFlying: true })
            .OrderBy(drop => MathF.Abs(drop.Position.X - world.v_X))
            .Take(MostTries).ToList().Any(player.TapInVenue);
    }
}
