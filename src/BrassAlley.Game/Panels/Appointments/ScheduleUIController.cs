namespace BrassAlley.Game.Panels;

// Pending: appointments and subscriptions.
public sealed class ScheduleUIController()
    : BaseController<BaseView, ScheduleUIModel>("ScheduleUI", "Prefab/UI/ScheduleUI/ScheduleUI")
{
    public void InitData()
    {
    }
}
