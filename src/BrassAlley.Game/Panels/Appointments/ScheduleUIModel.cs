namespace BrassAlley.Game.Panels;

// Pending: loading and saving appointments and subscriptions.
public sealed class ScheduleUIModel : BaseModel
{
    public ScheduleSaver scheduleSaver = new();
    public SubscribeSaver SubscribeSaver = new();

    public static ScheduleUIModel Instance => Global.Controller<ScheduleUIController>().Model;

    public void SaveScheduleData()
    {
    }

    public void SaveSubscribeData()
    {
    }
}
