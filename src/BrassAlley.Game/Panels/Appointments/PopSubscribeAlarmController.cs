namespace BrassAlley.Game.Panels;

// Pending: the offer of a subscription.
public sealed class PopSubscribeAlarmController()
    : BaseController<BaseView, PopSubscribeAlarmModel>("PopSubscribeAlarm", "Prefab/UI/TaskUI/PopSubscribeAlarm");
