namespace BrassAlley.Dev;

internal static class FacilityScreens
{
    [GalleryScreen("Venue-level-up", Stage.Venue, Wordless = true)]
    public static void LevelUp(GameDriver game)
    {
        var map = MapManager.Instance;
        map.BuyGoodsToSetTile(map.mapData.decorationDataConfig.GetDecorationData((int)Efacility.zhangui + 1)!);
        game.Wait(0.3);
    }

    [GalleryScreen("Venue-garden-labels", Stage.Full, Wordless = true)]
    public static void GardenLabels(GameDriver game)
    {
        var world = MapManager.Instance.worldController;
        world.CreatShowHemp().GetInChildren<Label>()!.Text = "12.5K";
        world.canvas.Find("DispthNode/TipsNode")!.Active = world.canvas.Find("StatueNode/TipsNode")!.Active = true;
        world.UpdateMoveX(world.x_Max, 0.1f);
        game.Wait(0.3);
    }
}
