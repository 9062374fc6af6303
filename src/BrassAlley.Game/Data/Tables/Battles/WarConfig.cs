namespace BrassAlley.Game.Data;

/// <summary>The table of both battles: the dojo war's scenes and gangs here, the shooting fight's rows beside them.</summary>
[Table]
public sealed partial class WarConfig
{
    /// <summary>The dojo's war scenes; a main task fights the scene of its own id.</summary>
    [Rows("war-scenes.csv")]
    public List<ExcelSceneData> mWarSceneList = [];

    /// <summary>The kinds of gang fighter.</summary>
    [Rows("war-enemies.csv")]
    public List<ExcelWEnemyData> mWarEnemyList = [];

    public ExcelSceneData? getWarSceneByID(int id) => mWarSceneList.Find(row => row.mID == id);

    public ExcelWEnemyData? getWarEnemyByID(int id) => mWarEnemyList.Find(row => row.mID == id);
}
