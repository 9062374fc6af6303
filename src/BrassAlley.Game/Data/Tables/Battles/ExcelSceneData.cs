namespace BrassAlley.Game.Data;

/// <summary>One war scene: the kinds of enemy and how many of each.</summary>
public sealed class ExcelSceneData : IRow
{
    /// <summary>The id built at run time for a daily task's own lists.</summary>
    public const int Generated = -1;

    public int mID;

    /// <summary>Rows of <see cref="ExcelWEnemyData"/>, one for each kind.</summary>
    public List<int> mEnemyIDList = [];

    /// <summary>How many of each kind, in step with <see cref="mEnemyIDList"/>.</summary>
    public List<int> mEnemyNumList = [];

    public ExcelSceneData()
    {
    }

    public ExcelSceneData(List<int> enemyIDList, List<int> enemyNumList) =>
        (mID, mEnemyIDList, mEnemyNumList) = (Generated, enemyIDList, enemyNumList);

    int IRow.Key => mID;
}
