namespace BrassAlley.Game.Minigames;

// Pending: a task's marker on the dojo's map.
public sealed class DCTaskView : Component
{
    public int taskID;
}
