using BrassAlley.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BrassAlley.Desktop.Rendering;

/// <summary>Draws the running game, camera by camera: models with OpenGL, then 2D graphics with Skia on the same context.</summary>
public sealed class Renderer : IModelPainter, IDisposable
{
    private const int FramesBetweenTidying = 600;

    private readonly GL gl;
    private readonly bool smoothEdges;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly MeshPainter meshes;
    private readonly Painter painter;
    private readonly ModelScene scene = new();
    private readonly Dictionary<RenderTexture, Surface> textures = [];
    private Surface? screen;
    private float pixelsPerDesignUnit = 1;
    private int frames;

    /// <param name="smoothEdges">Whether the models on the screen are multisampled. Small pictures always are.</param>
    public Renderer(GL gl, bool smoothEdges)
    {
        (this.gl, this.smoothEdges) = (gl, smoothEdges);
        functions = GRGlInterface.Create(GlWindow.FindFunction);
        skia = GRContext.CreateGl(functions) ?? throw new LaunchException("Brass Alley cannot draw with this graphics driver.");
        meshes = new MeshPainter(gl);
        painter = new Painter(this);
    }

    /// <summary>The triangles, outlines included, of the latest frame.</summary>
    public int TriangleCount { get; private set; }

    /// <summary>Draws a frame of the given size in pixels, off screen.</summary>
    public void Draw(int width, int height)
    {
        pixelsPerDesignUnit = (float)height / Screen.Height;
        screen = Resized(screen, width, height, smoothEdges);
        TriangleCount = 0;
        var cameras = Runtime.Current.Scene.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is { } target)
            {
                Draw(cameras[i], SurfaceOf(target), cameras[i].Background ?? Color.Clear);
            }
        }

        Color? firstBackground = Palette.Ink;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].Target is null)
            {
                Draw(cameras[i], screen, cameras[i].Background ?? firstBackground);
                firstBackground = null;
            }
        }

        if (++frames % FramesBetweenTidying == 0)
        {
            Tidy();
        }
    }

    /// <summary>Puts the latest frame into the window.</summary>
    public void Present(Viewport viewport) => screen?.Present(viewport.X, viewport.Y, Palette.Ink);

    /// <summary>A copy of the latest frame, or of a render texture as that frame left it.</summary>
    public SKImage Capture(RenderTexture? texture = null) => (texture is null ? screen! : textures[texture]).Read();

    public SKImage Photograph(ModelScene scene, int width, int height)
    {
        skia.Flush();
        using var surface = new Surface(gl, skia, width, height, smoothEdges: true);
        surface.Paint(meshes, scene, Color.Clear);
        skia.ResetContext();
        return surface.Read();
    }

    public SKImage ImageOf(RenderTexture texture) => (textures.GetValueOrDefault(texture) ?? SurfaceOf(texture)).LiveImage;

    public void Dispose()
    {
        screen?.Dispose();
        foreach (var surface in textures.Values)
        {
            surface.Dispose();
        }

        painter.Dispose();
        meshes.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        functions.Dispose();
    }

    private void Draw(Camera camera, Surface surface, Color? background)
    {
        scene.Collect(camera);
        if (scene.Draws.Count > 0 || background is not null)
        {
            surface.Paint(meshes, scene, background);
            skia.ResetContext();
        }

        foreach (var draw in scene.Draws)
        {
            TriangleCount += draw.Mesh.Indices.Length / 3;
        }

        painter.Paint(camera, surface.Canvas, new Vector2(surface.Width, surface.Height));
        skia.Flush();
    }

    private Surface SurfaceOf(RenderTexture texture)
    {
        var pixels = Vector2.Max(Vector2.One, texture.Size * pixelsPerDesignUnit);
        var surface = textures[texture] = Resized(textures.GetValueOrDefault(texture), (int)pixels.X, (int)pixels.Y, smooth: true);
        surface.WasUsed = true;
        return surface;
    }

    private Surface Resized(Surface? surface, int width, int height, bool smooth)
    {
        if (surface is null || surface.Width != width || surface.Height != height)
        {
            surface?.Dispose();
            surface = new Surface(gl, skia, width, height, smooth);
            skia.ResetContext();
        }

        return surface;
    }

    private void Tidy()
    {
        meshes.FreeUnused();
        foreach (var (texture, surface) in textures)
        {
            if (!surface.WasUsed)
            {
                surface.Dispose();
                textures.Remove(texture);
            }

            surface.WasUsed = false;
        }

        skia.ResetContext();
    }
}
