/*
 * Builds five wine racks and bars by chaining calls on a Model and offers them as one furniture
 * family. The first two recipes stand alone, while the other three start with BackBar, a cabinet
 * with bottle shelves, and put their own counter or casks in front of it. Shelf and counter
 * heights are repeated as plain numbers wherever something stands on them, so they have to change
 * together.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class WineRackDesigns
{
    /// <summary>
    /// Holds the recipe methods, not finished models; as they are private, a new design has to be
    /// listed here to be used.
    /// </summary>
    public static FurnitureFamily Family { get; } = new(
        "jiujia", 2.8f, 1, [new(BottleCrates), new(PaintedRack), new(SteelBar), new(LoungeBar), new(GoldenCellar)])
    {
        MaxTriangles = FurnitureFamily.ShowpieceTriangles,
    };

    /// <summary>
    /// The bottles start 0.03 below the crate tops, at 0.42 under 0.45 and 0.84 under 0.87, so they
    /// seem to stand inside.
    /// </summary>
    private static Model BottleCrates() => new Model()
        .Crate((0.85f, 0.45f, 0.7f), (0.85f, 0, 0), Pine, yaw: -5)
        .Bottles(3, 0.5f, (0.85f, 0.42f, 0.1f), seed: 5)
        .Crate((0.85f, 0.45f, 0.7f), (-0.05f, 0, 0), Wood)
        .Crate((0.8f, 0.42f, 0.62f), (-0.05f, 0.45f, -0.02f), Pine, yaw: 6)
        .Bottles(4, 0.56f, (-0.05f, 0.84f, 0.05f))
        .Barrel(0.38f, 0.8f, (-0.95f, 0, 0), Wood)
        .Cup((-0.95f, 0.8f, 0), Cream, Wine);

    /// <summary>
    /// Three shelves in a height of 1.5 lie 0.5 apart and are 0.07 thick, hence the bottles' 0.07 +
    /// 0.5 * row. The tallest bottle, 0.4, fits the gap of 0.43. Seeds in steps of 3 shift the
    /// colors but repeat the same heights in each row.
    /// </summary>
    private static Model PaintedRack() => new Model()
        .Shelving((1.9f, 1.5f, 0.42f), (0.4f, 0, -0.2f), 3, Teal, Cream)
        .Repeat(3, (shelves, row) => shelves.Bottles(7, 1.4f, (0.4f, 0.07f + 0.5f * row, -0.06f), seed: 3 * row))
        .Block((2, 0.09f, 0.46f), (0.4f, 1.5f, -0.2f), Cream, bevel: 0.03f)
        .PottedSprig((1, 1.59f, -0.2f), Coral)
        .Barrel(0.38f, 0.75f, (-0.98f, 0, 0.08f), Coral)
        .Bottle((-1.05f, 0.75f, 0), Wine, finish: Finish.Outlined)
        .Cup((-0.85f, 0.75f, 0.2f), White, Wine);

    /// <summary>
    /// The counter top is at 0.68 + 0.08 = 0.76, where taps and cup stand. The sign's shape is
    /// centered on its board, at y 2.13 and on the front face at z -0.36.
    /// </summary>
    private static Model SteelBar() => new Model()
        .Add(BackBar(Chrome, Steel))
        .Block((2.7f, 0.68f, 0.56f), (0, 0, 0.2f), Slate, bevel: 0.04f)
        .Panel(2.5f, 0.07f, (0, 0.5f, 0.48f), Pink, finish: Finish.Glowing)
        .Block((2.8f, 0.08f, 0.64f), (0, 0.68f, 0.18f), Chrome, bevel: 0.03f)
        .Across(3, 0.4f, (taps, x, i) => taps
            .Block((0.07f, 0.26f, 0.07f), (x + 0.8f, 0.76f, 0.2f), Steel)
            .Ball(0.07f, (x + 0.8f, 1.06f, 0.2f), Assorted(i)))
        .Cup((-0.7f, 0.76f, 0.3f), White, Gold)
        .Block((0.9f, 0.46f, 0.08f), (0, 1.9f, -0.4f), Night, bevel: 0.03f)
        .Decal([(-0.2f, 0.16f), (0.2f, 0.16f), (0.025f, -0.02f), (0.025f, -0.13f), (0.12f, -0.17f), (-0.12f, -0.17f),
            (-0.025f, -0.13f), (-0.025f, -0.02f)],
            (0, 2.13f, -0.36f), Neon, finish: Finish.Glowing);

    /// <summary>
    /// The velvet block from 1.9 to 2.1 hides the front of the back bar's top board. Moving the
    /// cups by -0.4 puts them at x -1.1, -0.4 and 0.3, clear of the lamp at 1.05.
    /// </summary>
    private static Model LoungeBar() => new Model()
        .Add(BackBar(Mahogany, Plum))
        .BothSides(side => side.Curtain(0.5f, 1.2f, (1.38f, 0.74f, -0.18f), Velvet))
        .Block((2.8f, 0.2f, 0.36f), (0, 1.9f, -0.32f), Velvet, bevel: 0.06f)
        .Scallops(10, 2.68f, (0, 1.95f, -0.135f), Gold, Gold)
        .Block((2.7f, 0.68f, 0.56f), (0, 0, 0.2f), Velvet, bevel: 0.07f)
        .Tufts(9, 2.2f, (0, 0.33f, 0.48f), Velvet)
        .Block((2.8f, 0.08f, 0.64f), (0, 0.68f, 0.18f), Mahogany, bevel: 0.03f)
        .TableLamp((1.05f, 0.76f, 0.26f), Pink)
        .Across(3, 0.7f, (drinks, x, i) => drinks.Cup((x - 0.4f, 0.76f, 0.3f), Cream, Assorted(4 + i)));

    /// <summary>
    /// A radius of 0.36 about y 0.43 spans 0.07 to 0.79, so the casks sink 0.01 into the plinth and
    /// the slab. Giving Mahogany twice leaves the gold center a third of the cask face's radius.
    /// The gems' lowest point, 2.08 - 0.13 = 1.95, meets the pillar heads.
    /// </summary>
    private static Model GoldenCellar() => new Model()
        .Add(BackBar(Gold, Royal))
        .Sunburst(0.62f, (0, 1.92f, -0.34f), Gold, Velvet)
        .BothSides(side => side.Pillar(0.1f, 1.94f, (1.27f, 0, -0.24f), Marble, Gold).Gem(0.13f, (1.27f, 2.08f, -0.24f), Red))
        .Block((2.8f, 0.08f, 0.9f), (0, 0, 0.05f), Marble)
        .Across(3, 1.6f, (casks, x, _) => casks
            .Wheel(0.36f, 0.62f, (x, 0.43f, 0.14f), Gold)
            .Bullseye(0.29f, (x, 0.43f, 0.45f), Mahogany, Mahogany, Gold))
        .Block((2.3f, 0.07f, 0.4f), (0, 0.78f, 0.04f), Marble)
        .Bottle((0.75f, 0.85f, 0.12f), Gold, 0.5f, Finish.Outlined)
        .Across(3, 0.4f, (glasses, x, _) => glasses.Cup((x - 0.6f, 0.85f, 0.14f), Gold, Wine));

    /// <summary>
    /// The shelves stand on the cabinet at 0.85 and lie 1.04 / 2 = 0.52 apart, so bottles start at
    /// 0.92 and 1.44. The second row's seed of 4 changes both its colors and its order of heights.
    /// </summary>
    private static Model BackBar(Color frame, Color back) => new Model()
        .Block((2.5f, 0.85f, 0.3f), (0, 0, -0.34f), back)
        .Shelving((2.5f, 1.04f, 0.28f), (0, 0.85f, -0.35f), 2, frame, back)
        .Repeat(2, (shelves, row) => shelves.Bottles(9, 1.9f, (0, 0.92f + 0.52f * row, -0.27f), seed: 4 * row))
        .Block((2.56f, 0.06f, 0.28f), (0, 1.87f, -0.36f), frame);
}
