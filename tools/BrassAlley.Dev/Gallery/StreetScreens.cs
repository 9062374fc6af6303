/*
 * Shows the street where flyers are handed out, with the shop at its different levels, and the
 * window for the next storefront. Levels and flyer counts are written to Player before the street
 * or window opens. OpenAt serves the pictures of a given shop level, and RunOut those where the
 * flyers have run out.
 */
namespace BrassAlley.Dev;

internal static class StreetScreens
{
    private static Player Player => Player.Instance;

    [GalleryScreen(nameof(ShopPublicityUIView), Stage.Venue)]
    public static void HandingOut(GameDriver game)
    {
        game.OpenStreet().TapPasserBy();
        game.Wait(0.5);
    }

    [GalleryScreen("ShopPublicityUIView-corner", Stage.Venue)]
    public static void CornerShop(GameDriver game)
    {
        Player.flyersFreeAdCount = 2;
        // The index ^1 takes the last unlocked customer, so there must be at least one.
        Player.AddShowNewID(MapManager.Instance.rolesController.customerSaver.UnlockedCustomers[^1].id);
        OpenAt(game, 1);
    }

    [GalleryScreen("ShopPublicityUIView-store", Stage.Venue, Wordless = true)]
    public static void Store(GameDriver game) => OpenAt(game, 2);

    [GalleryScreen("ShopPublicityUIView-club", Stage.Venue, Wordless = true)]
    public static void Club(GameDriver game) => OpenAt(game, 3);

    [GalleryScreen("ShopPublicityUIView-palace", Stage.Full, Wordless = true)]
    public static void Palace(GameDriver game) => game.OpenStreet().Wait(2);

    [GalleryScreen("ShopPublicityUIView-advert", Stage.Venue)]
    public static void AdvertRefill(GameDriver game) => RunOut(game, freeRefills: 0);

    [GalleryScreen("ShopPublicityUIView-free", Stage.Venue)]
    public static void FreeRefill(GameDriver game) => RunOut(game, freeRefills: 1);

    [GalleryScreen(nameof(DisseminateUIView), Stage.Venue)]
    public static void NextStorefront(GameDriver game) => game.OpenStorefronts();

    [GalleryScreen("DisseminateUIView-building", Stage.Full)]
    public static void Building(GameDriver game)
    {
        // Lowers the full stage's shop to level 2, which leaves an upgrade to start; Built opens
        // the same window without this.
        Player.shopLevel = 2;
        game.OpenStorefronts().Tap("btnUpgradeNeed");
    }

    [GalleryScreen("DisseminateUIView-built", Stage.Full)]
    public static void Built(GameDriver game) => game.OpenStorefronts();

    private static void OpenAt(GameDriver game, int level)
    {
        Player.shopLevel = level;
        // The level was changed behind the controller's back, so its data is rebuilt before the
        // street opens.
        Global.Controller<ShopPublicityUIController>().InitCurrentData();
        // Higher levels get longer to settle: level 1 waits two seconds and level 3 waits four.
        game.OpenStreet().Wait(level + 1);
    }

    private static void RunOut(GameDriver game, int freeRefills)
    {
        (Player.flyersCurrentNum, Player.flyersFreeAdCount) = (0, freeRefills);
        // With no flyers left, tapping a passer-by brings up the refill; freeRefills decides
        // whether it is free or by advert.
        game.OpenStreet().TapPasserBy();
    }
}
