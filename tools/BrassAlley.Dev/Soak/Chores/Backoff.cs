namespace BrassAlley.Dev;

/// <summary>Holds a chore back for a while after a try. The game's clock starts again at every launch, and so does the wait.</summary>
public sealed class Backoff(double seconds)
{
    private double until;

    public bool IsWaiting => Clock.RealTime < until && until - Clock.RealTime <= seconds;

    public void Start() => until = Clock.RealTime + seconds;
}
