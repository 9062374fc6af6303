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
        new("shejitai_0", StandDesigns.Family, StandDesigns.Vacant, HasIcon: false),
        .. Enumerable.Range(1, Stands).SelectMany(stand =>
            LevelsOf(StandDesigns.Family, level => $"shejitai{stand}_{level}", hasIcon: stand == 1)),
        .. LevelsOf(NurseryDesigns.Family, level => $"miaopu_{level}_L", hasIcon: false),
        .. LevelsOf(NurseryDesigns.Family, level => $"miaopu_{level}_R", hasIcon: false),
        .. LevelsOf(ParkingDesigns.Family, level => $"tingchewei_{(int)Efacility.tingchewei + level - 1}").SelectMany(parked =>
            new[] { parked, new($"{parked.Name}_off", parked.Family, ParkingDesigns.Empty, HasIcon: false) }),
    ];

    [ResourceSet]
    internal static void Register(ResourceStore store)
    {
        foreach (var entry in Entries)
        {
            store.AddTemplate($"{ModelFolder}/{entry.Name}", entry.Build);
            if (entry.HasIcon)
            {
                AddPicture(store, $"icon/Icon_{entry.Name}", entry.Family, entry.Build);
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
        family.Levels.Select((design, index) => new Entry(nameOfLevel(index + 1), family, design, hasIcon));

    public sealed record Entry(string Name, FurnitureFamily Family, FurnitureDesign Design, bool HasIcon)
    {
        public Node Build() => Family.Build(Name, Design);
    }
}
