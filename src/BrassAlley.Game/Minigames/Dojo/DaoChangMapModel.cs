namespace BrassAlley.Game.Minigames;

// Pending: the dojo's tasks.
public sealed class DaoChangMapModel : BaseModel
{
    public static DaoChangMapModel Instance => Global.Controller<DaoChangMapController>().Model;

    public Dictionary<int, TaskData> allTask { get; } = [];

    /// <summary>The marker of the task whose popup was opened last: the task about to be fought.</summary>
    public DCTaskView? dcTaskView;
}
