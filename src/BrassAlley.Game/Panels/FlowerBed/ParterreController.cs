namespace BrassAlley.Game.Panels;

/// <summary>The flower bed ("parterre"), which grows leaves once a minute from everything that the player has built.</summary>
public sealed class ParterreController() : BaseController<ParterreView, ParterreModel>(nameof(ParterreView), ParterreTemplate.Path)
{
    /// <summary>The most steps between two harvests, and the most that count while the game is closed.</summary>
    public const int MaxTimes = 72;

    private const int StepSeconds = 60;
    private const int StepSecondsAway = 600;

    /// <summary>What has grown since the last harvest. It is not saved.</summary>
    public double ParterreCannabis;

    /// <summary>The steps since the last harvest.</summary>
    public int currentTimes;

    private Node? counter;

    public static ParterreController Instance => Global.Controller<ParterreController>();

    /// <summary>Whether nothing more grows until the next harvest.</summary>
    public bool IsFull => currentTimes >= MaxTimes;

    /// <summary>Starts the minute's timer, or takes it up again after a restart.</summary>
    public void SelectedParterreUpdate()
    {
        // After the clock has been put back, the saved timer would keep the bed waiting until it had caught up.
        var timers = TimeManager.Instance;
        if (timers.GetTimer(ETimeAction.ParterreName)?.endtime > TimeManager.Now + 2 * StepSeconds)
        {
            timers.RemoveTimer(ETimeAction.ParterreName);
        }

        timers.AddTimeEvent(ETimeAction.ParterreName, StepSeconds, ETime.PreInterva, ParterreStartEvnent, ParterreEndEvnent);
    }

    /// <summary>Runs each second; the timer's last one is the step, and winds it up again.</summary>
    public void ParterreStartEvnent(params object[] args)
    {
        // The ticks are a little more than a second apart, so now and then none falls on exactly 1.
        if (Math.Round(args.Number()) <= 1)
        {
            if (++currentTimes <= MaxTimes)
            {
                Model.GetParterreIncome();
            }

            TimeManager.Instance.UpdateTimerNowTime(ETimeAction.ParterreName, StepSeconds + 1);
        }

        ShowGrowth();
    }

    /// <summary>The timer runs out only while the game is closed or paused; a fresh one keeps the bed growing.</summary>
    public void ParterreEndEvnent(params object[] args)
    {
        TimeManager.Instance.RemoveTimer(ETimeAction.ParterreName);
        SelectedParterreUpdate();
    }

    /// <summary>Adds what has grown while the game did not run ("out line").</summary>
    public void GetoutLineParterreMoney()
    {
        var steps = Player.Instance.SecondsAway / StepSecondsAway;
        ParterreCannabis += ParterreModel.LeavesPerStep * Math.Min(steps, MaxTimes);
        if (steps > MaxTimes)
        {
            currentTimes = MaxTimes + 1;
        }
    }

    internal void ShowGrowth()
    {
        View?.ShowParterreData();
        if (Player.Instance.HasOpenGarden && WorldController.Instance is { } world)
        {
            Harvest.ShowOn(counter ??= world.CreatShowFlowers(), ParterreCannabis);
        }
    }
}
