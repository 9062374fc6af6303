namespace BrassAlley.Game.World;

/// <summary>A facility's object in the world.</summary>
public sealed class FacilityView : Component
{
    /// <summary>The parent of the decoration's own effect.</summary>
    public Node effectAnchor = null!;

    /// <summary>One for most facilities; one for each target, plot or parking place for those.</summary>
    public IReadOnlyList<FacilityPiece> pieces = [];

    /// <summary>Where the seller or the waiter stands. It is unturned in the world.</summary>
    public Node? staffSpot;
}
