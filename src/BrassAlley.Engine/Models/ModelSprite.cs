using System.Runtime.InteropServices;
using SkiaSharp;

namespace BrassAlley.Engine.Models;

/// <summary>
/// A picture of a model, taken at twice its size when it is first drawn. Models face +z. Each painter keeps its own
/// photograph, and lets it go when the sprite has not been drawn for a while.
/// </summary>
/// <param name="build">Makes the nodes to photograph. They stay outside the scene, so nothing on them wakes.</param>
public sealed class ModelSprite(string name, Vector2 size, Func<Node> build) : Sprite(name)
{
    private const int Oversampling = 2;
    private const float LargestStretch = 1.2f;
    private const float LargestWidth = 1200;

    private (Vector3 Center, float Height)? measuredFocus;

    public override Vector2 Size { get; } = size;

    /// <summary>How far the camera looks down, in degrees.</summary>
    public float Pitch { get; init; } = 24;

    /// <summary>How far the camera has gone round from the model's front, in degrees; 90 looks at its left side.</summary>
    public float Yaw { get; init; } = -28;

    /// <summary>The picture's turn, in degrees anticlockwise.</summary>
    public float Roll { get; init; }

    /// <summary>The middle and the height of what to show, as for a portrait. By default the whole model is fitted in.</summary>
    public (Vector3 Center, float Height)? Focus { get; init; }

    /// <summary>
    /// Works out the <see cref="Focus"/> when the picture is first taken, for a framing that needs a model built to
    /// measure: a panel that only names the sprite then pays nothing for it.
    /// </summary>
    public Func<(Vector3 Center, float Height)>? FocusOnFirstPicture { get; init; }

    public Lighting Lighting { get; init; } = Lighting.Day;

    /// <summary>Builds and frames the model.</summary>
    public ModelScene Compose()
    {
        const float depth = 100;
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Quaternion.Euler(Pitch, 180 + Yaw, -Roll)));
        var scene = new ModelScene { Lighting = Lighting, DesignHeight = Size.Y };
        scene.Collect(build(), view, LayerMask.All);
        measuredFocus ??= Focus ?? FocusOnFirstPicture?.Invoke();
        var (centre, height) = measuredFocus is { } focus ? (Vector3.Transform(focus.Center, view).XY, focus.Height) : FrameAll(scene);
        scene.Projection = Matrix4x4.CreateTranslation(new Vector3(-centre, 0)) * Camera.Orthographic(Size * (height / Size.Y / 2), -depth, depth);
        return scene;
    }

    protected internal override SKImage ImageFor(Painter painter, float pixelWidth)
    {
        // Shown far larger than it was meant to be, it is taken again rather than blurred.
        var wanted = MathF.Min(pixelWidth, LargestWidth);
        if (painter.PhotographOf(this) is { } image && image.Width * LargestStretch >= wanted)
        {
            return image;
        }

        var pixels = Size * MathF.Max(Oversampling, wanted * LargestStretch / Size.X);
        return painter.Keep(this, painter.Models.Photograph(Compose(), (int)pixels.X, (int)pixels.Y));
    }

    private (Vector2 Center, float Height) FrameAll(ModelScene scene)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var draw in CollectionsMarshal.AsSpan(scene.Draws))
        {
            foreach (var vertex in draw.Mesh.Vertices.Span)
            {
                var point = Vector3.Transform(vertex.Position, draw.ToView).XY;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }

        var unitsPerDesignUnit = (max - min) / (Size - new Vector2(4 * Lighting.OutlineWidth));
        return ((min + max) / 2, Size.Y * MathF.Max(unitsPerDesignUnit.X, unitsPerDesignUnit.Y));
    }
}
