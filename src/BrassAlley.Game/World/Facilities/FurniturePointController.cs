namespace BrassAlley.Game.World;

/// <summary>On a marker: the way in which its queue extends.</summary>
public sealed class FurniturePointController : Component
{
    public EDirType dirType;

    public Cell GetDir() => (dirType == EDirType.none ? EDirType.left : dirType).Offset();
}
