namespace BrassAlley.Game.Data;

/// <summary>The shooting fight's rows: its battles, spare spawn points and kinds of gunman.</summary>
public sealed partial class WarConfig
{
    [Rows("shooting-battles.csv")]
    public List<ExcelBattleData> mSceneList = [];

    /// <summary>Spawn points written as numbers; the fight takes its own from the street instead.</summary>
    [Rows("shooting-born.csv")]
    public List<ExcelBornData> mBornList = [];

    [Rows("shooting-gunmen.csv")]
    public List<ExcelEnemyData> mEnemyList = [];

    public ExcelBattleData? getSceneByID(int id) => mSceneList.Find(row => row.mBattleID == id);

    public ExcelBornData? getBornByID(int id) => mBornList.Find(row => row.mID == id);

    public ExcelEnemyData? getEnemyByID(int id) => mEnemyList.Find(row => row.mID == id);
}

/// <summary>One shooting fight: who comes, and how keenly they keep coming.</summary>
public sealed class ExcelBattleData : IRow
{
    public int mBattleID;
    public List<int> mBornIDList = [];

    /// <summary>The kinds of gunman, as rows of <see cref="ExcelEnemyData"/>.</summary>
    public List<int> mEnemyIDList = [];
    public int mMaxEnemyNum;

    /// <summary>The most gunmen on the street at once.</summary>
    public int mMaxLeaveEnemyNum;
    public float mStartCreateEnemySec;
    public float mCreateEnemyDisSec;

    /// <summary>The least chance that a timed try brings one more gunman.</summary>
    public float mCreateEnemyRate;

    int IRow.Key => mBattleID;
}

public sealed class ExcelBornData : IRow
{
    public int mID;
    public List<float> mBornPos = [];
    public List<float> mTarPos = [];

    int IRow.Key => mID;
}

/// <summary>One kind of gunman.</summary>
public sealed class ExcelEnemyData : IRow
{
    public int mID;

    /// <summary>The template under "Prefab/Battle/".</summary>
    public string mPrefabName = "";
    public int mAttack;
    public int mHP;

    /// <summary>Seconds of aiming when he first shows himself in the open.</summary>
    public float mStartSec;

    /// <summary>Seconds between attacks.</summary>
    public float mAttackDisSec;

    /// <summary>The moment of the hit in a plain, corner or helicopter attack.</summary>
    public float mAttackEffSec;
    public float mTurnArroundAttackEffSec;

    /// <summary>The moment of the hit when he has stood up from cover.</summary>
    public float mStandUpAttackEffSec;
    public float mStandUpWaitToAttackSec;

    /// <summary>The chance of firing again at once, from cover or a corner.</summary>
    public float mNextAttackRate;
    public float mSpeed;
    public float mVyruatDownSpeed;
    public float mTurnStartMoveSec;

    int IRow.Key => mID;
}
