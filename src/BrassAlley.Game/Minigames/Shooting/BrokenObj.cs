/*
 * Shows a crack at full opacity for mFreeSec, fades it over mDisappearSec, then parks it with
 * doSleep. The base Update advances mTime and runs the current state's handler; changeState zeroes
 * mTime, so each phase counts from 0.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>A crack in the glass where a gunman's shot landed. It stays a moment, then fades.</summary>
public sealed class BrokenObj : BaseBattleActor
{
    public float mFreeSec;
    public float mDisappearSec;
    public Image? mImg;

    public enum STATE
    {
        NORMAL = 0,
        DISAPPEAR = 1,
    }

    public override void init()
    {
        base.init();
        if (mImg is null)
        {
            Log.Info("BrokenObj.init img==null!");
        }
        else
        {
            mImg.Alpha = 1;
        }

        changeState((int)STATE.NORMAL, false, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = [];
        mUpdateFunDic = new()
        {
            [(int)STATE.NORMAL] = () =>
            {
                if (mTime >= mFreeSec && mImg is not null)
                {
                    changeState((int)STATE.DISAPPEAR, false, true);
                }
            },
            [(int)STATE.DISAPPEAR] = () =>
            {
                if (mTime >= mDisappearSec)
                {
                    doSleep();
                }
                else
                {
                    // With mDisappearSec 2, alpha is 0.75 after 0.5 seconds. The image exists
                    // here, since NORMAL moves on only with one.
                    mImg!.Alpha = 1 - mTime / mDisappearSec;
                }
            },
        };
    }

    protected override void Start()
    {
        // Found before the base Start, which may call init.
        mImg ??= Node.Get<Image>();
        base.Start();
    }
}
