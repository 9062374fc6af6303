using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text.RegularExpressions;
using BrassAlley.Desktop.Rendering;

namespace BrassAlley.Dev;

/// <summary>
/// Plays the full venue for hours of game time, faster than real time, drawing now and then and opening every panel at
/// each sample, and prints what the process holds: the managed heap after a full collection, the resident memory, the
/// shared meshes, and the live nodes, components, routines, tweens, timers and event listeners. A leak shows as a column
/// that keeps growing; the branches of the scene that grew most between the second sample and the last are named at the end.
/// </summary>
internal static class MemoryCommand
{
    private const double SecondsBetweenMoves = 0.5;
    private const double SecondsBetweenDrawings = 10;
    private const int BranchesShown = 8;

    [DevCommand]
    internal static Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "Hours of game time to play.", DefaultValueFactory = _ => 10 };
        var samples = new Option<int>("--samples") { Description = "How many samples to take after the first.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "The seed of the game's dice.", DefaultValueFactory = _ => 1 };
        var command = new Command("memory", "Plays the full venue for hours and prints, every so often, the memory and the live objects it holds.")
        {
            hours, samples, seed,
        };
        command.SetAction(arguments => Run(
            TimeSpan.FromHours(arguments.GetValue(hours)), Math.Max(arguments.GetValue(samples), 1), arguments.GetValue(seed)));
        return command;
    }

    private static int Run(TimeSpan duration, int samples, int seed)
    {
        var window = Studio.Window;
        using var renderer = new Renderer(window.Gl, smoothEdges: !window.IsSoftware);
        using var game = new GameDriver(new DriveSetup { From = Stage.Full, Seed = seed, OwnsProcess = true });
        game.ThrowsLoggedExceptions = false;
        var player = RobotPlayer.Owner(game, seed);
        var panels = new RobotPlayer(game, new ClosePopups());
        var stopwatch = Stopwatch.StartNew();
        var (start, played, nextDrawing) = (Clock.RealTime, 0.0, 0.0);
        var problems = new List<string>();
        Console.WriteLine(Census.Heading);
        var censuses = new List<Census>();
        for (var sample = 0; sample <= samples && game.IsRunning; sample++)
        {
            for (var end = duration.TotalSeconds * sample / samples; played < end && game.IsRunning; played = Clock.RealTime - start)
            {
                player.Move();
                game.Wait(SecondsBetweenMoves);
                if (played >= nextDrawing)
                {
                    Draw();
                    nextDrawing += SecondsBetweenDrawings;
                }
            }

            OpenEveryPanel(game, panels, problems);
            played = Clock.RealTime - start;
            censuses.Add(Census.Take(played, stopwatch.Elapsed, renderer.Holdings));
            Console.WriteLine(censuses[^1].Line);
            Console.WriteLine(censuses[^1].Detail + Invariant($" giving_back_ms_max {NativeHeap.LongestGivingBack:0.0}"));
            Console.WriteLine("       2d: " + string.Join(' ', renderer.ResourcesByKind().OrderByDescending(kind => kind.Value)
                .Select(kind => Invariant($"{kind.Key} {kind.Value / (1024.0 * 1024):0.0}"))));
        }

        // The first sample comes before any panel has been built, so growth is counted from the second.
        if (censuses.Count > 2)
        {
            foreach (var line in censuses[1].GrowthTo(censuses[^1]).Take(BranchesShown))
            {
                Console.WriteLine(line);
            }
        }

        foreach (var problem in problems.Concat(game.Exceptions).Distinct().Take(10))
        {
            Console.Error.WriteLine(problem);
        }

        Console.WriteLine($"errors: {game.Exceptions.Count}");
        Console.WriteLine(Invariant($"sim_speed: {played / stopwatch.Elapsed.TotalSeconds:0}"));
        return game.Exceptions.Count == 0 ? 0 : 1;

        // One drawing stands for the seconds between drawings, in which the game would tidy once.
        void Draw()
        {
            renderer.Draw(Screen.Width / 2, Screen.Height / 2);
            renderer.Tidy();
            window.Gl.Finish();
        }
    }

    /// <summary>Opens and closes each panel of the main screen once, as a player looking round would.</summary>
    private static void OpenEveryPanel(GameDriver game, RobotPlayer closer, List<string> problems)
    {
        for (var tries = 0; tries < 8 && PanelOpenings.IsVenueCovered(); tries++)
        {
            closer.Move();
            game.Wait(SecondsBetweenMoves);
        }

        try
        {
            new PanelOpenings(game, () => { }).OpenAll();
        }
        catch (DriveException exception)
        {
            problems.Add($"The panels were not all opened: {exception.Message}");
        }
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>The memory a census splits by where it lives, in megabytes.</summary>
    private sealed record Holdings(
        double GcCommittedMb, double NativeMb, double NativeFreeMb, double MeshMb, RendererHoldings Renderer, Dictionary<string, double> Resident);

    /// <summary>What the process holds at one moment.</summary>
    private sealed record Census(
        double GameHours, double RealMinutes, double HeapMb, double RssMb, int Meshes, int Nodes, int Components, int Routines,
        int Tweens, int Timers, int Listeners, Dictionary<string, int> Branches, Holdings Held)
    {
        public const string Heading = "game_h real_min heap_mb rss_mb meshes nodes components routines tweens timers listeners";

        // Deep enough to tell the venue's figures from its furniture, and one panel from another.
        private const int BranchDepth = 3;
        private static readonly Regex Number = new("[0-9]+$");

        public string Line => Invariant(
            $"{GameHours,6:0.00} {RealMinutes,8:0.0} {HeapMb,7:0.0} {RssMb,6:0} {Meshes,6} {Nodes,5} {Components,10} {Routines,8} {Tweens,6} {Timers,6} {Listeners,9}");

        /// <summary>Lines "grew: BRANCH FROM -> TO" for the branches of the scene that gained the most nodes, most first.</summary>
        public IEnumerable<string> GrowthTo(Census later) => later.Branches
            .Select(branch => (branch.Key, From: Branches.GetValueOrDefault(branch.Key), To: branch.Value))
            .Where(branch => branch.To > branch.From)
            .OrderByDescending(branch => branch.To - branch.From)
            .Select(branch => $"grew: {branch.Key} {branch.From} -> {branch.To}");

        /// <summary>Where the memory is: the heap's committed bytes, the C allocator's, the meshes, the renderer's and the kernel's split.</summary>
        public string Detail => Invariant(
            $"       gc_committed {Held.GcCommittedMb:0.0} native {Held.NativeMb:0.0} native_free {Held.NativeFreeMb:0.0} mesh_mb {Held.MeshMb:0.0} uploads {Held.Renderer.Uploads} upload_mb {Held.Renderer.UploadBytes / Megabyte:0.0} surfaces {Held.Renderer.Surfaces} surface_mb {Held.Renderer.SurfaceBytes / Megabyte:0.0} skia {Held.Renderer.CachedResources} skia_mb {Held.Renderer.CachedBytes / Megabyte:0.0} photos {Held.Renderer.Photographs} photo_mb {Held.Renderer.PhotographBytes / Megabyte:0.0} fonts_mb {SkiaSharp.SKGraphics.GetFontCacheUsed() / Megabyte:0.0} raster_mb {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:0.0} | {string.Join(' ', Held.Resident.OrderByDescending(kind => kind.Value).Select(kind => Invariant($"{kind.Key} {kind.Value:0}")))}");

        private const double Megabyte = 1024 * 1024;

        public static Census Take(double playedSeconds, TimeSpan real, RendererHoldings renderer)
        {
            // The large objects, such as meshes, are compacted too, so that the heap is what is alive and not the gaps between.
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            var runtime = Runtime.Current;
            var nodes = runtime.Scene.Root.SelfAndDescendants().ToList();
            using var process = Process.GetCurrentProcess();
            var (native, nativeFree) = ProcessMemory.Allocator();
            var held = new Holdings(
                GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, native, nativeFree, Mesh.SharedBytes / Megabyte, renderer, ProcessMemory.ResidentByKind());
            return new Census(
                playedSeconds / 3600,
                real.TotalMinutes,
                GC.GetTotalMemory(forceFullCollection: false) / (1024.0 * 1024),
                process.WorkingSet64 / (1024.0 * 1024),
                Mesh.SharedCount,
                nodes.Count,
                nodes.Sum(node => node.Components.Count),
                runtime.Scene.RoutineCount,
                runtime.Tweens.Count,
                TimeManager.Instance.TimerCount,
                Global.Events.ListenerCount,
                nodes.GroupBy(BranchOf).ToDictionary(branch => branch.Key, branch => branch.Count()),
                held);
        }

        // Figures and copies are numbered, so the numbers are left out to count them together.
        private static string BranchOf(Node node) =>
            string.Join('/', node.Path.Split('/').Take(BranchDepth).Select(name => Number.Replace(name, "#")));
    }
}
