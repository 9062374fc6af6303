using System.Diagnostics;
using BrassAlley.Desktop.Windowing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BrassAlley.Desktop.Rendering;

/// <summary>Draws the running game, camera by camera: models with OpenGL, then 2D graphics with Skia on the same context.</summary>
public sealed class Renderer : IModelPainter, IDisposable
{
    private const int FramesBetweenTidying = 600;

    // How many tidyings the 2D library's unused pictures and buffers outlive their last use by, as photographs do.
    private const int TidyingsKeepingUnused = 6;
    private const long BytesWorthGivingBack = 8 << 20;

    private readonly GL gl;
    private readonly bool smoothEdges;
    private readonly GRGlInterface functions;
    private readonly GRContext skia;
    private readonly MeshPainter meshes;
    private readonly Painter painter;
    private readonly ModelScene scene = new();
    private readonly Dictionary<RenderTexture, Surface> textures = [];
    private readonly Queue<long> tidyings = [];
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

    /// <summary>What the renderer holds to draw with, for the memory census and its own tidying.</summary>
    public RendererHoldings Holdings
    {
        get
        {
            var surfaces = textures.Values.Append(screen).OfType<Surface>();
            skia.GetResourceCacheUsage(out var cached, out var cachedBytes);
            var (uploads, uploadBytes) = meshes.Uploads;
            var (photographs, photographBytes) = painter.Photographs;
            return new RendererHoldings(
                uploads, uploadBytes, surfaces.Count(), surfaces.Sum(surface => surface.Bytes), photographs, photographBytes, cached, cachedBytes);
        }
    }

    /// <summary>The bytes of the 2D library's graphics resources by their type and purpose, for the memory census.</summary>
    public Dictionary<string, long> ResourcesByKind()
    {
        using var dump = new ResourceDump();
        skia.DumpMemoryStatistics(dump);
        return dump.BytesByKind();
    }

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

    /// <summary>Draws a frame of the given size in pixels, off screen, with the 2D library alone and no scene.</summary>
    public void DrawPlain(int width, int height, Action<SKCanvas, int, int> paint)
    {
        screen = Resized(screen, width, height, smoothEdges);
        skia.ResetContext();
        paint(screen.Canvas, width, height);
        skia.Flush();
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

    /// <summary>
    /// Frees what was not drawn for a while: meshes and off-screen pictures since the last call, photographs and the 2D
    /// library's pictures and buffers over the last few calls. The renderer calls it every few seconds of drawing; a tool
    /// that draws seldom calls it at the pace the game would.
    /// </summary>
    public void Tidy()
    {
        var held = Holdings;
        meshes.FreeUnused();
        painter.FreeUndrawnPhotographs();
        tidyings.Enqueue(Stopwatch.GetTimestamp());
        if (tidyings.Count > TidyingsKeepingUnused)
        {
            skia.PurgeUnusedResources((long)Stopwatch.GetElapsedTime(tidyings.Dequeue()).TotalMilliseconds);
        }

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

        // The software driver's pictures and buffers live in the C heap, which keeps what is freed unless asked.
        if (held.Bytes - Holdings.Bytes >= BytesWorthGivingBack)
        {
            NativeHeap.GiveBackSoon();
        }
    }
}

/// <summary>
/// Counts and bytes of what a renderer keeps: uploaded meshes, off-screen pictures, photographs of model sprites and the
/// 2D library's cache of pictures and buffers.
/// </summary>
public readonly record struct RendererHoldings(
    int Uploads, long UploadBytes, int Surfaces, long SurfaceBytes, int Photographs, long PhotographBytes, int CachedResources, long CachedBytes)
{
    public long Bytes => UploadBytes + SurfaceBytes + PhotographBytes + CachedBytes;
}

/// <summary>Collects the sizes that the 2D library reports of each graphics resource, with the kind it gives it.</summary>
internal sealed class ResourceDump() : SKTraceMemoryDump(detailedDump: true, dumpWrappedObjects: true)
{
    private readonly Dictionary<string, long> sizes = [];
    private readonly Dictionary<string, string> kinds = [];

    public Dictionary<string, long> BytesByKind()
    {
        var bytes = new Dictionary<string, long>();
        foreach (var (name, size) in sizes)
        {
            var kind = kinds.GetValueOrDefault(name) ?? string.Join('/', name.Split('/').Take(2));
            bytes[kind] = bytes.GetValueOrDefault(kind) + size;
        }

        return bytes;
    }

    protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
    {
        if (valueName == "size")
        {
            sizes[dumpName] = (long)value;
        }
    }

    protected override void OnDumpStringValue(string dumpName, string valueName, string value)
    {
        if (valueName is "type" or "category")
        {
            kinds[dumpName] = kinds.TryGetValue(dumpName, out var known) ? $"{known}/{value}" : value;
        }
    }
}
