namespace BrassAlley.Game.Panels;

// Pending: the progress of achievements and daily tasks.
public sealed class TaskUIModel : BaseModel
{
    public static TaskUIModel Instance => Global.Controller<TaskUIController>().Model;

    public void SendEvent(AchieveType type, int value)
    {
    }

    public void SendEvent(DailyTaskType type, int value)
    {
    }
}
