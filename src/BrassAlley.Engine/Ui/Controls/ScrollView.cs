namespace BrassAlley.Engine.Ui;

/// <summary>
/// A window onto a longer <see cref="Content"/>, moved by dragging, flinging or the mouse wheel, and clamped at both ends.
/// Inside a scroll view of the other direction, it takes only the drags that run mostly its own way.
/// </summary>
public class ScrollView(Axis axis, Node content) : Layout, IDragHandler, IWheelHandler
{
    private const float Friction = 4;
    private const float GlideRate = 16;
    private const float RestingSpeed = 10;

    private float position;
    private float velocity;
    private float? goal;

    public Axis Axis { get; } = axis;

    /// <summary>The one child that scrolls. The template puts it under the scroll view's node.</summary>
    public Node Content { get; } = content;

    /// <summary>Whether the player can scroll.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDragged { get; private set; }

    /// <summary>How far the content is scrolled from its start. Setting it jumps there.</summary>
    public float Position
    {
        get => position;
        set
        {
            (velocity, goal) = (0, null);
            Show(value);
        }
    }

    public float ViewLength => Node.Rect.Size[(int)Axis];

    public float MaxPosition => MathF.Max(0, Content.Rect.Size[(int)Axis] - ViewLength);

    public Signal Scrolled { get; } = new();

    /// <summary>How far one notch of the wheel scrolls.</summary>
    protected virtual float WheelStep => 220;

    private bool AcceptsInput => Interactable && Group.AllowsInteraction(Node);

    /// <summary>Scrolls smoothly.</summary>
    public void GlideTo(float target) => (velocity, goal) = (0, Math.Clamp(target, 0, MaxPosition));

    /// <summary>Jumps as little as it must to show the whole of a node of the content.</summary>
    public void Reveal(Node item)
    {
        var start = Along(Content.ToLocal(item.Rect.WorldPoint(Anchor.TopLeft)).XY - Content.Rect.LocalPoint(Anchor.TopLeft));
        Position = MathF.Min(start, MathF.Max(position, start + item.Rect.Size[(int)Axis] - ViewLength));
    }

    public override Vector2 Measure(float maxWidth)
    {
        var size = Content.Rect.Measure(Axis == Axis.Vertical ? maxWidth : float.PositiveInfinity);
        return size with { X = MathF.Min(size.X, maxWidth) };
    }

    bool IDragHandler.BeginDrag(PointerEvent pointer)
    {
        var movement = Vector2.Abs(pointer.Movement);
        var isOwnWay = movement[(int)Axis] > movement[1 - (int)Axis];
        (velocity, goal) = (0, null);
        return IsDragged = AcceptsInput && (isOwnWay || Node.Parent?.GetInParents<ScrollView>() is null);
    }

    void IDragHandler.Drag(PointerEvent pointer)
    {
        var step = -Along(pointer.MovementIn(Node));
        if (Clock.RealDelta > 0)
        {
            velocity = float.Lerp(velocity, step / Clock.RealDelta, Approach(GlideRate));
        }

        Show(position + step);
    }

    void IDragHandler.EndDrag(PointerEvent pointer)
    {
        IsDragged = false;
        Flung(velocity / Friction);
    }

    void IWheelHandler.Wheel(float notches)
    {
        // A row that scrolls sideways must not trap the wheel of the list that it lies in.
        if (Axis == Axis.Horizontal && Node.Parent?.GetInParents<ScrollView>() is IWheelHandler outer)
        {
            outer.Wheel(notches);
        }
        else if (AcceptsInput)
        {
            GlideTo((goal ?? position) - notches * WheelStep);
        }
    }

    protected internal override void Arrange(Vector2 size)
    {
        var wanted = Content.Rect.Measure(Axis == Axis.Vertical ? size.X : float.PositiveInfinity);
        Content.Rect.PlaceInParent(Vector2.Zero, size.WithElement((int)Axis, MathF.Max(size[(int)Axis], wanted[(int)Axis])));
    }

    /// <summary>A drag has ended; left alone, the content would coast this much further.</summary>
    protected virtual void Flung(float distance) { }

    protected override void Wake()
    {
        Node.GetOrAdd<Clipper>();
        Node.GetOrAdd<HitArea>();
    }

    protected override void Disable() => (IsDragged, velocity) = (false, 0);

    protected override void LateUpdate()
    {
        if (goal is { } target)
        {
            goal = MathF.Abs(target - position) < 1 ? null : goal;
            Show(goal is null ? target : float.Lerp(position, target, Approach(GlideRate)));
        }
        else if (!IsDragged)
        {
            velocity = MathF.Abs(velocity) < RestingSpeed ? 0 : velocity * (1 - Approach(Friction));

            // Also when at rest: the content may have become shorter.
            Show(position + velocity * Clock.RealDelta);
        }
    }

    private static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.RealDelta);

    /// <summary>The part of a local vector that points from the content's start to its end.</summary>
    private float Along(Vector2 vector) => Axis == Axis.Vertical ? -vector.Y : vector.X;

    private void Show(float wanted)
    {
        wanted = Math.Clamp(wanted, 0, MaxPosition);
        if (wanted != position)
        {
            position = wanted;
            Content.Rect.Offset = Axis == Axis.Vertical ? new Vector2(0, position) : new Vector2(-position, 0);
            Scrolled.Raise();
        }
    }
}
