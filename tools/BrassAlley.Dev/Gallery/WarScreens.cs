namespace BrassAlley.Dev;

internal static class WarScreens
{
    /// <summary>Four clerks and four henchmen against a gang of three kinds with its boss.</summary>
    private static WarView Brawl(GameDriver game)
    {
        var view = WarEntry.Start(3, [1, 4, 12, 37], 4, 1400, [7, 8, 9], [3, 3, 1])!;
        game.Wait(0.5);
        return view;
    }

    [GalleryScreen("WarView-countdown", Stage.Full)]
    public static void Countdown(GameDriver game) => Brawl(game);

    [GalleryScreen(nameof(WarView), Stage.Full)]
    public static void Fight(GameDriver game)
    {
        Brawl(game);
        game.WaitUntil(() => WarView.instance!.enemyList.Count + WarView.instance.playerList.Count > 0, 40).Wait(0.3);
    }

    [GalleryScreen("WarView-won", Stage.Full)]
    public static void Won(GameDriver game)
    {
        Brawl(game);
        game.WaitUntil(() => WarView.instance!.mWinSign.Active || WarView.instance.mLoseSign.Active, 60).Wait(0.4);
    }
}
