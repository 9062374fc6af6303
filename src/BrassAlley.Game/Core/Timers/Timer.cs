using System.Runtime.CompilerServices;

namespace BrassAlley.Game.Core;

/// <summary>
/// A countdown on the wall clock that outlives a restart. Its public fields are saved; its handlers are not, and
/// without them it lies dormant and never ends.
/// </summary>
public sealed class Timer
{
    public string name = "";

    /// <summary>The time of the last run.</summary>
    public double currentTime;
    public double endtime;

    /// <summary>The time up to which nothing is delivered.</summary>
    public double delayTime;
    public float intervalTime = 1;
    public ETime eTime;
    public bool isLoop;

    private readonly object[] frameArguments = [0.0];
    private GameEventHandler? _gameEvent;
    private GameEventHandler? endEvent;
    private double lastTime;
    private bool hasTicked;

    /// <summary>Whether the end handler has run; the manager then removes the timer in the same frame.</summary>
    public bool End { get; private set; }

    /// <summary>The second argument of an interval timer's handlers.</summary>
    internal object[] objs { get; init; } = [];

    private double Remaining => endtime - currentTime;

    /// <summary>Attaches the handlers and starts the ticks afresh.</summary>
    public void AddEvent(GameEventHandler? tick, GameEventHandler? end)
    {
        currentTime = lastTime = TimeManager.Now;
        hasTicked = End = false;
        (_gameEvent, endEvent) = (tick, end);
    }

    /// <summary>Detaches the handlers.</summary>
    public void Remove() => _gameEvent = endEvent = null;

    public void DoGameEvent(params object[] args) => _gameEvent.CallAndLogFailure(args);

    public void DoEndEvent(params object[] args) => endEvent.CallAndLogFailure(args);

    internal void Run(double now)
    {
        currentTime = now;
        if (now <= delayTime || now < lastTime)
        {
            // Following a clock that was put back keeps the ticks coming.
            lastTime = now;
        }

        if (now > delayTime && eTime == ETime.PreInterva)
        {
            RunInterval();
        }
        else if (now > delayTime && eTime == ETime.PreFrame)
        {
            RunFrame();
        }
    }

    private void RunInterval()
    {
        if (Remaining <= 0)
        {
            CallWithRemaining(endEvent);
            End = endEvent is not null;
            return;
        }

        if (currentTime - lastTime > intervalTime)
        {
            lastTime = currentTime;
            CallWithRemaining(_gameEvent);
        }

        if (!hasTicked)
        {
            CallWithRemaining(_gameEvent);
            hasTicked = _gameEvent is not null;
        }
    }

    private void CallWithRemaining(GameEventHandler? handler) => handler?.CallAndLogFailure([(float)Remaining, objs]);

    private void RunFrame()
    {
        // One box is refilled, since these timers tick in every frame for days. Handlers read it and do not keep it.
        Unsafe.Unbox<double>(frameArguments[0]) = Remaining;
        if (Remaining > 0)
        {
            DoGameEvent(frameArguments);
        }
        else
        {
            DoEndEvent(frameArguments);
            End = endEvent is not null && _gameEvent is not null;
        }
    }
}
