using SkiaSharp;

namespace BrassAlley.Engine.Ui;

/// <summary>Fills its rectangle with its colour, except for a rounded hole, through which clicks pass too.</summary>
public sealed class HoleMask : Graphic
{
    /// <summary>The middle of the hole in the node's own space.</summary>
    public Vector2 HoleCenter { get; set; }

    public Vector2 HoleSize { get; set; }

    public float HoleRadius { get; set; } = 32;

    public override bool Contains(Vector2 localPoint) =>
        base.Contains(localPoint) && !Vector2.LessThanAll(Vector2.Abs(localPoint - HoleCenter), HoleSize / 2);

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var centre = (HoleCenter - Rect.LocalPoint(Anchor.TopLeft)) * new Vector2(1, -1);
        painter.Canvas.Save();
        painter.ClipBox(centre - HoleSize / 2, HoleSize, HoleRadius, SKClipOperation.Difference);
        painter.FillBox(Vector2.Zero, size, 0, Color.WithAlpha(1));
        painter.Canvas.Restore();
    }
}
