namespace BrassAlley.Engine.Picking;

/// <summary>
/// Marks a place that answers taps by other means than a button or a <see cref="Tappable"/>, such as a coin that is
/// collected by its cell. It changes nothing in play; it lets tools and tests find the place.
/// </summary>
public sealed class TapSpot : Component
{
    /// <summary>Gives the screen point to tap, where that is not simply where the node is seen.</summary>
    public Func<Vector2>? Locate { get; init; }
}
