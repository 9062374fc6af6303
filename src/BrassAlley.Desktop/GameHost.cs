using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using BrassAlley.Desktop.Phone;
using BrassAlley.Desktop.Rendering;
using BrassAlley.Desktop.Sound;
using BrassAlley.Desktop.Starting;
using BrassAlley.Desktop.Windowing;

namespace BrassAlley.Desktop;

/// <summary>Runs the game in a window: input, update, draw, rest.</summary>
public sealed class GameHost
{
    private const int UnfocusedFrameRate = 30;
    private const int MinimisedFrameRate = 5;

    // The screen of a failed start only waits for the window to close.
    private const int FailureFrameRate = 10;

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

    /// <summary>The game's start in this program: the stand-ins for the phone's services, then the game itself.</summary>
    public static void Load(LaunchSettings settings)
    {
        PluginStandIn.Install();
        LeaderboardStandIn.Install();
        GameScene.Load(settings);
    }

    /// <summary>Whether the start is over: the loading screen is open.</summary>
    public static bool IsLoadingShown() => Global.GetController<LoadingController>()?.View is not null;

    /// <param name="reportsLoading">Whether to print <see cref="LoadingShownLine"/> on stdout.</param>
    /// <returns>Whether the game started; when it did not, its window said why until the player closed it.</returns>
    public static bool Run(string dataFolder, LaunchSettings settings, bool reportsLoading = false)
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
        return new GameHost(window, runtime).Play(settings, renderer, reportsLoading);
    }

    private bool Play(LaunchSettings settings, Renderer renderer, bool reportsLoading)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAfterThisFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAfterThisFrame);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitAfterThisFrame);
        using var sound = SoundOutput.Open(runtime.Audio);
        using var start = new StartGuard(runtime, IsLoadingShown, Path.GetTempPath());
        start.Run(() => Load(settings));

        var previous = Stopwatch.GetTimestamp();
        while (!isSignalled && !runtime.IsQuitRequested)
        {
            if (start.Failure is { } failure)
            {
                sound?.Paused = true;
                ShowUntilClosed(failure, renderer);
                return false;
            }

            var now = Stopwatch.GetTimestamp();
            events.Pump();
            start.Run(() =>
            {
                runtime.Frame((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
                previous = now;
                sound?.Paused = runtime.IsPaused;
                if (!runtime.IsPaused)
                {
                    var viewport = window.Viewport;
                    renderer.Draw(viewport.Width, viewport.Height);
                    renderer.Present(viewport);
                    window.Swap();
                    if (reportsLoading && IsLoadingShown())
                    {
                        Console.WriteLine(LoadingShownLine);
                        reportsLoading = false;
                    }
                }
            });

            GlWindow.Rest(TimeSpan.FromSeconds(1.0 / FrameRate) - Stopwatch.GetElapsedTime(now));
        }

        // A start that failed quits without its handlers: a game that is half there would save half a game.
        if (start.Failure is not null)
        {
            return false;
        }

        runtime.Quit();
        return true;
    }

    // Nothing of the game runs any more, and none of the window's events reach it.
    private void ShowUntilClosed(StartFailure failure, Renderer renderer)
    {
        if (failure.ReportFile is null)
        {
            Console.Error.Write(failure.Report);
        }

        Console.Error.WriteLine(failure.Line);
        Viewport? drawn = null;
        while (!isSignalled && !WindowEvents.TakeQuit())
        {
            var viewport = window.Viewport;
            if (viewport != drawn)
            {
                renderer.DrawPlain(viewport.Width, viewport.Height, (canvas, width, height) => FailureScreen.Draw(canvas, width, height, failure));
                drawn = viewport;
            }

            renderer.Present(viewport);
            window.Swap();
            GlWindow.Rest(TimeSpan.FromSeconds(1.0 / FailureFrameRate));
        }
    }

    private void QuitAfterThisFrame(PosixSignalContext signal) => signal.Cancel = isSignalled = true;
}
