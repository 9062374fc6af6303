using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using BrassAlley.Desktop.Phone;
using BrassAlley.Desktop.Rendering;
using BrassAlley.Desktop.Sound;
using BrassAlley.Desktop.Windowing;

namespace BrassAlley.Desktop;

/// <summary>Runs the game in a window: input, update, draw, rest.</summary>
public sealed class GameHost
{
    private const int UnfocusedFrameRate = 30;
    private const int MinimisedFrameRate = 5;

    /// <summary>What the program prints, when asked to, as the loading screen first reaches the window.</summary>
    public const string LoadingShownLine = "loading screen shown";

    private readonly GlWindow window;
    private readonly Runtime runtime;
    private readonly WindowEvents events;
    private volatile bool isSignalled;

    private GameHost(GlWindow window, Runtime runtime)
    {
        (this.window, this.runtime) = (window, runtime);
        events = new WindowEvents(window, runtime);
    }

    private int FrameRate => runtime.IsPaused
        ? MinimisedFrameRate
        : Math.Min(window.HasFocus ? runtime.TargetFrameRate : UnfocusedFrameRate, window.RefreshRate);

    /// <summary>A line of the game's log as the program prints it on stderr.</summary>
    public static string LogLine(LogLevel level, string line) => $"[{level}] {line}";

    /// <param name="reportsLoading">Whether to print <see cref="LoadingShownLine"/> on stdout.</param>
    public static void Run(string dataFolder, LaunchSettings settings, bool reportsLoading = false)
    {
        using var claim = UserFolders.Claim(dataFolder);
        using var window = new GlWindow("Brass Alley", visible: true);
        window.SetIcon(SvgSprite.Load(ContentFolder.PathOf("icons/LoadUI/app.svg")));
        using var renderer = new Renderer(window.Gl, smoothEdges: !window.IsSoftware);
        using var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.Next(),
            SystemLanguage = CultureInfo.CurrentUICulture,
            CaptureScreen = () => Png.Encode(renderer.Capture()),
            LogSink = (level, line) => Console.Error.WriteLine(LogLine(level, line)),
        });
        new GameHost(window, runtime).Play(settings, renderer, reportsLoading);
    }

    private void Play(LaunchSettings settings, Renderer renderer, bool reportsLoading)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterThisFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterThisFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitAfterThisFrame);
        using var sound = SoundOutput.Open(runtime.Audio);
        PluginStandIn.Install();
        LeaderboardStandIn.Install();
        GameScene.Load(settings);

        var previous = Stopwatch.GetTimestamp();
        while (!isSignalled && !runtime.IsQuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            events.Pump();
            runtime.Frame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;
            sound?.Paused = runtime.IsPaused;
            if (!runtime.IsPaused)
            {
                var viewport = window.Viewport;
                renderer.Draw(viewport.Width, viewport.Height);
                renderer.Present(viewport);
                window.Swap();
                if (reportsLoading && Global.Controller<LoadingController>().View is not null)
                {
                    Console.WriteLine(LoadingShownLine);
                    reportsLoading = false;
                }
            }

            GlWindow.Rest(TimeSpan.FromSeconds(1.0 / FrameRate) - Stopwatch.GetElapsedTime(start));
        }

        runtime.Quit();
    }

    private void QuitAfterThisFrame(PosixSignalContext signal) => signal.Cancel = isSignalled = true;
}
