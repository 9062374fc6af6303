/*
 * Holds one FacilityData for each entry of the floor plan's services, with its service cell and
 * capacity set from the start. InitV3ints later adds the approach cells, for which it needs the
 * MapManager, its world's markers and the walkable grid. It has to run before anyone calls
 * GetVector3Ints, which fills an empty approach list with the service cells for good.
 */
namespace BrassAlley.Game.World;

/// <summary>The service records of the facilities that people use.</summary>
public sealed class FacilityDataConfig
{
    public const string Path = "Config/Map/FacilityDataConfig";

    public readonly List<FacilityData> facilityDatas =
        [.. FloorPlan.Services.Select(service => new FacilityData(service.Facility, service.Cell, service.Capacity))];

    public FacilityData? GetFacilityData(Efacility efacility)
    {
        foreach (var data in facilityDatas)
        {
            if (data.efacility == efacility)
            {
                return data;
            }
        }

        return null;
    }

    /// <summary>Works out the approach cells from the world's markers, once the furniture has taken its cells.</summary>
    public void InitV3ints()
    {
        var map = MapManager.Instance;
        foreach (var data in facilityDatas)
        {
            // The showcase has several markers; any other facility has one, named exactly like its
            // enum member, so renaming a member breaks the lookup.
            var markers = data.efacility == Efacility.zhangui
                ? FloorPlan.ShowcaseSpots.Select(spot => spot.Name)
                : [data.efacility.ToString()];
            foreach (var marker in markers)
            {
                var cell = map.worldController.MarkerCell(marker);
                if (map.aStar.IsWalkable(cell))
                {
                    data.SetV3IntList2(cell);
                }
                else
                {
                    // The cell is left out; a facility left with none falls back on its service
                    // cells.
                    Log.Error($"点位不在可行走点里面===》{marker}  {cell}");
                }
            }
        }
    }

    [ResourceSet]
    internal static void Register(ResourceStore store) => store.Add(Path, () => new FacilityDataConfig());
}
