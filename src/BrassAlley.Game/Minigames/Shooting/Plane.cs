namespace BrassAlley.Game.Minigames;

/// <summary>The helicopter: it flies in with one gunman at its door, waits while he fights, and leaves once he has fallen.</summary>
public sealed class Plane : BaseBattleActor
{
    /// <summary>The departure of the helicopter's model.</summary>
    public const string LeaveAnim = "fps zhishengji ani_lichang";

    /// <summary>Its arrival.</summary>
    public const string ArriveAnim = "fps zhishengji ani_ruchang";

    public Vector3 mStartPos;
    public Vector3 mLeaveEndPos;

    /// <summary>Where the passenger is held.</summary>
    public Node mEnemyBorn = null!;
    public EnemyBornData? mEnemyPosData;
    public int mLeaveSecWhenEnemyDead;
    public int mLeaveSec;
    public float mLeaveSpeed;
    public float mStartTurnSec;
    public float mTurnSpendSec;
    public float mDestAngleY;
    public Node mAnimModel = null!;
    public Node? mMoveModel;

    /// <summary>Holds the passenger and his slot's points.</summary>
    public Node mEnemyParent = null!;
    public Enemy? mEnemy;
    public float mCurTime;

    public enum STATE
    {
        INIT = 0,
        START_WAIT = 1,
        MOVE = 2,
        FIGHT = 3,
        LEAVE = 4,
    }

    public override void init()
    {
        base.init();
        mOverStop = false;
        mEnemyPosData ??= new EnemyBornData(mEnemyParent);
        changeState((int)STATE.INIT, false, true);

        // A new fight forgets the old passenger, however far he got.
        if (mEnemy is { } left)
        {
            left.doSleep();
            mEnemy = null;
        }

        Node.LocalPosition = mStartPos;
        Node.Active = true;
        mAnimModel.Active = false;
        changeState((int)STATE.START_WAIT, false, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = new()
        {
            [(int)STATE.MOVE] = () =>
            {
                mAnimModel.Active = true;
                if (mAnimModel.Get<Animator>() is { } animator)
                {
                    MyTools.playAnim(animator, ArriveAnim);
                }

                CreatePassenger();
            },
            [(int)STATE.FIGHT] = () =>
            {
                mCurTime = 0;
                mEnemy?.changeState((int)Enemy.STATE.VyrUAT_DOWN_WAIT_ON_PLANE, true, true);
            },
            [(int)STATE.LEAVE] = () =>
            {
                if (mAnimModel.Get<Animator>() is { } animator)
                {
                    MyTools.playAnim(animator, LeaveAnim);
                }
            },
        };
        mUpdateFunDic = new()
        {
            [(int)STATE.MOVE] = () =>
            {
                if (mEnemy is null)
                {
                    return;
                }

                Hold();
                if (mTime >= mStartTurnSec + mTurnSpendSec && !isGameOver())
                {
                    changeState((int)STATE.FIGHT, true, true);
                }
            },
            [(int)STATE.FIGHT] = () =>
            {
                Hold();
                if (isGameOver() || mEnemy is { } passenger && passenger.isAlive())
                {
                    return;
                }

                // The leave clock runs from the passenger's death, while he is still falling.
                mCurTime += getDeltaTime();
                if (mCurTime >= mLeaveSecWhenEnemyDead)
                {
                    changeState((int)STATE.LEAVE, true, true);
                }
            },
        };
    }

    /// <summary>Forgets the passenger when it is this one.</summary>
    public void removeEnemy(Enemy enemy)
    {
        if (mEnemy == enemy)
        {
            mEnemy = null;
        }
    }

    public bool isStay() => (STATE)mState == STATE.FIGHT;

    private void CreatePassenger()
    {
        mCurTime = 0;
        if (mEnemy is not null || Battle.mEnemyMgr is not { } spawner || !spawner.addCreateEenemyNum(1))
        {
            return;
        }

        if (spawner.getEnemyData(-1) is not { } row)
        {
            return;
        }

        var passenger = MyTools.LoadBattlePrefab(row.mPrefabName, mEnemyParent).Require<Enemy>();
        passenger.Node.Active = true;
        passenger.initPosIndex(-1);
        passenger.init(row, mEnemyPosData!);
        passenger.init();
        passenger.changeState(KeptState, false, true);
        (passenger.Node.LocalPosition, passenger.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        mEnemy = passenger;
    }

    // The helicopter's animator may pose it after the handlers have run, so the passenger keeps to the door as drawn.
    protected override void LateUpdate()
    {
        if ((STATE)mState is STATE.MOVE or STATE.FIGHT)
        {
            Hold();
        }
    }

    /// <summary>Keeps a living passenger at the door.</summary>
    private void Hold()
    {
        if (mEnemy is { } passenger && passenger.isAlive())
        {
            passenger.Node.Position = mEnemyBorn.Position;
        }
    }
}
