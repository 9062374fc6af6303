namespace BrassAlley.Game.Core;

/// <summary>The saved record of all persistent timers.</summary>
public sealed class TimerAllData
{
    /// <summary>In the order of their creation.</summary>
    public List<Timer> timers = [];

    private readonly Dictionary<string, Timer> timerDic = [];

    /// <summary>
    /// Rebuilds the index after loading. Of several timers with one name, the first is kept and the others dropped: the
    /// game looks a timer up by its name, so another of that name would never end and would be saved for ever.
    /// </summary>
    public void Init()
    {
        timerDic.Clear();
        var dropped = timers.RemoveAll(timer => !timerDic.TryAdd(timer.name, timer));
        if (dropped > 0)
        {
            Log.Error($"时间事件数据有问题！ {dropped}");
        }
    }

    public Timer? Find(string name) => timerDic.GetValueOrDefault(name);

    public void Add(Timer timer)
    {
        if (!timers.Contains(timer))
        {
            timers.Add(timer);
        }

        timerDic.TryAdd(timer.name, timer);
    }

    /// <summary>Removes that very timer; another that has taken its name stays.</summary>
    public void Remove(Timer timer)
    {
        timers.Remove(timer);
        if (Find(timer.name) == timer)
        {
            timerDic.Remove(timer.name);
        }
    }
}
