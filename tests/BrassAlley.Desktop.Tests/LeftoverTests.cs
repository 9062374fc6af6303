using System.Text;

namespace BrassAlley.Desktop.Tests;

public class LeftoverTests
{
    // Every program that the tests start inherits their environment, so this marks a run's programs and no one else's.
    private const string RunVariable = "BRASS_ALLEY_TEST_RUN";

    [LinuxFact]
    public void The_tests_that_take_pictures_and_play_in_a_window_leave_nothing_running_once_they_end()
    {
        var run = Guid.NewGuid().ToString("N");
        try
        {
            using (var tests = new ChildProcess(
                display: null,
                "dotnet",
                ["test", ChildProcess.OurFile("BrassAlley.Desktop.Tests"), "--filter", "FullyQualifiedName~RendererTests|FullyQualifiedName~WindowTests"],
                new Dictionary<string, string> { [RunVariable] = run }))
            {
                Assert.True(tests.Finish() == 0, tests.Output);
                Assert.Contains(tests.Lines, line => line.Contains("Passed: ", StringComparison.Ordinal) && !line.Contains("Passed:     0", StringComparison.Ordinal));
            }

            // They are told to end as the tests' process ends, and take a moment to go.
            Assert.True(SpinWait.SpinUntil(() => Running(run).Count == 0, TimeSpan.FromSeconds(30)), "Still running:\n" + string.Join('\n', Running(run)));
        }
        finally
        {
            foreach (var (id, _) in Running(run))
            {
                try
                {
                    using var left = System.Diagnostics.Process.GetProcessById(id);
                    VirtualDisplay.Terminate(left);
                }
                catch (ArgumentException)
                {
                    // It has ended since.
                }
            }
        }
    }

    /// <summary>The programs of a run that are still there, with their command lines.</summary>
    private static List<(int Id, string CommandLine)> Running(string run)
    {
        var mark = Encoding.UTF8.GetBytes($"\0{RunVariable}={run}\0");
        var found = new List<(int, string)>();
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Read(Path.Combine(folder, "environ")) is { } environment
                && ((byte[])[0, .. environment]).AsSpan().IndexOf(mark) >= 0)
            {
                found.Add((id, Encoding.UTF8.GetString(Read(Path.Combine(folder, "cmdline")) ?? []).Replace('\0', ' ')));
            }
        }

        return found;
    }

    private static byte[]? Read(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null; // It has just ended, or is not ours to read.
        }
    }
}
