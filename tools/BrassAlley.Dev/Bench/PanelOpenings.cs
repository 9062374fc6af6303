using System.Diagnostics;
using System.Runtime;

namespace BrassAlley.Dev;

/// <summary>Opens each panel of the main screen by a tap on its button, and times the opening's frames without drawing.</summary>
internal sealed class PanelOpenings(GameDriver game, Action draw)
{
    private readonly RobotPlayer closer = new(game, new ClosePopups());

    // The work of opening may fall on the frame of the tap or on the one after, where the new view starts.
    private const int OpeningFrames = 3;
    private const double SettleSeconds = 1;
    private const int MostTapsOut = 8;

    // The drawer's buttons come last: while it is out, it may cover buttons on the right.
    private static readonly string[] Buttons =
    [
        "btnMenu", "btnFit", "btnEmployee", "btnCustomer", "btnTask", "btnAD", "btnADUpgrade", "btnSchedule", "btnAutoOrder",
        "btnAutoFetch", "btnHotelSelection", "btnOphelimity", "btnGodFather", "btnTaskTip",
    ];

    private static readonly string[] DrawerButtons =
        ["btnSignIn", "btnWish", "btnBattle", "btnCollect", "btnRank", "btnSettings"];

    /// <summary>The slowest opening, named by its button and the view it opened.</summary>
    public (string Name, double Milliseconds) Slowest { get; private set; } = ("none", 0);

    /// <summary>
    /// Each opening in turn, with the time that its slowest frame spent compiling methods on their first call (on a
    /// fresh process that is most of a first opening) and the time that the garbage collector held the game still.
    /// </summary>
    public List<(string Name, double Milliseconds, double Compiling, double Collecting)> All { get; } = [];

    public void OpenAll()
    {
        foreach (var button in Buttons)
        {
            Open(button);
        }

        foreach (var button in DrawerButtons)
        {
            if (!game.CanTap(button))
            {
                Open("MenuBtn");
            }

            Open(button);
        }
    }

    private void Open(string button)
    {
        // The godfather's task line, for one, hides once he has nothing more to ask.
        if (!game.Shows(button))
        {
            return;
        }

        if (!game.CanTap(button))
        {
            throw new DriveException($"{button} is covered: the panel before it did not close.");
        }

        var before = OpenViews().ToHashSet();
        var point = new Sight().PointOf(button);
        game.Send(new InputEvent.PointerButton(Screen.FlipY(point), IsDown: true));
        game.Runtime.Input.Post(new InputEvent.PointerButton(Screen.FlipY(point), IsDown: false));
        var (slowest, compiling, collecting) = (0.0, 0.0, 0.0);
        for (var i = 0; i < OpeningFrames; i++)
        {
            var (compiled, collected) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (milliseconds > slowest)
            {
                (slowest, compiling, collecting) = (
                    milliseconds,
                    (JitInfo.GetCompilationTime(currentThread: true) - compiled).TotalMilliseconds,
                    (GC.GetTotalPauseDuration() - collected).TotalMilliseconds);
            }
        }

        // Drawn once, so that the memory counts what the panel puts on the screen.
        draw();
        var opened = OpenViews().Where(view => !before.Contains(view)).ToList();
        var name = opened.Count == 0 ? button : $"{button} ({string.Join(", ", opened.Select(view => view.Node.Name))})";
        All.Add((name, slowest, compiling, collecting));
        if (slowest > Slowest.Milliseconds)
        {
            Slowest = (name, slowest);
        }

        game.Wait(SettleSeconds);
        opened.Where(view => view.IsAlive).Reverse().ToList().ForEach(view => view.Close());
        game.Wait(SettleSeconds);

        // What is not a view of its own, such as the prompt for a name, is closed by its way out.
        for (var taps = 0; taps < MostTapsOut && IsVenueCovered(); taps++)
        {
            closer.Move();
            game.Wait(SettleSeconds / 2);
        }
    }

    /// <summary>Whether a panel or popup lies over the middle of the venue.</summary>
    public static bool IsVenueCovered() =>
        UiHits.At(Screen.Size / 2) is { } cover && cover.Camera == GameScene.Instance.MainCamera;

    private static IEnumerable<BaseView> OpenViews() =>
        new[] { Global.Inst.mUIRoot, Global.Inst.TopUIRoot }.SelectMany(root => root.Children)
            .Select(node => node.Get<BaseView>()).OfType<BaseView>().Where(view => view.IsAlive && view.Node.Active);
}
