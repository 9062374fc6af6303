using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace BrassAlley.Desktop.Windowing;

/// <summary>The window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const float ShareOfDesktop = 0.9f;
    private const int SmallestHeight = 480;
    private const int UsualRefreshRate = 60;

    private readonly SDL_GLContextState* context;

    public GlWindow(string title, bool visible)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // With no display, SDL falls back to drivers that would run the game where nobody can see it.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("Brass Alley needs a desktop to open its window on, and found no display.");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var height = OpeningHeight();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, WidthFor(height), height, visible ? flags : flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new LaunchException($"Brass Alley needs OpenGL 3.3, which this system does not offer ({SDL_GetError()}).");
        }

        SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor does the drawing, in which case multisampling costs too much.</summary>
    public bool IsSoftware => Gl.GetStringS(StringName.Renderer) is var name
        && (name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software"));

    public bool HasFocus => (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS)) != 0;

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate >= 1 ? (int)MathF.Ceiling(mode->refresh_rate) : UsualRefreshRate;
        }
    }

    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    /// <summary>Pixels for each unit in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    /// <summary>The address of a GL function. Some drivers claim to have any name, so EGL's are answered here.</summary>
    public static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Sleeps, more exactly than the runtime does on some systems.</summary>
    public static void Rest(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
        {
            SDL_DelayNS((ulong)time.TotalNanoseconds);
        }
    }

    public void SetIcon(SvgSprite icon)
    {
        const int size = 128;
        using var image = icon.Rasterize(size);
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());

        // SDL names the channels of a whole number, so on a little-endian machine they read backwards.
        var surface = SDL_CreateSurfaceFrom(size, size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static int WidthFor(int height) => height * Screen.Width / Screen.Height;

    private static int OpeningHeight()
    {
        // A multiple of 16 makes the window exactly 9:16.
        const int step = 16;
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? MathF.Min(desktop.h, (float)desktop.w * Screen.Height / Screen.Width) * ShareOfDesktop
            : Screen.Height / 2;
        return Math.Clamp((int)room / step * step, SmallestHeight, Screen.Height);
    }
}
