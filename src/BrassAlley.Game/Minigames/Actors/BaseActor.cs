namespace BrassAlley.Game.Minigames;

/// <summary>
/// Everything that moves or counts down in a war fight: a state machine, timers, a time scale for hit-stops and a live
/// state. The registry steps it; it never steps itself.
/// </summary>
public class BaseActor : Component
{
    /// <summary>The state entered at start; null, "" and "null" mean none.</summary>
    public string? mFirstState;

    public string mCurStateName = "";
    public Vector3 mPrePos;
    public Vector3 mStartPos;
    public Vector3 mTarPos;
    public Vector3 mMoveAngle;
    public FSM? mFSM;
    public AssociateMgr? mAssociateMgr;
    public BaseAnimCtrl? mAnimCtrl;
    public BaseActorData? mData;
    public BaseConstNum.LIVE_TYPE mLiveType;

    /// <summary>Seconds in the current state, in scaled time.</summary>
    public float mTime;

    public float mPreTime;
    public float mTimeScale = 1;

    /// <summary>Real seconds before the time scale goes back to 1; negative means no limit.</summary>
    public float mScaleSec = -1;

    public Dictionary<string, BaseTimer>? mRunTimerList;

    protected override void Wake() => CreationStep();

    /// <summary>Run when the actor's object is made.</summary>
    protected virtual void CreationStep() => mAssociateMgr ??= new AssociateMgr(this);

    /// <summary>(Re)starts the actor: registers it, resets it and enters its first state.</summary>
    public void init()
    {
        if (mAnimCtrl is null && FindAnimator() is { } animator)
        {
            mAnimCtrl = new AnimAnimator(this, animator);
        }

        if (MyTools.isNullStr(mFirstState))
        {
            mFirstState = null;
        }

        BaseActorMgr.addToRunActor(this);
        if (mAssociateMgr is null)
        {
            mAssociateMgr = new AssociateMgr(this);
            if (Node.Get<Animator>() is { } own)
            {
                mAnimCtrl = new AnimAnimator(this, own);
            }
        }

        mRunTimerList?.Clear();
        initParams();
        mAssociateMgr.init();
        if (mFSM is null)
        {
            mFSM = new FSM(this);
            createFSM();
        }

        changeToFirstState();
    }

    private Animator? FindAnimator() =>
        Node.Get<Animator>() ?? Node.Children.Select(child => child.Get<Animator>()).FirstOrDefault(found => found is not null);

    public virtual void createFSM()
    {
    }

    public virtual void initParams()
    {
        mTimeScale = 1;
        mScaleSec = -1;
        mLiveType = BaseConstNum.LIVE_TYPE.NORMAL;
    }

    public virtual void changeToFirstState()
    {
        clearTime();
        mFSM!.init();
    }

    public virtual void TriggerAnimationEvent(string evtName)
    {
    }

    public virtual void actorLatestUpdate(float delTime)
    {
    }

    public BaseState addState(string name, SimpleFun? startFun, FloatFun? updateFun, UniversFun? endFun = null) =>
        mFSM!.addState(name, startFun, updateFun, endFun);

    public BaseState addAbsState(string name, SimpleFun? startFun, FloatFun? updateFun, UniversFun? endFun = null) =>
        mFSM!.addAbsState(name, startFun, updateFun, endFun);

    public void changeState(string name)
    {
        clearTime();
        mFSM!.changeState(name);
    }

    public bool isState(string name) => mCurStateName == name;

    public void clearTime() => (mTime, mPreTime) = (0, 0);

    /// <summary>Registers a timer under its name, unless one is registered already, and starts the given one.</summary>
    public void addRunLogic(BaseTimer timer)
    {
        mRunTimerList ??= [];
        mRunTimerList.TryAdd(timer.mName, timer);
        timer.doStart();
    }

    public bool isLive() => mLiveType == BaseConstNum.LIVE_TYPE.NORMAL;

    public bool isSleep() => mLiveType == BaseConstNum.LIVE_TYPE.SLEEP;

    /// <summary>Drops the state without a word to it and hands the object back to the pool.</summary>
    public void doSleep()
    {
        mFSM?.clearState();
        mLiveType = BaseConstNum.LIVE_TYPE.SLEEP;
        IOTools.addToSleep(Node);
    }

    public BaseActorData? getData() => mData;

    public void initData(BaseActorData data) => mData = data;

    public float getTime() => mTime;

    /// <param name="scaleSec">Real seconds before it ends; negative for no end.</param>
    public void setTimeScale(float timeScale, float scaleSec)
    {
        (mTimeScale, mScaleSec) = (timeScale, scaleSec);
        mAnimCtrl?.setAnimTimeScale(timeScale);
    }

    public void clearTimeScale()
    {
        (mTimeScale, mScaleSec) = (1, -1);
        mAnimCtrl?.setAnimTimeScale(1);
    }

    public Vector3 getTarPos() => mTarPos;

    public void setTarPos(Vector3 pos) => mTarPos = pos;

    public Vector3 getStartPos() => mStartPos;

    public void setStartPos(Vector3 pos) => mStartPos = pos;

    public Vector3 getMoveAngle() => mMoveAngle;

    public void setMoveAngle(Vector3 angle) => mMoveAngle = angle;

    public void setAngle(Vector3 angle, bool keep)
    {
        Node.Rotation = Quaternion.Euler(angle);
        mMoveAngle = keep ? angle : mMoveAngle;
    }

    public void setLocalAngle(Vector3 angle, bool keep)
    {
        Node.LocalRotation = Quaternion.Euler(angle);
        mMoveAngle = keep ? angle : mMoveAngle;
    }

    /// <summary>How far the actor has moved since the last late step.</summary>
    public Vector3 getDisVec() => Node.Position - mPrePos;

    public BaseConstNum.TIME_SCALE judgePause(float delTime)
    {
        var mode = MyTools.floatEquals(mTimeScale, 0) ? BaseConstNum.TIME_SCALE.PAUSE
            : MyTools.floatEquals(mTimeScale, 1) ? BaseConstNum.TIME_SCALE.NORMAL_TIME
            : BaseConstNum.TIME_SCALE.SCALE_TIME;
        if (mScaleSec >= 0)
        {
            mScaleSec -= delTime;
            if (mScaleSec <= 0)
            {
                clearTimeScale();
            }
        }

        return mode;
    }

    public void myUpdate(float delTime)
    {
        var mode = judgePause(delTime);
        if (mode == BaseConstNum.TIME_SCALE.PAUSE)
        {
            return;
        }

        var step = mode == BaseConstNum.TIME_SCALE.SCALE_TIME ? delTime * mTimeScale : delTime;
        mTime += step;
        mFSM?.myUpdate(step);
        actorUpdate(step);
    }

    public void myLatestUpdate(float delTime)
    {
        mPrePos = Node.Position;
        mFSM?.myLatestUpdate(delTime);
        actorLatestUpdate(delTime);
        mPreTime = mTime;
    }

    /// <summary>Steps each timer that was registered when the step began, once.</summary>
    public void actorUpdate(float step)
    {
        if (mRunTimerList is not { Count: > 0 })
        {
            return;
        }

        foreach (var timer in mRunTimerList.Values.ToArray())
        {
            if (timer.myUpdate(step))
            {
                mRunTimerList.Remove(timer.mName);
            }
        }
    }
}
