/*
 * Shows the dispatcher window without vehicles, with vehicles in different states, and with its
 * countdowns seen in the world. EveryState is the base for SkipWindow and Countdowns.
 */
namespace BrassAlley.Dev;

internal static class DispatchScreens
{
    [GalleryScreen(nameof(DispatcherView), Stage.Full)]
    public static void EveryState(GameDriver game)
    {
        var rows = DispatcherModel.Instance.items;
        // Rows 0 and 2 are sent and row 1 is left at home, which leaves it free for Countdowns to
        // send later.
        game.VisitParking().Tap(rows[0].DispathBtn).Tap(rows[2].DispathBtn).Skip(2000).Wait(1.5);
    }

    [GalleryScreen("DispatcherView-locked", Stage.Venue)]
    public static void NoVehicles(GameDriver game) => Global.Controller<DispatcherController>().OpenWindow();

    [GalleryScreen("DispatcherView-skip", Stage.Full)]
    public static void SkipWindow(GameDriver game)
    {
        EveryState(game);
        game.Tap("OpenSeeAdNodeBtn");
    }

    [GalleryScreen("DispatcherView-world", Stage.Full)]
    public static void Countdowns(GameDriver game)
    {
        EveryState(game);
        game.Tap(DispatcherModel.Instance.items[1].DispathBtn).Tap("closeBtn").Wait(0.5);
        StatueModel.Instance.FinishGame();
        game.Wait(1.5);
    }
}
