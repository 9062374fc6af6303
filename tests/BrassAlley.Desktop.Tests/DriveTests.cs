/*
 * Tests the drive command, which plays the game by a script, in two ways. Some tests start
 * BrassAlley.Dev as a child process, feed the script to its input and judge the exit code, the
 * printed lines and the files that it leaves. The others run GameDriver or DriveCommand inside the
 * test and expect a DriveException whose message says what went wrong.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace BrassAlley.Desktop.Tests;

public class DriveTests
{
    [LinuxFact]
    public void A_script_sees_the_game_and_takes_its_picture_without_a_display()
    {
        var folder = Tether.NewFolder("brass-alley-shot-");
        var file = Path.Combine(folder.FullName, "venue.png");
        using var drive = ChildProcess.Ours(display: null, "BrassAlley.Dev", "drive", "--from", "venue");
        // Finish comes before the checks of Lines, because it waits until the program has ended
        // and all its output is in.
        Assert.True(drive.Finish($"wait 1\nsee\nshot {file}\n") == 0, drive.Output);
        Assert.Contains("view: MainUI", drive.Lines);
        Assert.Contains(drive.Lines, line => line.StartsWith("text: MoneyTxT: ", StringComparison.Ordinal));

        // The middle of the screen has no UI: its colours are the venue's models.
        using var picture = SKBitmap.Decode(file);
        folder.Delete(recursive: true);
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        // Reads the 900 pixels from y 500 to 1399 in the middle column. A picture of a single
        // colour gives 1 and fails; 900 is just the most there can be.
        Assert.InRange(Enumerable.Range(500, 900).Select(y => picture.GetPixel(Screen.Width / 2, y)).Distinct().Count(), 20, 900);
    }

    /// <summary>
    /// Six in the morning on 2 January in Shanghai, eight hours ahead, is 22:00 on 1 January in
    /// universal time, so the day saved is 1; in UTC it stays 2.
    /// </summary>
    [Theory]
    [InlineData("Asia/Shanghai", 1)]
    [InlineData("UTC", 2)]
    public void The_start_is_the_local_time_in_the_zone_given(string zone, int universalDay)
    {
        var folder = Tether.NewFolder("brass-alley-zone-");
        using (var drive = ChildProcess.Ours(
            display: null, "BrassAlley.Dev", "drive", "--from", "venue", "--zone", zone, "--now", "2030-01-02T06:00:00", "--data-dir", folder.FullName))
        {
            Assert.True(drive.Finish("quit\n") == 0, drive.Output);
        }

        var save = new StringWriter();
        // Both writers are the same, so the search covers what goes to either. If enterDay is
        // missing, the group is empty and the comparison fails.
        SaveCommand.Print(Path.Combine(folder.FullName, "player.json"), EncryptionTool.key, save, save);
        folder.Delete(recursive: true);
        Assert.Equal($"{universalDay}", Regex.Match(save.ToString(), "\"enterDay\": ([0-9]+)").Groups[1].Value);
    }

    [LinuxFact]
    public void With_the_debug_setting_the_game_s_log_is_printed_as_it_comes()
    {
        // Both files are spoilt before the start, so that reading them has to log an error for
        // each.
        var folder = Tether.NewFolder("brass-alley-log-");
        File.WriteAllText(Path.Combine(folder.FullName, DataFolder.JournalName), "not a journal at all");
        File.WriteAllText(Path.Combine(folder.FullName, "saves.manifest"), "not a manifest");
        using var drive = ChildProcess.Ours(display: null, "BrassAlley.Dev", "drive", "--debug", "--data-dir", folder.FullName);

        // The line is there while the game still runs, before the script has quit it.
        drive.WaitForLine("[Error] The journal of the last save was torn");
        Assert.True(drive.Finish("quit\n") == 0, drive.Output);
        folder.Delete(recursive: true);

        // A damaged file is named as it stands in the folder, and a whole save says what it wrote.
        Assert.Contains(drive.Lines, line => line.StartsWith("[Error] saves.manifest could not be read: ", StringComparison.Ordinal));
        // Other files may come before player.json, but its copy has to follow it directly and the
        // manifest has to come later.
        Assert.Contains(drive.Lines, line => Regex.IsMatch(line, @"^\[Info\] Save [0-9]+ written in [0-9.]+ ms: (.+, )?player\.json, player\.json\.copy, .*saves\.manifest"));
    }

    // The flyers' chain needs the Tip Crate built; no chain comes while the first tutorial is still on.
    [Theory]
    [InlineData(Stage.Taught, 200, "venue")]
    [InlineData(Stage.New, 300, "taught")]
    [InlineData(Stage.New, 700, "taught")]
    public void A_chain_that_the_save_cannot_bring_on_is_refused_with_the_start_that_it_needs(Stage from, int chain, string needed)
    {
        using var game = new GameDriver(new DriveSetup { From = from });
        Assert.Contains($"drive it --from {needed}", Assert.Throws<DriveException>(() => game.StartChain(chain)).Message);
    }

    [Theory]
    [InlineData("--zone", "Mars/Olympus", "no time zone called \"Mars/Olympus\"")]
    [InlineData("--now", "2030-01-02T06:00:00+08:00", "without an offset")]
    public void A_zone_or_a_time_that_it_cannot_read_is_refused(string option, string value, string message)
    {
        using var drive = ChildProcess.Ours(display: null, "BrassAlley.Dev", "drive", option, value);
        Assert.NotEqual(0, drive.Finish());
        Assert.Contains(message, drive.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The button is there at the start, so the first tap of the second script works and takes it
    /// away; the second tap is the one that fails.
    /// </summary>
    [Theory]
    [InlineData("tap nothing", "There is no")]
    [InlineData("tap btnStart\ntap btnStart", "There is no")]
    [InlineData("wait soon", "Not understood")]
    public void A_script_that_cannot_be_followed_fails(string script, string message) => Assert.Contains(
        message, Assert.Throws<DriveException>(() => DriveCommand.Run(new DriveSetup(), new StringReader(script), TextWriter.Null)).Message);

    [Fact]
    public void A_covered_target_and_a_logged_exception_fail_too()
    {
        using var game = new GameDriver(new DriveSetup());
        Kit.Backdrop().Node.SetParent(GameScene.Instance.TopUiRoot);
        Assert.Contains("covered", Assert.Throws<DriveException>(() => game.Tap("btnStart")).Message);

        // The step does not throw here but inside the next frame, and Frame has to pass the logged
        // exception on.
        Tween.Sequence().Then(() => throw new InvalidOperationException("boom"));
        Assert.Contains("boom", Assert.Throws<DriveException>(() => game.Frame()).Message);
    }
}
