/*
 * Finds a keepsake by id; a miss logs an error and returns null.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class PropConfig
{
    [Rows("props.csv")]
    public List<PropData> infos = [];

    public PropData? GetInfoByID(int id) => infos.ByIdOrLog(id);
}
