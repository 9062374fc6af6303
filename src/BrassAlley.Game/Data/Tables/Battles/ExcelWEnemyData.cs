namespace BrassAlley.Game.Data;

/// <summary>One kind of gang fighter.</summary>
public sealed class ExcelWEnemyData : IRow
{
    public int mID;

    /// <summary>The fighter's template under "Prefab/Battle/War/".</summary>
    public string mPrefab = "";

    /// <summary>The figure, and the portrait "xiaoxiang_" + this.</summary>
    public string mRole = "";

    public int mFightValue;

    public ENEMY_TYPE mEnemyType;

    public string mEnemyName => RowText.Of(LanguageConfigData.WarConfig, mID);

    int IRow.Key => mID;

    /// <summary>Only <see cref="BOSS"/> changes how a fighter behaves.</summary>
    public enum ENEMY_TYPE
    {
        HAND_BROTHER = 0,
        STICK_BROTHER = 1,
        BOSS = 2,
    }
}
