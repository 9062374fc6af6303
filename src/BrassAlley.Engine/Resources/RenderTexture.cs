using SkiaSharp;

namespace BrassAlley.Engine.Resources;

/// <summary>The live picture of the <see cref="Camera"/> that has it as its target.</summary>
public sealed class RenderTexture(string name, Vector2 size) : Sprite(name)
{
    public override Vector2 Size { get; } = size;

    protected internal override SKImage ImageFor(Painter painter, float pixelWidth) => painter.Models.ImageOf(this);
}
