/*
 * Brings a running game to garden views, where each method drives GameDriver to the state named in
 * its attribute. Waiting starts from Roadblock, and Nursery and FlowerBed start from Crops, so a
 * change to a base method moves the screens built on it.
 */
namespace BrassAlley.Dev;

internal static class GardenScreens
{
    private const int NightSeconds = 8 * 3600;

    [GalleryScreen("Garden-roadblock", Stage.Venue)]
    public static void Roadblock(GameDriver game) => game.LookAt(WorldController.Instance!.roadblock);

    [GalleryScreen(nameof(GardenView), Stage.Venue)]
    public static void Waiting(GameDriver game)
    {
        Roadblock(game);
        game.Tap("Roadblock");
    }

    [GalleryScreen("GardenView-no-cuts", Stage.Venue)]
    public static void NoCuts(GameDriver game)
    {
        // The cut comes before the tap, so the view opens on a model that already holds it.
        GardenModel.Cut();
        Waiting(game);
    }

    /// <summary>
    /// Skip runs before Waiting, so the wait has passed when the roadblock is tapped.
    /// </summary>
    [GalleryScreen("GardenView-ready", Stage.Venue)]
    public static void Ready(GameDriver game) => Waiting(game.Skip(GardenModel.WaitSeconds));

    [GalleryScreen("Garden-crops", Stage.Full)]
    public static void Crops(GameDriver game) => game.Restart(NightSeconds).LookAt(WorldController.Instance!.right).Wait(1);

    [GalleryScreen("Garden-gateway", Stage.Full)]
    public static void Gateway(GameDriver game) => Roadblock(game);

    [GalleryScreen(nameof(HotSpringView), Stage.Full)]
    public static void Nursery(GameDriver game)
    {
        Crops(game);
        game.Tap("ShowHemp");
    }

    [GalleryScreen(nameof(ParterreView), Stage.Full)]
    public static void FlowerBed(GameDriver game)
    {
        Crops(game);
        game.Tap("huayuan");
    }
}
