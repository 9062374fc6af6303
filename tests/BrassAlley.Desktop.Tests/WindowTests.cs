/*
 * Runs the built game as a child process on a virtual display and judges it by its printed lines,
 * its exit code and what it saved. Each process started by a test gets the same data folder, so a
 * second start meets the lock of the first, and a driver opened afterwards reads what the first
 * one wrote. Waiting for a line before the next input keeps the steps in order.
 */
using BrassAlley.Desktop.Starting;

namespace BrassAlley.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly DirectoryInfo folder = Tether.NewFolder("brass-alley-window-");

    public void Dispose() => folder.Delete(recursive: true);

    [LinuxFact]
    public void A_click_in_the_real_window_starts_the_game_and_a_terminate_signal_saves_it()
    {
        using var display = new VirtualDisplay();
        using var game = Play(display.Name, "--debug", "--report-loading");
        game.WaitForLine(GameHost.LoadingShownLine);
        game.WaitForLine(UmManagement.Event_LogInFrist);

        // A wider window, so that the click has to find its way through the letterbox.
        var window = Xdotool(display, "search --sync --name Alley");
        Xdotool(display, $"windowsize --sync {window} 940 960");
        // The button's point is halved to the scale of a 540 wide picture, then moved past the
        // left bar: (940 - 540) / 2 = 200.
        var start = StartButton() / 2 + new Vector2(200, 0);
        Xdotool(display, $"key Escape mousemove --window {window} {(int)start.X} {(int)start.Y} click 1");
        game.WaitForLine(UmManagement.Event_LoadingFrist);

        // The first game still runs and holds the shared folder, so this one must end by itself
        // with one line.
        using (var second = Play(display.Name))
        {
            Assert.Equal(1, second.Finish());
            Assert.Contains("already running", Assert.Single(second.Lines));
        }

        VirtualDisplay.Terminate(game.Process);
        Assert.Equal(0, game.Finish());
        Assert.DoesNotContain("[Exception]", game.Output);
        Assert.False(Path.Exists(Path.Combine(folder.FullName, StartReport.FileName)));
        // Opened only after the game has ended, since the folder is locked until then.
        using var restarted = new GameDriver(new DriveSetup { DataFolder = folder.FullName });
        Assert.Contains(UmManagement.Event_LoadingFrist, Player.Instance.umFristEventList);
    }

    [LinuxFact]
    public void Without_a_display_the_game_says_so_in_one_sentence()
    {
        using var game = Play(display: null);
        Assert.Equal(1, game.Finish());
        Assert.Contains("no display", Assert.Single(game.Lines));
    }

    /// <summary>
    /// Asks an in-process game for the position, so the click follows the layout if the button
    /// moves.
    /// </summary>
    private static Vector2 StartButton()
    {
        using var game = new GameDriver(new DriveSetup());
        return new Sight().PointOf("btnStart");
    }

    private static string Xdotool(VirtualDisplay display, string command)
    {
        using var tool = new ChildProcess(display.Name, "xdotool", command.Split(' '));
        Assert.True(tool.Finish() == 0, tool.Output);
        return tool.Output;
    }

    private ChildProcess Play(string? display, params string[] options) =>
        ChildProcess.Ours(display, "BrassAlley.Desktop", ["--data-dir", folder.FullName, .. options]);
}
