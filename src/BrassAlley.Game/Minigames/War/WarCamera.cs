namespace BrassAlley.Game.Minigames;

/// <summary>The fight's camera, which the player can drag over the stage and flick to coast on.</summary>
public sealed class WarCamera : BaseActor
{
    /// <summary>A release that moved no more than this many design pixels in its last frame does not coast.</summary>
    public const int MIN_POINTER_DRAG_DIS = 5;

    /// <summary>Design pixels of drag for one world unit of camera travel.</summary>
    public const int RATE = 100;

    /// <summary>The frame rate at which a coast's steps are their own length; other rates scale them.</summary>
    public const float CoastFrameRate = 120;

    public float MIN_X = -3;
    public float MAX_X = 3;
    public float MIN_Y = -1.5f;
    public float MAX_Y = 1.5f;

    /// <summary>Where the camera sits under its parent each time it is enabled: its home, which a drag never moves.</summary>
    public Vector3 mHomePos;

    /// <summary>The coasting factor over the coast's seconds; its last key ends the coast.</summary>
    public Curve mMoveCurve = new((0, 1), (0.6f, 0)) { Ease = Ease.OutQuad };

    public float mMoveCurveSeconds = 0.6f;
    public int mScrollMoveFenMu = 200;
    public float mStartSpeedX;
    public float mStartSpeedY;
    public Vector2 mCurTouchPos;
    public Vector2 mPreTouchPos;

    /// <summary>The length of the frame over which the pointer went from <see cref="mPreTouchPos"/> on.</summary>
    public float mTouchFrameSec = 1 / CoastFrameRate;

    public WarCamera() => mFirstState = ConstState.Camera.FREE;

    protected override void Enable() => Node.LocalPosition = mHomePos;

    public override void createFSM()
    {
        if (Global.Inst.isIpad)
        {
            (MIN_X, MAX_X) = (-5.2f, 5.1f);
        }

        addState(ConstState.Camera.FREE, null, null);
        addState(ConstState.Camera.PRESS_DOWN, null, null);
        addState(ConstState.Camera.DRAG, null, null);
        addState(ConstState.Camera.SCROLLING, null, Coast);
    }

    /// <summary>Keeps a position within the bounds around the parent; true only when both axes had to be held.</summary>
    public bool judgeArea(Vector3 parentPos, ref Vector3 pos)
    {
        var x = Math.Clamp(pos.X, parentPos.X + MIN_X, parentPos.X + MAX_X);
        var y = Math.Clamp(pos.Y, parentPos.Y + MIN_Y, parentPos.Y + MAX_Y);
        var both = x != pos.X && y != pos.Y;
        (pos.X, pos.Y) = (x, y);
        return both;
    }

    private Vector3 ParentPos => Node.Parent?.Position ?? Vector3.Zero;

    /// <summary>Moves the camera, held within its bounds; true when both axes were held.</summary>
    public bool MoveTo(Vector3 target)
    {
        var both = judgeArea(ParentPos, ref target);
        Node.Position = target;
        return both;
    }

    // Each step is sized for a frame at 120 a second, so a flick coasts as far on any desktop. The curve is read in the
    // middle of the step, which keeps long steps from cutting the coast short.
    private void Coast(float step)
    {
        var middle = MathF.Max(0, mTime - step / 2);
        if (middle >= mMoveCurveSeconds)
        {
            changeState(ConstState.Camera.FREE);
            return;
        }

        var f = mMoveCurve.At(middle) * step * CoastFrameRate;
        if (MoveTo(Node.Position + new Vector3(f * mStartSpeedX, f * mStartSpeedY, 0)))
        {
            changeState(ConstState.Camera.FREE);
        }
    }

    public override void actorLatestUpdate(float delTime) => (mPreTouchPos, mTouchFrameSec) = (mCurTouchPos, delTime);

    /// <summary>The pointer's movement in its last frame, as if that frame had been one at 120 a second.</summary>
    public Vector2 LastFrameMove(Vector2 pointer) =>
        (pointer - mPreTouchPos) * (mTouchFrameSec > 0 ? 1 / (mTouchFrameSec * CoastFrameRate) : 1);
}

/// <summary>Turns presses and drags on the fight's screen into the war camera's moves.</summary>
public sealed class WarCamDrag : BaseDrag
{
    public bool mHavePressDown;
    public Vector2 mPressDownPos;

    private static WarCamera? Camera => AppMgr.Ins?.mWarCamera;

    public override void pressDown(PointerEvent pointer)
    {
        if (Camera is { } camera && (camera.isState(ConstState.Camera.FREE) || camera.isState(ConstState.Camera.SCROLLING)))
        {
            Press(camera, pointer.Position);
        }
    }

    public override void pressUp(PointerEvent pointer) => mHavePressDown = false;

    public override void beginDrag(PointerEvent pointer) => Camera?.changeState(ConstState.Camera.DRAG);

    public override void dragging(PointerEvent pointer)
    {
        if (Camera is not { } camera)
        {
            return;
        }

        camera.mCurTouchPos = pointer.Position;
        if (!mHavePressDown)
        {
            Press(camera, pointer.Position);
            return;
        }

        var moved = pointer.Position - mPressDownPos;
        camera.MoveTo(camera.getStartPos() - new Vector3(moved.X, moved.Y, 0) / WarCamera.RATE);
    }

    public override void endDrag(PointerEvent pointer)
    {
        if (Camera is not { } camera)
        {
            return;
        }

        // Measured per frame at 120 a second, so a flick of the same speed coasts as far at any frame rate.
        var flick = camera.LastFrameMove(pointer.Position);
        mHavePressDown = false;
        if (MathF.Abs(flick.X) + MathF.Abs(flick.Y) <= WarCamera.MIN_POINTER_DRAG_DIS)
        {
            camera.changeState(ConstState.Camera.FREE);
            return;
        }

        (camera.mStartSpeedX, camera.mStartSpeedY) = (-flick.X / camera.mScrollMoveFenMu, -flick.Y / camera.mScrollMoveFenMu);
        camera.changeState(ConstState.Camera.SCROLLING);
    }

    private void Press(WarCamera camera, Vector2 at)
    {
        (mHavePressDown, mPressDownPos) = (true, at);
        camera.setStartPos(camera.Node.Position);
        camera.changeState(ConstState.Camera.PRESS_DOWN);
    }
}
