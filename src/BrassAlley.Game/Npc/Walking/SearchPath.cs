namespace BrassAlley.Game.Npc;

/// <summary>Walks its node from cell to cell, checking before each step that the rest of the way is still free.</summary>
public sealed class SearchPath : Component
{
    public Cell end;
    public EDirType dirType;

    /// <summary>The Euler angles of <see cref="dirType"/>.</summary>
    public Vector3 direction;

    /// <summary>A step takes the "molecular" (numerator) over the denominator, in seconds.</summary>
    public float m_speedMolecular = 1, m_speedDenominator = 1;

    /// <summary>Whether the latest walk reached its end.</summary>
    public bool isDischarge;

    public bool isHasRoad = true;

    /// <summary>Gets each step's cell as the step begins.</summary>
    public CallBack<Cell>? nextCall;

    public CallBack? endCall;

    /// <summary>Runs after a blocked path has been given up for another.</summary>
    public CallBack? lostCall;

    private const float FeverHaste = 1;
    private const int ReachOfEscape = 3;
    private const int EscapesToTry = 4;

    // By direction: upright on the tilted floor, facing that way.
    private static readonly Vector3[] Facings =
    [
        default, new(26, 243, 34), new(-26, 64, -34), new(-30, -42.5f, 31), new(30, 137.5f, -31),
        new(-42, 12, -3), new(2.5f, 100, -42), new(-2.5f, -80, 42), new(42, 192, 3),
    ];

    // From the end back to the step that is under way.
    private readonly List<Cell> pathList = [];
    private readonly List<EDirType> dirTypeList = [];
    private float stepSeconds;
    private (Vector3 From, Vector3 To, float Elapsed, float Seconds)? step;
    private (Quaternion From, Quaternion To, float Elapsed, float Seconds)? turn;

    public EWalk Walk { get; private set; } = EWalk.Walking;

    private static AStarPathCtr aStar => AStarPathCtr.Instance;

    private Cell Here => FloorGrid.WorldToCell(Node.Position);

    public bool ActiveMap(Cell cell) => aStar.IsWalkable(cell);

    /// <summary>Stops, and plans a way to <see cref="end"/>; <see cref="isHasRoad"/> tells whether there is one.</summary>
    public void StartSearch(Cell start)
    {
        StopMove();
        isDischarge = false;
        isHasRoad = aStar.FindPath(start, end, pathList, dirTypeList) || (!ActiveMap(start) && ActiveMap(end) && Escape(start));
        if (!isHasRoad)
        {
            Walk = EWalk.NoWay;
            Log.Info($"终点{ActiveMap(end)} {Node.Name}{end}");
            Log.Info($"起始点{ActiveMap(start)}{start}");
        }
    }

    /// <summary>Sets out along the planned way, at a pace that holds for the whole walk.</summary>
    public void Move()
    {
        stepSeconds = m_speedMolecular / (m_speedDenominator + (Player.Instance.isPlayfever ? FeverHaste : 0));
        Walk = EWalk.Walking;
        NextStep(spare: 0);
    }

    /// <summary>Ends the walk without calling <see cref="endCall"/>.</summary>
    public void StopMove()
    {
        pathList.Clear();
        (step, Walk) = (null, EWalk.Arrivals);
    }

    public void SetDirType(EDirType facing) => (dirType, direction) = (facing, facing == EDirType.none ? direction : Facings[(int)facing]);

    public void TurnTo(Quaternion rotation, float seconds)
    {
        if (rotation != (turn?.To ?? Node.LocalRotation))
        {
            turn = (Node.LocalRotation, rotation, 0, seconds);
        }
    }

    protected override void Update()
    {
        if (turn is { } turning)
        {
            turning.Elapsed += Clock.Delta;
            turn = turning.Elapsed < turning.Seconds ? turning : null;
            Node.LocalRotation = turn is null ? turning.To : Quaternion.Slerp(turning.From, turning.To, turning.Elapsed / turning.Seconds);
        }

        if (step is { } stepping)
        {
            stepping.Elapsed += Clock.Delta;
            step = stepping;
            Node.Position = Vector3.Lerp(stepping.From, stepping.To, MathF.Min(1, stepping.Elapsed / stepping.Seconds));
            if (stepping.Elapsed >= stepping.Seconds)
            {
                pathList.RemoveAt(pathList.Count - 1);
                NextStep(spare: stepping.Elapsed - stepping.Seconds);
            }
        }
    }

    private void NextStep(float spare)
    {
        if (pathList.Count == 0)
        {
            (step, nextCall) = (null, null);
            endCall?.Invoke();
            (Walk, isDischarge) = (EWalk.Arrivals, true);
        }
        else if (pathList.FindLastIndex(static cell => !aStar.IsWalkable(cell)) is >= 0 and var blocked)
        {
            // Someone has stopped on the way, or something was built on it, since it was planned: an ordinary detour.
            Log.Info($"{Node.Name} finds its way blocked at {pathList[blocked]} and looks for another.");
            ReStartSearch();
        }
        else
        {
            var (cell, here) = (pathList[^1], Here);
            var cells = Math.Max(1, Math.Max(Math.Abs(cell.X - here.X), Math.Abs(cell.Y - here.Y)));
            step = (Node.Position, FloorGrid.CellToWorld(cell), spare, stepSeconds * cells);
            SetDirType(dirTypeList[pathList.Count - 1]);
            TurnTo(Quaternion.Euler(direction), stepSeconds / 2);
            nextCall?.Invoke(cell);
        }
    }

    /// <summary>The way ahead is blocked: heads for an idle cell instead, unless the walker has yet to get clear.</summary>
    private void ReStartSearch()
    {
        if (ActiveMap(Here))
        {
            end = MapManager.Instance.HuangOut();
            Log.Info($"{Node.Name} heads for the idle cell {end} instead.");
        }

        StartSearch(Here);
        if (isHasRoad)
        {
            Move();
        }

        lostCall?.Invoke();
    }

    /// <summary>Someone has taken the floor all round. Walks out to its edge or, failing that, starts from an idle cell.</summary>
    private bool Escape(Cell start)
    {
        var edge = CommonFunction.Instance.GetV3ints(start, ReachOfEscape).Where(ActiveMap)
            .OrderBy(cell => AStarPathCtr.GetHeuristic(cell, start)).Take(EscapesToTry);
        foreach (var cell in edge)
        {
            if (aStar.FindPath(cell, end, pathList, dirTypeList))
            {
                pathList.Add(cell);
                dirTypeList.Add((cell - start).Heading());
                return true;
            }
        }

        var idle = MapManager.Instance.HuangOut();
        Node.Position = FloorGrid.CellToWorld(idle);
        // The figure jumps across the floor, which the player sees.
        Log.Error($"{Node.Name} found no way to {end} from {start} or the cells round it, and was moved to the idle cell {idle}.");
        return aStar.FindPath(idle, end, pathList, dirTypeList);
    }
}
