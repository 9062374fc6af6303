namespace BrassAlley.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    // Frame times are floats: sixty sixtieths must count as a whole second.
    private const double Slack = 1e-5;

    private readonly Kind kind;
    private readonly double deadline;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double deadline = 0, Func<bool>? condition = null) =>
        (this.kind, this.deadline, this.condition) = (kind, deadline, condition);

    private enum Kind
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        RealTime,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame's updates, before its destructions.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsEndOfFrame => kind == Kind.EndOfFrame;

    /// <summary>Seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Clock.GameTime + seconds - Slack);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Clock.RealTime + seconds - Slack);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    internal bool IsOver(Clocks clocks) => kind switch
    {
        Kind.GameTime => clocks.GameTime >= deadline,
        Kind.RealTime => clocks.RealTime >= deadline,
        Kind.Condition => condition!(),
        _ => true,
    };
}
