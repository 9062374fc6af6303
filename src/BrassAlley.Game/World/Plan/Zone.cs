/*
 * Holds plan rectangles by their edges and turns them into grid cells for walkways and footprints.
 * Edges count as inside, so touching zones can share a cell.
 */
namespace BrassAlley.Game.World;

/// <summary>A rectangle of the floor plan.</summary>
public readonly record struct Zone(float Left, float Right, float Front, float Back)
{
    public float Width => Right - Left;

    public float Depth => Back - Front;

    public Spot Middle => ((Left + Right) / 2, (Front + Back) / 2);

    public static Zone Around(Spot middle, Spot size) =>
        new(middle.X - size.X / 2, middle.X + size.X / 2, middle.Y - size.Y / 2, middle.Y + size.Y / 2);

    public Zone Grown(float margin) => new(Left - margin, Right + margin, Front - margin, Back + margin);

    public bool Contains(Spot spot) => spot.X >= Left && spot.X <= Right && spot.Y >= Front && spot.Y <= Back;

    /// <summary>The cells whose middles lie inside, column by column.</summary>
    public IEnumerable<Cell> Cells()
    {
        // A lambda in a struct cannot capture this, hence the copy.
        var (zone, middle) = (this, FloorGrid.PlanToCell(Middle));
        // Half the diagonal reaches every corner however the grid is turned: a 3 by 4 zone gives
        // 2.5 units, converted to cells, cut to a whole number, plus one.
        var reach = (int)(float.Hypot(Width, Depth) / 2 / FloorGrid.CellSize) + 1;
        var steps = Enumerable.Range(-reach, 2 * reach + 1);
        return steps.SelectMany(_ => steps, (column, row) => middle + new Cell(column, row))
            .Where(cell => zone.Contains(FloorGrid.CellToPlan(cell)));
    }
}
