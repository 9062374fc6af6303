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

    /// <summary>The winners cheer before the result comes up.</summary>
    [GalleryScreen("WarView-cheer", Stage.Full)]
    public static void Cheer(GameDriver game)
    {
        Brawl(game);
        game.WaitUntil(() => AppMgr.Ins!.mDirector.isState(Director.WIN), 60).Wait(0.8);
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

/// <summary>A contact sheet of the brawlers' clips, a gang's boss with the bat in hand.</summary>
internal static class WarSheets
{
    private const int PosesPerClip = 5;

    [GallerySheet("war-clips")]
    public static IEnumerable<Sprite> Clips() =>
        from state in WarMotion.Graph.States.Keys
        from moment in Enumerable.Range(0, PosesPerClip).Select(i => (i + 0.4f) / PosesPerClip)
        select new ModelSprite($"{state} {moment:0.00}", new Vector2(256), () => Playing(state, moment))
        {
            Pitch = 30,
            Yaw = -50,
            Focus = (new Vector3(0, 0.7f, -0.4f), 4.4f),
        };

    private static Node Playing(string state, float moment)
    {
        var figure = Runtime.Current.Resources.Load<Template>(Figures.Folder + "hook_boss")!.Build();
        var animator = figure.Require<Animator>();
        animator.Graph = WarMotion.Graph;
        animator.Play(state, moment);
        Runtime.Current.Resources.Load<Template>(WarPaths.Bat)?.Instantiate(figure.Find(Bones.RightHandPath));
        return figure;
    }
}
