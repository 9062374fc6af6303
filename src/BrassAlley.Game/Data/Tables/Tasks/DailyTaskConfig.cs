/*
 * Finds a daily task by id, logging an error and returning null on a miss.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class DailyTaskConfig
{
    [Rows("daily-tasks.csv")]
    public List<DailyTaskData> dailyTasks = [];

    public DailyTaskData? GetDailyTaskByID(int id) => dailyTasks.ByIdOrLog(id);
}
