namespace BrassAlley.Game.Npc;

/// <summary>The henchman's timetable. Its timers are saved, so time away counts.</summary>
public sealed class TimeRole10() : TimeRoleBase(VisitorIds.Henchman)
{
    // The wait before each of the day's appearances.
    private static readonly TimeSpan[] Intervals = [TimeSpan.FromMinutes(15), TimeSpan.FromMinutes(360)];

    private static TimeManager Timers => TimeManager.Instance;

    public void Init()
    {
        // Yesterday's second timer must go too, or it would bring him again right after his first visit.
        if (Left <= 0 || DataManager.Instance.isNowDay)
        {
            for (var left = 1; left <= Intervals.Length; left++)
            {
                Timers.RemoveTimer(TimerFor(left));
            }
        }

        if (Left > 0 && Timers.IsTimeOut(TimerFor(Left)))
        {
            Timers.RemoveTimer(TimerFor(Left));
            CheckAppearRole();
        }
        else
        {
            AddTimeRole();
        }
    }

    public override void CheckAppearRole()
    {
        Appear(UmManagement.Event_FpsShowNum, "生成");
        AddTimeRole();
    }

    private string TimerFor(int left) => $"TimeRole{Id}_{left}";

    private void AddTimeRole()
    {
        if (Left > 0)
        {
            var wait = Intervals[Math.Max(0, Intervals.Length - Left)];
            Timers.AddTimeEvent(TimerFor(Left), wait.TotalSeconds, ETime.PreInterva, _ => { }, _ => CheckAppearRole());
        }
    }
}
