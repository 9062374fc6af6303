/*
 * Finds a storefront level by scanning for its id; a miss gives null, unlogged.
 */
namespace BrassAlley.Game.Data;

/// <summary>The storefront levels.</summary>
[Table]
public sealed class DisseminateConfig
{
    [Rows("storefronts.csv")]
    public List<DisseminateData> infos = [];

    public DisseminateData? GetDisseminateData(int id) => infos.ById(id);
}
