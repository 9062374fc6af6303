namespace BrassAlley.Game.World;

// What the figures ask of the map, and its care of them.
public sealed partial class MapManager
{
    /// <summary>The first owned stand that is free, or none.</summary>
    public Efacility GoToShootingStand()
    {
        foreach (var stand in mapData.shootingStandList)
        {
            if (rolesController.IsFacilityNpcNumEnough(stand))
            {
                return stand;
            }
        }

        return Efacility.None;
    }

    protected override void Update()
    {
        rolesController?.DetectControllerView();
        if (Runtime.Current.Input.IsHeld)
        {
            rolesController?.functionalRolesController.curStopTime = 0;
        }
    }
}
