/*
 * Builds the five looks of a bookshelf, each as one chain of calls on a fresh Model, and offers
 * them through Family, which is given the design methods rather than finished models. Heights are
 * worked out by hand: whatever rests on something starts where that thing ends, so a changed
 * height means moving everything above it. The globe of the last design is modelled apart from its
 * shelves so that it can spin.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class BookshelfDesigns
{
    /// <summary>
    /// The globe's centre is placed at 2.12; with a radius of 0.22 it reaches down to 1.90, just
    /// above the foot of its stand at 1.82.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("shujia", 2, 0.7f,
        [
            new(PlankShelf), new(PaintedBookcase), new(SteelArchive), new(ReadingNook),
            new(GoldenLibrary, MovingPart.Spinning(Globe, (0, 2.12f, 0), (0, 30, 0))),
        ]);

    /// <summary>
    /// Each tier is 0.5 high: boxes of 0.42 under a board of 0.08. The second tier therefore stands
    /// on the first board, and the books start at 0.5 and 1.
    /// </summary>
    private static Model PlankShelf() => new Model()
        .Repeat(2, (shelf, i) => shelf
            .BothSides(side => side
                .Block((0.24f, 0.42f, 0.36f), (0.62f, 0.5f * i, 0), Coral.Darker(0.25f))
                .Panel(0.24f, 0.02f, (0.62f, 0.5f * i + 0.2f, 0.18f), Sand))
            .Boards((1.75f, 0.08f, 0.46f), (0, 0.42f + 0.5f * i, 0), Pine, count: 2))
        .Books(4, (0.18f, 0.5f, 0.1f))
        .Books(3, (-0.4f, 1, 0), seed: 4)
        .Block((0.36f, 0.08f, 0.26f), (0.35f, 1, 0), Blue, yaw: 14)
        .Candle((0.35f, 1.08f, 0), 0.14f);

    /// <summary>
    /// Three shelves in 1.45 give steps of about 0.483, hence books at 0.07, 0.55 and 1.04. The top
    /// board ends at 1.54, where the sprig and the lying books start.
    /// </summary>
    private static Model PaintedBookcase() => new Model()
        .Shelving((1.7f, 1.45f, 0.42f), default, 3, Teal, Cream)
        .Block((1.84f, 0.09f, 0.48f), (0, 1.45f, 0), Cream, bevel: 0.03f)
        .Scallops(7, 1.7f, (0, 1.47f, 0.23f), Coral, Coral)
        .Books(7, (0.25f, 0.07f, 0.08f))
        .Block((0.36f, 0.26f, 0.3f), (-0.5f, 0.07f, 0.05f), Straw)
        .Books(8, (-0.2f, 0.55f, 0.08f), seed: 3)
        .Books(5, (0.38f, 1.04f, 0.08f), seed: 6)
        .Books(2, (-0.5f, 1.04f, 0.08f), seed: 1)
        .PottedSprig((-0.55f, 1.54f, 0), Coral)
        .Block((0.38f, 0.08f, 0.28f), (0.45f, 1.54f, 0), Red, yaw: 12)
        .Block((0.32f, 0.07f, 0.24f), (0.45f, 1.62f, 0), Gold, yaw: -10);

    /// <summary>
    /// The shelves span x from -0.33 to 0.97 and the cabinet from -0.97 to -0.37, so the two stand
    /// side by side. Adding the row to the file's index shifts the orange ones: files 0 and 3 in
    /// the lower row, 2 and 5 in the upper. For the drawers, the offsets from Across serve as
    /// heights about 0.62.
    /// </summary>
    private static Model SteelArchive() => new Model()
        .Shelving((1.3f, 1.8f, 0.44f), (0.32f, 0, 0), 3, Slate, Steel)
        .Block((1.36f, 0.07f, 0.48f), (0.32f, 1.78f, 0), Chrome)
        .Repeat(2, (shelves, row) => shelves.Across(6, 0.88f, (files, x, i) => files
            .Block((0.15f, 0.4f, 0.3f), (0.32f + x, 0.67f + 0.6f * row, 0.06f), (i + row) % 3 == 0 ? Orange : Blue,
                finish: Finish.Plain)
            .Panel(0.09f, 0.14f, (0.32f + x, 0.94f + 0.6f * row, 0.21f), White)
            .Spot(0.03f, (0.32f + x, 0.76f + 0.6f * row, 0.21f), Ink, sides: 5)))
        .Across(2, 0.52f, (boxes, x, _) => boxes
            .Block((0.44f, 0.34f, 0.36f), (0.32f + x, 0.07f, 0.04f), Sand)
            .Panel(0.18f, 0.08f, (0.32f + x, 0.26f, 0.22f), DarkWood))
        .Block((0.6f, 1.25f, 0.56f), (-0.67f, 0, 0), Chrome, bevel: 0.03f)
        .Across(3, 0.76f, (drawers, y, _) => drawers.Door(0.48f, 0.32f, (-0.67f, 0.62f + y, 0.28f), Silver, Steel))
        .TableLamp((-0.67f, 1.25f, 0), Leaf);

    /// <summary>
    /// Four shelves in 1.85 are 0.4625 apart. The books begin on the second, at 0.53, because the
    /// armchair and its curtain fill the left side and the lowest shelf stays empty.
    /// </summary>
    private static Model ReadingNook() => new Model()
        .Shelving((1.05f, 1.85f, 0.36f), (0.45f, 0, -0.14f), 4, Mahogany, Plum)
        .Arch((1.12f, 0.3f, 0.4f), (0.45f, 1.83f, -0.14f), Mahogany)
        .PaintedStar(0.11f, (0.45f, 1.97f, 0.06f), Gold)
        .Repeat(3, (shelves, i) => shelves.Books(6 - i % 2, (0.45f, 0.53f + 0.4625f * i, -0.08f), seed: 3 * i))
        .Pleats(0.95f, 1.7f, (-0.52f, 0, -0.31f), Plum)
        .Block((1.04f, 0.07f, 0.09f), (-0.5f, 1.7f, -0.3f), Gold)
        .Block((0.7f, 0.4f, 0.56f), (-0.52f, 0, 0.08f), Velvet.Lighter(0.12f), bevel: 0.08f)
        .Block((0.8f, 1.15f, 0.2f), (-0.52f, 0, -0.18f), Velvet, bevel: 0.09f)
        .Across(2, 0.76f, (arms, x, _) => arms.Block((0.19f, 0.6f, 0.56f), (x - 0.52f, 0, 0.06f), Velvet, bevel: 0.08f))
        .Tufts(2, 0.3f, (-0.52f, 0.88f, -0.08f), Velvet)
        .Block((0.3f, 0.05f, 0.22f), (-0.52f, 0.4f, 0.16f), Cream, yaw: 15);

    /// <summary>
    /// The case is sunk 0.02 into the plinth, and both it and the pillars end at 1.7, where the top
    /// slab lies. Book rows step by a third of 1.6 and shift sideways by -0.05, 0 and 0.05.
    /// </summary>
    private static Model GoldenLibrary() => new Model()
        .Block((2, 0.12f, 0.6f), default, Marble)
        .Shelving((1.7f, 1.6f, 0.38f), (0, 0.1f, -0.06f), 3, Gold, Royal)
        .Repeat(3, (shelves, i) => shelves.Books(9, (0.05f * (i - 1), 0.17f + 0.533f * i, 0), seed: 3 * i))
        .Block((2, 0.12f, 0.48f), (0, 1.7f, -0.04f), Gold, bevel: 0.04f)
        .BothSides(side => side.Pillar(0.09f, 1.58f, (0.87f, 0.12f, 0.14f), Marble, Gold).Gem(0.12f, (0.84f, 1.94f, 0), Red))
        .Drum(0.16f, 0.12f, (0, 1.82f, 0), Brass, top: 0.04f, sides: 6);

    /// <summary>
    /// Modelled about its own origin, since Family gives its place. The three lands sit at heights
    /// -0.03, 0.03 and 0.09, so they don't form a level belt.
    /// </summary>
    private static Model Globe() => new Model()
        .Sphere(0.22f, default, Diamond, sides: 8)
        .Around(3, default, (land, i) =>
            land.Egg((0.22f, 0.24f, 0.12f), (0, 0.06f * (i - 0.5f), 0.17f), Gold, sides: 5, finish: Finish.Plain));
}
