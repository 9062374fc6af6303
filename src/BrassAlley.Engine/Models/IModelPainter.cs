using SkiaSharp;

namespace BrassAlley.Engine.Models;

/// <summary>What 2D drawing needs of the 3D back end.</summary>
public interface IModelPainter
{
    /// <summary>Draws models on a clear ground into a new image.</summary>
    SKImage Photograph(ModelScene scene, int width, int height);

    /// <summary>The latest picture of a render texture.</summary>
    SKImage ImageOf(RenderTexture texture);
}
