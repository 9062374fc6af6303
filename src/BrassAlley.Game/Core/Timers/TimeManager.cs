namespace BrassAlley.Game.Core;

/// <summary>
/// Runs the persistent and the looping timers, both on the wall clock and each kind with names of its own, and hosts
/// waits in game time that must outlive whoever started them.
/// </summary>
public sealed class TimeManager : Component
{
    public const string filepath = SaveFiles.Timers;

    private readonly OrderedDictionary<string, TimerLoop> loopTimeDic = [];
    private readonly List<TimerLoop> loopsOfThisFrame = [];
    private TimerAllData timerAllData = new();

    // A field, so that a handler which removes a timer does not make the pass skip another.
    private int nextTimer;

    public static TimeManager Instance => PerGame.Service<TimeManager>(nameof(TimeManager));

    /// <summary>The local date and time as seconds since 1970 of that same clock.</summary>
    public static double Now => CommonFunction.Instance.DateTimeMillisecondsToUnixTimeSeconds(Clock.Now);

    public void Init() => DataManager.Instance.LoadData(ref timerAllData, filepath, () => timerAllData.Init());

    public void SaveData() => DataManager.Instance.SaveData(timerAllData, filepath);

    /// <summary>The persistent timers, dormant ones included, and the looping ones.</summary>
    public int TimerCount => timerAllData.timers.Count + loopTimeDic.Count;

    /// <summary>
    /// Starts a persistent timer. If one of that name exists, it only gets the handlers and keeps its end time: that is
    /// how an owner takes up its countdown again after a restart.
    /// </summary>
    /// <param name="tick">Gets the seconds left. A frame timer ends only if it has this handler too.</param>
    /// <param name="end">Gets the seconds left, zero or less. Without it the timer never ends.</param>
    public void AddTimeEvent(
        TimerName name,
        double duration,
        ETime mode,
        GameEventHandler? tick = null,
        GameEventHandler? end = null,
        float delay = 0,
        float interval = 1,
        params object[] args)
    {
        if (GetTimer(name) is { } existing)
        {
            existing.AddEvent(tick, end);
            return;
        }

        var start = Now + delay;
        var timer = new Timer
        {
            name = name.Text,
            delayTime = start,
            endtime = start + duration,
            intervalTime = interval,
            eTime = mode,
            objs = args,
        };
        timer.AddEvent(tick, end);
        timerAllData.Add(timer);
        SaveData();
    }

    public Timer? GetTimer(TimerName name) => timerAllData.Find(name.Text);

    /// <summary>Whether a persistent timer of that name exists.</summary>
    public bool JudgeIsHavingTimeAction(TimerName name) => GetTimer(name) is not null;

    /// <summary>Whether the timer exists and has reached its end time.</summary>
    public bool IsTimeOut(TimerName name) => Now >= (name.IsWellKnown ? ExpectTimer(name) : GetTimer(name))?.endtime;

    /// <summary>The whole seconds left, negative after the end; null when there is no such timer.</summary>
    public long? RemainingTime(TimerName name) => (long?)ExpectTimer(name)?.endtime - (long)Now;

    /// <summary>The <see cref="RemainingTime"/> of a timer that is known to exist.</summary>
    public long LastTime(TimerName name) => RemainingTime(name) ?? throw new KeyNotFoundException($"No timer is named {name}.");

    /// <summary>Detaches the handlers; the timer stays, dormant.</summary>
    public void RemoveTimeEvent(TimerName name) => GetTimer(name)?.Remove();

    /// <inheritdoc cref="RemoveTimeEvent(TimerName)"/>
    public void RemoveTimeEvent(Timer timer) => timer.Remove();

    /// <summary>Removes the timer without an end call.</summary>
    public void RemoveTimer(TimerName name)
    {
        if (GetTimer(name) is { } timer)
        {
            RemoveTimer(timer);
        }
    }

    /// <inheritdoc cref="RemoveTimer(TimerName)"/>
    public void RemoveTimer(Timer timer)
    {
        if (timerAllData.timers.IndexOf(timer) is >= 0 and var index && index < nextTimer)
        {
            nextTimer--;
        }

        timer.Remove();
        timerAllData.Remove(timer);
        SaveData();
    }

    /// <summary>Sets the end to a moment on the scale of <see cref="Now"/>.</summary>
    public void UpdateTimerTime(TimerName name, double end)
    {
        GetTimer(name)?.endtime = end;
        SaveData();
    }

    /// <summary>Sets the end to some seconds from now.</summary>
    public void UpdateTimerNowTime(TimerName name, double seconds) =>
        UpdateTimerTime(name, CommonFunction.Instance.DateTimeToUnixTimestamp(Clock.Now) + seconds);

    /// <summary>Moves the end by some seconds; a negative number brings it nearer.</summary>
    public void UpdateTimerEndTime(TimerName name, double seconds)
    {
        if (GetTimer(name) is { } timer)
        {
            UpdateTimerTime(name, timer.endtime + seconds);
        }
    }

    /// <summary>Starts a looping timer, or arms the one of that name anew. The first call comes after one interval.</summary>
    /// <param name="num">The number of calls, or <see cref="TimerLoop.Endless"/>.</param>
    /// <param name="interval">Seconds, or <see cref="TimerLoop.EveryFrame"/>.</param>
    public void AddTimeEventLoop(TimerName name, int num, GameEventHandler? handler, float interval = 1)
    {
        if (!loopTimeDic.TryGetValue(name.Text, out var loop))
        {
            loopTimeDic[name.Text] = loop = new TimerLoop(name.Text);
        }

        (loop.num, loop.intervalTime) = (num, interval);
        loop.AddEvent(handler);
    }

    public void RemoveLoopTime(TimerName name)
    {
        if (loopTimeDic.Remove(name.Text, out var loop))
        {
            loop.RemoveEvent();
        }
    }

    public bool IsExistLoop(TimerName name) => loopTimeDic.ContainsKey(name.Text);

    public bool IsExistLoop(TimerLoop loop) => IsExistLoop(loop.name);

    /// <summary>Calls back after some seconds of game time, unless the routine is stopped first.</summary>
    public Routine StartDelay(float seconds, CallBack? callback) => StartRoutine(Delay(seconds, callback));

    /// <summary>The steps of <see cref="StartDelay"/>, for a component that runs them itself.</summary>
    public IEnumerator<Wait> Delay(float seconds, CallBack? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }

    protected override void Update()
    {
        var now = Now;
        RunTimers(now);
        RunLoops(now);
    }

    private Timer? ExpectTimer(TimerName name)
    {
        var timer = GetTimer(name);
        if (timer is null)
        {
            Log.Error($"不存在当前的Timer==>{name}");
        }

        return timer;
    }

    private void RunTimers(double now)
    {
        for (nextTimer = 0; nextTimer < timerAllData.timers.Count;)
        {
            var timer = timerAllData.timers[nextTimer++];
            timer.Run(now);
            if (timer.End)
            {
                RemoveTimer(timer);
            }
        }
    }

    private void RunLoops(double now)
    {
        loopsOfThisFrame.Clear();
        loopsOfThisFrame.AddRange(loopTimeDic.Values);
        foreach (var loop in loopsOfThisFrame)
        {
            loop.Run(now);
            if (loop.End && loopTimeDic.GetValueOrDefault(loop.name) == loop)
            {
                loopTimeDic.Remove(loop.name);
            }
        }
    }
}
