/*
 * Holds the gift rows read from gifts.csv and finds one by ID.
 */
namespace BrassAlley.Game.Data;

/// <summary>The gift table.</summary>
[Table]
public sealed class FavorDegreeConfig
{
    [Rows("gifts.csv")]
    public List<FavorDegreeData> infos = [];

    public FavorDegreeData? GetInfoByID(int id) => infos.ByIdOrLog(id);
}
