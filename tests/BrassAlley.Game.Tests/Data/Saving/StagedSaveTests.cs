/*
 * Starts a game at a chosen stage, then reads the global managers while that game is in scope to
 * check how much is already unlocked.
 */
namespace BrassAlley.Game.Tests.Data;

public class StagedSaveTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the current map manager; read it after the game
    /// has started.
    /// </summary>
    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    [Fact]
    public void The_venue_stage_has_stands_and_customers_and_leaves_the_rest_to_be_earned()
    {
        using var game = TestGame.Start(Stage.Venue);

        Assert.True(Player.Instance.guideFinish);
        Assert.NotEmpty(MapManager.Instance.mapData.shootingStandList);
        Assert.NotEmpty(Roster.UnlockedCustomers);
        Assert.NotEmpty(Roster.LockedCustomers);
    }

    [Fact]
    public void The_full_stage_owns_everything_and_has_a_hired_clerk_in_every_slot()
    {
        using var game = TestGame.Start(Stage.Full);

        Assert.Equal(ConfigManager.Get<DecorationDataConfig>().infos.Count, MapManager.Instance.mapData.FurnitureIdList.Count);
        Assert.All(ConfigManager.Get<MenuConfig>().infos, gun => Assert.Equal(3, Player.Instance.GetMenuLvByID(gun.MenuID)));
        // Takes the id in each on-stage slot and expects the roster to hold that clerk at level 1.
        Assert.All(Player.Instance.arrOnStageClerk, id => Assert.Equal(1, Roster.GetClerkLevel(id)));
        Assert.Empty(Roster.LockedCustomers);
    }
}
