namespace BrassAlley.Game.Core;

/// <summary>A handler that is called again and again on the wall clock. It is not saved.</summary>
public sealed class TimerLoop(string name)
{
    /// <summary>The count that never runs out.</summary>
    public const int Endless = -1;

    /// <summary>The interval that calls in every frame.</summary>
    public const float EveryFrame = -1;

    private GameEventHandler? _gameEvent;
    private double currentTime = TimeManager.Now;
    private double lastTime;

    public string name { get; } = name;

    public float intervalTime { get; set; } = 1;

    /// <summary>The calls that are still to be made.</summary>
    public int num { get; set; }

    public bool End { get; private set; }

    /// <summary>Sets the handler; the interval counts from the timer's last run.</summary>
    public void AddEvent(GameEventHandler? handler) => (_gameEvent, End, lastTime) = (handler, false, currentTime);

    public void RemoveEvent() => _gameEvent = null;

    public void DoGameEvent(params object[] args) => _gameEvent.CallAndLogFailure(args);

    internal void Run(double now)
    {
        currentTime = now;

        // Following a clock that was put back keeps the calls coming.
        lastTime = Math.Min(lastTime, now);
        if (num == 0)
        {
            End = true;
        }
        else if (intervalTime == EveryFrame || now - lastTime >= intervalTime)
        {
            if (num > 0)
            {
                num--;
            }

            lastTime = now;
            DoGameEvent(intervalTime == EveryFrame ? [] : [now]);
        }
    }
}
