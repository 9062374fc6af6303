namespace BrassAlley.Game.Minigames;

/// <summary>Something that belongs to an actor.</summary>
public class ActorThing(BaseActor? owner)
{
    protected BaseActor? mOwner = owner;

    public virtual void init()
    {
    }

    public BaseActor getOwner() => mOwner!;

    public void setOwner(BaseActor owner) => mOwner = owner;
}

/// <summary>An actor's states, by name. Changing state is immediate, even from inside a callback.</summary>
public class FSM(BaseActor owner) : ActorThing(owner)
{
    public BaseState? mCurState;
    public readonly Dictionary<string, BaseState> mStates = [];

    /// <summary>Enters the owner's first state, if it names one.</summary>
    public override void init()
    {
        if (getOwner().mFirstState is { } first)
        {
            changeState(first);
        }
    }

    public void changeState(string name)
    {
        var owner = getOwner();
        if (!mStates.TryGetValue(name, out var next))
        {
            BaseDebug.printError("FSM.changeState 没有 " + name + " 状态! 对象名：" + owner.Node.Name);
            return;
        }

        mCurState?.onEnd(true);
        mCurState = next;
        owner.mCurStateName = name;
        next.onStart();
    }

    /// <summary>Leaves the current state without a word to it.</summary>
    public void clearState() => mCurState = null;

    public BaseState? getCurState() => mCurState;

    public BaseState addState(string name, SimpleFun? startFun, FloatFun? updateFun, UniversFun? endFun)
    {
        if (mStates.TryGetValue(name, out var existing))
        {
            BaseDebug.printError("FSM.addState repeatState(重复添加状态)： " + name);
            return existing;
        }

        return addAbsState(name, startFun, updateFun, endFun);
    }

    /// <summary>Adds a state, replacing one of the same name.</summary>
    public BaseState addAbsState(string name, SimpleFun? startFun, FloatFun? updateFun, UniversFun? endFun)
    {
        var state = new BaseState(getOwner(), name);
        state.addStartFun(startFun);
        state.addUpdateFun(updateFun);
        state.addEndFun(endFun);
        mStates[name] = state;
        return state;
    }

    public void myUpdate(float step) => mCurState?.myUpdate(step);

    public void myLatestUpdate(float delTime) => mCurState?.myLatestUpdate(delTime);
}

public class BaseState(BaseActor owner, string name) : ActorThing(owner)
{
    public SimpleFun? mStartFun;
    public FloatFun? mUpdateFun;

    /// <summary>Runs whenever the state is left.</summary>
    public UniversFunData? mEndFun;

    /// <summary>What ends the state by itself; null for a state that never does.</summary>
    public BaseEnd? mNaturalEnd;

    public string mName = name;

    public string getName() => mName;

    public BaseState addStartFun(SimpleFun? fun)
    {
        mStartFun = fun;
        return this;
    }

    public BaseState addUpdateFun(FloatFun? fun)
    {
        mUpdateFun = fun;
        return this;
    }

    public BaseState addEndFun(UniversFun? fun, object? param = null)
    {
        mEndFun = new UniversFunData(fun, param);
        return this;
    }

    public BaseState setDuration(float duration, UniversFun? fun, object? param = null)
    {
        mNaturalEnd = new EndByTime(getOwner(), duration, new UniversFunData(fun, param));
        return this;
    }

    public BaseState setAnimationEnd(string anim, UniversFun? fun, object? param = null)
    {
        mNaturalEnd = new EndByAnimator(getOwner(), anim, new UniversFunData(fun, param));
        return this;
    }

    public bool judgeEnd() => mNaturalEnd?.isEnd(getOwner().mTime) ?? false;

    public void onStart() => mStartFun?.Invoke();

    public void onEnd(bool isNatural)
    {
        if (isNatural)
        {
            mEndFun?.doFun();
        }
    }

    /// <summary>The update, then the natural end, which sees a state time reset by a change that the update made.</summary>
    public void myUpdate(float step)
    {
        mUpdateFun?.Invoke(step);
        judgeEnd();
    }

    public void myLatestUpdate(float delTime)
    {
    }
}

/// <summary>What ends a state by itself.</summary>
public class BaseEnd(BaseActor owner, UniversFunData endFunData) : ActorThing(owner)
{
    public UniversFunData mEndFunData = endFunData;

    public virtual bool judgeEnd(float time) => false;

    /// <summary>Runs the end's callback when the condition holds, on every call on which it does.</summary>
    public bool isEnd(float time)
    {
        if (!judgeEnd(time))
        {
            return false;
        }

        mEndFunData.doFun();
        return true;
    }
}

public sealed class EndByTime(BaseActor owner, float duration, UniversFunData endFunData) : BaseEnd(owner, endFunData)
{
    public float mDuration = duration;

    public override bool judgeEnd(float time) => mDuration >= 0 && time >= mDuration;
}

/// <summary>Ends when a clip that does not loop has played out.</summary>
public sealed class EndByAnimator(BaseActor owner, string anim, UniversFunData endFunData) : BaseEnd(owner, endFunData)
{
    public string mAnimName = anim;

    public override bool judgeEnd(float time) => getOwner().mAnimCtrl!.isEnd(mAnimName);
}

/// <summary>Whom an actor is going for, and who hit it last.</summary>
public sealed class AssociateMgr(BaseActor owner) : ActorThing(owner)
{
    private BaseActor? mTarget;
    private BaseActor? mAttacker;

    public override void init() => mTarget = null;

    public void setTarget(BaseActor? target) => mTarget = target;

    public BaseActor? getTarget() => mTarget;

    public void setAttacker(BaseActor? attacker) => mAttacker = attacker;

    public BaseActor? getAttacker() => mAttacker;
}
