/*
 * Holds the subscription on offer. SetDataByCustId looks it up through the customer's trigger, and
 * the popup reads it when it starts, so it must be set before the window opens.
 */
namespace BrassAlley.Game.Panels;

public sealed class PopSubscribeAlarmModel : BaseModel
{
    public static PopSubscribeAlarmModel instance => Global.Controller<PopSubscribeAlarmController>().Model;

    public SubscribeData? newData { get; set; }

    /// <summary>Prepares the offer of a customer's subscription.</summary>
    public void SetDataByCustId(int custId)
    {
        // An unknown customer, or one without a trigger, leaves newData as it was.
        if (ConfigManager.Get<CustomerConfig>().GetInfoByID(custId)?.orderTrigger is { IsSet: true } trigger)
        {
            newData = ConfigManager.Get<SubscribeConfig>().GetInfoByID(trigger.id);
        }
    }
}
