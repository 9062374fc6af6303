using SkiaSharp;

namespace BrassAlley.Engine.Resources;

/// <summary>A picture. It costs nothing until it is first drawn, so a game without a window can use sprites freely.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;

    /// <summary>The natural size in design units.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The edges that keep their size when the sprite is drawn sliced.</summary>
    public Insets Border { get; init; }

    public override string ToString() => Name;

    /// <summary>An image that is sharp when drawn <paramref name="pixelWidth"/> wide.</summary>
    protected internal abstract SKImage ImageFor(Painter painter, float pixelWidth);
}
