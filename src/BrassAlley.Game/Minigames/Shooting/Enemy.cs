namespace BrassAlley.Game.Minigames;

/// <summary>
/// A gunman. Where he fights depends on his slot: in the open he stands and shoots, behind cover he crouches and stands
/// up to shoot, at a corner he leans out, and on the helicopter he fires from the door. A shrinking circle warns of each
/// shot.
/// </summary>
public sealed partial class Enemy : BaseBattleActor
{
    public static readonly int MIN_POS_X = -10_000_000;

    public const string IDLE = "StandUpWait_FPS";
    public const string WALK = "Run_FPS";
    public const string ATTACK = "Attack_FPS";
    public const string ATTACK_ON_PLANE = "AttackOnPlane_FPS";
    public const string VyrUAT_DOWN = "VyruatDown_FPS";
    public const string VyrUAT_DOWN_WAIT = "VyruatDownWait_FPS";
    public const string STAND_UP = "StandUp_FPS";
    public const string STAND_UP_WAIT = "StandUpWait_FPS";
    public const string STAND_ATTACK = "AttackStand_FPS";
    public const string TURN_WAIT_L = "TurnWaitL_FPS";
    public const string TURN_WAIT_R = "TurnWaitR_FPS";
    public const string TURN_OUT_L = "TurnOutL_FPS";
    public const string TURN_OUT_R = "TurnOutR_FPS";
    public const string TURN_OUT_WAIT = "TurnOutWait_FPS";
    public const string TURN_BACK_L = "TurnBackL_FPS";
    public const string TURN_BACK_R = "TurnBackR_FPS";
    public const string TURN_ATTACK = "TurnAttack_FPS";
    public const string DAMAGE = "Damage_FPS";
    public const string DAMAGE_ON_PLANE = "DamageOnPlane_FPS";
    public const string DYING = "Dying_FPS";

    public float mTurnSec;

    /// <summary>The moment of the muzzle flash in an attack from the helicopter.</summary>
    public float mFireLightEffSec;
    public float mFocusCircleMaxScale;
    public float mFocusCircleMinScale;
    public float mFocusCircleScaleSec;
    public Color mFocusCircleStartColor;
    public Color mFocusCircleEndColor;

    /// <summary>Degrees a second.</summary>
    public float mFocusCircleAngleSpeed;
    public string mBrokenPrefabName = "";
    public float mMinBrokenXInScreenRate;
    public float mMaxBrokenXInScreenRate;
    public float mMinBrokenYInScreenRate;
    public float mMaxBrokenYInScreenRate;
    public string mFirePrefabName = "";
    public string mBulletPrefabName = "";
    public Node mFireNode = null!;
    public Animator? mAnimator;

    public float mSpeed;
    public int mHP;

    /// <summary>His slot, <see cref="EnemyMgr.LEFT_CAR_POS"/> or the right one for the car's, -1 on the helicopter.</summary>
    public int mPosIndex;
    public float mCurTime;
    public string mCurAnim = "";
    public Vector3 mStateStartPos;
    public Vector3 mTarPos;
    public float mStartTurnAngleY;
    public float mDestTurnAngleY;
    public EnemyBornData? mEnemyBornData;
    public ExcelEnemyData mData = null!;
    public Billboard? mFocusCircle;
    public Vector3 mRandomBrokenScreenPos;
    public Vector3 mRandomBrokenWorldPos;
    public bool mCanBeHit;
    public string? mDestAnim;
    public Vector3 mPrePos;
    public Vector3 mPreAngle;
    public Vector3 mOutsidePos = new(MIN_POS_X);

    private const float Tolerance = 0.001f;
    private const float StandUpTurnSec = 1;
    private const float FallStillSec = 0.5f;
    private const float FallSec = 3;
    private const float LeastMissX = -1;
    private const float MostMissX = 0.5f;
    private const int LeastMissY = 1;
    private const int MostMissY = 4;

    public enum STATE
    {
        VyrUAT_DOWN_FIRST_WAIT_ON_PLANE = -100,
        VyrUAT_DOWN_WAIT_ON_PLANE = 0,
        ATTACK_WAIT_ON_PLANE = 1,
        ATTACK_ON_PLANE = 2,
        DAMAGE_ON_PLANE = 3,
        FREE = 4,
        MOVE = 5,
        ATTACK = 6,
        VyrUAT_DOWN = 7,
        VyrUAT_DOWN_WAIT = 8,
        STAND_UP = 9,
        STAND_UP_WAIT = 10,
        STAND_ATTACK = 11,
        TURN_WAIT = 12,
        TURN_OUT = 13,
        TURN_OUT_WAIT = 14,
        TURN_BACK = 15,
        TURN_ATTACK = 16,
        WAIT = 17,
        WAIT_TURN_BACK = 18,
        DAMAGE = 19,
        DYING = 20,
        DYING_FALL = 21,
    }

    public enum DAMAGE_TYPE
    {
        CAN_NOT = 0,
        DAMAGE_AND_LIVE = 1,
        DAMAGE_AND_DEAD = 2,
    }

    public STATE State => (STATE)mState;

    private EnemyBornData.KIND Kind => mEnemyBornData?.Kind ?? EnemyBornData.KIND.OPEN;

    private PlayerMgr Target => Battle.mPlayerMgr;

    /// <summary>Places him at his slot. A gunman placed anew starts afresh, whatever he was doing when he was pooled.</summary>
    public void init(ExcelEnemyData data, EnemyBornData? bornData)
    {
        (mOverStop, mEnemyBornData, mData, mSpeed, mCanBeHit, mState) = (false, bornData, data, data.mSpeed, true, -1);
        if (bornData is not null)
        {
            Node.Position = bornData.mBornPos;
        }
    }

    public override void init()
    {
        base.init();
        mDestAnim = null;
        mAnimator ??= Node.GetInChildren<Animator>();
        mFocusCircle ??= Node.Find("FocusCircle")?.Get<Billboard>();
        mFocusCircle?.Node.Active = false;
        (mCanBeHit, mHP) = (true, mData.mHP);
        if (mEnemyBornData?.mStandPos is { } stand)
        {
            mTarPos = EnemyBornData.ToVector(stand);
            changeState((int)STATE.MOVE, false, true);
        }
        else if (mState != KeptState)
        {
            changeState((int)STATE.FREE, false, true);
        }

        if (mAnimator is { } animator && mDestAnim is { } wanted && !MyTools.isSameAction(animator, wanted)
            && !MyTools.Vector3Equals(Node.Position, mOutsidePos))
        {
            (mPrePos, mPreAngle) = (Node.Position, Node.LocalEulerAngles);
            Node.Position = mOutsidePos;
            Log.Info($"init {mPreAngle}");
        }
    }

    public void initPosIndex(int index) => mPosIndex = index;

    public bool isAlive() => mHP > 0;

    public Animator? getAnimator() => mAnimator;

    public int getPosIdx() => mPosIndex;

    public bool isSimpleEnemy() => Kind == EnemyBornData.KIND.OPEN;

    public void setOutSidePos()
    {
    }

    /// <summary>A shot has hit him.</summary>
    public DAMAGE_TYPE doDamage(int att)
    {
        if (!mCanBeHit)
        {
            return DAMAGE_TYPE.CAN_NOT;
        }

        mHP -= att;
        if (mHP <= 0)
        {
            mHP = 0;
            return DAMAGE_TYPE.DAMAGE_AND_DEAD;
        }

        changeState((int)STATE.DAMAGE, false, true);
        return DAMAGE_TYPE.DAMAGE_AND_LIVE;
    }

    /// <summary>Turns the general states into those of his slot.</summary>
    public override void changeState(int state, bool isNaturalEnd, bool forceChange) =>
        base.changeState(Mapped((STATE)state), isNaturalEnd, forceChange);

    /// <summary>The rising or the falling part of a difference of colours; the alpha is kept whole.</summary>
    public static Color getPositiveColor(Color difference, bool rising)
    {
        static float Part(float value, bool up) => up ? MathF.Max(value, 0) : MathF.Min(value, 0);
        return new(Part(difference.R, rising), Part(difference.G, rising), Part(difference.B, rising), difference.A);
    }

    private int Mapped(STATE state) => (state, Kind) switch
    {
        (STATE.ATTACK, EnemyBornData.KIND.PLANE) => (int)STATE.ATTACK_WAIT_ON_PLANE,
        (STATE.ATTACK, EnemyBornData.KIND.COVER) => (int)STATE.STAND_UP,
        (STATE.ATTACK, EnemyBornData.KIND.CORNER) => (int)STATE.TURN_OUT,
        (STATE.WAIT, EnemyBornData.KIND.PLANE) => (int)STATE.VyrUAT_DOWN_WAIT_ON_PLANE,
        (STATE.WAIT, EnemyBornData.KIND.COVER) => (int)STATE.VyrUAT_DOWN,
        (STATE.WAIT, EnemyBornData.KIND.CORNER) => (int)STATE.TURN_BACK,
        (STATE.DAMAGE, EnemyBornData.KIND.PLANE) => (int)STATE.DAMAGE_ON_PLANE,
        (STATE.DYING, _) when mPosIndex < 0 => (int)STATE.DYING_FALL,
        _ => (int)state,
    };

    private void playAnim(string name)
    {
        mDestAnim = name;
        if (mAnimator is { } animator)
        {
            MyTools.playAnim(animator, name);
        }
    }

    /// <summary>Whether a one-shot animation has played out.</summary>
    private bool Ended(string name) => mAnimator is null || MyTools.isEnd(mAnimator, name);

    /// <summary>True, with the circle hidden, unless the fight is on and the player alive.</summary>
    private bool judgeEnd()
    {
        if (BattleMgr.Ins is { } battle && battle.isFight() && battle.mPlayerMgr.isAlive())
        {
            return false;
        }

        HideCircle();
        return true;
    }

    /// <summary>In the frame that passes a moment: the glass cracks and the player is hurt.</summary>
    private void HitAt(float moment)
    {
        if (!Crossed(moment))
        {
            return;
        }

        createBroken();
        if (Target.doDamage(mData.mAttack))
        {
            Target.changeState((int)PlayerMgr.STATE.DYING, false, false);
        }
    }

    /// <summary>Starts a turn towards the player; the pose is kept.</summary>
    private void startAngle()
    {
        mStartTurnAngleY = Node.LocalEulerAngles.Y;
        mDestTurnAngleY = MyTools.getLookAtPosAngle(Node, Target.Node.Position).Y;
    }

    /// <summary>Turns towards the recorded angle; true once the time is up.</summary>
    private bool refreshAngle(float maxTime)
    {
        var angles = Node.LocalEulerAngles;
        if (mTime >= maxTime)
        {
            Node.LocalEulerAngles = angles with { Y = mDestTurnAngleY };
            return true;
        }

        if (MathF.Abs(Difference(angles.Y, mDestTurnAngleY)) < Tolerance)
        {
            return false;
        }

        var y = mTurnSec > 0 && mTime < mTurnSec
            ? mStartTurnAngleY + Difference(mStartTurnAngleY, mDestTurnAngleY) * mTime / mTurnSec
            : mDestTurnAngleY;
        Node.LocalEulerAngles = angles with { Y = y };
        return false;

        static float Difference(float from, float to)
        {
            var d = to - from;
            return d > 180 ? d - 360 : d < -180 ? d + 360 : d;
        }
    }

    /// <summary>A step straight towards the target; true when he is there.</summary>
    private bool doMove(float speed)
    {
        var step = speed * getDeltaTime();
        if (Vector3.Distance(Node.Position, mTarPos) <= step)
        {
            Node.Position = mTarPos;
            return true;
        }

        Node.Position += Vector3.Normalize(mTarPos - mStateStartPos) * step;
        return false;
    }

    /// <summary>Sets the point he moves to next, from where he stands now.</summary>
    private void SetTarget(Vector3 target) => (mTarPos, mStateStartPos) = (target, Node.Position);

    private Vector3 HomePoint => mEnemyBornData?.mStandPos is { } stand ? EnemyBornData.ToVector(stand)
        : mEnemyBornData?.mBornPos ?? Node.Position;

    private Vector3 PointOf(List<float>? point) => point is null ? Node.Position : EnemyBornData.ToVector(point);

    /// <summary>The muzzle flash and the bullet of a shot at a random spot of the player's glass.</summary>
    private void createFireLight()
    {
        refreshBrokenPos();
        var flash = MyTools.LoadBattlePrefab(mFirePrefabName, Battle.mLightLayer);
        flash.Position = mFireNode.Position;
        flash.Require<HitLight>().init();
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_shouqiang);
        var bullet = MyTools.LoadBattlePrefab(mBulletPrefabName, Battle.mLightLayer).Require<BulletE>();
        bullet.Node.Position = mFireNode.Position;
        bullet.setTarPos(mRandomBrokenWorldPos);
        bullet.init();
    }

    private void refreshBrokenPos()
    {
        var offset = new Vector3(Dice.Range(LeastMissX, MostMissX), Dice.Range(LeastMissY, MostMissY), 0);
        mRandomBrokenWorldPos = Target.Node.Position + offset;
        mRandomBrokenScreenPos = Battle.mCamera.WorldToScreen(mRandomBrokenWorldPos);
        Log.Info($"refreshBrokenPos {mRandomBrokenWorldPos} {mRandomBrokenScreenPos}");
    }

    /// <summary>A crack in the player's glass where the shot landed.</summary>
    private void createBroken()
    {
        if (BattleView.instance is not { } view)
        {
            return;
        }

        var crack = MyTools.LoadBattlePrefab(mBrokenPrefabName, view.Cracks);
        var size = view.Cracks.Rect.Size;
        crack.Rect.Offset = new Vector2(mRandomBrokenScreenPos.X - size.X / 2, mRandomBrokenScreenPos.Y - size.Y / 2);
        crack.Active = true;
        crack.Require<BrokenObj>().init();
    }
}
