namespace BrassAlley.Game.Core;

/// <summary>Runs after each interval of real time, until it is removed.</summary>
public sealed class SimpleLoopAction(Action? action, float interval) : DelayActionBase(action)
{
    private double lastRunTime;

    public override void Init() => lastRunTime = Clock.RealTime;

    public override void Update()
    {
        if (Clock.RealTime - lastRunTime >= interval)
        {
            lastRunTime = Clock.RealTime;
            action?.Invoke();
        }
    }
}
