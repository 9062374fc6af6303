/*
 * Finds a dojo fight by id, returning null silently on a miss.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class DojoLevelConfig
{
    [Rows("dojo-tasks.csv")]
    public List<DojoData> dojoDatas = [];

    public DojoData? GetDojoData(int id) => dojoDatas.ById(id);
}
