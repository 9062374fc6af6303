/*
 * Builds the four levels of the dojo from shared parts: a hall, a hipped roof and, for the upper
 * two, a loft with a second roof. Family holds the recipes as delegates, so a model is made only
 * when one is invoked. The parts are private extension members that add to a model and return the
 * result, which lets a recipe read as one chain. Their heights and depths are tied together by
 * plain numbers, so moving one part means checking its neighbours.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The dojo as seen from the garden.</summary>
internal static class DojoDesigns
{
    /// <summary>
    /// Measured from the ground, with the 0.2 of floor included; hence the WallTop - 0.2 in Hall.
    /// </summary>
    private const float WallTop = 2;
    private const float FrontZ = 0.75f;

    public static FurnitureFamily Family { get; } = new(
        "daoChang", 4.4f, 3, [new(PlankDojo), new(PaintedDojo), new(SteelDojo), new(GoldenDojo)])
    {
        MaxTriangles = FurnitureFamily.ShowpieceTriangles,
        IconPitch = 16,
    };

    private static Model PlankDojo() => new Model()
        .Hall(Wood, Pine, DarkWood, Sand)
        .Roof(4, 2.2f, WallTop, Straw, DarkWood)
        .Barrel(0.28f, 0.6f, (1.5f, 0.2f, 1.1f), Wood)
        .Block((0.16f, 1.1f, 0.16f), (-1.5f, 0.2f, 1.15f), Wood)
        .Block((0.7f, 0.09f, 0.09f), (-1.5f, 0.9f, 1.15f), Wood)
        .Ball(0.19f, (-1.5f, 1.35f, 1.15f), Straw);

    private static Model PaintedDojo() => new Model()
        .Hall(Grey, Cream, Red, Lamplight)
        .Roof(4.2f, 2.3f, WallTop, Teal, Cream)
        .BothSides(side => side.PaperLantern(Red).Add(new Model().PottedSprig(default, Coral), (1.1f, 0.2f, 1.15f), scale: 1.6f));

    private static Model SteelDojo() => new Model()
        .Hall(Steel, Chrome, Steel, Neon)
        .Roof(4.2f, 2.3f, WallTop, Slate, Chrome)
        .Loft(Chrome, Neon)
        .Roof(2.7f, 1.6f, 3.15f, Slate, Chrome)
        .BothSides(side => side.PaperLantern(Diamond).Banner(Blue, Chrome));

    private static Model GoldenDojo() => new Model()
        .Hall(Marble, Velvet, Gold, Lamplight)
        .Roof(4.2f, 2.3f, WallTop, Gold, Velvet)
        .Loft(Velvet, Lamplight)
        .Roof(2.9f, 1.7f, 3.15f, Gold, Velvet)
        .Lathe([(0.22f, 0), (0.08f, 0.16f), (0.2f, 0.32f), (0.05f, 0.5f), (0, 0.8f)], (0, 3.75f, -0.3f), Gold, sides: 8)
        .Inlay(1, 0.65f, (0, 0.2f, 1.08f), Velvet)
        .BothSides(side => side
            .PaperLantern(Red)
            .Banner(Royal, Gold)
            .Add(new Model().Trophy(0.7f, default, Gold), (1, 0.2f, 1.2f)));

    extension(Model dojo)
    {
        // Layers on the front are stepped in z so that they don't share a plane: door at FrontZ,
        // curtain 0.02 and target 0.03 further out. The panes form a 2 by 2 grid around the
        // shutter's centre (1.15, 1): i = 3 gives x = 0.99 + 0.32 = 1.31 and y = 0.81 + 0.38 =
        // 1.19.
        private Model Hall(Color floor, Color wall, Color timber, Color paper) => dojo
            .Boards((4.2f, 0.2f, 2.8f), default, floor, count: 7)
            .Block((1.3f, 0.1f, 0.2f), (0, 0, 1.48f), floor)
            .Block((3.4f, WallTop - 0.2f, 2), (0, 0.2f, FrontZ - 1), wall)
            .Panel(1.1f, 1.3f, (0, 0.85f, FrontZ), Ink)
            .Across(3, 0.72f, (curtain, x, _) => curtain.Panel(0.33f, 0.45f, (x, 1.28f, FrontZ + 0.02f), Navy))
            .Bullseye(0.13f, (0, 1.26f, FrontZ + 0.03f), White, Red)
            .BothSides(side => side
                .Across(2, 1.04f, (posts, x, _) => posts.Block((0.16f, WallTop - 0.2f, 0.16f), (1.15f + x, 0.2f, FrontZ), timber))
                .Panel(0.7f, 0.8f, (1.15f, 1, FrontZ), timber)
                .Repeat(4, (panes, i) => panes.Panel(0.28f, 0.33f,
                    (0.99f + 0.32f * (i % 2), 0.81f + 0.38f * (i / 2), FrontZ + 0.01f), paper, finish: Finish.Glowing)));

        /// <summary>A hipped roof with ribs, a ridge and corners that turn up.</summary>
        private Model Roof(float width, float depth, float y, Color tiles, Color trim)
        {
            const float rise = 0.6f;
            // The tiled block narrows to this share of its foot. The ribs use the same factor to
            // stay on the slope: at depth 2.2 they run from z = 1.1 to 0.495.
            const float taper = 0.45f;
            var roof = new Model()
                .Block((width, 0.1f, depth), default, trim)
                .Block((width, rise, depth), (0, 0.1f, 0), tiles, taper: taper)
                .Across(9, width * 0.86f, (ribs, x, _) => ribs.Strut(
                    (x, 0.11f, depth / 2), (x * taper, rise + 0.11f, depth * taper / 2), 0.035f, tiles.Darker(0.25f), Finish.Plain))
                .Block((width * taper + 0.2f, 0.14f, 0.2f), (0, rise + 0.1f, 0), trim)
                .BothSides(side => side.Across(2, depth - 0.1f, (corners, z, _) =>
                    corners.Prism([(-0.4f, 0), (0, 0), (0.16f, 0.36f), (-0.1f, 0.18f)], 0.12f, (width / 2, 0.02f, z), trim)));
            return dojo.Add(roof, (0, y, -0.3f));
        }

        // Starts at 2.6, just inside the lower roof, whose tiles end at 2 + 0.1 + 0.6 = 2.7. It
        // ends at 2.6 + 0.55 = 3.15, the height that the callers give the upper roof.
        private Model Loft(Color wall, Color paper) => dojo
            .Block((1.8f, 0.55f, 1.1f), (0, 2.6f, -0.25f), wall)
            .Across(4, 1.2f, (windows, x, _) => windows.Panel(0.28f, 0.22f, (x, 2.86f, 0.3f), paper, finish: Finish.Glowing));

        private Model PaperLantern(Color paper) =>
            dojo.Egg((0.36f, 0.44f, 0.36f), (1.7f, 1.6f, 1), paper, sides: 8).Block(
                (0.12f, 0.6f, 0.12f), (1.7f, 1.32f, 1), Gold, finish: Finish.Plain);

        // Describes the +x banner; BothSides in the callers supplies its twin. The star lies on
        // the cloth's front face, at 1.3 plus half of 0.03.
        private Model Banner(Color cloth, Color pole) => dojo
            .Block((0.06f, 1.3f, 0.06f), (2.02f, 0.2f, 1.3f), pole)
            .Block((0.34f, 0.8f, 0.03f), (1.84f, 0.62f, 1.3f), cloth)
            .PaintedStar(0.12f, (1.84f, 1.1f, 1.315f), pole);
    }
}
