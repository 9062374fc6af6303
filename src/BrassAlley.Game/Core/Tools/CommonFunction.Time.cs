namespace BrassAlley.Game.Core;

// Stamps count from 1970 on the date's own clock, with no time-zone conversion, unless a summary says otherwise.
public sealed partial class CommonFunction
{
    private const int Minute = (int)TimeSpan.SecondsPerMinute;
    private const int Hour = (int)TimeSpan.SecondsPerHour;
    private const int Day = (int)TimeSpan.SecondsPerDay;

    /// <summary>Whole seconds, rounded to the nearest and halves to the even one.</summary>
    public long DateTimeToUnixTimestamp(DateTime dateTime) => (long)Math.Round((dateTime - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>Seconds with their fraction.</summary>
    public double DateTimeMillisecondsToUnixTimeSeconds(DateTime dateTime) =>
        DateTimeToUnixTimeMilliseconds(dateTime) / TimeSpan.MillisecondsPerSecond;

    public double DateTimeToUnixTimeMilliseconds(DateTime dateTime) => (dateTime - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Whole milliseconds since 1970 in universal time.</summary>
    public long DataTime(DateTime dateTime)
    {
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : LocalZone.GetUtcOffset(dateTime);
        return (long)DateTimeToUnixTimeMilliseconds(dateTime - offset);
    }

    /// <summary>The present in universal time, as ticks of 100 ns rather than milliseconds.</summary>
    public long DateTimeMilliseconds() => (Clock.UtcNow - DateTime.UnixEpoch).Ticks;

    /// <summary>The local date of a stamp in universal seconds.</summary>
    public DateTime UnixTimeStampToDateTime(double unixTimeStamp) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(unixTimeStamp), LocalZone);

    /// <summary>The universal date of a stamp in universal milliseconds.</summary>
    public DateTime ConvertLongToDateTime(long d) => DateTime.UnixEpoch.AddTicks(d * TimeSpan.TicksPerMillisecond);

    /// <summary>Hours, however many, then minutes and seconds: 100:02:05.</summary>
    public string TimerDayUnits(long second) => Invariant($"{second / Hour:D2}:{second % Hour / Minute:D2}:{second % Minute:D2}");

    /// <summary>Hours within the day, minutes and seconds: 01:02:05.</summary>
    public string TimerUnit2(int second) => TimerDayUnits(second % Day);

    /// <summary>Minutes within the hour, and seconds: 02:05.</summary>
    public string TimerUnit(int second) => SecondToMinuteUnit(second % Hour);

    /// <summary>Minutes, however many, and seconds: 62:05.</summary>
    public string SecondToMinuteUnit(int second) => Invariant($"{second / Minute:D2}:{second % Minute:D2}");

    /// <summary>Seconds within the minute: 5.</summary>
    public string TimerShortUnit(int second) => Invariant($"{second % Minute}");

    private static TimeZoneInfo LocalZone => Runtime.Current.Options.WallClock.LocalTimeZone;

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
