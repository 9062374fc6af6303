/*
 * Supplies the shared vocabulary of the war actors: callback delegates, small state enums, and
 * string keys for states, animation events, animator states, timers, sides and buffs. Its only
 * behaviour is the callback holder, which keeps a function together with its argument until
 * someone runs it. The strings come in two kinds. Those made with nameof equal their identifier,
 * so renaming one also changes its value; the literals keep their value whatever the identifier is
 * called.
 */
namespace BrassAlley.Game.Minigames;

public delegate void SimpleFun();

/// <param name="step">The scaled frame step, in seconds.</param>
public delegate void FloatFun(float step);

/// <summary>
/// The argument is untyped, so a callback has to cast it and be ready for null, which
/// UniversFunData passes when it was given no object.
/// </summary>
public delegate void UniversFun(object? param);

/// <summary>A callback and the object to hand it.</summary>
public sealed class UniversFunData(UniversFun? fun, object? param = null)
{
    /// <summary>
    /// Read when doFun runs, not when the pair is built, so assigning either field later changes
    /// what the next call does.
    /// </summary>
    public UniversFun? mFun = fun;
    public object? mFunParam = param;

    /// <summary>
    /// Does nothing while mFun is null; a null mFunParam is still handed on.
    /// </summary>
    public void doFun() => mFun?.Invoke(mFunParam);
}

/// <summary>
/// The member numbered 0 is what an unassigned field holds: SLEEP, PAUSE, UN_INJURE, DEAD for
/// ADD_HP, and END.
/// </summary>
public static class BaseConstNum
{
    public enum LIVE_TYPE
    {
        SLEEP = 0,
        NORMAL = 1,
        DEAD = 2,
    }

    public enum TIME_SCALE
    {
        PAUSE = 0,
        SCALE_TIME = 1,
        NORMAL_TIME = 2,
    }

    /// <summary>Whether and how a fighter can be hurt.</summary>
    public enum INJURE_TYPE
    {
        UN_INJURE = 0,
        NORMAL = 1,

        /// <summary>Can be hit, but shows nothing.</summary>
        RIGID_BODY = 2,
        INVINCIBLE = 3,
    }

    /// <summary>
    /// DEAD is 0 here but 2 in LIVE_TYPE, so the two enums must not be converted into each other
    /// through their numbers.
    /// </summary>
    public enum ADD_HP
    {
        DEAD = 0,
        NORMAL = 1,
        OVER_MAX = 2,
    }

    public enum TIMER_STATE
    {
        END = 0,
        NORMAL = 1,
    }
}

/// <summary>
/// State keys, not animator names: ATTACK_01 is "ATTACK_01" here, while AnimName.ATTACK_01 is
/// "AttStick01".
/// </summary>
public class BaseStatesName
{
    public const string INIT = nameof(INIT);
    public const string NULL = nameof(NULL);
    public const string NORMAL = nameof(NORMAL);
    public const string WAIT = nameof(WAIT);
    public const string COLLIDE_BLOCK_WAIT = nameof(COLLIDE_BLOCK_WAIT);
    public const string GO_AND_SEARCH = nameof(GO_AND_SEARCH);
    public const string GO_TO_TARGET = nameof(GO_TO_TARGET);
    public const string STONE = nameof(STONE);
    public const string DAMAGE_01 = nameof(DAMAGE_01);
    public const string HIT_FLY = nameof(HIT_FLY);
    public const string GET_UP = nameof(GET_UP);
    public const string ATTACK_01 = nameof(ATTACK_01);
    public const string ATTACK_02 = nameof(ATTACK_02);
    public const string ATTACK_END_WAIT = nameof(ATTACK_END_WAIT);
    public const string DYING_01 = nameof(DYING_01);
    public const string SKILL_01 = nameof(SKILL_01);
    public const string WIN = nameof(WIN);

    /// <summary>
    /// Protected rather than a static class, because ConstState derives from this type to inherit
    /// its constants.
    /// </summary>
    protected BaseStatesName()
    {
    }

    public static class DropObj
    {
        public const string DROPPING = nameof(DROPPING);
        public const string SUSPENSION = nameof(SUSPENSION);
        public const string FLY_TO_POS = nameof(FLY_TO_POS);
    }
}

/// <summary>
/// Inherits the general names, so ConstState.WAIT and BaseStatesName.WAIT are the same constant,
/// and adds the camera's own group.
/// </summary>
public sealed class ConstState : BaseStatesName
{
    private ConstState()
    {
    }

    public static class Camera
    {
        public const string FREE = nameof(FREE);
        public const string PRESS_DOWN = nameof(PRESS_DOWN);
        public const string DRAG = nameof(DRAG);
        public const string SCROLLING = nameof(SCROLLING);
    }
}

/// <summary>The events that the fighters' clips raise.</summary>
public static class AnimEvent
{
    /// <summary>
    /// These literals must equal the event names in the clips, and they don't follow the
    /// identifiers: DOUBLE_ATTACK is "AttackHit".
    /// </summary>
    public const string START_ATTACK = "AttackStart";
    public const string END_ATTACK = "AttackEnd";
    public const string DOUBLE_ATTACK = "AttackHit";
    public const string REBOUND = "Rebound";
    public const string STOP = "Stop";
}

/// <summary>The states of the fighters' animator.</summary>
public static class AnimName
{
    public const string IDLE = "Idle";
    public const string RUN = "Run";
    public const string SHOOT = "Shoot";
    public const string ATTACK_01 = "AttStick01";
    public const string ATTACK_02 = "AttStick02";
    public const string HURT = "Damage";
    public const string HIT_FLY = "HitFly";
    public const string GET_UP = "GetUp";
    public const string DYING = "Dying";
    public const string DYING_02 = "Dying02";
    public const string DYING_03 = "Dying03";
    public const string CHEER = "Cheer";

    /// <summary>
    /// Filled by hand, so a further dying state joins the list only when it is added here too.
    /// </summary>
    public static readonly IReadOnlyList<string> DYING_LIST = [DYING, DYING_02, DYING_03];
}

public static class TimerName
{
    /// <summary>A fighter's short spell of shrugging hits off.</summary>
    public const string STRONG_BODY_TIMER = nameof(STRONG_BODY_TIMER);
}

/// <summary>The two sides of a war fight.</summary>
public static class LayerName
{
    /// <summary>
    /// BaseTools.layerName returns this for a node on the player layer and ENEMY for a node on any
    /// other layer.
    /// </summary>
    public const string PLAYER = "PLAYER";
    public const string ENEMY = "ENEMY";
}

/// <summary>The names of the buffs that a fighter's record can carry.</summary>
public static class BufProperty
{
    public const string HP_PERCENT = "HPPercent";
    public const string ATT_PERCENT = "AttPercent";
    public const string DEF_PERCENT = "DefPercent";
    public const string CRIT_PERCENT = "CritPercent";
    public const string CRIT_DMG_PERCENT = "CritDmgPercent";
    public const string MISS_PERCENT = "MissPercent";
    public const string ATT_RATE_PERCENT = "AttRatePercent";
    public const string REBOUND_PERCENT = "ReboundPercent";
    public const string HIT_ADD_HP = "HitAddHP";
    public const string HIT_DMG_ATTACKER = "HitDmgAttacker";
    public const string PROVOKE = "Provoke";
    public const string SHIELD = "Shield";
    public const string DEL_ADD_BUF = "DelAddBuf";

    /// <summary>
    /// Holds eleven of the names above; SHIELD and DEL_ADD_BUF are not among them, so a loop over
    /// this list doesn't meet those two.
    /// </summary>
    public static readonly IReadOnlyList<string> BUF_PROPERTYS =
    [
        HP_PERCENT, ATT_PERCENT, DEF_PERCENT, CRIT_PERCENT, CRIT_DMG_PERCENT, MISS_PERCENT, ATT_RATE_PERCENT, REBOUND_PERCENT,
        HIT_ADD_HP, HIT_DMG_ATTACKER, PROVOKE,
    ];
}
