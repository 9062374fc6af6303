/*
 * Decides when the daily tasks are due for renewal and draws the new set. Refresh clears the old
 * tasks, adds the progress row, picks a customer to serve and then draws the tasks themselves, all
 * into the saver it is given. Saving the result is left to the caller.
 */
namespace BrassAlley.Game.Panels;

/// <summary>When and how the day's tasks are drawn.</summary>
public static class DailyDraw
{
    private const int RefreshHour = 5;
    private const int LeastReputation = 50;

    private static DailyTaskConfig Table => ConfigManager.Get<DailyTaskConfig>();

    /// <summary>Whether it is past today's hour of renewal and the tasks date from before it.</summary>
    public static bool NeedRefresh(DailyTaskDataSaver saver)
    {
        // Renewal is at 05:00: tasks drawn at 04:00 are replaced from 05:00 on, while at 04:59 the
        // answer is no even for tasks that are days old.
        var renewal = Clock.Now.Date.AddHours(RefreshHour);
        return Clock.Now >= renewal && saver.LastRefreshTime < Player.DateTimeToUnixTimestamp(renewal);
    }

    /// <summary>Replaces the tasks with new ones.</summary>
    public static void Refresh(DailyTaskDataSaver saver)
    {
        saver.ClearTasks();
        saver.isGetReward = false;
        saver.LastRefreshTime = Player.DateTimeToUnixTimestamp(Clock.Now);
        AddProgressTask(saver);
        // Must come before the draw, which reads RandomCustId to decide which kinds may appear.
        RandomServeTarget(saver);
        RandomDailyTask(saver);
    }

    private static void AddProgressTask(DailyTaskDataSaver saver)
    {
        if (Table.GetDailyTaskByID(DailyTaskData.ProgressId) is { } row)
        {
            // The cast drops the fraction. The reward is at least 50: a share of 30 gives 50, a
            // share of 200 gives 200.
            var share = (int)(Player.Instance.PoP * row.AwardPara);
            saver.GetPopularity = share + LeastReputation;
            saver.DailyTasks.Add(new DailyTaskSaveData { Id = row.Id, Type = row.Type, Reward = Math.Max(share, LeastReputation) });
        }
    }

    private static void RandomServeTarget(DailyTaskDataSaver saver)
    {
        var roles = MapManager.Instance.rolesController;
        var candidates = roles.customerSaver.UnlockedCustomers.FindAll(customer =>
            customer.custState == CustomerState.None && roles.customerConfig.GetInfoByID(customer.id)?.attribute == Attribute.Normal);
        if (candidates.Count > 0)
        {
            saver.RandomCustId = Dice.Pick(candidates).id;
        }
    }

    private static void RandomDailyTask(DailyTaskDataSaver saver)
    {
        var wanted = TaskUIModel.Max_Daily_Task;
        if (Player.Instance.IsOpenEveryGun && Table.GetDailyTaskByID(DailyTaskData.FeaturedGunsId) is { } featured)
        {
            saver.AddTask(featured);
            // The featured task takes one of the day's places.
            wanted--;
        }

        // Kinds are chosen by their order in the enum, so reordering it changes the draw. Serving
        // needs a chosen customer; with id 0 the range starts at another kind.
        var firstKind = saver.RandomCustId == 0 ? DailyTaskType.解锁或升级设施 : DailyTaskType.招待客人;
        var kinds = Table.dailyTasks.Where(row => row.Type >= firstKind && row.Type <= DailyTaskType.清理垃圾)
            .GroupBy(row => row.Type).ToList();
        for (; wanted > 0 && kinds.Count > 0; wanted--)
        {
            var rows = Dice.Pick(kinds);
            // A kind leaves once drawn, so this loop gives at most one task of each and stops
            // early when they run out.
            kinds.Remove(rows);
            saver.AddTask(Dice.Pick([.. rows]));
        }
    }
}
