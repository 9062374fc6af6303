namespace BrassAlley.Desktop.Windowing;

/// <summary>The pixels of the window that show the game; the rest is letterbox.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest rectangle of the design screen's shape, in the middle of a window.</summary>
    public static Viewport Fit(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var (width, height) = (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen point of a pixel that is counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 pixel) => Screen.FlipY((pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size);

    public Vector2 ToPixel(Vector2 point) => Screen.FlipY(point) / Screen.Size * new Vector2(Width, Height) + new Vector2(X, Y);
}
