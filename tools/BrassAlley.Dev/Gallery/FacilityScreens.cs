/*
 * Pictures the effects of placing or upgrading facilities, and the labels above the garden. Place
 * buys a decoration by family and level and waits briefly, so that the effect is caught while it
 * plays.
 */
namespace BrassAlley.Dev;

internal static class FacilityScreens
{
    [GalleryScreen("Venue-level-up", Stage.Venue, Wordless = true)]
    public static void LevelUp(GameDriver game) => Place(game, Efacility.zhangui, level: 1);

    [GalleryScreen("Venue-level-up-targets", Stage.Venue, Wordless = true)]
    public static void Targets(GameDriver game) => Place(game, Efacility.gudingba, level: 1);

    [GalleryScreen("Venue-level-up-nursery", Stage.Venue, Wordless = true)]
    public static void Nursery(GameDriver game)
    {
        // The garden has to be open before a nursery can be placed in it, so the player's flag and
        // the world are changed first.
        Player.Instance.HasOpenGarden = true;
        MapManager.Instance.worldController.OpenGarden();
        Place(game, Efacility.miaopu1, level: 0);
    }

    [GalleryScreen("Venue-garden-labels", Stage.Full, Wordless = true)]
    public static void GardenLabels(GameDriver game)
    {
        var world = MapManager.Instance.worldController;
        world.CreatShowHemp().GetInChildren<Label>()!.Text = "12.5K";
        // Shows both tips at once, whatever the game state would do.
        world.canvas.Find("DispthNode/TipsNode")!.Active = world.canvas.Find("StatueNode/TipsNode")!.Active = true;
        world.UpdateMoveX(world.x_Max, 0.1f);
        game.Wait(0.3);
    }

    private static void Place(GameDriver game, Efacility family, int level)
    {
        var map = MapManager.Instance;
        // A decoration's id is its family's id plus the level: level 0 is the family's own id,
        // level 1 the next.
        map.BuyGoodsToSetTile(map.mapData.decorationDataConfig.GetDecorationData((int)family + level)!);
        game.Wait(0.3);
    }
}
