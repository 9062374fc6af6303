namespace BrassAlley.Game.Minigames;

/// <summary>A flash that shows for a moment and goes back to the pool: a hit, a miss, a muzzle.</summary>
public sealed class HitLight : BaseBattleActor
{
    public float mDuration;

    public enum STATE
    {
        INIT = 0,
        NORMAL = 1,
    }

    public override void init()
    {
        base.init();
        Node.Active = true;
        changeState((int)STATE.NORMAL, false, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = [];
        mUpdateFunDic = new()
        {
            [(int)STATE.NORMAL] = () =>
            {
                if (mTime >= mDuration)
                {
                    doSleep();
                }
            },
        };
    }
}
