/*
 * Holds the rows read from dispatch.csv and looks one up by id.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class DispatcherConfig
{
    [Rows("dispatch.csv")]
    public List<DispatcherData> dispatcherDatas = [];

    public DispatcherData? GetInfoByID(int id) => dispatcherDatas.ByIdOrLog(id);
}
