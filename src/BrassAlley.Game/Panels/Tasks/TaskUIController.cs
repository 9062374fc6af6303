namespace BrassAlley.Game.Panels;

// Pending: achievements and daily tasks.
public sealed class TaskUIController() : BaseController<BaseView, TaskUIModel>("TaskUI", "Prefab/UI/TaskUI/TaskUI")
{
    public void InitData()
    {
    }
}
