namespace BrassAlley.Game.World;

/// <summary>Where people stand to use a facility.</summary>
/// <param name="Capacity">How many may be using it or waiting for it.</param>
/// <param name="Line">The way in which those who wait line up behind the first place.</param>
/// <param name="Spacing">The cells from one place in that line to the next.</param>
public sealed record Service(
    Efacility Facility, Spot At, int Capacity = 1, EDirType Line = EDirType.none, int Spacing = 1, float Yaw = FloorPlan.Inwards)
{
    public Cell Cell => FloorGrid.PlanToCell(At);

    /// <summary>The places in the line when it is full, head first.</summary>
    public IEnumerable<Cell> Queue => Enumerable.Range(0, Line == EDirType.none ? 1 : Capacity)
        .Select(place => Cell + new Cell(Line.Offset().X * place * Spacing, Line.Offset().Y * place * Spacing));
}
