/*
 * Runs a callback when a timer starts and another when its time is up. BaseActor.addRunLogic
 * registers and starts it, actorUpdate then feeds it scaled steps, and a true result from myUpdate
 * makes the actor drop it. mState guards the end callback, so it runs at most once per start.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>A named countdown of an actor, in the actor's own scaled time.</summary>
public sealed class BaseTimer
{
    public string mName;

    /// <summary>Negative: never ends by itself.</summary>
    public float mDuration;

    public float mTime;
    public float mPreTime;
    public SimpleFun? mStartFun;
    public UniversFunData? mEndFunData;
    public bool mCanRepeat;
    public BaseConstNum.TIMER_STATE mState = BaseConstNum.TIMER_STATE.END;

    public BaseTimer(string name, float duration, SimpleFun? startFun, UniversFun? endFun, object? param = null)
    {
        (mName, mDuration, mStartFun) = (name, duration, startFun);
        if (endFun is not null)
        {
            mEndFunData = new UniversFunData(endFun, param);
        }
    }

    public string getName() => mName;

    public bool IsRunning => mState == BaseConstNum.TIMER_STATE.NORMAL;

    public void doStart()
    {
        // A running timer keeps its elapsed time and skips its start callback, unless mCanRepeat
        // lets it start over.
        if (IsRunning && !mCanRepeat)
        {
            return;
        }

        mState = BaseConstNum.TIMER_STATE.NORMAL;
        mTime = 0;
        mStartFun?.Invoke();
    }

    /// <summary>Advances the timer; true when it is over and should be dropped.</summary>
    public bool myUpdate(float step)
    {
        mTime += step;
        // With a duration of 0.5 and steps of 0.2, the third step reaches 0.6 and ends it; a
        // duration of 0 ends on the first step.
        if (mDuration >= 0 && mTime >= mDuration)
        {
            // After doEnd the timer still counts until its duration, then leaves without a second
            // callback.
            if (IsRunning)
            {
                mState = BaseConstNum.TIMER_STATE.END;
                mEndFunData?.doFun();
            }

            return true;
        }

        mPreTime = mTime;
        return false;
    }

    public void doEnd()
    {
        if (IsRunning)
        {
            // Set before the callback, so a doEnd call from inside it does nothing.
            mState = BaseConstNum.TIMER_STATE.END;
            mEndFunData?.doFun();
        }
    }
}

public class BaseTimerFacory
{
    protected BaseTimerFacory()
    {
    }

    /// <summary>Makes a timer and starts it on the actor.</summary>
    public static BaseTimer createSimpleTimer(
        BaseActor actor, string name, float duration, SimpleFun? startFun, UniversFun? endFun, object? param = null)
    {
        var timer = new BaseTimer(name, duration, startFun, endFun, param);
        actor.addRunLogic(timer);
        return timer;
    }
}

public sealed class TimerFactory : BaseTimerFacory
{
    private TimerFactory()
    {
    }
}
