namespace BrassAlley.Dev;

/// <summary>Hears out the customers who have come to talk, and serves the others while a stand is free.</summary>
public sealed class ServeCustomers : IChore
{
    public bool TryDo(RobotPlayer player)
    {
        var map = MapManager.Instance;
        var hasFreeStand = map.GoToShootingStand() != Efacility.None;
        return map.rolesController.npcControllerList
            .Where(customer => customer.View.isClick || (hasFreeStand && customer.ChosenGunBubble is { isClick: false }))
            .Select(customer => customer.npcBehavior.behavior?.GetInChildren<Button>())
            .OfType<Button>().ToList().Any(player.TapInVenue);
    }
}
