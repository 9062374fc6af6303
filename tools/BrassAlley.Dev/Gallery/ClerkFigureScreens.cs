/*
 * Stages two venue pictures of a clerk at work. Each screen first makes something for the clerk to
 * react to, rubbish or an invited visitor, and then ShowAtWork unlocks the first configured clerk
 * with the matching effect type, places it and pans to it.
 */
namespace BrassAlley.Dev;

internal static class ClerkFigureScreens
{
    [GalleryScreen("Venue-sweeper", Stage.Venue)]
    public static void Sweeper(GameDriver game)
    {
        var map = MapManager.Instance;
        map.worldController.CreatRubbish(map.HuangOut(), ERubbish.Trash, money: 10);
        ShowAtWork(game, EClerkSouvenirsType.自动收拾垃圾);
    }

    [GalleryScreen("Venue-bouncer", Stage.Venue)]
    public static void Bouncer(GameDriver game)
    {
        game.Invite(VisitorIds.Thief);
        ShowAtWork(game, EClerkSouvenirsType.驱逐捣乱的客人);
    }

    private static void ShowAtWork(GameDriver game, EClerkSouvenirsType type)
    {
        var staff = Global.Controller<ShopClerkUIController>();
        var id = staff.Model.config.listClerkItemData.First(row => row.effectType == type).id;
        staff.clkCtl.ClerkUnlock(id);
        staff.clkCtl.Place(0, id);
        // Index 0 is taken to be the clerk just placed, so these screens start from a stage where
        // no other clerk should come first.
        var clerk = MapManager.Instance.rolesController.clerkNpcControllers[0];
        // Waits for the clerk's animation to start, so that the picture doesn't show it idle.
        game.WaitUntil(() => !clerk.gunContorller.animationOver, atMostSeconds: 120).PanTo(clerk);
    }
}
