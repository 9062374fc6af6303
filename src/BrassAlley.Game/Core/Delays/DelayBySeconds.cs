namespace BrassAlley.Game.Core;

/// <summary>Runs some seconds of real time after it was made, so also while game time stands still.</summary>
public sealed class DelayBySeconds(float seconds, Action? action) : DelayActionBase(action)
{
    private const float ShortestDelay = 0.1f;

    private readonly double due = Clock.RealTime + MathF.Max(seconds, ShortestDelay);

    public override void Update()
    {
        if (Clock.RealTime >= due)
        {
            RunAndDie();
        }
    }
}
