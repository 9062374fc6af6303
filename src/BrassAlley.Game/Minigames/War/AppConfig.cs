namespace BrassAlley.Game.Minigames;

/// <summary>The war's settings, on the war scene's root.</summary>
public class BaseAppConfig : Component
{
    /// <summary>Switches the war's log and debug drawing on, and scales every hit's damage.</summary>
    public bool Debug = true;

    public bool Load = true;
    public string? PrintActor;
    public float AttackMultiple;
    public float PressSec;
    public string? HintPrefab;
    public GameConfig mGameConfig = new();

    protected override void Wake() => mGameConfig.init();
}

public sealed class AppConfig : BaseAppConfig;

public sealed class GameConfig
{
    public int[] mDefaultPlayerIDList = [];
    public int mMaxSmallLevel = 2;
    public float mFrontPosAttackDistance;
    public float mMiddlePosAttackDistance;
    public float mBackPosAttackDistance;
    public float mMaxExpRate = 1;
    public int mCritStandard;
    public float mCritValue;
    public float mNormalAttackRandomRate;

    /// <summary>The layers on which fighters keep friends at a distance.</summary>
    public List<string>? mSearchSelfCollideLayerNameList;

    public int[]? mSearchSelfCollideLayerIDList;

    public void init() => mSearchSelfCollideLayerIDList = BaseTools.getLayerIDArrayFromName(mSearchSelfCollideLayerNameList);
}

/// <summary>Where the war's templates are.</summary>
public static class WarPaths
{
    public const string Folder = "Prefab/Battle/War/";
    public const string HitLight = "WarHitLight02";
    public const string HeavyLight = "WarHPLight";
    public const string Bat = "Prefab/Gun/R_BangqiuGun";
    public const string Dizzy = Folder + "Dizzy";
    public const string PlayerStick = "PlayerStick";
    public const string PlayerHand = "PlayerHand";
    public const string EnemyHand = "EnemyHand";
    public const string EnemyStick = "EnemyStick";
    public const string EnemyBoss = "EnemyBoss";
}
