namespace BrassAlley.Game.Panels;

// Pending: the offer of an appointment.
public sealed class PopScheduleAlarmController()
    : BaseController<BaseView, PopScheduleAlarmModel>("PopScheduleAlarm", "Prefab/UI/ScheduleUI/PopScheduleAlarm");
