namespace BrassAlley.Game.Npc;

/// <summary>The registry of every figure in the venue, and the owner of the customer roster.</summary>
// Pending: the figures, facility occupancy, the creation and popup queues, the special-visitor spawner, the gun-preference gate
public sealed partial class RolesController
{
    public CustomerConfig customerConfig = MapManager.Instance.custConfig;

    // Pending: the facility table, the spawner's start with the unlocked special guests, the figure template
    public void Init() => customerConfig.Init();
}
