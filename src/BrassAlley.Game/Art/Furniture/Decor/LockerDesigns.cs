/*
 * Builds five storage units, from stacked crates to a wall of deposit boxes, as rigid models
 * without moving parts. Family passes the builders on, and two private extensions, Hat and Bag,
 * drop the same props onto several of them. Doors and bins are laid out from a single index, using
 * the remainder for the column and integer division for the row. Props are placed by absolute
 * height, so a change to a cabinet's height must be carried over to whatever stands on it.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class LockerDesigns
{
    public static FurnitureFamily Family { get; } = new(
        "chuwugui", 2, 0.7f, [new(StackedCrates), new(PaintedCubbies), new(SteelLockers), new(VelvetWardrobe), new(DepositBoxes)]);

    /// <summary>
    /// The upper crate starts at 0.58, the height of the two below, and ends at 0.58 + 0.52 = 1.1,
    /// where the hat sits. The small yaw angles keep the stack from looking machine-made.
    /// </summary>
    private static Model StackedCrates() => new Model()
        .Crate((0.72f, 0.58f, 0.6f), (0.55f, 0, 0), Wood)
        .Crate((0.66f, 0.58f, 0.6f), (-0.17f, 0, 0), Pine, yaw: -4)
        .Crate((0.66f, 0.52f, 0.54f), (0.25f, 0.58f, 0), Pine.Lighter(0.15f), yaw: 7)
        .Egg((0.44f, 0.52f, 0.44f), (-0.76f, 0.24f, 0.06f), Sand, sides: 8)
        .Drum(0.04f, 0.14f, (-0.76f, 0.48f, 0.06f), Sand, top: 0.11f, sides: 6)
        .Hat((0.25f, 1.1f, 0), DarkWood);

    /// <summary>
    /// Index 4 is column 1 of row 1, the upper middle cubby, and gets a ball instead of a bin. The
    /// others follow the grid: i = 5 gives x = 0.57 * (2 - 1) = 0.57 and y = 0.07 + 0.575 = 0.645.
    /// The row step of 0.575 is half the shelving height of 1.15, so the two must change together.
    /// </summary>
    private static Model PaintedCubbies() => new Model()
        .Shelving((1.85f, 1.15f, 0.46f), default, 2, Cream, Teal.Darker(0.2f))
        .Across(2, 0.58f, (walls, x, _) => walls.Block((0.07f, 1.15f, 0.44f), (x, 0, 0), Cream))
        .Block((1.95f, 0.1f, 0.54f), (0, 1.13f, 0), Teal, bevel: 0.04f)
        .Repeat(6, (bins, i) => i == 4 ? bins.Ball(0.18f, (0, 0.82f, 0.1f), Orange) : bins
            .Block((0.42f, 0.32f, 0.4f), (0.57f * (i % 3 - 1), 0.07f + 0.575f * (i / 3), 0.06f), Assorted(i), bevel: 0.03f)
            .Spot(0.06f, (0.57f * (i % 3 - 1), 0.25f + 0.575f * (i / 3), 0.26f), Cream))
        .Hat((0.5f, 1.23f, 0), Red)
        .Bag((-0.45f, 1.23f, 0), Blue);

    /// <summary>
    /// The doors stand at x = -0.69, -0.23, 0.23 and 0.69; index 2 is the orange one, and the gold
    /// star repeats the first x by hand. The inner Across yields y offsets, which draw vent slits
    /// near the top and bottom of a door at once.
    /// </summary>
    private static Model SteelLockers() => new Model()
        .Block((1.92f, 1.75f, 0.54f), default, Slate, bevel: 0.03f)
        .Across(4, 1.38f, (doors, x, i) => doors
            .Door(0.43f, 1.52f, (x, 0.9f, 0.27f), i == 2 ? Orange : Blue, Steel)
            .Panel(0.05f, 0.2f, (x + 0.12f, 0.85f, 0.29f), Chrome)
            .Panel(0.16f, 0.1f, (x, 1.16f, 0.29f), White)
            .Across(3, 0.18f, (vents, y, _) => vents
                .Panel(0.26f, 0.035f, (x, 1.45f + y, 0.29f), Navy)
                .Panel(0.26f, 0.035f, (x, 0.36f + y, 0.29f), Navy)))
        .PaintedStar(0.11f, (-0.69f, 0.66f, 0.29f), Gold)
        .Bag((0.42f, 1.75f, 0), Red)
        .Dome((0.4f, 0.24f, 0.4f), (-0.5f, 1.75f, 0), Gold, sides: 8);

    /// <summary>
    /// The mirror is three panels 0.01 apart: a gold back, glass 0.1 smaller both ways so a 0.05
    /// frame shows, and a slanted white glint. The velvet top ends at 1.87 + 0.04 = 1.91, the hat's
    /// height.
    /// </summary>
    private static Model VelvetWardrobe() => new Model()
        .Legs((1.65f, 0.14f, 0.42f), 0.16f, Gold)
        .Block((1.85f, 1.68f, 0.5f), (0, 0.12f, -0.04f), Mahogany, bevel: 0.03f)
        .Panel(0.6f, 1.4f, (0, 0.95f, 0.21f), Gold)
        .Panel(0.5f, 1.3f, (0, 0.95f, 0.22f), Diamond.Lighter(0.55f))
        .Panel(0.08f, 0.5f, (0.04f, 1.1f, 0.23f), White, roll: -30)
        .BothSides(side => side
            .Box((0.52f, 1.42f, 0.1f), (0.6f, 0.95f, 0.24f), Velvet, bevel: 0.045f)
            .Across(4, 0.96f, (door, y, _) => door.Tufts(1, 0, (0.62f, 0.95f + y, 0.29f), Velvet))
            .Ball(0.05f, (0.4f, 0.95f, 0.31f), Gold))
        .Block((1.98f, 0.09f, 0.6f), (0, 1.78f, -0.02f), Gold)
        .Block((1.86f, 0.04f, 0.5f), (0, 1.87f, -0.02f), Velvet, finish: Finish.Plain)
        .Arch((0.8f, 0.32f, 0.1f), (0, 1.86f, 0.22f), Mahogany)
        .Spot(0.1f, (0, 2, 0.27f), Gold)
        .Drum(0.22f, 0.24f, (0.66f, 1.9f, -0.04f), Pink)
        .Drum(0.24f, 0.06f, (0.66f, 2.12f, -0.04f), Cream)
        .Hat((-0.64f, 1.91f, -0.02f), Plum);

    /// <summary>
    /// Sixteen doors form four rows of four, centred by subtracting 1.5 from the column. Adding i /
    /// 4 before the remainder shifts the pattern by one on alternate rows, giving a checkerboard:
    /// indices 0 and 4 are one above the other and get lightening of 0.15 and 0.4. With i alone,
    /// the columns would be striped.
    /// </summary>
    private static Model DepositBoxes() => new Model()
        .Block((2, 0.14f, 0.68f), default, Marble, bevel: 0.03f)
        .Block((1.66f, 1.62f, 0.5f), (0, 0.14f, -0.02f), Brass)
        .Repeat(16, (boxes, i) => boxes.Door(0.36f, 0.34f, (0.38f * (i % 4 - 1.5f), 0.37f + 0.37f * (i / 4), 0.23f),
            Gold.Lighter(0.15f + 0.25f * ((i + i / 4) % 2)), DarkWood))
        .BothSides(side => side.Pillar(0.09f, 1.62f, (0.88f, 0.14f, 0.18f), Royal, Gold).Gem(0.12f, (0.82f, 2, 0.1f), Diamond))
        .Block((2, 0.12f, 0.64f), (0, 1.76f, 0), Marble, bevel: 0.03f)
        .Sunburst(0.5f, (0, 1.88f, 0.1f), Gold, Royal)
        .Wheel(0.14f, 0.08f, (0, 1.98f, 0.18f), Red, sides: 8);

    /// <summary>
    /// The given point is the centre of the brim's underside. The crown starts at the brim's top,
    /// 0.04 up, and the cream band is about 0.006 wider than the crown so it isn't buried. Returns
    /// the shelf's chain, so calls can continue.
    /// </summary>
    private static Model Hat(this Model shelf, Xyz on, Color felt) => shelf
        .Drum(0.24f, 0.04f, on, felt)
        .Drum(0.14f, 0.18f, on.Moved(y: 0.04f), felt, top: 0.12f)
        .Lathe([(0.146f, 0.04f), (0.14f, 0.1f)], on, Cream, sides: 8, finish: Finish.Plain);

    /// <summary>
    /// The straps are 0.01 taller and deeper than the bag, which makes them show on its top, front
    /// and back.
    /// </summary>
    private static Model Bag(this Model shelf, Xyz on, Color cloth) => shelf
        .Block((0.62f, 0.26f, 0.32f), on, cloth, bevel: 0.09f)
        .Across(2, 0.26f, (straps, x, _) =>
            straps.Block((0.05f, 0.27f, 0.33f), on.Moved(x), White, bevel: 0.02f, finish: Finish.Plain));
}
