namespace BrassAlley.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a stack: children with no size of their own fill it. Along it: the gaps take the spare length.</summary>
    Stretch,
}

/// <summary>Lays its children out in a row or a column.</summary>
public sealed class Stack(Axis axis) : Layout
{
    private readonly List<Vector2> sizes = [];

    public float Gap { get; init; }

    /// <summary>Where children sit across the stack.</summary>
    public Align Across { get; init; } = Align.Center;

    /// <summary>Where the children sit along the stack when none of them grows.</summary>
    public Align Along { get; init; } = Align.Start;

    private int Main => (int)axis;

    private int Cross => 1 - Main;

    public override Vector2 Measure(float maxWidth)
    {
        SizeChildren(Flow(), maxWidth - Padding.Total.X, length: null);
        var content = Vector2.Zero.WithElement(Main, Length());
        foreach (var size in sizes)
        {
            content[Cross] = MathF.Max(content[Cross], size[Cross]);
        }

        return content + Padding.Total;
    }

    protected internal override void Arrange(Vector2 size)
    {
        var (flow, inner) = (Flow(), size - Padding.Total);
        SizeChildren(flow, inner.X, inner[Main]);
        var spare = inner[Main] - Length();
        var gap = Gap + (Along == Align.Stretch && flow.Count > 1 ? MathF.Max(0, spare) / (flow.Count - 1) : 0);
        var at = Padding.TopLeft[Main] + spare * Share(Along);
        for (var i = 0; i < flow.Count; i++)
        {
            var (child, childSize) = (flow[i], sizes[i]);
            if (Across == Align.Stretch && (axis == Axis.Vertical ? child.Width : child.Height) is null)
            {
                childSize[Cross] = MathF.Min(inner[Cross], child.MaxSize[Cross]);
            }

            var topLeft = Padding.TopLeft + (inner - childSize) * (Across == Align.Stretch ? 0.5f : Share(Across));
            child.PlaceInParent(topLeft.WithElement(Main, at), childSize);
            at += childSize[Main] + gap;
        }
    }

    internal static float Share(Align align) => align switch { Align.Center => 0.5f, Align.End => 1, _ => 0 };

    private float Length()
    {
        var length = Gap * Math.Max(0, sizes.Count - 1);
        foreach (var size in sizes)
        {
            length += size[Main];
        }

        return length;
    }

    /// <param name="length">The length to fill, or null to let the children decide it.</param>
    private void SizeChildren(List<Rect> flow, float maxWidth, float? length)
    {
        sizes.Clear();
        float growth = 0, growing = 0, yielding = 0;
        foreach (var child in flow)
        {
            var size = child.Measure(maxWidth);
            sizes.Add(size);
            growth += child.Grow;
            growing += child.Grow > 0 ? size[Main] : 0;
            yielding += child is { Grow: 0, Width: null } ? size.X : 0;
        }

        var room = length ?? (axis == Axis.Horizontal ? MathF.Min(Length(), maxWidth) : Length());
        var spare = room - (Length() - growing);
        for (var i = 0; i < flow.Count; i++)
        {
            if (flow[i].Grow > 0)
            {
                sizes[i] = Resized(flow[i], sizes[i], MathF.Max(0, spare) * flow[i].Grow / growth);
            }
            else if (axis == Axis.Horizontal && spare < 0 && yielding > 0 && flow[i].Width is null)
            {
                // A row that is too full squeezes its texts, which then wrap or shrink.
                sizes[i] = Resized(flow[i], sizes[i], sizes[i].X * MathF.Max(0, 1 + spare / yielding));
            }
        }
    }

    private Vector2 Resized(Rect child, Vector2 size, float length) =>
        axis == Axis.Vertical ? size with { Y = length } : child.Measure(length) with { X = length };
}
