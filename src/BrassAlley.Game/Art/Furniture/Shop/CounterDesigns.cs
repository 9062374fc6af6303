/*
 * Models the shop counter in five designs and lists their builders in Family. A builder lays a
 * body and a top from the floor up, then places goods on the top by its height, which differs from
 * design to design. Till is the cash register that three of them share in their own colours; it is
 * built around its foot so that it can be set straight on a top. None of the counters has a moving
 * part.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The counter. The seller stands behind its middle, so tall things keep to the ends.</summary>
internal static class CounterDesigns
{
    public static FurnitureFamily Family { get; } = new(
        "guitai", 2.8f, 1.1f,
            [new(CrateCounter), new(PaintedCounter), new(SteelCheckout), new(VelvetReception), new(GoldenFrontDesk)]);

    /// <summary>
    /// Two crates and a barrel, each 0.62 high, carry the boards, so their heights must stay equal.
    /// The boards end at 0.71, and the notes lie at 0.85, slightly sunk into the green box that
    /// ends at 0.87.
    /// </summary>
    private static Model CrateCounter() => new Model()
        .Crate((0.85f, 0.62f, 0.8f), (-0.88f, 0, 0), Wood, yaw: 4)
        .Crate((0.8f, 0.62f, 0.8f), (0, 0, -0.03f), Wood.Lighter(0.12f))
        .Barrel(0.4f, 0.62f, (0.9f, 0, 0), Wood)
        .Boards((2.7f, 0.09f, 0.86f), (0, 0.62f, 0), Pine)
        .Block((0.5f, 0.16f, 0.36f), (0.85f, 0.71f, 0), Forest, yaw: -8)
        .Banknotes((0.85f, 0.85f, 0), yaw: 10)
        .Coins(2, (0.4f, 0.71f, 0.18f))
        .Inlay(0.46f, 0.32f, (-0.3f, 0.71f, 0.1f), Cream, yaw: 10)
        .Cup((-1, 0.71f, 0.1f), Red, DarkWood);

    /// <summary>
    /// The fringe lies at z 0.5, the front edge of the top. Its 11 scallops alternate from red, so
    /// the odd count makes both ends red. The doors are 0.72 wide at steps of 0.83, which leaves
    /// 0.11 between them.
    /// </summary>
    private static Model PaintedCounter() => new Model()
        .Block((2.6f, 0.62f, 0.84f), default, Teal, bevel: 0.03f)
        .Across(3, 1.66f, (front, x, _) => front.Door(0.72f, 0.42f, (x, 0.32f, 0.42f), Mint, Cream))
        .Block((2.78f, 0.11f, 1), (0, 0.62f, 0), Cream, bevel: 0.04f)
        .Scallops(11, 2.68f, (0, 0.65f, 0.5f), Red, Cream)
        .Add(Till(Red, Cream), (0.88f, 0.73f, 0))
        .DeskBell((0.2f, 0.73f, 0.25f))
        .Drum(0.15f, 0.28f, (-1.05f, 0.73f, 0), Pink)
        .Drum(0.12f, 0.06f, (-1.05f, 1.01f, 0), Teal)
        .AmmoBox((-0.62f, 0.73f, 0.15f), Leaf, yaw: 14);

    /// <summary>
    /// Across centres its offsets on 0, so the belt's seven lines are shifted by -0.45 to the
    /// belt's own middle and run from -1.08 to 0.18. The boxes on the belt stand at 0.77, higher
    /// than the top at 0.73. On the screen, the dark field lies 0.01 in front of the glowing one,
    /// which would otherwise cover it.
    /// </summary>
    private static Model SteelCheckout() => new Model()
        .Block((2.6f, 0.1f, 0.8f), default, Ink)
        .Block((2.7f, 0.54f, 0.92f), (0, 0.1f, 0), Slate, bevel: 0.05f)
        .Panel(2.5f, 0.07f, (0, 0.48f, 0.46f), Neon, finish: Finish.Glowing)
        .Across(9, 2.3f, (front, x, _) => front.Panel(0.14f, 0.2f, (x, 0.28f, 0.46f), Steel))
        .Block((2.78f, 0.09f, 1.02f), (0, 0.64f, 0), Chrome, bevel: 0.03f)
        .Block((1.5f, 0.04f, 0.56f), (-0.45f, 0.73f, 0.1f), Steel)
        .Across(7, 1.26f, (belt, x, _) => belt.Inlay(0.04f, 0.52f, (x - 0.45f, 0.77f, 0.1f), Slate))
        .AmmoBox((-0.85f, 0.77f, 0.1f), Orange, yaw: 20)
        .AmmoBox((-0.3f, 0.77f, 0.14f), Leaf, yaw: -10)
        .Block((0.6f, 0.14f, 0.5f), (0.85f, 0.73f, 0.05f), Steel, bevel: 0.03f)
        .Box((0.58f, 0.42f, 0.08f), (0.85f, 1.1f, 0), Steel, bevel: 0.03f)
        .Panel(0.48f, 0.3f, (0.85f, 1.1f, 0.04f), Neon, finish: Finish.Glowing)
        .Panel(0.28f, 0.07f, (0.85f, 1.1f, 0.05f), Navy)
        .Block((0.06f, 0.9f, 0.06f), (-1.26f, 0.73f, -0.36f), Chrome)
        .Block((0.26f, 0.26f, 0.2f), (-1.26f, 1.55f, -0.36f), Lime, bevel: 0.04f);

    /// <summary>
    /// The top has two levels: the middle ends at 0.74 and the round ends at 0.8. Goods must use
    /// the height of the part they stand on. The bell at (-0.66, 0.28) is about 0.35 from the
    /// middle of its round end, inside the radius of 0.48, and so stands at 0.8. The book and its
    /// ribbon share a yaw of 8 to stay aligned.
    /// </summary>
    private static Model VelvetReception() => new Model()
        .Block((2, 0.64f, 0.9f), default, Velvet)
        .Tufts(6, 1.4f, (0, 0.36f, 0.45f), Velvet)
        .Block((2, 0.09f, 0.96f), default, Gold)
        .Block((1.9f, 0.1f, 1.02f), (0, 0.64f, 0), Mahogany)
        .Inlay(1, 0.62f, (0, 0.74f, 0), Plum)
        .BothSides(side => side
            .Drum(0.44f, 0.7f, (0.92f, 0, 0.04f), Velvet, sides: 10)
            .Drum(0.47f, 0.07f, (0.92f, 0.66f, 0.04f), Gold, sides: 10, finish: Finish.Plain)
            .Drum(0.48f, 0.07f, (0.92f, 0.73f, 0.04f), Mahogany, sides: 10))
        .Add(Till(Brass, Mahogany), (0.92f, 0.8f, 0.02f))
        .TableLamp((-1, 0.8f, -0.05f), Pink)
        .Block((0.5f, 0.05f, 0.32f), (-0.1f, 0.74f, 0.14f), Cream, yaw: 8)
        .Inlay(0.03f, 0.32f, (-0.1f, 0.79f, 0.14f), Velvet, yaw: 8)
        .DeskBell((-0.66f, 0.8f, 0.28f));

    /// <summary>
    /// The marble ends at 0.76, where till, coins and bell stand. The crown belongs on the till:
    /// the till's display ends at 0.76 + 0.54 = 1.3 with its middle at z -0.05, and the crown
    /// starts just inside it at 1.28. Moving the till means moving the crown.
    /// </summary>
    private static Model GoldenFrontDesk() => new Model()
        .Block((2.78f, 0.1f, 1.08f), default, Brass)
        .Block((2.56f, 0.56f, 0.8f), (0, 0.1f, 0), Royal)
        .Sunburst(0.48f, (0, 0.12f, 0.44f), Gold, Marble)
        .Block((2.8f, 0.08f, 1.08f), (0, 0.64f, 0), Gold, bevel: 0.03f)
        .Block((2.6f, 0.04f, 0.88f), (0, 0.72f, 0), Marble, finish: Finish.Plain)
        .BothSides(side => side
            .Pillar(0.1f, 0.56f, (1.22f, 0.1f, 0.4f), Gold, Gold)
            .PaintedStar(0.17f, (0.8f, 0.36f, 0.4f), Gold)
            .Drum(0.09f, 0.75f, (1.24f, 0.72f, -0.36f), Gold, top: 0.03f, sides: 5)
            .Gem(0.18f, (1.24f, 1.58f, -0.36f), Diamond))
        .Add(Till(Gold, Royal), (0.76f, 0.76f, 0.08f))
        .Crown(0.13f, (0.76f, 1.28f, -0.05f))
        .Coins(4, (-0.85f, 0.76f, 0.1f))
        .Coins(2, (-0.66f, 0.76f, 0.24f))
        .DeskBell((0.1f, 0.76f, 0.28f));

    /// <summary>
    /// The body's outline is turned by -90 degrees, so its slope faces the front. The keys climb
    /// that slope in two rows of three: i % 3 picks the column and the whole division i / 3 the
    /// row. Key 4 is in column 1 and row 1, which gives x 0, y 0.32 and z 0.06, on the slope's
    /// surface.
    /// </summary>
    private static Model Till(Color body, Color drawer) => new Model()
        .Block((0.58f, 0.13f, 0.52f), default, drawer)
        .Prism([(-0.22f, 0), (0.24f, 0), (0.24f, 0.06f), (-0.04f, 0.26f), (-0.22f, 0.26f)], 0.5f, (0, 0.13f, 0), body, (0, -90, 0))
        .Repeat(6, (keys, i) => keys.Block((0.08f, 0.05f, 0.07f),
            (0.14f * (i % 3 - 1), 0.24f + 0.08f * (i / 3), 0.17f - 0.11f * (i / 3)), White, finish: Finish.Plain))
        .Block((0.34f, 0.15f, 0.08f), (0, 0.39f, -0.13f), body)
        .Panel(0.26f, 0.09f, (0, 0.47f, -0.09f), White);
}
