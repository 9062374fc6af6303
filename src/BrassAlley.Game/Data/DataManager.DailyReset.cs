namespace BrassAlley.Game.Data;

public sealed partial class DataManager
{
    private const double DayBreak = 5 * TimeSpan.SecondsPerHour;

    /// <summary>Arms the daily reset for the next 05:00. A timer restored from the save keeps its own end.</summary>
    public void TimeJudge()
    {
        var timers = TimeManager.Instance;
        if (!timers.JudgeIsHavingTimeAction(ETimeAction.TimeJudge))
        {
            player.isTomorrow = true;
        }

        // Counted on the timers' own clock, unrounded: an end just short of 05:00 would turn the same day twice.
        var secondsLeft = TimeSpan.SecondsPerDay - (TimeManager.Now - DayBreak) % TimeSpan.SecondsPerDay;
        timers.AddTimeEvent(ETimeAction.TimeJudge, secondsLeft, ETime.PreInterva, end: EndTimeEvnent);
    }

    private void EndTimeEvnent(object[] args)
    {
        player.isTodayFristAD = true;
        player.isTomorrow = true;
        TimeManager.Instance.RemoveTimer(ETimeAction.TimeJudge);
        TimeJudge();
    }
}
