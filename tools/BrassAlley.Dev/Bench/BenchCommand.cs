/*
 * Runs the benchmark in two parts that share one list of figures. The first drives the game inside
 * this process, timing bare logic, drawn frames, saves and panel openings. The second launches the
 * built program and watches its start and its processor use. Each figure is printed as soon as it
 * is known, and the budgets are checked only after both parts end, so an exception on the way
 * leaves the earlier figures on the console but no "over" lines. The order inside the first part
 * matters, since its frame figures need a fever that is still running.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using BrassAlley.Desktop.Rendering;

namespace BrassAlley.Dev;

/// <summary>
/// Measures the full venue during a fever in the window's own renderer, at half the design size, then the built program
/// from outside. Prints a line "name: number" for each figure, and a line "over: ..." for each that is past its budget.
/// </summary>
internal static class BenchCommand
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int WarmUpFrames = 120;
    private const int Frames = 600;
    private const int Saves = 50;
    private const double SecondsBetweenMoves = 0.5;
    /// <summary>
    /// Counted in game seconds asked of the driver, not in real time.
    /// </summary>
    private const double MostSecondsToFever = 3600;
    private static readonly TimeSpan IntoTheVenue = TimeSpan.FromSeconds(LoadView.LoadSeconds + 5);
    /// <summary>
    /// Serves both as the span over which the visible window's processor use is taken and as the
    /// pause after minimising.
    /// </summary>
    private static readonly TimeSpan Minimising = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MinimisedSpan = TimeSpan.FromSeconds(5);

    /// <summary>The most that each figure may be.</summary>
    private static readonly Dictionary<string, double> Budgets = new()
    {
        ["logic_ms_p99"] = 1,
        ["save_ms"] = 4,
        ["alloc_bytes_per_frame"] = 2048,
        ["frame_ms_p50"] = 25,
        ["panel_open_ms_max"] = 8,
        ["start_ms"] = 2000,
        ["rss_mb"] = 450,
        ["minimised_cpu_percent"] = 5,
    };

    [DevCommand]
    internal static Command Create()
    {
        var panels = new Option<bool>("--panels") { Description = "Also print each panel's opening, and how much of it went on compiling code and on collecting garbage." };
        var command = new Command("bench", "Prints how fast the game runs, as lines \"name: number\", and what is over budget.") { panels };
        command.SetAction(arguments => Run(arguments.GetValue(panels)));
        return command;
    }

    private static void Run(bool printsPanels)
    {
        var figures = new List<(string Name, double Value)>();
        MeasureInside(figures, printsPanels);
        MeasureOutside(figures);
        foreach (var (name, value) in figures)
        {
            // Names are matched exactly, so a figure with no entry, such as empty_frame_ms, is
            // printed but never judged. A value equal to its limit passes, and the unrounded value
            // is compared: 25.004 against 25 prints "25 > 25".
            if (Budgets.TryGetValue(name, out var limit) && value > limit)
            {
                Console.WriteLine(Invariant($"over: {name} {value:0.##} > {limit}"));
            }
        }
    }

    private static void MeasureInside(List<(string Name, double Value)> figures, bool printsPanels)
    {
        var window = Studio.Window;
        using var renderer = new Renderer(window.Gl, smoothEdges: !window.IsSoftware);
        var emptyFolder = Tether.NewFolder("brass-alley-bench-");
        using (var empty = new Runtime(new RuntimeOptions { DataFolder = emptyFolder.FullName }))
        {
            // With nothing but a camera in the scene, this gives the base cost of a drawing, to
            // set against the full venue's frames.
            Node.Spawn("camera").Add<Camera>();
            Print(figures, "empty_frame_ms", Percentile(Time(Draw), 50));
        }

        emptyFolder.Delete(recursive: true);

        // Writing in the background is what lets save_ms cover only the handing over of the
        // records.
        using var game = new GameDriver(new DriveSetup { From = Stage.Full, OwnsProcess = true, WritesInBackground = true });
        PlayUntilFever(game);
        Print(figures, "logic_ms_p99", Percentile(Time(() => game.Frame()), 99));
        Print(figures, "frame_ms_p50", Percentile(Time(Frame), 50));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Time(Frame);
        // Covers this thread only. The warm-up frames allocate too, so the divisor is all 720
        // runs; the array of times, about 4,800 bytes, adds some 7 bytes a frame.
        Print(figures, "alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (WarmUpFrames + Frames));
        // Checked after three runs of 720 frames, because a fever that ended partway would make
        // the figures describe a calmer venue.
        if (!Player.Instance.isPlayfever)
        {
            throw new DriveException("The fever ended before the frames were measured.");
        }

        Print(figures, "save_ms", Percentile(TimeSaves(game), 50));
        var panels = new PanelOpenings(game, Draw);
        panels.OpenAll();
        if (printsPanels)
        {
            foreach (var (name, milliseconds, compiling, collecting) in panels.All)
            {
                Console.WriteLine(Invariant($"panel: {name} {milliseconds:0.0} ms, {compiling:0.0} ms of it compiling, {collecting:0.0} ms collecting garbage"));
            }
        }

        Print(figures, "panel_open_ms_max", panels.Slowest.Milliseconds);
        Console.WriteLine($"panel_open_slowest: {panels.Slowest.Name}");
        // The working set of this process, not of the launched program, read once the panels have
        // been opened and drawn.
        Print(figures, "rss_mb", Environment.WorkingSet / (1024.0 * 1024));

        void Frame()
        {
            game.Frame();
            Draw();
        }

        void Draw()
        {
            renderer.Draw(Width, Height);
            // Waits until the graphics commands are carried out, so that the time includes the
            // drawing itself and not just its queuing.
            window.Gl.Finish();
        }
    }

    /// <summary>Minds the shop as a player would, picking up what drops, until the fever items fill the meter.</summary>
    private static void PlayUntilFever(GameDriver game)
    {
        var player = RobotPlayer.Shopkeeper(game);
        for (var seconds = 0.0; !Player.Instance.isPlayfever; seconds += SecondsBetweenMoves)
        {
            if (seconds > MostSecondsToFever)
            {
                throw new DriveException("No fever started within an hour of play.");
            }

            player.Move();
            game.Wait(SecondsBetweenMoves);
        }
    }

    /// <summary>
    /// The milliseconds that the game's thread spends on each of a run of whole saves, from the window losing its focus
    /// to the records being handed over to be written. Each waits until the one before it is on the disk.
    /// </summary>
    private static double[] TimeSaves(GameDriver game)
    {
        var times = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            // Stands before the timestamp, so that waiting for the previous write is not counted.
            game.Runtime.Writes.WaitUntilIdle();
            Player.Instance.Money++;
            var start = Stopwatch.GetTimestamp();
            game.LoseFocus();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Lets the last write finish, so that it does not run on into the panel timings that
        // follow.
        game.Runtime.Writes.WaitUntilIdle();
        return times;
    }

    private static void MeasureOutside(List<(string Name, double Value)> figures)
    {
        using var launched = new LaunchedGame();
        Print(figures, "start_ms", launched.MillisecondsToLoading());
        launched.PressStart();
        Thread.Sleep(IntoTheVenue);
        var running = launched.CpuPercent(Minimising);
        launched.Minimise();
        Thread.Sleep(Minimising);
        var minimised = launched.CpuPercent(MinimisedSpan);
        // Guards against a minimising that had no effect: if the visible window used 40 %,
        // anything above 20 % afterwards throws instead of being reported as the minimised figure.
        if (minimised > running / 2)
        {
            throw new DriveException(Invariant($"The window did not minimise: {running:0} % of a core, then {minimised:0} %."));
        }

        Print(figures, "minimised_cpu_percent", minimised);
    }

    /// <summary>The milliseconds that each run took, after warming up.</summary>
    private static double[] Time(Action action)
    {
        var times = new double[Frames];
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            // Warm-up runs have a negative index and all land in slot 0, which the first counted
            // run then overwrites.
            times[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    /// <summary>
    /// Takes the value at a rank, without interpolating: for 600 values, 99 gives index 594,
    /// leaving five above it. The percent must stay below 100, or the index falls past the end.
    /// </summary>
    private static double Percentile(double[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);

    private static void Print(List<(string Name, double Value)> figures, string name, double value)
    {
        figures.Add((name, value));
        Console.WriteLine(Invariant($"{name}: {value:0.##}"));
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given, so decimals
    /// have a point on any machine.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
