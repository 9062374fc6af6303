/*
 * Shows the two medal albums and the detail window of one piece from each. Medals stages the
 * albums and opens the window, Props switches it to the second album, and the detail screens tap a
 * piece on top of these.
 */
namespace BrassAlley.Dev;

internal static class CollectionScreens
{
    [GalleryScreen(nameof(MemorialView), Stage.Venue)]
    public static void Medals(GameDriver game)
    {
        // Both albums need at least three entries; the stages are set before the window opens so
        // that it shows them.
        foreach (var album in new[] { Player.Instance.hotelDatas, Player.Instance.propDatas })
        {
            (album[0].stage, album[1].stage, album[2].stage) = (PropItemData.Seen, PropItemData.Seen, PropItemData.Unseen);
        }

        Global.Controller<MemorialController>().OpenWindow();
        game.Wait(0.5);
    }

    [GalleryScreen("MemorialView-props", Stage.Venue)]
    public static void Props(GameDriver game)
    {
        Medals(game);
        game.Tap(nameof(MemorialView.PropBtn)).Frame();
    }

    [GalleryScreen(nameof(MemorialDetailView), Stage.Venue)]
    public static void WonMedal(GameDriver game)
    {
        Medals(game);
        game.Tap("piece1003");
    }

    [GalleryScreen("MemorialDetailView-locked-prop", Stage.Venue)]
    public static void LockedProp(GameDriver game)
    {
        Props(game);
        game.Tap("piece6");
    }
}
