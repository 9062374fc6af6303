namespace BrassAlley.Game.Minigames;

/// <summary>
/// A visible bullet. The player's flies to its target in a set time; a gunman's flies at its speed until it reaches the
/// player's depth.
/// </summary>
public sealed class BulletE : BaseBattleActor
{
    /// <summary>The depth of the player, where a gunman's bullet stops.</summary>
    public const float PlayerDepth = 44;

    public float mDuration;
    public float mSpeed;

    /// <summary>Above 0 for the player's bullet, and then its flight time.</summary>
    public float mLeaveTime;
    public Vector3 mStartPos;
    public Vector3 mTarPos;
    public int mCount;
    public float mScaleLeaveTime = 1;

    private const float PlayerRoll = 90;

    public enum STATE
    {
        INIT = 0,
        NORMAL = 1,
    }

    public bool IsPlayers => mLeaveTime > 0;

    public void setTarPos(Vector3 tarPos) => mTarPos = tarPos;

    public void setScaleTime(float scale) => mScaleLeaveTime = scale;

    public float getLeaveTime() => mLeaveTime * mScaleLeaveTime;

    public override void init()
    {
        (mOverStop, mTime, mScaleLeaveTime) = (false, 0, 1);
        base.init();
        mCount = 0;
        Node.Active = true;
        Node.LookAt(mTarPos);
        if (IsPlayers)
        {
            Node.LocalEulerAngles = Node.LocalEulerAngles with { Z = PlayerRoll };
        }

        mStartPos = Node.Position;
        changeState((int)STATE.NORMAL, false, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = [];
        mUpdateFunDic = new() { [(int)STATE.NORMAL] = Fly };
    }

    private void Fly()
    {
        if (IsPlayers)
        {
            var flight = getLeaveTime();
            if (mTime >= flight)
            {
                doSleep();
                return;
            }

            Node.Position = mStartPos + (mTarPos - mStartPos) * (mTime / flight);
        }
        else
        {
            if (Node.Position.Z < PlayerDepth)
            {
                MyTools.moveForward(Node, mSpeed, getDeltaTime());
            }
            else
            {
                Node.Position = Node.Position with { Z = PlayerDepth };
                if (++mCount > 1)
                {
                    doSleep();
                    return;
                }
            }

            if (mTime >= mDuration)
            {
                doSleep();
                return;
            }
        }

        if (isGameOver())
        {
            doSleep();
        }
    }
}
