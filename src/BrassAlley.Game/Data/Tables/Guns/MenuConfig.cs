/*
 * Holds the gun rows read from guns.csv, looked up by MenuID.
 */
namespace BrassAlley.Game.Data;

/// <summary>The gun table.</summary>
[Table]
public sealed class MenuConfig
{
    [Rows("guns.csv")]
    public List<MenuData> infos = [];

    public MenuData? GetInfoByID(int id) => infos.ByIdOrLog(id);
}
