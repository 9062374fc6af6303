/*
 * Finds a customer's timed goal by id; a miss logs an error and gives null.
 */
namespace BrassAlley.Game.Data;

[Table]
public sealed class SubscribeConfig
{
    [Rows("subscriptions.csv")]
    public List<SubscribeData> subscribes = [];

    public SubscribeData? GetInfoByID(int id) => subscribes.ByIdOrLog(id);
}
