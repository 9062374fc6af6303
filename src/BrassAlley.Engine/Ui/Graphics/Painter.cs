using SkiaSharp;

namespace BrassAlley.Engine.Ui;

/// <summary>
/// Draws the 2D graphics that a camera sees, and gives them shapes to draw with. Inside <see cref="Graphic.Draw"/>,
/// y runs down, and every colour is faded by the graphic's alpha and that of its groups.
/// </summary>
public sealed class Painter(IModelPainter models) : IDisposable
{
    private const int MostCachedEffects = 512;

    /// <summary>How many tidyings a photograph outlives its last drawing by: about a minute in the game.</summary>
    private const int TidyingsKeepingPhotographs = 6;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<(SKColor, SKColor), SKShader> gradients = [];
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly Dictionary<ModelSprite, Photograph> photographs = [];
    private Matrix4x4 worldToPixels;
    private float pixelsPerWorldUnit;
    private LayerMask layers;
    private float alpha;
    private int tidyings;

    public SKCanvas Canvas { get; private set; } = null!;

    public IModelPainter Models { get; } = models;

    public static SKRect RectOf(Vector2 at, Vector2 size) => SKRect.Create(at.X, at.Y, size.X, size.Y);

    /// <summary>Draws the camera's graphics onto a canvas of the given size in pixels.</summary>
    public void Paint(Camera camera, SKCanvas canvas, Vector2 pixels)
    {
        var clipToPixels = Matrix4x4.CreateScale(pixels.X / 2, -pixels.Y / 2, 1) * Matrix4x4.CreateTranslation(new Vector3(pixels / 2, 0));
        worldToPixels = camera.View * camera.Projection * clipToPixels;
        pixelsPerWorldUnit = camera.Projection.M22 * pixels.Y / 2;
        (Canvas, layers) = (canvas, camera.Layers);
        var root = camera.Subject ?? Runtime.Current.Scene.Root;
        Paint(root, root.Layer, 1);
        canvas.ResetMatrix();
    }

    /// <summary>Puts the origin at a world point, facing the camera, with one unit <paramref name="scale"/> world units long.</summary>
    /// <returns>False when the point is behind the camera.</returns>
    public bool MoveTo(Vector3 worldPoint, float scale, float degrees = 0)
    {
        var point = Vector4.Transform(worldPoint, worldToPixels);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        scale *= pixelsPerWorldUnit / point.W;
        Canvas.SetMatrix(new SKMatrix(cos * scale, sin * scale, point.X / point.W, -sin * scale, cos * scale, point.Y / point.W, 0, 0, 1));
        return point.W > 0 && scale > 0;
    }

    /// <param name="bottom">The colour to shade to from top to bottom.</param>
    public void FillBox(Vector2 at, Vector2 size, float radius, Color color, Color? bottom = null)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        if (bottom is not { } end || size.Y <= 0)
        {
            Canvas.DrawRoundRect(RectOf(at, size), radius, radius, Fill(color));
            return;
        }

        // One gradient of unit height serves every box of these colours.
        Canvas.Save();
        Canvas.Translate(at.X, at.Y);
        Canvas.Scale(size.Y);
        Fill(Color.White).Shader = Cached(gradients, (color.ToSkia(), end.ToSkia()), static colors =>
            SKShader.CreateLinearGradient(default, new SKPoint(0, 1), [colors.Item1, colors.Item2], SKShaderTileMode.Clamp));
        Canvas.DrawRoundRect(RectOf(default, size / size.Y), radius / size.Y, radius / size.Y, paint);
        paint.Shader = null;
        Canvas.Restore();
    }

    public void StrokeBox(Vector2 at, Vector2 size, float radius, Color color, float width)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        Canvas.DrawRoundRect(RectOf(at, size), radius, radius, Stroke(color, width));
    }

    public void FillCircle(Vector2 centre, float radius, Color color) => Canvas.DrawCircle(centre, radius, Fill(color));

    public void Line(Vector2 from, Vector2 to, Color color, float width) => Canvas.DrawLine(from, to, Stroke(color, width));

    /// <summary>An arc; angles are degrees clockwise from the top.</summary>
    public void Arc(Vector2 centre, float radius, float from, float sweep, Color color, float width) =>
        Canvas.DrawArc(Around(centre, radius), from - 90, sweep, useCenter: false, Stroke(color, width));

    /// <summary>A slice of a disc; angles are degrees clockwise from the top.</summary>
    public void FillSector(Vector2 centre, float radius, float from, float sweep, Color color) =>
        Canvas.DrawArc(Around(centre, radius), from - 90, sweep, useCenter: true, Fill(color));

    public void DrawSprite(Sprite sprite, Vector2 at, Vector2 size, Color? tint = null)
    {
        var matrix = Canvas.TotalMatrix;
        var pixelWidth = size.X * float.Hypot(matrix.ScaleX, matrix.SkewY);
        var image = sprite.ImageFor(this, pixelWidth);

        // Smaller copies of a live texture would go stale.
        var sampling = image.Width > 2 * pixelWidth && sprite is not RenderTexture ? Shrunk : Sharp;
        Canvas.DrawImage(image, RectOf(at, size), sampling, Tinted(tint ?? Color.White));
        paint.ColorFilter = null;
    }

    public void DrawSliced(Sprite sprite, Vector2 size, Color tint)
    {
        var image = sprite.ImageFor(this, sprite.Size.X * Canvas.TotalMatrix.ScaleX);
        var (scale, border) = (image.Width / sprite.Size.X, sprite.Border);
        var middle = SKRectI.Round(RectOf(border.TopLeft * scale, (sprite.Size - border.Total) * scale));
        Canvas.Save();
        Canvas.Scale(1 / scale);
        Canvas.DrawImageNinePatch(image, middle, RectOf(default, size * scale), SKFilterMode.Linear, Tinted(tint));
        Canvas.Restore();
        paint.ColorFilter = null;
    }

    public void ClipBox(Vector2 at, Vector2 size, float radius, SKClipOperation operation = SKClipOperation.Intersect)
    {
        roundRect.SetRect(RectOf(at, size), radius, radius);
        Canvas.ClipRoundRect(roundRect, operation, antialias: radius > 0);
    }

    /// <summary>The shared paint, set up to fill; good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        return paint;
    }

    /// <summary>The shared paint, set up to stroke; good until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>The photographs of model sprites that are kept, and their bytes.</summary>
    public (int Count, long Bytes) Photographs
    {
        get
        {
            var bytes = 0L;
            foreach (var photograph in photographs.Values)
            {
                bytes += (long)photograph.Image.Width * photograph.Image.Height * 4;
            }

            return (photographs.Count, bytes);
        }
    }

    /// <summary>
    /// Lets go of the photographs that were not drawn since the last few calls. The renderer calls this every few
    /// seconds, on the thread that draws, which is the only one that may free pictures on the graphics card.
    /// </summary>
    public void FreeUndrawnPhotographs()
    {
        tidyings++;
        foreach (var (sprite, photograph) in photographs)
        {
            if (tidyings - photograph.LastDrawn > TidyingsKeepingPhotographs)
            {
                photograph.Image.Dispose();
                photographs.Remove(sprite);
            }
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
        foreach (var photograph in photographs.Values)
        {
            photograph.Image.Dispose();
        }

        photographs.Clear();
    }

    /// <summary>The photograph kept of a sprite, which counts as drawn now.</summary>
    internal SKImage? PhotographOf(ModelSprite sprite)
    {
        if (!photographs.TryGetValue(sprite, out var photograph))
        {
            return null;
        }

        photograph.LastDrawn = tidyings;
        return photograph.Image;
    }

    /// <summary>Keeps a new photograph of a sprite in place of the one before.</summary>
    internal SKImage Keep(ModelSprite sprite, SKImage image)
    {
        if (photographs.Remove(sprite, out var earlier))
        {
            earlier.Image.Dispose();
        }

        photographs[sprite] = new Photograph(image) { LastDrawn = tidyings };
        return image;
    }

    private static SKRect Around(Vector2 centre, float radius) => RectOf(centre - new Vector2(radius), new Vector2(2 * radius));

    private static TValue Cached<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, Func<TKey, TValue> make)
        where TKey : notnull
    {
        if (!cache.TryGetValue(key, out var value))
        {
            // Colour tweens would fill the cache without end.
            if (cache.Count >= MostCachedEffects)
            {
                cache.Clear();
            }

            cache[key] = value = make(key);
        }

        return value;
    }

    private SKPaint Tinted(Color tint)
    {
        var opaque = tint.WithAlpha(1);
        Fill(tint).ColorFilter = opaque == Color.White
            ? null
            : Cached(tints, opaque.ToSkia(), static color => SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate));
        return paint;
    }

    private void Paint(Node node, Layer layer, float groupAlpha)
    {
        groupAlpha *= node.Get<Group>()?.Alpha ?? 1;
        if (!node.Active || groupAlpha <= 0)
        {
            return;
        }

        layer = node.OwnLayer ?? layer;
        var isSeen = layers.Contains(layer);
        foreach (var component in node.ComponentSpan)
        {
            if (isSeen && component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                alpha = groupAlpha * graphic.Alpha;
                Paint(graphic);
            }
        }

        var clipper = isSeen ? node.Get<Clipper>() : null;
        if (clipper is not null)
        {
            Canvas.Save();
            ClipBox(-clipper.Overhang.TopLeft, Enter(node) + clipper.Overhang.Total, clipper.Radius);
        }

        foreach (var child in node.ChildSpan)
        {
            Paint(child, layer, groupAlpha);
        }

        if (clipper is not null)
        {
            Canvas.Restore();
        }
    }

    private void Paint(Graphic graphic)
    {
        const float overhang = 40;
        var saved = Canvas.SaveCount;
        try
        {
            var size = graphic.FacesCamera ? Vector2.Zero : Enter(graphic.Node);
            if (graphic.FacesCamera || !Canvas.QuickReject(SKRect.Inflate(RectOf(default, size), overhang, overhang)))
            {
                graphic.Draw(this, size);
            }
        }
        catch (Exception exception)
        {
            graphic.Enabled = false;
            Canvas.RestoreToCount(saved);
            Log.Exception(exception);
        }
    }

    /// <summary>Puts the origin at the top left of a node's rectangle, y down, and returns the rectangle's size.</summary>
    private Vector2 Enter(Node node)
    {
        var flip = Matrix4x4.CreateScale(1, -1, 1) * Matrix4x4.CreateTranslation(new Vector3(node.Rect.LocalPoint(Anchor.TopLeft), 0));
        var m = flip * node.WorldMatrix * worldToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44));
        return node.Rect.Size;
    }

    private sealed class Photograph(SKImage image)
    {
        public SKImage Image { get; } = image;

        public int LastDrawn { get; set; }
    }
}
