namespace BrassAlley.Game.World;

// The camera: its limits, the player's drag, and the switch to the dojo.
public sealed partial class WorldController
{
    /// <summary>The markers of the venue's two ends.</summary>
    public Node left = null!, right = null!;

    /// <summary>Whether dragging pans the camera.</summary>
    public bool IsPan = true;

    /// <summary>The camera's x, and its limits.</summary>
    public float v_X, x_Min, x_Max;

    /// <summary>How far the pointer moves from a press, in design units, before it pans.</summary>
    public float offset = PointerRouter.DragThreshold;

    // At this speed the venue stays under the pointer.
    private const float NaturalSpeed = 0.6f;
    private const float DragSeconds = 0.2f;

    private bool isFirst;
    private Tween? pan;
    private float pointerX;

    // Where the camera is heading while the pointer pans; it trails a little behind.
    private float? dragGoal;
    private bool mayDrag;

    public float Speed { get; set; } = NaturalSpeed;

    private float ViewWidth => 2 / m_Camera.Projection.M11;

    /// <summary>Puts the camera at the left end, the first time only.</summary>
    public void Init()
    {
        if (!isFirst)
        {
            isFirst = true;
            LeftAndRight();
            JumpTo(x_Min);
        }
    }

    /// <summary>Takes the barrier away and lets the camera into the garden, if the player has opened it.</summary>
    public void OpenGarden()
    {
        if (Player.Instance.HasOpenGarden)
        {
            right.Position = right.Position with { X = FloorPlan.GardenEnd };
            roadblock.Active = false;
            LeftAndRight();
        }
    }

    /// <summary>Works out the limits that keep both end markers at or beyond the edges of the screen.</summary>
    public void LeftAndRight() => (x_Min, x_Max) = (left.Position.X + ViewWidth / 2, right.Position.X - ViewWidth / 2);

    public void MoveX() => m_Camera.Node.Position = m_Camera.Node.Position with { X = v_X };

    /// <summary>Puts the camera ("carmer") on a facility at once.</summary>
    public void FacilityMoveCarmer(string facilityName)
    {
        if (facilityDic.TryGetValue(facilityName, out var target))
        {
            JumpTo(target.Position.X);
        }
    }

    public void MoveLeft() => UpdateMoveX(x_Min, 1);

    public void UpdateMoveX(float x, float seconds) => PanTo(x, seconds, Ease.OutQuad);

    /// <summary>Shows the venue, or else the dojo.</summary>
    public void UpdateCamera(bool isActive)
    {
        m_Camera.Node.Active = isActive;
        changController.Node.Active = !isActive;
        changController.SetCamera(!isActive);
        isMainScene = isActive;
        if (isActive)
        {
            Runtime.Current.Pointer.WorldCamera = m_Camera;
        }
    }

    protected override void Start()
    {
        Runtime.Current.Pointer.WorldCamera = m_Camera;
        if (Global.Inst.isIpad)
        {
            Init();
        }
    }

    private void WakeCamera()
    {
        OpenGarden();
        if (Global.Inst.isIpad)
        {
            m_Camera.Node.Get<CameraAdaptation>()?.Remove();
        }
    }

    private void BeginDrag(Vector2 pointer, bool overUi) => (pointerX, dragGoal, mayDrag) = (pointer.X, null, !overUi);

    private void Drag(Vector2 pointer)
    {
        var moved = pointer.X - pointerX;
        if (mayDrag && IsPan && MathF.Abs(moved) > (dragGoal is null ? offset : 0))
        {
            pointerX = pointer.X;
            dragGoal = Limited((dragGoal ?? v_X) - moved * ViewWidth / Screen.Width * Speed / NaturalSpeed);
            PanTo(dragGoal.Value, DragSeconds, Ease.OutExpo);
        }
    }

    private void PanTo(float x, float seconds, Ease ease)
    {
        pan?.Kill();
        pan = Tween.Number(v_X, Limited(x), seconds, Place, ease, this);
    }

    private void JumpTo(float x)
    {
        pan?.Kill();
        Place(Limited(x));
    }

    private void Place(float x)
    {
        v_X = x;
        MoveX();
    }

    private float Limited(float x) => Math.Clamp(x, x_Min, x_Max);
}
