namespace BrassAlley.Game.World;

/// <summary>
/// The walkable cells ("map size") and a best-first search over them. The search is quick rather than exact: it never
/// revises a cell, and it cuts corners.
/// </summary>
public sealed class AStarPathCtr : Component
{
    public readonly SlotMap<MapCube> mapSizeDic = new();

    private static readonly EDirType[] NeighborOrder =
    [
        EDirType.up, EDirType.right, EDirType.left, EDirType.down,
        EDirType.rightUp, EDirType.leftUp, EDirType.rightDown, EDirType.leftDown,
    ];

    // The open cells with their estimated path lengths, and how every cell met so far was reached.
    private readonly SlotMap<int> search = new();
    private readonly Dictionary<Cell, (int Cost, EDirType Step)> pathSave = [];

    public static AStarPathCtr Instance => PerGame<AStarPathCtr>.Required;

    public int Count => mapSizeDic.Count;

    public static int GetHeuristic(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public bool IsWalkable(Cell cell) => mapSizeDic.TryGetValue(cell, out var cube) && cube.CanMove;

    /// <summary>The walkable cell with that number; 0 is the entrance.</summary>
    public Cell GetMapSizeV3ByIndex(int index) => mapSizeDic.CellAt(index);

    public void MapSizeAdd(Cell cell)
    {
        if (!mapSizeDic.TryAdd(cell, new MapCube(cell)))
        {
            Log.Error($"The walkable cell {cell} was added twice.");
        }
    }

    public void MapSizeAddList(IEnumerable<Cell> vector3Ints)
    {
        foreach (var cell in vector3Ints)
        {
            MapSizeAdd(cell);
        }
    }

    public void RemoveMapSize(Cell cell) => mapSizeDic.Remove(cell);

    public void RemoveMapSize(IEnumerable<Cell> vector3Ints)
    {
        foreach (var cell in vector3Ints)
        {
            RemoveMapSize(cell);
        }
    }

    /// <summary>Finds a way from a cell, which need not be walkable, to one that is. Without one, both lists end up empty.</summary>
    /// <param name="pathList">Gets the cells from the end back to the first step.</param>
    /// <param name="dirTypeList">Gets the direction of the step into each of those cells.</param>
    public bool FindPath(Cell start, Cell end, List<Cell> pathList, List<EDirType> dirTypeList)
    {
        pathList.Clear();
        dirTypeList.Clear();
        if ((start != end && !IsWalkable(end)) || !AStarSearchPath(start, end))
        {
            return false;
        }

        for (var cell = end; cell != start; cell -= dirTypeList[^1].Offset())
        {
            pathList.Add(cell);
            dirTypeList.Add(pathSave[cell].Step);
        }

        return true;
    }

    protected override void Wake() => PerGame<AStarPathCtr>.Value = this;

    private bool AStarSearchPath(Cell start, Cell end)
    {
        search.Clear();
        pathSave.Clear();
        search.TryAdd(start, GetHeuristic(start, end));
        pathSave[start] = default;
        while (search.Count > 0 && !pathSave.ContainsKey(end))
        {
            var current = GetShortestPos();
            var cost = pathSave[current].Cost + 1;
            foreach (var step in NeighborOrder)
            {
                var next = current + step.Offset();
                if (IsWalkable(next) && pathSave.TryAdd(next, (cost, step)))
                {
                    search.TryAdd(next, cost + GetHeuristic(next, end));
                }
            }
        }

        return pathSave.ContainsKey(end);
    }

    /// <summary>Takes the most promising open cell; of equals, the one in the earliest slot.</summary>
    private Cell GetShortestPos()
    {
        (Cell Cell, int Value) best = (default, int.MaxValue);
        foreach (var slot in search.Slots)
        {
            if (slot is { } entry && entry.Value < best.Value)
            {
                best = entry;
            }
        }

        search.Remove(best.Cell);
        return best.Cell;
    }
}
