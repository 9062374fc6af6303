using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace BrassAlley.Game.Tests.Core;

/// <summary>Base of tests that need clocks, a log and a data folder but no started game.</summary>
public abstract class BareRuntimeTests : IDisposable
{
    // Exact in binary, so that sums of frames hit whole seconds.
    protected const float FrameSeconds = 0.125f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brass-alley-");

    protected BareRuntimeTests() => Start("");

    protected FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));

    protected List<string> Logged { get; } = [];

    protected static ResourceStore Resources => Runtime.Current.Resources;

    public void Dispose()
    {
        Runtime.Current.Dispose();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Closes the game as its window does, which writes what is due, and starts it again.</summary>
    protected void Restart(double secondsAway = 0, string systemLanguage = "")
    {
        Runtime.Current.Quit();
        Runtime.Current.Dispose();
        WallClock.Advance(TimeSpan.FromSeconds(secondsAway));
        Start(systemLanguage);
    }

    protected void Run(float seconds = FrameSeconds)
    {
        for (var i = 0; i < seconds / FrameSeconds; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Current.Frame(FrameSeconds);
        }
    }

    /// <summary>The bytes that an action allocates once it is warm.</summary>
    protected static long Allocated(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private void Start(string systemLanguage) => _ = new Runtime(new RuntimeOptions
    {
        DataFolder = folder.FullName,
        WallClock = WallClock,
        WritesInBackground = false,
        SystemLanguage = new CultureInfo(systemLanguage),
        LogSink = (_, line) => Logged.Add(line),
    });
}
