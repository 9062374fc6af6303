namespace BrassAlley.Engine.Timing;

/// <summary>The state behind <see cref="Clock"/>.</summary>
public sealed class Clocks
{
    // After a stall the game carries on from where it was instead of leaping ahead.
    private const float LongestFrame = 1 / 3f;

    private float fixedBacklog;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = MathF.Min(realSeconds, LongestFrame) * Scale;
        GameTime += Delta;
        fixedBacklog += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (fixedBacklog < Clock.FixedDelta)
        {
            return false;
        }

        fixedBacklog -= Clock.FixedDelta;
        return true;
    }
}
