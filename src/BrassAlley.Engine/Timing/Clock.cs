namespace BrassAlley.Engine.Timing;

/// <summary>The running game's three clocks: the wall clock, scaled game time and real time.</summary>
public static class Clock
{
    /// <summary>The seconds of game time that one fixed step covers.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.Current.Options.WallClock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Runtime.Current.Options.WallClock.GetUtcNow().UtcDateTime;

    /// <summary>The seconds of game time that this frame covers.</summary>
    public static float Delta => Runtime.Current.Clocks.Delta;

    public static float RealDelta => Runtime.Current.Clocks.RealDelta;

    /// <summary>Seconds of game time since start-up.</summary>
    public static double GameTime => Runtime.Current.Clocks.GameTime;

    /// <summary>Seconds of real time since start-up.</summary>
    public static double RealTime => Runtime.Current.Clocks.RealTime;

    public static long Frame => Runtime.Current.Clocks.Frame;

    /// <summary>How fast game time runs: 1 as a rule, 0 to stop it.</summary>
    public static float Scale
    {
        get => Runtime.Current.Clocks.Scale;
        set => Runtime.Current.Clocks.Scale = value;
    }
}
