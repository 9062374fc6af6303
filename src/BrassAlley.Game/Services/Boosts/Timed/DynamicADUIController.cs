namespace BrassAlley.Game.Services;

/// <summary>The two timed boosts, their flags on the main screen, and the window that offers them.</summary>
public sealed class DynamicADUIController()
    : BaseController<DynamicADUIView, DynamicADUIModel>("DynamicADUI", TimedBoostTemplates.WindowPath)
{
    public readonly SuspensionBtnCtrl2 mSuspensionBtnCtrl = new();
    public readonly AdvFlagTimerCtrl2 advFlagTimerCtrl = new();

    private const int SecondsBetweenCarArrivals = 5;
    private const int Multiplier = 2;

    /// <summary>The boost that the window offers.</summary>
    public ESuspensionType type { get; private set; }

    /// <summary>Runs when the main screen starts, and takes the saved boosts up again.</summary>
    public void Init()
    {
        mSuspensionBtnCtrl.Init();
        foreach (var boost in SuspensionBtnCtrl2.Offers.Where(boost => Model[boost] > 0 && !IsRunning(boost)))
        {
            AddTime(boost, Model[boost]);
        }
    }

    public void ShowWindow(ESuspensionType offer)
    {
        type = offer;
        OpenWindow();
        UmManager.Instance.Event(UmManagement.Event_PassiveGainUIShowNum);
    }

    /// <summary>2 while the boost runs, else 1.</summary>
    public int GetBuffRewardByType(ESuspensionType boost) => boost != ESuspensionType.NONE && IsRunning(boost) ? Multiplier : 1;

    /// <summary>Lengthens a boost, or starts it and returns true.</summary>
    public bool AddTime(ESuspensionType boost, int seconds)
    {
        var countdown = TimedBoost.Of(boost).Countdown;
        if (IsRunning(boost))
        {
            CountdownMgr.Instance.UpdateRestTime(countdown, seconds);
            SetTimeLeft(boost, Model[boost] + seconds);
            return false;
        }

        advFlagTimerCtrl.addFlagTimerToUI(boost);
        CountdownMgr.Instance.CreateCountdown(countdown, seconds, left => Tick(boost, (int)MathF.Round(left)), () => End(boost));
        return true;
    }

    private static bool IsRunning(ESuspensionType boost) => CountdownMgr.Instance.IsHaveCountdown(TimedBoost.Of(boost).Countdown);

    private void SetTimeLeft(ESuspensionType boost, int seconds)
    {
        Model[boost] = seconds;
        advFlagTimerCtrl[boost]?.Text = MyTools.transformSecondsToMMSS(seconds);
    }

    private void Tick(ESuspensionType boost, int secondsLeft)
    {
        SetTimeLeft(boost, secondsLeft);
        if (boost == ESuspensionType.ADCar && secondsLeft % SecondsBetweenCarArrivals == 0)
        {
            MapManager.Instance.RandomNpcCreat();
        }
    }

    private void End(ESuspensionType boost)
    {
        Model[boost] = 0;
        advFlagTimerCtrl.hidTimerFlag(boost);
    }
}
