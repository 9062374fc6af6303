/*
 * Builds the four parking places and the vehicles that stand in them. Vehicles is the source of
 * the order: Family wraps each recipe with Parked, while FurnitureCatalog draws the bare vehicles
 * for the dispatch panel by the same index. Empty is the one design for a place whose vehicle is
 * away. Tyre, Chassis and Glazing are the parts that the vehicles share.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The parking places. Each level is one more place, with a vehicle of its own that faces +z.</summary>
internal static class ParkingDesigns
{
    /// <summary>
    /// Computed on each read, so the initializer of Family can use it whatever the order of the
    /// members. Reordering the list changes which vehicle belongs to which slot, both in the venue
    /// and on the panel.
    /// </summary>
    public static IEnumerable<Func<Model>> Vehicles => [Trike, Van, Truck, Limousine];

    /// <summary>
    /// With no ShadowSquareness, Build neither adds a shadow nor lifts the piece, so the bay lies
    /// on the floor and Parked adds a shadow itself.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("tingchewei", 1.8f, 3.2f, [.. Vehicles.Select(Parked)])
    {
        ShadowSquareness = null,
        IconYaw = -42,
    };

    /// <summary>A place whose vehicle is out.</summary>
    public static FurnitureDesign Empty { get; } = new(() => Bay().Blob(0.6f, 0.8f, (0.1f, 0.025f, 0.3f), Ink.WithAlpha(0.35f)));

    /// <summary>
    /// The shadow at 0.01 fits between the ground of the bay at 0.004 and its painted lines at
    /// 0.012; keep that order when changing a height.
    /// </summary>
    private static FurnitureDesign Parked(Func<Model> vehicle) =>
        new(() => Bay().Add(vehicle()).Shadow(1.7f, 2.9f, (0, 0.01f, 0), squareness: 0.6f));

    private static Model Bay() => new Model()
        .Inlay(1.8f, 3.2f, (0, 0.004f, 0), Slate.Darker(0.2f))
        .BothSides(side => side.Inlay(0.08f, 3.1f, (0.82f, 0.012f, 0), Cream))
        .Block((1.1f, 0.1f, 0.12f), (0, 0, -1.52f), Gold);

    /// <summary>
    /// The lower crate ends at 0.36 + 0.42 = 0.78, where the smaller crate and the ammo box stand.
    /// </summary>
    private static Model Trike() => new Model()
        .Tyre((0, 0.3f, 0.95f))
        .BothSides(side => side.Tyre((0.58f, 0.3f, -0.6f)))
        .Strut((0, 0.4f, -0.2f), (0, 0.5f, 0.8f), 0.07f, Red)
        .Strut((0, 0.3f, 0.95f), (0, 1.1f, 0.72f), 0.05f, Red)
        .Block((0.72f, 0.06f, 0.06f), (0, 1.08f, 0.72f), Chrome)
        .Ball(0.11f, (0, 0.9f, 0.88f), Lamplight)
        .Block((0.32f, 0.36f, 0.38f), (0, 0.44f, 0.18f), DarkWood, bevel: 0.08f)
        .Crate((0.98f, 0.42f, 1.1f), (0, 0.36f, -0.65f), Pine)
        .Crate((0.5f, 0.38f, 0.5f), (0.14f, 0.78f, -0.8f), Wood, yaw: 12)
        .AmmoBox((-0.24f, 0.78f, -0.35f), Leaf);

    /// <summary>
    /// The cabin sinks 0.04 into the chassis, which ends at 0.24 + 0.54 = 0.78, so no gap shows.
    /// Its roof is at 0.74 + 0.72 = 1.46, where the rack begins.
    /// </summary>
    private static Model Van() => new Model()
        .Chassis(Teal, length: 2.6f)
        .Block((1.36f, 0.72f, 2.1f), (0, 0.74f, -0.22f), Cream, bevel: 0.12f)
        .Glazing(1.36f, 1.08f, front: 0.83f, length: 1.6f)
        .Legs((0.8f, 0.08f, 1), 0.05f, Steel, (0, 1.46f, -0.3f))
        .Crate((0.7f, 0.3f, 0.8f), (0, 1.52f, -0.4f), Pine)
        .Bullseye(0.12f, (0, 0.56f, 1.3f), Cream, Red);

    private static Model Truck() => new Model()
        .Chassis(Blue, length: 2.85f)
        .Block((1.36f, 0.66f, 0.85f), (0, 0.74f, 0.7f), Blue, bevel: 0.1f)
        .Glazing(1.36f, 1.08f, front: 1.125f, length: 0.5f)
        .Block((1.5f, 1.15f, 1.68f), (0, 0.7f, -0.6f), Chrome, bevel: 0.04f)
        .Across(5, 1.3f, (ribs, z, _) => ribs.Inlay(1.36f, 0.06f, (0, 1.85f, z - 0.6f), Slate))
        .BothSides(side => side.Add(new Model().Bullseye(0.4f, default, Red, White, Red), (0.75f, 1.28f, -0.6f), (0, 90, 0)))
        .Block((0.5f, 0.1f, 0.16f), (0, 1.4f, 0.7f), Orange)
        .Panel(0.5f, 0.3f, (0, 0.55f, 1.425f), Chrome);

    private static Model Limousine() => new Model()
        .Chassis(Velvet, length: 2.9f)
        .Block((1.24f, 0.48f, 1.75f), (0, 0.74f, -0.28f), Plum, bevel: 0.11f)
        .Glazing(1.24f, 0.98f, front: 0.595f, length: 1.35f)
        .Inlay(0.6f, 0.5f, (0, 1.22f, -0.3f), Diamond)
        .Inlay(0.08f, 0.75f, (0, 0.78f, 1), Gold)
        .Block((0.46f, 0.4f, 0.06f), (0, 0.38f, 1.45f), Gold)
        .Star(0.13f, 0.05f, (0, 0.92f, 1.3f), Gold)
        .BothSides(side => side.Block((0.02f, 0.06f, 2.6f), (0.7f, 0.62f, 0), Gold, finish: Finish.Plain));

    extension(Model vehicle)
    {
        // A wheel faces z when built, so the pair is turned 90 degrees to roll along z. The hub is
        // 0.02 thicker than the rubber and thus stands out on both faces.
        private Model Tyre(Xyz at) => vehicle.Add(
            new Model().Wheel(0.29f, 0.2f, default, Night, sides: 10).Wheel(
                0.14f, 0.22f, default, Chrome, sides: 6, finish: Finish.Plain), at, (0, 90, 0));

        private Model Chassis(Color paint, float length) => vehicle
            .Block((1.4f, 0.54f, length), (0, 0.24f, 0), paint, bevel: 0.1f)
            .Block((1.44f, 0.12f, 0.12f), (0, 0.22f, length / 2), Chrome)
            .BothSides(side => side
                .Tyre((0.66f, 0.29f, length * 0.31f))
                .Tyre((0.66f, 0.29f, -length * 0.31f))
                .Wheel(0.12f, 0.06f, (0.45f, 0.56f, length / 2), Lamplight, sides: 6));

        // The value of front must be the cabin's front face, its centre plus half its length:
        // -0.22 + 1.05 = 0.83 for the van. The side panes begin 0.18 behind it, so a length of 1.6
        // puts their centre at 0.83 - 0.18 - 0.8 = -0.15.
        private Model Glazing(float width, float y, float front, float length) => vehicle
            .Panel(width - 0.3f, 0.28f, (0, y, front), Diamond)
            .BothSides(side => side.Add(
                new Model().Panel(length, 0.26f, default, Diamond), (width / 2, y, front - 0.18f - length / 2), (0, 90, 0)));
    }
}
