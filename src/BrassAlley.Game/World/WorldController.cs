namespace BrassAlley.Game.World;

/// <summary>The root of the venue's world: its grid, its facilities and markers, and whatever lies or floats in it.</summary>
public sealed partial class WorldController : Component
{
    public const string TemplatePath = "Prefab/3D/3d";

    public Camera m_Camera = null!;

    /// <summary>The parent of every figure.</summary>
    public Node roles = null!;

    /// <summary>The parent of pickups and effects.</summary>
    public Node effect = null!;

    /// <summary>The parent of bubbles, numbers and labels; see <see cref="CanvasScale"/>.</summary>
    public Node canvas = null!;

    public Node facility = null!;

    /// <summary>The parent of the markers.</summary>
    public Node towards = null!;

    /// <summary>The barrier before the garden.</summary>
    public Node roadblock = null!;

    /// <summary>The floors of the hall and of the lounge.</summary>
    public FloorView spriteRenderer1 = null!, spriteRenderer2 = null!;

    /// <summary>The dojo area.</summary>
    public DaoChangController changController = null!;

    public readonly Dictionary<string, Node> facilityDic = [];

    /// <summary>The markers by name.</summary>
    public readonly Dictionary<string, Node> towardsDic = [];

    /// <summary>The bullet holes of each owned stand's target, by the stand's family.</summary>
    public readonly Dictionary<int, DankongCtrlEffect> dankongCtrlEffects = [];

    /// <summary>The live pooled objects by kind.</summary>
    public readonly Dictionary<string, List<Node>> effectDic = [];

    /// <summary>Whether the venue is shown, and not the dojo.</summary>
    public bool isMainScene = true;

    /// <summary>The world, once the venue has been built.</summary>
    public static WorldController? Instance => PerGame<WorldController>.Value;

    public static bool IsPointerOverUI(Vector2 screenPoint) => UiHits.At(screenPoint) is not null;

    public Vector3 CellToWorld(Cell cell) => FloorGrid.CellToWorld(cell);

    public Cell WorldToCell(Vector3 position) => FloorGrid.WorldToCell(position);

    public Cell MarkerCell(string name) => WorldToCell(towardsDic[name].Position);

    public void AddEffectDic(string kind, Node instance)
    {
        if (!effectDic.TryGetValue(kind, out var live))
        {
            effectDic[kind] = live = [];
        }

        live.Add(instance);
    }

    /// <summary>Forgets a live object and returns it to the pool.</summary>
    public void RemoveEffectDic(string kind, Node instance)
    {
        if (GetEffects(kind) is not { } live)
        {
            Log.Error("3d特效组不存在！==>" + kind);
            return;
        }

        live.Remove(instance);
        PoolManager.Instance.Release(instance);
    }

    public int GetEffectNum(string kind) => GetEffects(kind)?.Count ?? 0;

    /// <summary>The live list itself, or null for a kind that was never registered.</summary>
    public List<Node>? GetEffects(string kind) => effectDic.GetValueOrDefault(kind);

    protected override void Wake()
    {
        PerGame<WorldController>.Value = this;
        foreach (var child in facility.Children)
        {
            facilityDic[child.Name] = child;
        }

        foreach (var marker in towards.Children)
        {
            towardsDic[marker.Name] = marker;
        }

        WakeCamera();
    }

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (!input.IsHeld || !isMainScene)
        {
            return;
        }

        if (input.WentDown)
        {
            // The pointer has just looked through the whole interface for this press.
            var overUi = Runtime.Current.Pointer.PressBeganOnUi;
            BeginDrag(input.Position, overUi);
            if (!overUi)
            {
                CollectAt(WorldToCell(m_Camera.ScreenToWorld(new Vector3(input.Position, 0))));
            }
        }
        else
        {
            Drag(input.Position);
        }
    }
}
