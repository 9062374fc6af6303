/*
 * Opens the settings window, and for Languages goes on from there by taps to the language list.
 */
namespace BrassAlley.Dev;

internal static class SettingsPages
{
    [GalleryScreen("SetView", Stage.Venue)]
    public static void Settings(GameDriver game) => Global.Controller<SetController>().OpenWindow()?.OpenSetViewState();

    [GalleryScreen("SetView-languages", Stage.Venue)]
    public static void Languages(GameDriver game)
    {
        Settings(game);
        game.Wait(0.5).Tap("toggle_select").Tap("btnLanguage");
    }
}
