namespace BrassAlley.Engine.Ui;

/// <summary>The look of a rounded box.</summary>
public sealed record BoxStyle(Color Fill)
{
    /// <summary>The colour that the fill shades to at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public float Radius { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the edge that shows below the face and makes the box look thick.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The strength of a highlight along the top of the face.</summary>
    public float Gloss { get; init; }
}

/// <summary>A rounded box: every panel, card and button face. <see cref="Graphic.Color"/> tints it.</summary>
public sealed class Box(BoxStyle style) : Graphic
{
    public BoxStyle Style { get; set; } = style;

    /// <summary>How far the face is pushed down into its lip.</summary>
    public float Sink { get; set; }

    /// <summary>The share of the width that is drawn, from the left, with both ends staying round.</summary>
    public float Fill { get; set; } = 1;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Fill <= 0)
        {
            return;
        }

        var (style, tint) = (Style, Color.WithAlpha(1));
        var edge = style.OutlineWidth;
        size.X = MathF.Max(size.X * MathF.Min(Fill, 1), MathF.Min(size.X, MathF.Min(size.Y, 2 * style.Radius)));
        var (at, inner) = (new Vector2(edge, edge + Sink), size - new Vector2(2 * edge, 2 * edge + Sink));
        var radius = MathF.Max(0, style.Radius - edge);
        var face = inner with { Y = inner.Y - style.Lip + Sink };
        if (style.Lip > 0)
        {
            // Only the part that shows: big frames are costly to fill twice.
            var height = MathF.Min(inner.Y, style.Lip + 2 * radius);
            painter.FillBox(at with { Y = at.Y + inner.Y - height }, inner with { Y = height }, radius, style.LipColor * tint);
        }

        painter.FillBox(at, face, radius, style.Fill * tint, style.FillBottom * tint);
        if (style.Gloss > 0)
        {
            var inset = new Vector2(MathF.Max(6, MathF.Min(radius, face.Y / 2) * 0.45f), 5);
            var shine = new Vector2(face.X - 2 * inset.X, MathF.Min(face.Y * 0.32f, 26));
            painter.FillBox(at + inset, shine, radius, Color.White.WithAlpha(style.Gloss));
        }

        if (edge > 0)
        {
            // Half a unit wider than the gap it covers, so that no seam shows between it and the fill.
            var middle = new Vector2(edge / 2);
            painter.StrokeBox(at - middle, inner + 2 * middle, style.Radius - edge / 2, style.Outline, edge + 0.5f);
        }
    }
}
