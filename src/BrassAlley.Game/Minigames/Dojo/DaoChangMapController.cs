namespace BrassAlley.Game.Minigames;

// Pending: the dojo's map of tasks.
public sealed class DaoChangMapController()
    : BaseController<DaoChangMapView, DaoChangMapModel>("DaoChangMapView", "Prefab/UI/BoxingUI/DaoChangMapUI")
{
    /// <summary>Marks a task won, and shows the next main task.</summary>
    public void TaskFinish(int id)
    {
    }
}
