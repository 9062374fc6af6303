/*
 * Covers the daily reset, a TimeJudge timer whose end is stored in seconds since the Unix epoch.
 * DataManager.TimeJudge arms it for the next five o'clock, and when the day turns
 * Player.isTomorrow becomes true. The tests place the game's clock around DayBreak, move it by
 * frames, skips or restarts, and read NextReset or the flag. The last one rewrites the saved
 * timers between a quit and a start.
 */
namespace BrassAlley.Game.Tests.Data;

public class DailyResetTests
{
    private static readonly DateTime DayBreak = new(2030, 1, 2, 5, 0, 0);

    private static DateTime NextReset =>
        DateTime.UnixEpoch.AddSeconds(TimeManager.Instance.GetTimer(ETimeAction.TimeJudge)!.endtime);

    /// <summary>
    /// A quarter of a second before five still aims at the same day, while five o'clock sharp
    /// already aims at the next.
    /// </summary>
    [Theory]
    [InlineData(-3600, 0)]
    [InlineData(-0.25, 0)]
    [InlineData(0, 1)]
    [InlineData(3600, 1)]
    public void The_reset_is_armed_for_the_next_five_o_clock(double secondsPastFive, int daysLater)
    {
        using var game = TestGame.Start(new DriveSetup { Now = DayBreak.AddHours(-6) });
        game.Skip((DayBreak.AddSeconds(secondsPastFive) - Clock.Now).TotalSeconds);
        // Drops the timer that is already armed, so that NextReset can only show what the call
        // below arms.
        TimeManager.Instance.RemoveTimer(ETimeAction.TimeJudge);

        DataManager.Instance.TimeJudge();

        Assert.Equal(DayBreak.AddDays(daysLater), NextReset, TimeSpan.FromMilliseconds(1));
    }

    [Fact]
    public void The_day_turns_once_at_five()
    {
        using var game = TestGame.Start(new DriveSetup { Now = DayBreak.AddSeconds(-3) });
        Assert.True(Player.Instance.isTomorrow);
        // A new game starts with the flag set; it is cleared so that the loop sees only the turn
        // at five.
        Player.Instance.isTomorrow = false;

        var turns = new List<DateTime>();
        while (Clock.Now < DayBreak.AddSeconds(3))
        {
            game.Frame();
            turns.AddRange(Player.Instance.isTomorrow ? [Clock.Now] : []);
            // Clearing the flag after each frame makes a second turn show up as a second entry,
            // which Assert.Single would reject.
            Player.Instance.isTomorrow = false;
        }

        Assert.InRange(Assert.Single(turns), DayBreak, DayBreak.AddSeconds(0.1));
    }

    [Fact]
    public void A_day_that_turned_while_the_game_was_closed_turns_at_the_next_start()
    {
        using var game = TestGame.Start(new DriveSetup { Now = DayBreak.AddHours(-6) });
        Player.Instance.isTomorrow = Player.Instance.isTodayFristAD = false;
        // A restart with no time away is the control: the flag must stay false.
        game.Restart().Wait(seconds: 1);
        Assert.False(Player.Instance.isTomorrow);

        // Seven hours after about 23:00 is 06:00, past five, so the day has turned and the next
        // reset falls on the following day.
        game.Restart(secondsAway: 7 * 3600).Wait(seconds: 1);

        Assert.True(Player.Instance is { isTomorrow: true, isTodayFristAD: true });
        Assert.Equal(DayBreak.AddDays(1), NextReset, TimeSpan.FromMilliseconds(1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Expired_copies_of_the_reset_in_the_save_leave_one_reset_for_the_next_five_o_clock(int copies)
    {
        using var game = TestGame.Start(new DriveSetup { Now = DayBreak.AddHours(-6) });
        // The game must have quit before the file is edited, or its own save could replace the
        // edit.
        game.Quit();
        var path = Path.Join(game.DataFolder, SaveFiles.Timers);
        var saved = SaveFormat.Decode<TimerAllData>(File.ReadAllText(path), EncryptionTool.key);
        var reset = saved.timers.Single(timer => timer.name == nameof(ETimeAction.TimeJudge));
        // The end is moved to five o'clock on the day before DayBreak, 18 hours before the game's
        // start.
        reset.endtime = reset.delayTime = (DayBreak.AddDays(-1) - DateTime.UnixEpoch).TotalSeconds;
        // The trip through JSON makes each copy an object of its own; with copies at 1 none is
        // added.
        saved.timers.AddRange(Enumerable.Range(1, copies - 1).Select(_ => SaveFormat.Decode<Timer>(SaveFormat.ToJson(reset), EncryptionTool.key)));
        SaveByHand.Write(path, SaveFormat.ToJson(saved));

        game.Start().Wait(seconds: 1).Quit();

        var timers = SaveFormat.Decode<TimerAllData>(File.ReadAllText(path), EncryptionTool.key).timers;
        var resets = timers.Where(timer => timer.name == nameof(ETimeAction.TimeJudge)).ToList();
        Assert.Equal(DayBreak, DateTime.UnixEpoch.AddSeconds(Assert.Single(resets).endtime), TimeSpan.FromMilliseconds(1));
    }
}
