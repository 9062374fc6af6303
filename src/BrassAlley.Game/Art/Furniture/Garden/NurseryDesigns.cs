/*
 * Builds the five levels of a nursery plot, each a framed bed of soil with six plants and its own
 * trimmings. Bed and Crop do the shared work, and a recipe must pass Crop the height at which its
 * soil ends up. FurnitureCatalog also builds these levels under separate _L and _R names.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>One plot of the nursery, which has six.</summary>
internal static class NurseryDesigns
{
    public static FurnitureFamily Family { get; } = new(
        "miaopu", 1.4f, 1, [new(Seedbed), new(Planter), new(Trough), new(VelvetBed), new(HarvestBed)])
    {
        MaxTriangles = 1000,
        IconPitch = 32,
    };

    private static Model Seedbed() => new Model()
        .Bed(Pine, 0.16f)
        .Crop(0.16f, 0.28f, Lime, leaves: 3)
        .Block((0.04f, 0.3f, 0.04f), (0.56f, 0.16f, -0.34f), Wood)
        .Block((0.24f, 0.16f, 0.03f), (0.56f, 0.42f, -0.32f), Cream);

    private static Model Planter() => new Model()
        .Bed(Teal, 0.3f)
        .Across(6, 1.1f, (fence, x, _) =>
            fence.Prism([(-0.07f, 0), (0.07f, 0), (0.07f, 0.28f), (0, 0.37f), (-0.07f, 0.28f)], 0.03f, (x, 0, 0.47f), Cream))
        .Crop(0.3f, 0.38f, Leaf, leaves: 4);

    /// <summary>
    /// The bed is lifted onto legs, so the crop starts at 0.14 + 0.26 = 0.4 instead of at the bed's
    /// own height.
    /// </summary>
    private static Model Trough() => new Model()
        .Legs((1.1f, 0.16f, 0.7f), 0.1f, Steel)
        .Add(new Model().Bed(Silver, 0.26f), (0, 0.14f, 0))
        .Crop(0.4f, 0.44f, Leaf, leaves: 4)
        .BothSides(side => side.Block((0.05f, 0.75f, 0.05f), (0.62f, 0.4f, -0.4f), Blue))
        .Block((1.3f, 0.06f, 0.06f), (0, 1.12f, -0.4f), Blue)
        .Across(3, 0.8f, (drops, x, _) => drops.Bulb((x, 1.04f, -0.38f), Diamond));

    private static Model VelvetBed() => new Model()
        .Bed(Mahogany, 0.38f)
        .Scallops(6, 1.26f, (0, 0.33f, 0.45f), Gold, Velvet)
        .Crop(0.38f, 0.54f, Plum.Lighter(0.15f), leaves: 4)
        .Across(3, 0.8f, (flowers, x, _) => flowers.Bloom(0.11f, (x, 0.72f, 0.2f), Pink, Gold));

    private static Model HarvestBed() => new Model()
        .Block((1.4f, 0.1f, 1), default, Gold)
        .Bed(Marble, 0.42f)
        .Across(3, 0.8f, (front, x, _) => front.PaintedStar(0.1f, (x, 0.25f, 0.45f), Gold))
        .Crop(0.42f, 0.6f, Leaf, leaves: 4)
        .Across(3, 0.8f, (tips, x, _) => tips.Fronds(3, 0.62f, 0.22f, 16, (x, 0.62f, 0), Gold));

    extension(Model plot)
    {
        // The soil is 0.18 smaller than the frame both ways, which leaves a rim of 0.09 all round.
        private Model Bed(Color frame, float height) =>
            plot.Block((1.32f, height, 0.9f), default, frame, bevel: 0.03f).Inlay(1.14f, 0.72f, (0, height, 0), Soil);

        // Two rows of three, by integer division: i = 5 stands at x = 0.38, z = 0.18. The turn of
        // 40 degrees per plant keeps the copies from looking identical.
        private Model Crop(float y, float size, Color color, int leaves) => plot.Repeat(6, (rows, i) => rows.Add(
            new Model().Fronds(leaves, size, size * 0.5f, 36, default, color),
                (0.38f * (i % 3 - 1), y, 0.36f * (i / 3 - 0.5f)), (0, 40 * i, 0)));
    }
}
