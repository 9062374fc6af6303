namespace BrassAlley.Game.Panels;

/// <summary>The popup that invites the player to an appointment, and later confirms its price.</summary>
public sealed class PopScheduleAlarmController()
    : BaseController<PopScheduleAlarm, PopScheduleAlarmModel>(nameof(PopScheduleAlarm), ScheduleTemplates.PopupPath)
{
    /// <summary>Whether it has been opened since it was last agreed to.</summary>
    public bool isOpen;

    public override PopScheduleAlarm? OpenWindow()
    {
        isOpen = true;
        return base.OpenWindow();
    }

    public void ConfirmPayment(OngoingItem item)
    {
        (Model.newData, Model.type, Model.curOngoinItem) = (item.data, PopScheduleAlarmModel.Payment, item);
        OpenWindow();
    }
}
