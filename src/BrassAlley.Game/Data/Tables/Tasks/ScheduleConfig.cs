/*
 * Finds an appointment by id; an unknown id is logged as an error and gives null.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class ScheduleConfig
{
    [Rows("schedules.csv")]
    public List<ScheduleData> schedules = [];

    public ScheduleData? GetInfoByID(int id) => schedules.ByIdOrLog(id);
}
