namespace BrassAlley.Engine.Ui;

/// <summary>
/// A node's rectangle in design units, y up, with the node's origin at its pivot. It is placed by its parent's
/// <see cref="Layout"/> if there is one, else by its anchors. Along an axis with no size of its own that is not stretched,
/// it is as large as its content. Reading a size or a position brings the layout up to date first.
/// </summary>
public sealed class Rect
{
    private readonly Node node;
    private Vector2 size;
    private Vector2 origin;
    private Vector2 offset;
    private bool isStale;
    private float measuredFor;
    private Vector2 measured;

    internal Rect(Node node)
    {
        this.node = node;
        offset = node.UnsettledPosition.XY;
        Invalidate();
    }

    /// <summary>With <see cref="AnchorMax"/>, the point or span of the parent that this rectangle is tied to.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The gaps left along the axes on which the anchors stretch the rectangle.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The least that the content may make the rectangle.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>The share of a <see cref="Stack"/>'s spare length that this rectangle takes.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Whether the rectangle is placed by its anchors even under a layout.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>How far the pivot lies from where the anchors or the layout put it.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = value;
            node.Place(new Vector3(origin + offset, node.UnsettledPosition.Z));
        }
    }

    /// <summary>The size as laid out. Setting it fixes <see cref="Width"/> and <see cref="Height"/>.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    public Vector3 WorldCenter => WorldPoint(Anchor.Center);

    internal bool IsInFlow => !Floats && node.Active;

    private Rect? Parent => node.Parent?.RectOrNull;

    private bool IsLaidOutByParent => !Floats && node.Parent?.Get<Layout>() is not null;

    /// <summary>An <see cref="Anchor"/> point of the rectangle, in the node's own space.</summary>
    public Vector2 LocalPoint(Vector2 anchor) => (anchor - Pivot) * Size;

    public Vector3 WorldPoint(Vector2 anchor) => node.ToWorld(new Vector3(LocalPoint(anchor), 0));

    public bool Contains(Vector2 localPoint) =>
        Vector2.GreaterThanOrEqualAll(localPoint, LocalPoint(Anchor.BottomLeft))
        && Vector2.LessThanOrEqualAll(localPoint, LocalPoint(Anchor.TopRight));

    /// <summary>Says that the content's size may have changed.</summary>
    public void Invalidate()
    {
        for (var rect = this; rect is not null; rect = rect.Parent)
        {
            (rect.isStale, rect.measuredFor) = (true, float.NaN);
        }
    }

    /// <summary>The size that the rectangle asks for, given at most <paramref name="maxWidth"/>.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (Width is { } width && Height is { } height)
        {
            return new Vector2(width, height);
        }

        if (measuredFor != maxWidth)
        {
            var content = (IMeasurable?)node.Get<Layout>() ?? node.Get<IMeasurable>();
            var wanted = Vector2.Clamp(content?.Measure(Width ?? MathF.Min(maxWidth, MaxSize.X)) ?? default, MinSize, MaxSize);
            (measured, measuredFor) = (new Vector2(Width ?? wanted.X, Height ?? wanted.Y), maxWidth);
        }

        return measured;
    }

    /// <summary>For layouts: gives the rectangle its place, counted right and down from the parent's top left.</summary>
    public void PlaceInParent(Vector2 topLeft, Vector2 newSize)
    {
        var parent = Parent!;
        var bottomLeft = new Vector2(topLeft.X, parent.size.Y - topLeft.Y - newSize.Y) - parent.Pivot * parent.size;
        Apply(bottomLeft + Pivot * newSize, newSize);
    }

    internal void Settle()
    {
        var top = this;
        while (top.Parent is { } parent)
        {
            top = parent;
        }

        if (top.isStale)
        {
            top.Apply(Vector2.Zero, top.Measure(float.PositiveInfinity));
        }
    }

    /// <summary>Takes a new local position and returns the one that holds: a layout keeps its children where they are.</summary>
    internal Vector2 MoveTo(Vector2 position)
    {
        Settle();
        if (!IsLaidOutByParent)
        {
            offset = position - origin;
        }

        return origin + offset;
    }

    private void Apply(Vector2 newOrigin, Vector2 newSize)
    {
        origin = newOrigin;
        Offset = offset;
        if (!isStale && size == newSize)
        {
            return;
        }

        (size, isStale) = (newSize, false);
        var layout = node.Get<Layout>();
        layout?.Arrange(size);
        foreach (var child in node.ChildSpan)
        {
            if (child.RectOrNull is { } rect && (layout is null || !rect.IsInFlow))
            {
                rect.PlaceByAnchors(this);
            }
        }
    }

    private void PlaceByAnchors(Rect parent)
    {
        var from = (AnchorMin - parent.Pivot) * parent.size;
        var span = (AnchorMax - AnchorMin) * parent.size;
        var (stretchesX, stretchesY) = (AnchorMin.X != AnchorMax.X, AnchorMin.Y != AnchorMax.Y);
        if (stretchesX)
        {
            (from.X, span.X) = (from.X + Margin.Left, span.X - Margin.Total.X);
        }

        if (stretchesY)
        {
            (from.Y, span.Y) = (from.Y + Margin.Bottom, span.Y - Margin.Total.Y);
        }

        var wanted = stretchesX && stretchesY ? span : Measure(stretchesX ? span.X : float.PositiveInfinity);
        Apply(from + Pivot * span, new Vector2(stretchesX ? span.X : wanted.X, stretchesY ? span.Y : wanted.Y));
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            Invalidate();
        }
    }
}
