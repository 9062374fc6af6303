/*
 * Finds a wheel prize by id, logging a miss, or by zero-based list position, where a miss is a
 * silent null.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class WishConfig
{
    [Rows("wishes.csv")]
    public List<WishData> wishDatas = [];

    public WishData? GetInfoByID(int id) => wishDatas.ByIdOrLog(id);

    public WishData? GetInfoByIndex(int index) => wishDatas.ElementAtOrDefault(index);
}
