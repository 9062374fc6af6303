/*
 * Shakes the camera node vertically: NORMAL records the rest position and the starting speed on
 * entry, and SHAKE then bounces the node between two limits around that height until its time is
 * up.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>Bounces the battle camera up and down when the player is hit.</summary>
public sealed class CameraObj : BaseBattleActor
{
    public float mMaxAmplitude;
    public float mStartSpeed;
    public float mReboundRate;
    public float mShakeSec;
    public float mSpeed;
    public Vector3 mStartPos;

    public enum STATE
    {
        NORMAL = 0,
        SHAKE = 1,
    }

    public override void init()
    {
        base.init();
        changeState((int)STATE.NORMAL, false, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = new() { [(int)STATE.NORMAL] = () => (mSpeed, mStartPos) = (mStartSpeed, Node.Position) };
        mUpdateFunDic = new() { [(int)STATE.NORMAL] = null, [(int)STATE.SHAKE] = Shake };
    }

    private void Shake()
    {
        if (mTime >= mShakeSec)
        {
            // The rest position is restored before the change of state, because NORMAL records
            // Node.Position as the new rest point when it starts.
            Node.Position = mStartPos;
            changeState((int)STATE.NORMAL, true, true);
            return;
        }

        var y = Node.Position.Y + mSpeed * getDeltaTime();
        if (y - mStartPos.Y < -mMaxAmplitude || y - mStartPos.Y > mMaxAmplitude)
        {
            // With amplitude 0.2, speed 3 and rebound rate 0.5, an offset of 0.23 is clamped to
            // 0.2 and the speed becomes -1.5.
            mSpeed = -mSpeed * mReboundRate;
            y = mStartPos.Y + MathF.CopySign(mMaxAmplitude, y - mStartPos.Y);
        }

        Node.Position = Node.Position with { Y = y };
    }
}
