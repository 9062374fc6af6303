namespace BrassAlley.Game.Minigames;

/// <summary>A handler of an actor's state: no argument, no result.</summary>
public delegate void GameEvtHandler();

/// <summary>
/// Anything in the shooting fight that moves or counts down. It is in one numbered state at a time, with a handler for the
/// state's start, for its natural end and for each frame.
/// </summary>
public abstract class BaseBattleActor : Component
{
    /// <summary>The first waiting state of the helicopter's passenger, which <see cref="init"/> leaves in place.</summary>
    public const int KeptState = -100;

    public float mTime;
    public float mPreTime;
    public int mState = -1;

    /// <summary>Whether the actor stands still once the fight is won or lost.</summary>
    public bool mOverStop = true;
    public bool mIsActive;

    public Dictionary<int, GameEvtHandler>? mStartFunDic;
    public Dictionary<int, GameEvtHandler>? mNaturalEndFunDic;
    public Dictionary<int, GameEvtHandler?>? mUpdateFunDic;

    protected static BattleMgr Battle => BattleMgr.Ins ?? throw new InvalidOperationException("No shooting fight exists.");

    public virtual void init()
    {
        mIsActive = true;
        if (mState != KeptState)
        {
            mState = -1;
        }

        if (mStartFunDic is null)
        {
            initFunDic();
        }
    }

    /// <summary>Fills the handler tables, <see cref="mStartFunDic"/> first. It runs once: an actor that has them keeps them.</summary>
    public virtual void initFunDic()
    {
    }

    /// <summary>Parks the actor's object under its name and hides it.</summary>
    public virtual void doSleep()
    {
        mIsActive = false;
        MyTools.addToSleep(Node);
        Node.Active = false;
    }

    public virtual void changeState(int state, bool isNaturalEnd, bool forceChange)
    {
        if (!forceChange && state == mState)
        {
            return;
        }

        clearTime();
        if (isNaturalEnd && mState >= 0 && mNaturalEndFunDic?.GetValueOrDefault(mState) is { } ended)
        {
            ended();
        }

        mState = state;
        if (mStartFunDic?.GetValueOrDefault(state) is { } started)
        {
            started();
        }
    }

    public void clearTime() => (mTime, mPreTime) = (0, 0);

    public bool isGameOver() => BattleMgr.Ins is not { } battle || battle.IsOver() || !battle.mPlayerMgr.isAlive();

    public float getDeltaTime() => Clock.Delta;

    public virtual void logic(float delTime)
    {
    }

    /// <summary>Whether <see cref="mTime"/> passed a moment in this frame. A moment of 0 is never passed.</summary>
    protected bool Crossed(float moment) => mTime >= moment && moment > mPreTime;

    protected override void Start()
    {
        if (!mIsActive)
        {
            init();
        }
    }

    protected override void Update()
    {
        if ((mOverStop && BattleMgr.Ins is { } battle && battle.IsOver()) || mUpdateFunDic is null)
        {
            return;
        }

        var delTime = getDeltaTime();
        mTime += delTime;
        logic(delTime);
        if (mUpdateFunDic.GetValueOrDefault(mState) is { } step)
        {
            step();
        }

        mPreTime = mTime;
    }
}
