namespace BrassAlley.Game.World;

/// <summary>On a marker: the block of cells around it where rubbish may fall.</summary>
public sealed class RubbishPointController : Component
{
    /// <summary>The block's reach in cells.</summary>
    public int row;

    public List<Cell> GetArea() => CommonFunction.Instance.GetV3ints(FloorGrid.WorldToCell(Node.Position), row);
}
