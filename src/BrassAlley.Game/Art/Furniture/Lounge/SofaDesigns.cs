/*
 * Builds the five levels of the sofa, from a plank bench to a throne. The first three are put
 * together piece by piece, while the last two dress up the same Upholstered body in other colours
 * and differ in what they stand on and in their ornaments. BothSides mirrors a part given for +x,
 * so a seat or an arm is described once.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class SofaDesigns
{
    public static FurnitureFamily Family { get; } = new(
        "shafa", 2.4f, 1, [new(PlankBench), new(Settee), new(SteelCouch), new(VelvetSofa), new(ThroneSofa)]);

    private static Model PlankBench() => new Model()
        .BothSides(side => side
            .Block((0.2f, 0.34f, 0.54f), (0.78f, 0, 0), DarkWood)
            .Block((0.11f, 0.9f, 0.09f), (0.78f, 0, -0.34f), DarkWood))
        .Boards((2.1f, 0.09f, 0.62f), (0, 0.34f, 0), Pine)
        .Box((2, 0.24f, 0.06f), (0, 0.76f, -0.27f), Wood, turn: (0, 0, 2))
        .Block((0.42f, 0.04f, 0.3f), (0.55f, 0.43f, 0), Cream, yaw: 14);

    private static Model Settee() => new Model()
        .Legs((1.95f, 0.6f, 0.66f), 0.1f, Cream)
        .Block((2, 0.08f, 0.74f), (0, 0.22f, 0), Cream)
        .Across(7, 1.7f, (slats, x, _) => slats.Block((0.14f, 0.62f, 0.05f), (x, 0.3f, -0.34f), Teal))
        .Block((2.1f, 0.12f, 0.1f), (0, 0.9f, -0.34f), Cream, bevel: 0.03f)
        .BothSides(side => side
            .Block((0.9f, 0.16f, 0.68f), (0.46f, 0.3f, 0.03f), Teal, bevel: 0.06f)
            .Block((0.16f, 0.07f, 0.8f), (0.98f, 0.6f, 0), Cream))
        .Cushion((0.62f, 0.64f, -0.16f), Coral, yaw: -14);

    /// <summary>
    /// The backs are turned by -8 degrees about x, which leans their tops away from the sitter.
    /// </summary>
    private static Model SteelCouch() => new Model()
        .Legs((2.24f, 0.66f, 0.8f), 0.07f, Chrome)
        .Block((2.24f, 0.07f, 0.84f), (0, 0.14f, 0), Chrome)
        .Across(3, 1.32f, (seats, x, _) => seats
            .Block((0.65f, 0.24f, 0.78f), (x, 0.21f, 0.04f), Blue, bevel: 0.06f)
            .Box((0.65f, 0.58f, 0.2f), (x, 0.72f, -0.32f), Blue.Darker(0.15f), bevel: 0.06f, turn: (-8, 0, 0)))
        .BothSides(side => side.Block((0.2f, 0.1f, 0.88f), (1.1f, 0.62f, 0), Steel, bevel: 0.04f))
        .Cushion((-0.68f, 0.64f, -0.08f), Orange, yaw: 14);

    /// <summary>
    /// The legs are 0.1 high because Upholstered leaves that much room beneath it.
    /// </summary>
    private static Model VelvetSofa() => new Model()
        .Legs((2, 0.1f, 0.66f), 0.14f, Gold)
        .Add(Upholstered(Velvet, Wine))
        .Cushion((0.66f, 0.68f, 0.02f), Gold, yaw: -22)
        .Cushion((-0.66f, 0.68f, 0.02f), Plum, yaw: 22);

    /// <summary>
    /// The base is 0.14 high and swallows the lowest 0.04 of the upholstered body. The back is
    /// layered towards the front: the gold arch ends at -0.44 + 0.05 = -0.39, the blue one fills
    /// -0.39 to -0.35, and the star lies on that. The red spots, 0.01 in front of the gold ones on
    /// the arms, leave a gold ring of 0.03.
    /// </summary>
    private static Model ThroneSofa() => new Model()
        .Block((2.4f, 0.14f, 0.98f), default, Gold, bevel: 0.04f)
        .Arch((2.3f, 0.72f, 0.1f), (0, 0.92f, -0.44f), Gold)
        .Arch((1.96f, 0.54f, 0.04f), (0, 0.96f, -0.37f), Royal, Finish.Plain)
        .PaintedStar(0.16f, (0, 1.3f, -0.35f), Gold)
        .Crown(0.26f, (0, 1.6f, -0.42f))
        .Add(Upholstered(Royal.Lighter(0.1f), Gold))
        .BothSides(side => side.Gem(0.11f, (1.1f, 1.2f, -0.42f), Red).Spot(0.08f, (1.02f, 0.62f, 0.45f), Red))
        .Cushion((0.62f, 0.68f, 0.02f), Marble, yaw: -20);

    /// <summary>
    /// The colour for the arms also covers the base. Each arm's roll reaches x = 1.02 + 0.18 = 1.2,
    /// half the family's width of 2.4, so wider arms would leave the footprint. Its front is at
    /// 0.44, where the gold spot closes it.
    /// </summary>
    private static Model Upholstered(Color cloth, Color arms) => new Model()
        .Block((2.1f, 0.22f, 0.84f), (0, 0.1f, 0), arms)
        .Block((2.1f, 0.82f, 0.26f), (0, 0.3f, -0.28f), cloth, bevel: 0.11f)
        .Tufts(6, 1.4f, (0, 0.84f, -0.15f), cloth)
        .BothSides(side => side
            .Block((0.88f, 0.2f, 0.68f), (0.44f, 0.3f, 0.14f), cloth.Lighter(0.14f), bevel: 0.08f)
            .Block((0.24f, 0.5f, 0.84f), (1.02f, 0.1f, 0), arms)
            .Wheel(0.18f, 0.88f, (1.02f, 0.62f, 0), arms, sides: 8)
            .Spot(0.11f, (1.02f, 0.62f, 0.44f), Gold));
}
