namespace BrassAlley.Dev;

/// <summary>A wall clock that moves only when it is set, in a time zone of its own.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    /// <summary>The present, in universal time.</summary>
    public DateTimeOffset Time { get; set; } = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => Time;
}
