namespace BrassAlley.Game.World;

/// <summary>The cells that a facility covers once it stands.</summary>
/// <param name="isExist">Whether it stands from the start.</param>
public sealed record FacilityMapTile(int id, string name, IReadOnlyList<Cell> vector3Ints, bool isExist);

/// <summary>The floor plan as cells: what can be walked on, and what each facility takes away from that.</summary>
public sealed class MapTileConfig
{
    public const string Path = "Config/Map/MapTileConfig";

    public readonly List<FacilityMapTile> mapTileList = [];

    /// <summary>The walkable cells, the entrance first.</summary>
    public readonly List<Cell> V3intByETileWalkList = [];

    // Keeps shoulders out of the furniture.
    private const float Clearance = 0.2f;

    private readonly Dictionary<int, FacilityMapTile> mapTileByIdDic = [];

    public static MapTileConfig FromPlan()
    {
        var config = new MapTileConfig();
        var walkways = FloorPlan.Walkways.SelectMany(zone => zone.Cells());
        config.V3intByETileWalkList.AddRange(walkways.Prepend(FloorGrid.PlanToCell(FloorPlan.Entrance)).Distinct());
        config.mapTileList.AddRange(
            FloorPlan.Sites.Select(site => new FacilityMapTile((int)site.Facility, site.Name, FootprintOf(site), site.IsExist)));
        return config;
    }

    public void Init()
    {
        mapTileByIdDic.Clear();
        foreach (var tile in mapTileList)
        {
            if (!mapTileByIdDic.TryAdd(tile.id, tile))
            {
                Log.Error($"相同id{tile.id}");
            }
        }
    }

    public IReadOnlyList<Cell>? GetMapTileById(int id) => mapTileByIdDic.GetValueOrDefault(id)?.vector3Ints;

    [ResourceSet]
    internal static void Register(ResourceStore store) => store.Add(Path, FromPlan);

    private static List<Cell> FootprintOf(Site site)
    {
        List<Cell> cells = site.Size == default ? [] : [.. site.Zone.Grown(Clearance).Cells()];
        return site.Staff is { } staff ? [.. cells.Union(Zone.Around(site.At + staff, (1.2f, 1.2f)).Cells())] : cells;
    }
}
