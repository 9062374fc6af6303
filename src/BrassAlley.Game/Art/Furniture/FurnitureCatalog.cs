namespace BrassAlley.Game.Art;

/// <summary>Every piece of furniture by the name that the decoration table and the venue know it by.</summary>
public static class FurnitureCatalog
{
    public const string ModelFolder = "Model/Site";

    private const int Stands = 6;
    private const float IconSize = 200;

    // A whole piece is much smaller in its icon than in the venue, so its outline is finer.
    private static readonly Lighting IconLighting = new() { OutlineWidth = 2.2f };

    /// <summary>The families whose models and icons are simply called "name_level".</summary>
    private static FurnitureFamily[] Regular =>
    [
        CounterDesigns.Family, ShowcaseDesigns.Family, CashBoxDesigns.Family, TargetDesigns.Family,
        PlantDesigns.Family, LampDesigns.Family, WallOrnamentDesigns.Family, BookshelfDesigns.Family,
        MovingTargetDesigns.Family, LockerDesigns.Family, CoolerDesigns.Family, DisplayShelfDesigns.Family,
        CarpetDesigns.Family, PublicityDesigns.Family, StageDesigns.Family, DrinksDesigns.Family, TableDesigns.Family,
        WineRackDesigns.Family, SofaDesigns.Family, StatueDesigns.Family, NurseryDesigns.Family, DojoDesigns.Family,
    ];

    /// <summary>All the models, with the family that each must keep to.</summary>
    public static IEnumerable<Entry> Entries =>
    [
        .. Regular.SelectMany(family => LevelsOf(family, level => $"{family.Name}_{level}")),
        new("shejitai_0", StandDesigns.Family, StandDesigns.Vacant),
        .. Enumerable.Range(1, Stands).SelectMany(stand =>
            LevelsOf(StandDesigns.Family, level => $"shejitai{stand}_{level}", hasIcon: stand == 1)),
        .. LevelsOf(NurseryDesigns.Family, level => $"miaopu_{level}_L", hasIcon: false),
        .. LevelsOf(NurseryDesigns.Family, level => $"miaopu_{level}_R", hasIcon: false),
        .. ParkingPlaces(),
    ];

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var entry in Entries)
        {
            store.AddTemplate($"{ModelFolder}/{entry.Name}", entry.Build);
            if (entry.Icon is { } icon)
            {
                AddPicture(store, $"icon/Icon_{entry.Name}", entry.Family, () => entry.Family.Build($"icon/{entry.Name}", icon));
            }
        }

        // The dispatch panel shows each slot's vehicle, by the slot's index.
        foreach (var (slot, vehicle) in ParkingDesigns.Vehicles.Index())
        {
            AddPicture(store, $"mainUI/{slot}", ParkingDesigns.Family, () => ModelView.Of("vehicle", $"vehicle/{slot}", vehicle));
        }
    }

    private static void AddPicture(ResourceStore store, string atlasAndName, FurnitureFamily family, Func<Node> build) => store.Add(
        $"{Icons.AtlasFolder}/{atlasAndName}",
        () => new ModelSprite(ResourceStore.NameOf(atlasAndName), new Vector2(IconSize), build)
        {
            Pitch = family.IconPitch,
            Yaw = family.IconYaw,
            Lighting = IconLighting,
        });

    private static IEnumerable<Entry> LevelsOf(FurnitureFamily family, Func<int, string> nameOfLevel, bool hasIcon = true) =>
        family.Levels.Select((design, index) => new Entry(nameOfLevel(index + 1), family, design, hasIcon ? design : null));

    /// <summary>A vehicle is in its place while it is "off" duty. The bare name is the place that it has left.</summary>
    private static IEnumerable<Entry> ParkingPlaces() => ParkingDesigns.Family.Levels.SelectMany((parked, slot) =>
    {
        var name = $"tingchewei_{(int)Efacility.tingchewei + slot}";
        var vacated = new Entry(name, ParkingDesigns.Family, ParkingDesigns.Empty, Icon: parked);
        return new[] { vacated, new($"{name}_off", ParkingDesigns.Family, parked) };
    });

    /// <param name="Icon">What its shop icon shows, if it has one.</param>
    public sealed record Entry(string Name, FurnitureFamily Family, FurnitureDesign Design, FurnitureDesign? Icon = null)
    {
        public Node Build() => Family.Build(Name, Design);
    }
}
