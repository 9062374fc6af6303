namespace BrassAlley.Dev;

internal static class WarScreens
{
    /// <summary>Four clerks and four henchmen against a gang of three kinds with its boss, worth 1,230.</summary>
    private static WarView Brawl(GameDriver game, float value = 2500)
    {
        var view = WarEntry.Start(3, [1, 4, 12, 37], 4, value, [7, 8, 9], [3, 3, 1])!;
        game.Wait(0.5);
        return view;
    }

    private static void Result(GameDriver game) =>
        game.WaitUntil(() => WarView.instance!.mWinSign.Active || WarView.instance.mLoseSign.Active, 60).Wait(0.4);

    [GalleryScreen("WarView-countdown", Stage.Full)]
    public static void Countdown(GameDriver game) => Brawl(game);

    /// <summary>The brawl, a moment after the first hits land.</summary>
    [GalleryScreen(nameof(WarView), Stage.Full)]
    public static void Fight(GameDriver game)
    {
        Brawl(game);
        game.WaitUntil(() => AppMgr.Ins!.mDirector.mHaveDamage, 40).Wait(1.2);
    }

    /// <summary>The first to fall, with its banner sliding in.</summary>
    [GalleryScreen("WarView-banner", Stage.Full)]
    public static void Banner(GameDriver game)
    {
        Brawl(game);
        game.WaitUntil(() => WarView.instance!.enemyList.Count + WarView.instance.playerList.Count > 0, 40).Wait(0.5);
    }

    [GalleryScreen("WarView-won", Stage.Full)]
    public static void Won(GameDriver game)
    {
        Brawl(game);
        Result(game);
    }

    [GalleryScreen("WarView-lost", Stage.Full)]
    public static void Lost(GameDriver game)
    {
        Brawl(game, 600);
        Result(game);
    }
}
