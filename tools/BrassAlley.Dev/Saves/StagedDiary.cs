namespace BrassAlley.Dev;

/// <summary>Writes offers into the diary as if their stories had been heard.</summary>
public static class StagedDiary
{
    private static ScheduleUIModel Diary => ScheduleUIModel.Instance;

    /// <summary>Finishes the offers of the hired clerks, who would otherwise all come to make them.</summary>
    public static void Write()
    {
        var roles = MapManager.Instance.rolesController;
        foreach (var row in roles.customerConfig.customers.Where(row => roles.customerSaver.GetClerk(row.id) is not null))
        {
            if (row.scheduleTrigger.IsSet)
            {
                Add(new ScheduleSaveData { id = row.scheduleTrigger.id, isExecuted = true, isGotCoin = true });
            }

            if (row.orderTrigger.IsSet)
            {
                var sub = Add(new SubscribeSaveData { id = row.orderTrigger.id, accepted = true, isTimeUp = true, isFinisehd = true });
                sub.completed = sub.Row!.taskNum;
            }
        }

        Diary.SaveScheduleData();
        Diary.SaveSubscribeData();
    }

    /// <summary>Adds a record, in place of any other of its id.</summary>
    public static ScheduleSaveData Add(ScheduleSaveData record)
    {
        Diary.scheduleSaver.schedules.RemoveAll(other => other.id == record.id);
        Diary.scheduleSaver.schedules.Add(record);
        return record;
    }

    /// <inheritdoc cref="Add(ScheduleSaveData)"/>
    public static SubscribeSaveData Add(SubscribeSaveData record)
    {
        Diary.SubscribeSaver.subscribes.RemoveAll(other => other.id == record.id);
        Diary.SubscribeSaver.subscribes.Add(record);
        return record;
    }

    /// <summary>Accepts a subscription at this moment.</summary>
    public static SubscribeSaveData Accept(int id)
    {
        var record = Add(new SubscribeSaveData { id = id });
        Diary.Accept(id);
        return record;
    }
}
