using SkiaSharp;

namespace BrassAlley.Desktop.Tests;

public class DriveTests
{
    [LinuxFact]
    public void A_script_sees_the_game_and_takes_its_picture_without_a_display()
    {
        var file = Path.GetTempFileName();
        using var drive = ChildProcess.Ours(display: null, "BrassAlley.Dev", "drive", "--from", "venue");
        Assert.True(drive.Finish($"wait 1\nsee\nshot {file}\n") == 0, drive.Output);
        Assert.Contains("view: MainUI", drive.Lines);
        Assert.Contains(drive.Lines, line => line.StartsWith("text: MoneyTxT: ", StringComparison.Ordinal));

        // The middle of the screen has no UI: its colours are the venue's models.
        using var picture = SKBitmap.Decode(file);
        File.Delete(file);
        Assert.Equal((Screen.Width, Screen.Height), (picture.Width, picture.Height));
        Assert.InRange(Enumerable.Range(500, 900).Select(y => picture.GetPixel(Screen.Width / 2, y)).Distinct().Count(), 20, 900);
    }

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

        Tween.Sequence().Then(() => throw new InvalidOperationException("boom"));
        Assert.Contains("boom", Assert.Throws<DriveException>(() => game.Frame()).Message);
    }
}
