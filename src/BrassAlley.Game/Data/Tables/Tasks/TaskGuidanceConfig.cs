namespace BrassAlley.Game.Data;

/// <summary>The main tasks that lead a new player on after the tutorial.</summary>
[Table]
public sealed class TaskGuidanceConfig
{
    /// <summary>The player's step once the last main task has been claimed.</summary>
    public const int Finished = 1000;

    [Rows("main-tasks.csv")]
    public List<TaskGuidanceData> taskGuidances = [];

    public TaskGuidanceData? GetTaskGuidanceByID(int id) => taskGuidances.ByIdOrLog(id);

    public bool HasTaskGuidanceByID(int id) => taskGuidances.ById(id) is not null;
}
