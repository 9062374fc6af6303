namespace BrassAlley.Game.Panels;

public sealed class PopScheduleAlarmModel : BaseModel
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Invitation = 0, Payment = 1;

    public int type;

    /// <summary>The ("ongoing") row that is being paid for.</summary>
    public OngoingItem? curOngoinItem;

    public static PopScheduleAlarmModel Instance => Global.Controller<PopScheduleAlarmController>().Model;

    public ScheduleData? newData { get; set; }

    /// <summary>Prepares the invitation to a customer's appointment.</summary>
    public void SetDataByCustId(int custId)
    {
        if (ConfigManager.Get<CustomerConfig>().GetInfoByID(custId)?.scheduleTrigger is { IsSet: true } trigger)
        {
            (newData, type) = (ConfigManager.Get<ScheduleConfig>().GetInfoByID(trigger.id), Invitation);
        }
    }
}
