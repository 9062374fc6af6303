/*
 * Tests the floor plan by flooding outwards from the entrance, first over the whole floor and then
 * with the ground around standing people taken away. A cell that the flood does not reach is one
 * that a customer cannot walk to. The remaining checks compare the plan with the tables and the
 * screen: capacities, places for decorations, and where the floating amounts appear.
 */
namespace BrassAlley.Dev;

/// <summary>Rules that keep every customer able to get where it is going, however full the venue is.</summary>
internal static class FloorPlanChecks
{
    /// <summary>
    /// Handed to GetV3ints to find the cells that somebody standing at a mark blocks.
    /// </summary>
    private const int HeldReach = 2;

    private static Cell Entrance => FloorGrid.PlanToCell(FloorPlan.Entrance);

    private static IEnumerable<Mark> Holders => FloorPlan.Marks.Where(mark => mark.HoldsGround);

    // Where people have to get to, whoever else is standing about. The showcase's own cell is one of its spots.
    private static IEnumerable<(string Name, Cell Cell)> Destinations => FloorPlan.Services
        .Where(service => service.Facility != Efacility.zhangui)
        .SelectMany(service => service.Queue, (service, cell) => ($"the line of {service.Facility}", cell))
        .Concat(FloorPlan.Marks.Where(mark => mark is { HoldsGround: false, Name: not nameof(Efacility.zhangui) })
            .Select(mark => ($"the marker {mark.Name}", mark.Cell)));

    [ContentCheck]
    public static void TheFullVenueIsConnected(Problems problems)
    {
        var floor = FullFloor();
        // The order of the walk list matters here: being somewhere in it is not enough for the
        // entrance.
        problems.Require(MapTileConfig.FromPlan().V3intByETileWalkList[0] == Entrance, "the first walkable cell is not the entrance");
        foreach (var cell in floor.Except(Reachable(floor)))
        {
            problems.Add($"the floor at {FloorGrid.CellToPlan(cell)} is cut off");
        }
    }

    [ContentCheck]
    public static void NobodyStandsInTheWay(Problems problems)
    {
        // The worst case: all marks that hold ground are taken at once. Destinations hold no
        // ground themselves, so one flood serves for them all.
        var crowded = Reachable(FloorAround(Holders));
        foreach (var (name, cell) in Destinations)
        {
            problems.Require(crowded.Contains(cell), $"{name} cannot be reached at {FloorGrid.CellToPlan(cell)} in a crowded venue");
        }

        foreach (var mark in Holders)
        {
            // A mark's own ground must stay free while it is tested, or it would block itself.
            // That is why each holder needs a flood of its own, with only the others standing.
            var floor = Reachable(FloorAround(Holders.Where(other => other != mark)));
            problems.Require(floor.Contains(mark.Cell), $"the marker {mark.Name} cannot be reached in a crowded venue");
        }
    }

    [ContentCheck]
    public static void CapacitiesSuitTheVisit(Problems problems)
    {
        var facilities = new FacilityDataConfig();
        var showcase = facilities.GetFacilityData(Efacility.zhangui);
        // The comparison is strict: with 4 spots the showcase must take at least 5. A missing
        // facility row gives null, which fails the comparison and is reported too.
        problems.Require(showcase?.peopleNum > FloorPlan.ShowcaseSpots.Count, "the showcase must take more customers than it has spots");
        foreach (var stand in FloorPlan.EachLane((stand, _) => stand))
        {
            problems.Require(facilities.GetFacilityData(stand)?.peopleNum == 1, $"{stand} must take exactly one customer");
        }
    }

    [ContentCheck]
    public static void EveryDecorationHasItsPlace(Problems problems)
    {
        foreach (var row in ConfigManager.Get<DecorationDataConfig>().infos)
        {
            problems.Require(
                FloorPlan.Sites.Any(site => site.Facility == row.Family && site.Name == row.ObjectName),
                $"decoration {row.id} has no site called {row.ObjectName}");
            // A decoration with no timed gold passes at once. Any other needs a service of its own
            // family, whose cell receives the gold.
            problems.Require(
                row.GetSkillDataValue(DecorationSkill.TimedGold) == 0 || FloorPlan.Services.Any(service => service.Facility == row.Family),
                $"decoration {row.id} drops gold but has no service cell to drop it on");
        }
    }

    [ContentCheck]
    public static void AmountsFloatOverTheirFacilities(Problems problems)
    {
        const float sideways = 1, highest = 2.5f;
        var canvas = Assets.Inst.LoadPrefab(WorldController.TemplatePath)!.Build().Require<WorldController>().canvas;
        foreach (var (facility, place) in new[]
            { (Efacility.xiaofeigui, WorldController.ShowGoldPlace), (Efacility.miaopu1, WorldController.ShowHempPlace) })
        {
            var gap = canvas.ToWorld(place) - FloorGrid.PlanToWorld(FloorPlan.SiteOf(facility).At);
            // The amount must appear less than 1 unit to either side of its facility, and above it
            // by less than 2.5. Depth is not tested.
            problems.Require(gap is { X: > -sideways and < sideways, Y: > 0 and < highest }, $"the amount of {facility} is {gap.XY} off");
        }
    }

    private static HashSet<Cell> FullFloor()
    {
        var map = MapTileConfig.FromPlan();
        // Cells covered by a map tile are taken out of the walkable list, so what is left is the
        // floor with the full plan in place.
        return [.. map.V3intByETileWalkList.Except(map.mapTileList.SelectMany(tile => tile.vector3Ints))];
    }

    private static HashSet<Cell> FloorAround(IEnumerable<Mark> taken) =>
        [.. FullFloor().Except(taken.SelectMany(mark => CommonFunction.Instance.GetV3ints(mark.Cell, HeldReach)))];

    private static HashSet<Cell> Reachable(HashSet<Cell> floor)
    {
        HashSet<Cell> reached = [];
        var pending = new Stack<Cell>([Entrance]);
        while (pending.TryPop(out var cell))
        {
            // Add returns false for a cell already reached, which is what ends the walk. Cells off
            // the floor are dropped here, so neighbours can be pushed untested. If the entrance is
            // not on the given floor, the result is empty.
            if (floor.Contains(cell) && reached.Add(cell))
            {
                Array.ForEach(Enum.GetValues<EDirType>(), step => pending.Push(cell + step.Offset()));
            }
        }

        return reached;
    }
}
