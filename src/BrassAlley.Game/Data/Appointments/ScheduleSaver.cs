namespace BrassAlley.Game.Data;

/// <summary>The saved schedules that customers have offered.</summary>
public sealed class ScheduleSaver
{
    public List<ScheduleSaveData> schedules = [];

    /// <summary>Records a schedule, once, and gives its customer the offer to make.</summary>
    public void AddSchedule(int id)
    {
        if (!schedules.Exists(schedule => schedule.id == id))
        {
            schedules.Add(new ScheduleSaveData { id = id });
            FindCustomer(id)?.custState = CustomerState.NewSchedule;
        }
    }

    /// <summary>The unlocked customer who offers a schedule.</summary>
    public CustomerSaveData? FindCustomer(int schId) => Offers.CustomerWhose(row => row.scheduleTrigger.id == schId);

    /// <summary>The customers who have yet to make their offer.</summary>
    public List<int> FindNewScheduleCustomer() =>
        Offers.IdsInState(schedules.Select(schedule => FindCustomer(schedule.id)), CustomerState.NewSchedule);
}

public sealed class ScheduleSaveData
{
    public int id;

    /// <summary>Whether the price has been paid.</summary>
    public bool isExecuted;

    /// <summary>Whether the rewards have been claimed.</summary>
    public bool isGotCoin;

    public ScheduleData? Row => ConfigManager.Get<ScheduleConfig>().GetInfoByID(id);
}
