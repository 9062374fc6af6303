using BrassAlley.Desktop.Rendering;
using BrassAlley.Desktop.Windowing;

namespace BrassAlley.Dev;

/// <summary>Takes pictures of the running game with the real renderer, in a hidden window that is opened on first use.</summary>
public static class Studio
{
    private static VirtualDisplay? display;
    private static GlWindow? window;
    private static Renderer? renderer;

    public static GlWindow Window
    {
        get
        {
            if (window is null)
            {
                display = VirtualDisplay.IsNeeded ? new VirtualDisplay().MakeCurrent() : null;
                window = new GlWindow("Brass Alley", visible: false);
            }

            return window;
        }
    }

    /// <summary>Writes the screen, or a render texture, as a PNG file at the design size.</summary>
    public static void Shoot(string file, RenderTexture? texture = null)
    {
        renderer ??= new Renderer(Window.Gl, smoothEdges: true);
        renderer.Draw(Screen.Width, Screen.Height);
        Png.Write(file, renderer.Capture(texture));
    }

    public static void Close()
    {
        renderer?.Dispose();
        window?.Dispose();
        display?.Dispose();
        (renderer, window, display) = (null, null, null);
    }
}
