using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using BrassAlley.Desktop.Rendering;

namespace BrassAlley.Dev;

/// <summary>Measures the full venue in the window's own renderer, at half the design size.</summary>
internal static class BenchCommand
{
    private const int Width = Screen.Width / 2;
    private const int Height = Screen.Height / 2;
    private const int WarmUpFrames = 120;
    private const int Frames = 600;
    private const int SecondsToFillUp = 120;

    [DevCommand]
    internal static Command Create()
    {
        var command = new Command("bench", "Prints how fast the game runs, as lines \"name: number\".");
        command.SetAction(_ => Run());
        return command;
    }

    private static void Run()
    {
        var window = Studio.Window;
        using var renderer = new Renderer(window.Gl, smoothEdges: !window.IsSoftware);
        using (var empty = new Runtime(new RuntimeOptions { DataFolder = Path.GetTempPath() }))
        {
            Node.Spawn("camera").Add<Camera>();
            Print("empty_frame_ms", Percentile(Time(Draw), 50));
        }

        using var game = new GameDriver(new DriveSetup { From = Stage.Full });
        game.Wait(SecondsToFillUp);
        Print("logic_ms_p99", Percentile(Time(() => game.Frame()), 99));
        Print("frame_ms_p50", Percentile(Time(Frame), 50));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Time(Frame);
        Print("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (WarmUpFrames + Frames));
        Print("triangles", renderer.TriangleCount);
        Print("rss_mb", Environment.WorkingSet / (1024.0 * 1024));

        void Frame()
        {
            game.Frame();
            Draw();
        }

        void Draw()
        {
            renderer.Draw(Width, Height);
            window.Gl.Finish();
        }
    }

    /// <summary>The milliseconds that each run took, after warming up.</summary>
    private static double[] Time(Action action)
    {
        var times = new double[Frames];
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return times;
    }

    private static double Percentile(double[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);

    private static void Print(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));
}
