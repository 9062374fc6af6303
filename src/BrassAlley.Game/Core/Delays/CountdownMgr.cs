namespace BrassAlley.Game.Core;

/// <summary>Runs named countdowns on game time and reports each step. Nothing is saved.</summary>
public sealed class CountdownMgr : Component
{
    private readonly OrderedDictionary<string, CountdownItem> loopTimeDic = [];

    public static CountdownMgr Instance => PerGame.Service<CountdownMgr>(nameof(CountdownMgr));

    /// <summary>Starts a countdown. One in whole seconds reports its starting value at once.</summary>
    /// <exception cref="ArgumentException">A countdown of that name is running.</exception>
    public void CreateCountdown(
        TimerName name, float restTime, Action<float>? funUpdate, Action? funEnd, ECountdownType type = ECountdownType.Seconds)
    {
        loopTimeDic.Add(name.Text, new CountdownItem(name.Text, restTime, funUpdate, funEnd, type));
        if (type == ECountdownType.Seconds)
        {
            funUpdate?.Invoke(restTime);
        }
    }

    /// <summary>Lengthens a countdown, if it is running.</summary>
    public void UpdateRestTime(TimerName name, float addTime) => loopTimeDic.GetValueOrDefault(name.Text)?.restTime += addTime;

    public bool IsHaveCountdown(TimerName name) => loopTimeDic.ContainsKey(name.Text);

    protected override void Update()
    {
        // Callbacks can only append, and what they append waits for the next frame.
        for (int i = 0, left = loopTimeDic.Count; left > 0; left--)
        {
            var countdown = loopTimeDic.GetAt(i).Value;
            countdown.Advance(Clock.Delta);
            if (countdown.End)
            {
                Finish(countdown);
            }
            else
            {
                i++;
            }
        }
    }

    private void Finish(CountdownItem countdown)
    {
        try
        {
            countdown.funEnd?.Invoke();
        }
        finally
        {
            loopTimeDic.Remove(countdown.name);
        }
    }
}
