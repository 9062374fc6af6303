/*
 * Opens the build shop, the gun list and its detail pages, and the diamond shop under different
 * stages and purses. The small helpers at the end carry the common steps: OpenLevel and OpenGun
 * open a list and tap into it, and Spend empties the purse. Several methods share a path and
 * differ only by the stage in their attribute, as TopGun and OwnedGun do. Spend has to run before
 * the window opens, so that prices are judged against an empty purse.
 */
namespace BrassAlley.Dev;

/// <summary>The build shop, the gun menu and the diamond shop.</summary>
internal static class ShopScreens
{
    /// <summary>
    /// Reading this property opens the window, so it is an action and not a plain lookup; the
    /// methods here read it once apiece.
    /// </summary>
    private static FitUIView BuildShop => Global.Controller<FitController>().OpenWindow()!;

    [GalleryScreen("FitUIView", Stage.Venue)]
    public static void Furniture(GameDriver game) => BuildShop.SetY((int)Efacility.yuletai);

    [GalleryScreen("FitUIView-owned", Stage.Venue)]
    public static void Stands(GameDriver game) => BuildShop.SetContentY(0);

    /// <summary>
    /// Turning the toggle on moves the shop to its garden tab, with no tap needed.
    /// </summary>
    [GalleryScreen("FitUIView-garden", Stage.Venue)]
    public static void Garden(GameDriver game) => BuildShop.Gardentoggle.IsOn = true;

    /// <summary>
    /// The same shop as Furniture, scrolled to another family and on the full stage.
    /// </summary>
    [GalleryScreen("FitUIView-complete", Stage.Full)]
    public static void Complete(GameDriver game) => BuildShop.SetY((int)Efacility.guitai);

    [GalleryScreen("FitWidget", Stage.Venue)]
    public static void Affordable(GameDriver game) => OpenLevel(game, Efacility.yinliaogui);

    [GalleryScreen("FitWidget-reputation", Stage.Venue)]
    public static void ShortOfReputation(GameDriver game) => OpenLevel(game, Efacility.xuanchuangui);

    [GalleryScreen("FitWidget-gold", Stage.Venue)]
    public static void ShortOfGold(GameDriver game)
    {
        Spend();
        OpenLevel(game, Efacility.yinliaogui);
    }

    [GalleryScreen("FitWidget-owned", Stage.Venue)]
    public static void Owned(GameDriver game) => OpenLevel(game, Efacility.xiaofeigui);

    [GalleryScreen("MenuView", Stage.Venue)]
    public static void Guns(GameDriver game) => Global.Controller<MenuController>().OpenWindow();

    [GalleryScreen("MenuDetailView", Stage.Venue)]
    public static void OwnedGun(GameDriver game) => OpenGun(game, "gun2");

    [GalleryScreen("MenuView-complete", Stage.Full)]
    public static void AllGuns(GameDriver game) => Guns(game);

    /// <summary>
    /// Opens the same gun as OwnedGun; the full stage is what changes the page.
    /// </summary>
    [GalleryScreen("MenuDetailView-top", Stage.Full)]
    public static void TopGun(GameDriver game) => OwnedGun(game);

    [GalleryScreen("MenuDetailView-locked", Stage.Venue)]
    public static void LockedGun(GameDriver game) => OpenGun(game, "gun5");

    [GalleryScreen("MenuDetailView-gold", Stage.Venue)]
    public static void GunShortOfGold(GameDriver game)
    {
        Spend();
        OpenGun(game, "gun3");
    }

    [GalleryScreen("MenuView-gold", Stage.Venue)]
    public static void GunsShortOfGold(GameDriver game)
    {
        // The counter rolls down to nothing before the list opens, so that the gold on show is what the prices are read against.
        Spend();
        // Two seconds let the counter finish before Guns opens the list.
        game.Wait(2);
        Guns(game);
    }

    [GalleryScreen("EveryGunTip", Stage.Full)]
    public static void Featured(GameDriver game) => UIManager.Instance.ShowEveryGunTips();

    [GalleryScreen("ShopPayUI", Stage.Venue)]
    public static void Diamonds(GameDriver game) => Global.Controller<ShopPayUIController>().OpenWindow();

    [GalleryScreen("ShopPayUI-leaves", Stage.Full)]
    public static void Leaves(GameDriver game)
    {
        var shop = Global.Controller<ShopPayUIController>();
        // The flag is set on the model before ShowWindow, which then opens on the leaves tab.
        shop.Model.IsEveryReceiced = true;
        shop.ShowWindow(EPayType.Cannabis);
    }

    private static void OpenLevel(GameDriver game, Efacility family)
    {
        // Scrolls the family into view first, as the tap below needs its level on screen.
        BuildShop.SetY((int)family);
        // The D format writes the enum as its number, so a family with value 12 taps "level12".
        game.Wait(0.5).Tap($"level{family:D}");
    }

    /// <summary>
    /// UpdateMoney takes a change, so passing the negated balance brings it to zero: 5,000 is met
    /// with -5,000.
    /// </summary>
    private static void Spend() => DataManager.Instance.UpdateMoney(-Player.Instance.Money);

    private static void OpenGun(GameDriver game, string cell)
    {
        // The list must be open, and half a second past its opening, before the cell is tapped.
        Guns(game);
        game.Wait(0.5).Tap(cell);
    }
}
