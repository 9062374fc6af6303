namespace BrassAlley.Game.Minigames;

// Pending: the dojo's tasks.
public sealed class DaoChangMapModel : BaseModel
{
    public static DaoChangMapModel Instance => Global.Controller<DaoChangMapController>().Model;

    public Dictionary<int, TaskData> allTask { get; } = [];
}
