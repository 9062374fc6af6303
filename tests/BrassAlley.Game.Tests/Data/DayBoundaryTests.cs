/*
 * Starts a game in the Shanghai zone, restarts it two hours later and checks which day changed:
 * the universal one behind Player.enterDay, the local one behind DataManager.isNowDay or the five
 * o'clock one behind Player.isTomorrow.
 */
using System.Globalization;

namespace BrassAlley.Game.Tests.Data;

public class DayBoundaryTests
{
    // Eight hours ahead of universal time, so that its midnight, its five o'clock and universal midnight fall apart.
    private static readonly TimeZoneInfo Shanghai = TimeZoneInfo.FindSystemTimeZoneById("Asia/Shanghai");

    /// <summary>
    /// Each two-hour span crosses one boundary: 07:00 to 09:00 passes 08:00, which is universal
    /// midnight, 23:00 to 01:00 passes local midnight, and 04:00 to 06:00 passes five.
    /// </summary>
    [Theory]
    [InlineData("2030-01-02T07:00", true, false, false)]
    [InlineData("2030-01-01T23:00", false, true, false)]
    [InlineData("2030-01-02T04:00", false, false, true)]
    public void Each_kind_of_day_turns_at_its_own_hour(string localStart, bool universalDay, bool localDay, bool dayBreak)
    {
        var start = DateTime.Parse(localStart, CultureInfo.InvariantCulture);
        using var game = TestGame.Start(new DriveSetup { From = Stage.Venue, Zone = Shanghai, Now = start });
        var enterDay = Player.Instance.enterDay;
        Player.Instance.isTomorrow = false;

        game.Restart(secondsAway: 2 * TimeSpan.SecondsPerHour).Wait(seconds: 1);

        Assert.Equal(start.AddHours(2), Clock.Now, TimeSpan.FromMinutes(1));
        Assert.Equal(
            (universalDay, localDay, dayBreak),
            (Player.Instance.enterDay != enterDay, DataManager.Instance.isNowDay, Player.Instance.isTomorrow));
    }
}
