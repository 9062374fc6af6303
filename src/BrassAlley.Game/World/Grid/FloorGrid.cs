namespace BrassAlley.Game.World;

/// <summary>
/// The venue's floor and its grid. The camera is not turned, so world x and y are the screen; the floor is tilted towards
/// it instead. The plan is drawn square to the walls: x along the street, y into the building.
/// </summary>
public static class FloorGrid
{
    public const float CellSize = 0.55f;

    /// <summary>Turns what stands upright on level ground so that it stands on the floor.</summary>
    public static readonly Quaternion Tilt = Quaternion.Euler(-42, 0, 0);

    public static readonly Vector3 Up = Tilt.Turn(Vector3.UnitY);

    /// <summary>Turns the plan into the world.</summary>
    public static readonly Quaternion PlanRotation = Tilt * Quaternion.Euler(0, PlanYaw, 0);

    private const float RowYaw = -36;

    // At this angle two columns up and three rows down is exactly along a wall, so rows of furniture line up with cells.
    private const float PlanYaw = 20.31f;

    private static readonly Quaternion GridRotation = Tilt * Quaternion.Euler(0, RowYaw, 0);

    /// <summary>The middle of a cell.</summary>
    public static Vector3 CellToWorld(Cell cell) => GridRotation.Turn(new Vector3(cell.X, 0, cell.Y) * CellSize);

    /// <summary>The cell that is seen at a world point, whatever the point's depth.</summary>
    public static Cell WorldToCell(Vector3 point)
    {
        var inCells = Quaternion.Conjugate(GridRotation).Turn(OnFloor(point.XY)) / CellSize;
        return new Cell((int)MathF.Round(inCells.X), (int)MathF.Round(inCells.Z));
    }

    /// <summary>The point of the floor that is seen at a world x and y.</summary>
    public static Vector3 OnFloor(Vector2 seen) => new(seen, -seen.Y * Up.Y / Up.Z);

    public static Vector3 PlanToWorld(Spot spot, float height = 0) => PlanRotation.Turn(new Vector3(spot.X, height, spot.Y));

    public static Cell PlanToCell(Spot spot) => WorldToCell(PlanToWorld(spot));

    public static Spot CellToPlan(Cell cell)
    {
        var point = Quaternion.Conjugate(PlanRotation).Turn(CellToWorld(cell));
        return (point.X, point.Z);
    }

    /// <summary>The rotation of something upright on the floor that faces a yaw of the plan.</summary>
    public static Quaternion Facing(float yaw) => PlanRotation * Quaternion.Euler(0, yaw, 0);
}
