/*
 * Holds one picture in a GL texture, which MeshPainter fills with models and Skia draws over
 * through Canvas. With smooth edges, models go to a second, multisampled framebuffer first and are
 * then resolved into the texture's own, from which Canvas, Read and Present work. The size is
 * fixed, so Renderer replaces the surface when another is needed. The constructor and Paint change
 * GL state that Skia caches: Renderer calls ResetContext before Skia draws again.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace BrassAlley.Desktop.Rendering;

/// <summary>An off-screen picture that both models and 2D graphics draw into.</summary>
internal sealed unsafe class Surface : IDisposable
{
    /// <summary>
    /// Bytes counts colour and depth at 4 bytes each, once for the plain picture and once more per
    /// sample: 8 bytes a pixel without smoothing, 40 with it.
    /// </summary>
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly uint texture;
    private readonly uint framebuffer;
    /// <summary>
    /// Zero without smooth edges, which Paint and Bytes test for.
    /// </summary>
    private readonly uint multisampled;
    /// <summary>
    /// Kept for Dispose: one depth buffer, or with smooth edges two depth buffers and a colour
    /// buffer.
    /// </summary>
    private readonly List<uint> renderbuffers = [];
    private SKSurface? skiaSurface;
    /// <summary>
    /// Wraps the texture without copying it, so it must not be used after Dispose.
    /// </summary>
    private SKImage? image;

    public Surface(GL gl, GRContext skia, int width, int height, bool smoothEdges)
    {
        (this.gl, this.skia, Width, Height) = (gl, skia, width, height);
        texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // The new framebuffer stays bound, so the attachment that follows goes to it.
        framebuffer = BindNewFramebuffer(samples: 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (smoothEdges)
        {
            multisampled = BindNewFramebuffer(Samples);
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Renderer sets it when it hands out a render texture's surface; Tidy disposes a surface still
    /// unmarked and clears the others.
    /// </summary>
    public bool WasUsed { get; set; }

    /// <summary>The bytes of its pictures and depth buffers.</summary>
    public long Bytes => (long)Width * Height * 4 * (multisampled == 0 ? 2 : 2 + (2 * Samples));

    public SKCanvas Canvas => field ??= CreateCanvas();

    /// <summary>The picture as it is whenever it is drawn.</summary>
    public SKImage LiveImage => image ??= SKImage.FromTexture(
        skia,
        new GRBackendTexture(Width, Height, mipmapped: false, new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)GLEnum.Rgba8)),
        GRSurfaceOrigin.BottomLeft,
        SKColorType.Rgba8888);

    /// <summary>Draws models, on a cleared picture if a background is given.</summary>
    public void Paint(MeshPainter painter, ModelScene scene, Color? background)
    {
        // What is drawn over earlier pictures cannot go through the multisampled buffer, which does not hold them.
        var isSmooth = multisampled != 0 && background is not null && scene.Draws.Count > 0;
        Bind(isSmooth ? multisampled : framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Enable(EnableCap.Multisample);
        // Clearing depth obeys the depth mask, which MeshPainter leaves off.
        gl.DepthMask(true);
        var clear = background ?? default;
        // The picture holds premultiplied colours: full red at alpha 0.5 clears to 0.5 red.
        gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, clear.A);
        // Depth is cleared even when the colours stay, so models of an earlier camera do not hide
        // this one's.
        gl.Clear(ClearBufferMask.DepthBufferBit | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        painter.Paint(scene);
        if (isSmooth)
        {
            // Resolves the samples into the texture; until then Skia cannot see the models.
            Copy(multisampled, framebuffer, 0, 0);
        }
    }

    /// <summary>Copies the picture to the window, on a letterbox of the given colour.</summary>
    public void Present(int x, int y, Color letterbox)
    {
        // Framebuffer 0 is the window's.
        Bind(0);
        gl.ClearColor(letterbox.R, letterbox.G, letterbox.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Copy(framebuffer, 0, x, y);
    }

    /// <summary>A copy of the picture in main memory.</summary>
    public SKImage Read()
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Reading the property creates skiaSurface if nothing has been drawn with Skia yet.
        _ = Canvas;
        skiaSurface!.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        // Skia's wrappers go before the GL objects that they refer to.
        image?.Dispose();
        skiaSurface?.Dispose();
        // GL ignores the zero that stands for no multisampled framebuffer.
        gl.DeleteFramebuffers([framebuffer, multisampled]);
        gl.DeleteRenderbuffers([.. renderbuffers]);
        gl.DeleteTexture(texture);
    }

    private SKCanvas CreateCanvas()
    {
        // No multisampling and 8 stencil bits, as the framebuffer's Depth24Stencil8 buffer
        // provides. GL's rows start at the bottom, hence the origin below.
        using var target = new GRBackendRenderTarget(Width, Height, 0, 8, new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8));
        skiaSurface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        return skiaSurface.Canvas;
    }

    /// <summary>
    /// Skia may leave a scissor or colour mask behind, which would cut short the clears and copies
    /// that follow.
    /// </summary>
    private void Bind(uint target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
    }

    private void Copy(uint from, uint to, int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles have the same size, as resolving samples requires, so nothing is scaled.
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private uint BindNewFramebuffer(uint samples)
    {
        var made = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, made);
        Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        return made;
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the time. Zero samples gives ordinary storage.
    /// </summary>
    private void Attach(FramebufferAttachment place, InternalFormat format, uint samples)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderbuffers[^1]);
    }
}
