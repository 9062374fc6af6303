using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace BrassAlley.Engine.Resources;

/// <summary>A sprite from an SVG file, whose <c>viewBox</c> gives its size. All games in a process share it.</summary>
public sealed class SvgSprite : Sprite
{
    private const int StepsPerDoubling = 2;
    private const float SmallestWidth = 16;
    private const float LargestWidth = 2048;

    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    private readonly string path;
    private readonly Lazy<SKSvg> document;
    private readonly ConcurrentDictionary<int, SKImage> images = new();

    private SvgSprite(string path)
        : base(Path.GetFileNameWithoutExtension(path))
    {
        this.path = path;
        document = new Lazy<SKSvg>(() => SKSvg.CreateFromFile(path));

        // The size alone is needed for layout, and is far cheaper to read than the drawing.
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        Size = reader.GetAttribute("viewBox")?.Split(' ') is [_, _, var width, var height]
            ? new Vector2(float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture))
            : throw new InvalidDataException($"{path} needs a viewBox.");
    }

    public override Vector2 Size { get; }

    public static SvgSprite Load(string path) => Loaded.GetOrAdd(path, static path => new SvgSprite(path));

    /// <summary>Draws the sprite into a new image of the given width.</summary>
    public SKImage Rasterize(int width)
    {
        var picture = document.Value.Picture ?? throw new InvalidDataException($"{path} draws nothing.");
        var height = Math.Max(1, (int)MathF.Round(width * Size.Y / Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    // Filling paths in every frame is slow, so the drawing is kept as images at a ladder of sizes.
    protected internal override SKImage ImageFor(Painter painter, float pixelWidth) => images.GetOrAdd(
        (int)MathF.Ceiling(MathF.Log2(Math.Clamp(pixelWidth, SmallestWidth, LargestWidth)) * StepsPerDoubling),
        static (step, sprite) => sprite.Rasterize((int)MathF.Round(float.Exp2((float)step / StepsPerDoubling))),
        this);
}
