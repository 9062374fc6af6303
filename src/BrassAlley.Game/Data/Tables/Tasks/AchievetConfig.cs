/*
 * Holds the achievement steps in table order, which decides the row where AchieveDataSaver starts
 * each type's chain.
 */
namespace BrassAlley.Game.Data;

/// <summary>The achievement table.</summary>
[Table]
public sealed class AchievetConfig
{
    [Rows("achievements.csv")]
    public List<AchievetData> infos = [];

    public AchievetData? GetInfoByID(int id) => infos.ByIdOrLog(id);
}
