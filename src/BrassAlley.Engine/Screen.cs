namespace BrassAlley.Engine;

/// <summary>
/// The design screen, which the host scales to its window. Screen points count from the bottom left, y up.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>Converts between screen points and points counted from the top left; it is its own inverse.</summary>
    public static Vector2 FlipY(Vector2 point) => new(point.X, Height - point.Y);

    public static bool Contains(Vector2 point) => point.X is >= 0 and <= Width && point.Y is >= 0 and <= Height;
}
