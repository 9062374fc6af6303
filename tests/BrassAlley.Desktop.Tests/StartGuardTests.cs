using BrassAlley.Desktop.Starting;

namespace BrassAlley.Desktop.Tests;

/// <summary>The host's last guard over the start, round the real start of the game, without a window.</summary>
public sealed class StartGuardTests : IDisposable
{
    private const string Burst = "The boiler burst";

    private readonly DirectoryInfo folder = Tether.NewFolder("brass-alley-start-");

    private string Data => Path.Combine(folder.FullName, "data");

    private string Temp => Directory.CreateDirectory(Path.Combine(folder.FullName, "temp")).FullName;

    public void Dispose() => folder.Delete(recursive: true);

    // Thrown out of the loading, or thrown in a callback of the first frame, which the frame loop logs and goes on from,
    // as the save store's constructor does when it cannot put the data folder in order.
    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(false, Localization.Ch_Td)]
    public void An_exception_that_escapes_the_start_ends_it_with_one_line_and_a_report_in_the_data_folder(bool thrown, string language)
    {
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, Preferences.FileName), $$"""{"Language": "{{language}}"}""");
        var (guard, frames) = Start(() =>
        {
            GameHost.Load(new LaunchSettings());
            Log.Info("The boiler is lit.");
            if (thrown)
            {
                throw new InvalidOperationException(Burst);
            }

            Node.Spawn("boiler").Add<BurstingBoiler>();
        });

        var failure = Assert.IsType<StartFailure>(guard.Failure);
        Assert.False(guard.IsStarted);
        Assert.Equal(thrown ? 0 : 1, frames);
        var report = Path.Combine(Data, StartReport.FileName);
        Assert.Equal($"Brass Alley could not start: {Burst}. The report is in {report}", failure.Line);
        Assert.Equal(language == "" ? null : $"{Burst}。報告在 {report}", failure.Chinese?.Details);

        // The log of the start is kept whole, though only a debug run prints its ordinary lines.
        var text = File.ReadAllText(report);
        Assert.Contains($"System.InvalidOperationException: {Burst}", text, StringComparison.Ordinal);
        Assert.Contains(thrown ? nameof(An_exception_that_escapes_the_start_ends_it_with_one_line_and_a_report_in_the_data_folder) : nameof(BurstingBoiler), text, StringComparison.Ordinal);
        Assert.Contains("[Info] The boiler is lit.", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_start_that_does_not_fail_ends_on_the_loading_screen_and_leaves_no_report()
    {
        var (guard, _) = Start(() => GameHost.Load(new LaunchSettings()));
        Assert.True(guard.IsStarted);
        Assert.Null(guard.Failure);
        Assert.False(Path.Exists(Path.Combine(Data, StartReport.FileName)));
    }

    // A data folder that cannot be made, as under a file; a name in the temp folder that is taken, by a file or by a link
    // that would write elsewhere; and no temp folder either.
    [Theory]
    [InlineData(false, 0, "data")]
    [InlineData(true, 0, "temp/brass-alley-start-failure.log")]
    [InlineData(true, 2, "temp/brass-alley-start-failure-3.log")]
    [InlineData(true, -1, null)]
    public void The_report_goes_to_the_data_folder_else_to_a_new_file_in_the_temp_folder(bool dataFails, int tempTaken, string? expected)
    {
        var data = dataFails ? Path.Combine(folder.FullName, "a-file", "data") : Data;
        File.WriteAllText(Path.Combine(folder.FullName, "a-file"), "");
        var temp = tempTaken < 0 ? Path.Combine(folder.FullName, "no-temp") : Temp;
        var elsewhere = Path.Combine(folder.FullName, "elsewhere.txt");
        if (tempTaken > 0)
        {
            File.WriteAllText(Path.Combine(temp, "brass-alley-start-failure.log"), "an earlier report");
            File.CreateSymbolicLink(Path.Combine(temp, "brass-alley-start-failure-2.log"), elsewhere);
        }

        var written = StartReport.Write(new DataFolder(data), "the report", temp);

        var path = expected == "data" ? Path.Combine(Data, StartReport.FileName) : expected is null ? null : Path.Combine(folder.FullName, expected);
        Assert.Equal(path, written);
        Assert.Equal("the report", path is null ? "the report" : File.ReadAllText(path));
        Assert.False(File.Exists(elsewhere));
        if (tempTaken > 0)
        {
            Assert.Equal("an earlier report", File.ReadAllText(Path.Combine(temp, "brass-alley-start-failure.log")));
        }

        var failure = new StartFailure(new IOException("No room"), "the report", written, "");
        Assert.EndsWith(path is null ? "No room. The report went to the standard error output." : $"No room. The report is in {path}", failure.Line, StringComparison.Ordinal);
    }

    // The host's loop: the loading, then frames until the loading screen is up or the start has failed.
    private (StartGuard Guard, int Frames) Start(Action load)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = Data, FlushesSaves = false, WritesInBackground = false, OwnsProcess = false });
        var guard = new StartGuard(runtime, GameHost.IsLoadingShown, Temp);
        guard.Run(load);
        var frames = 0;
        for (; frames < 10 && !guard.IsStarted && guard.Failure is null; frames++)
        {
            guard.Run(() => runtime.Frame(1 / 60f));
        }

        guard.Dispose();
        return (guard, frames);
    }

    private sealed class BurstingBoiler : Component
    {
        protected override void Start() => throw new InvalidOperationException(Burst);
    }
}
