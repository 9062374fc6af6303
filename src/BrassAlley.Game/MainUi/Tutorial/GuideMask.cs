using SkiaSharp;

namespace BrassAlley.Game.MainUi;

/// <summary>Darkens the screen but for a rounded hole ringed in gold. It draws only: the overlay's buttons take the taps.</summary>
public sealed class GuideMask : Graphic
{
    private const float Darkness = 0.62f;
    private const float Radius = 30;
    private const float RingWidth = 8;
    private const float RingGlowSeconds = 1.2f;

    /// <summary>The hole's middle, in the node's own space (from its centre, y up).</summary>
    public Vector2 HoleCenter { get; set; }

    /// <summary>The hole's size; zero darkens everything.</summary>
    public Vector2 HoleSize { get; set; }

    protected override void Draw(Painter painter, Vector2 size)
    {
        var centre = size / 2 + HoleCenter * new Vector2(1, -1);
        var corner = centre - HoleSize / 2;
        var hasHole = HoleSize.X > 1 && HoleSize.Y > 1;
        painter.Canvas.Save();
        if (hasHole)
        {
            painter.ClipBox(corner, HoleSize, Radius, SKClipOperation.Difference);
        }

        painter.FillBox(Vector2.Zero, size, 0, Palette.Ink.WithAlpha(Darkness));
        painter.Canvas.Restore();
        if (hasHole)
        {
            var glow = 0.6f + 0.4f * (float)double.SinPi(2 * Clock.RealTime / RingGlowSeconds);
            painter.StrokeBox(corner, HoleSize, Radius, Palette.Gold.WithAlpha(glow), RingWidth);
        }
    }
}
