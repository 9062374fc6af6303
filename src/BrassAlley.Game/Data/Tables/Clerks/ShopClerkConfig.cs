/*
 * Pairs clerk rows with the group rows that list them in arrClerkId, each kind looked up by its
 * own id.
 */
namespace BrassAlley.Game.Data;

/// <summary>The clerks and their groups.</summary>
[Table]
public sealed class ShopClerkConfig
{
    [Rows("clerk-groups.csv")]
    public List<SouvenirsItemData> listSouvnirsData = [];

    [Rows("clerks.csv")]
    public List<ClerkItemData> listClerkItemData = [];

    public ClerkItemData? GetClerkItemDataByID(int id) => listClerkItemData.ById(id);

    /// <summary>
    /// Takes a group's id, not a clerk's.
    /// </summary>
    public SouvenirsItemData? GetSouvenirsItemDataByID(int id) => listSouvnirsData.ById(id);
}
