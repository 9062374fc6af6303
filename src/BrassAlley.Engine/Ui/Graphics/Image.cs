using SkiaSharp;

namespace BrassAlley.Engine.Ui;

public enum ImageMode
{
    /// <summary>As large as fits, keeping the sprite's shape.</summary>
    Fit,
    Stretch,

    /// <summary>Stretched between the sprite's borders, which keep their size.</summary>
    Sliced,
}

public enum FillMode
{
    /// <summary>From the left. A sliced image keeps both its end caps.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a <see cref="Resources.Sprite"/>, tinted by <see cref="Graphic.Color"/>.</summary>
public class Image : Graphic, IMeasurable
{
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field?.Size != value?.Size)
            {
                Node?.RectOrNull?.Invalidate();
            }

            field = value;
        }
    }

    public ImageMode Mode { get; set; }

    /// <summary>The share of the picture that shows.</summary>
    public float Fill { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public Vector2 Measure(float maxWidth) => Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        if (Sprite is not { } sprite || Fill <= 0)
        {
            return;
        }

        if (Mode == ImageMode.Sliced && FillMode == FillMode.Horizontal)
        {
            painter.DrawSliced(sprite, size with { X = size.X * MathF.Min(Fill, 1) }, Color.WithAlpha(1));
            return;
        }

        var shown = Mode == ImageMode.Fit ? sprite.Size * MathF.Min(size.X / sprite.Size.X, size.Y / sprite.Size.Y) : size;
        var at = (size - shown) / 2;
        var saved = painter.Canvas.Save();
        if (Fill < 1)
        {
            ClipToFill(painter.Canvas, at, shown);
        }

        painter.DrawSprite(sprite, at, shown, Color.WithAlpha(1));
        painter.Canvas.RestoreToCount(saved);
    }

    private void ClipToFill(SKCanvas canvas, Vector2 at, Vector2 size)
    {
        if (FillMode == FillMode.Radial)
        {
            var centre = at + size / 2;
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre);
            builder.ArcTo(Painter.RectOf(centre - size, size * 2), -90, 360 * Fill, forceMoveTo: false);
            using var sector = builder.Detach();
            canvas.ClipPath(sector, antialias: true);
        }
        else
        {
            canvas.ClipRect(FillMode == FillMode.Horizontal
                ? SKRect.Create(at.X, at.Y, size.X * Fill, size.Y)
                : SKRect.Create(at.X, at.Y + size.Y * (1 - Fill), size.X, size.Y * Fill));
        }
    }
}
