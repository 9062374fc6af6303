/*
 * Builds five dining tables by chaining calls on a Model and offers them as one furniture family.
 * Family lists the recipe methods; each starts from an empty Model and places its parts by their
 * height above the floor. Those heights are worked out by hand from the parts beneath, so changing
 * one means moving whatever rests on it. Chair and Meal are shared between recipes, which pass in
 * the colors and places.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The dining table with its seats.</summary>
internal static class TableDesigns
{
    /// <summary>
    /// The recipes are private, so a design reaches other code only through this list, which holds
    /// the methods themselves rather than built models.
    /// </summary>
    public static FurnitureFamily Family { get; } = new(
        "canzhuo", 2.4f, 1.8f, [new(CableReel), new(PicnicTable), new(DinerTable), new(BistroTable), new(Banquet)])
    {
        MaxTriangles = FurnitureFamily.ShowpieceTriangles,
        ShadowSquareness = 0.3f,
    };

    /// <summary>
    /// The three drums stack to 0.08, 0.6 and 0.69, where the tableware stands. A crate turned by
    /// 12 degrees reaches in to about x 0.67, just clear of the top's radius of 0.66.
    /// </summary>
    private static Model CableReel() => new Model()
        .Drum(0.55f, 0.08f, default, Wood, sides: 12)
        .Drum(0.3f, 0.52f, (0, 0.08f, 0), Steel)
        .Drum(0.66f, 0.09f, (0, 0.6f, 0), Pine, sides: 12)
        .Disc(0.09f, (0, 0.7f, 0), Soil)
        .BothSides(side => side.Crate((0.44f, 0.38f, 0.44f), (0.93f, 0, 0.1f), Wood, yaw: 12))
        .Meal((0.28f, 0.69f, 0.2f), Orange)
        .Cup((-0.3f, 0.69f, 0.15f), Slate, DarkWood)
        .Bottle((-0.1f, 0.69f, -0.3f), Forest, finish: Finish.Outlined);

    /// <summary>
    /// The red squares fill every other cell of a 10 by 4 grid that exactly covers the 2.1 by 0.84
    /// top. Integer division gives the row, and odd rows shift by one square: i = 7 is column 2 of
    /// row 1, at x 0.105 and z -0.105. Across normally spaces along x, but here its value is used
    /// as z, which puts the benches at -0.7 and 0.7.
    /// </summary>
    private static Model PicnicTable() => new Model()
        .BothSides(side => side
            .Strut((0.75f, 0.02f, 0.62f), (0.75f, 0.64f, 0.2f), 0.06f, Cream)
            .Strut((0.75f, 0.02f, -0.62f), (0.75f, 0.64f, -0.2f), 0.06f, Cream))
        .Across(2, 1.4f, (benches, z, _) => benches.Boards((2.1f, 0.08f, 0.32f), (0, 0.32f, z), Teal, count: 2))
        .Block((2.1f, 0.08f, 0.84f), (0, 0.64f, 0), Cream)
        .Repeat(20, (cloth, i) =>
            cloth.Inlay(0.21f, 0.21f, (0.42f * (i % 5) + 0.21f * (i / 5 % 2) - 0.945f, 0.72f, 0.21f * (i / 5 - 1.5f)), Red))
        .Block((0.42f, 0.24f, 0.3f), (-0.6f, 0.72f, -0.05f), Straw, taper: 1.2f)
        .Meal((0.1f, 0.73f, 0.1f), Pine)
        .Cup((0.65f, 0.72f, 0), Teal, Gold);

    /// <summary>
    /// The white stripe is 0.02 thicker and 0.01 taller than the blue backrest it runs through, so
    /// it shows on the faces and the top.
    /// </summary>
    private static Model DinerTable() => new Model()
        .Drum(0.32f, 0.64f, default, Chrome, top: 0.06f)
        .Block((1.15f, 0.1f, 1.3f), (0, 0.64f, 0), Chrome, bevel: 0.04f)
        .Inlay(0.98f, 1.12f, (0, 0.74f, 0), Mint)
        .BothSides(side => side
            .Block((0.5f, 0.24f, 1.3f), (0.9f, 0, 0), Slate)
            .Block((0.5f, 0.18f, 1.36f), (0.86f, 0.24f, 0), Blue, bevel: 0.06f)
            .Block((0.18f, 0.8f, 1.36f), (1.11f, 0.22f, 0), Blue, bevel: 0.07f)
            .Block((0.2f, 0.81f, 0.26f), (1.11f, 0.22f, 0), White, bevel: 0.06f, finish: Finish.Plain))
        .Meal((0.15f, 0.75f, 0.28f), Orange)
        .Dome((0.24f, 0.1f, 0.24f), (0.15f, 0.88f, 0.28f), Pine, sides: 6)
        .Cup((-0.28f, 0.74f, 0.15f), White, Pink)
        .Across(2, 0.18f, (sauces, x, i) => sauces.Bottle((x, 0.74f, -0.35f), i == 0 ? Red : Gold, 0.3f, Finish.Outlined));

    /// <summary>
    /// A chair faces the front by itself, so it is turned by -90 degrees to face the table from x
    /// 0.92.
    /// </summary>
    private static Model BistroTable() => new Model()
        .Lathe([(0.6f, 0.12f), (0.66f, 0.68f), (0, 0.68f)], default, Velvet, sides: 14)
        .Lathe([(0.61f, 0.08f), (0.615f, 0.18f)], default, Gold, sides: 14, finish: Finish.Plain)
        .Inlay(0.88f, 0.88f, (0, 0.68f, 0), Cream, yaw: 45)
        .BothSides(side => side.Add(Chair(Plum, Mahogany), (0.92f, 0, 0), (0, -90, 0)).Meal((0.33f, 0.69f, 0.05f), Coral))
        .Drum(0.08f, 0.06f, (0, 0.68f, 0), Gold, sides: 6)
        .Candle((0, 0.74f, 0), 0.26f)
        .Bottle((0, 0.68f, -0.36f), Forest, 0.42f, Finish.Outlined)
        .Bloom(0.1f, (0, 0.72f, 0.38f), Red, Wine);

    /// <summary>
    /// The table is centered on z 0.28 to leave room for the seats behind it. The crowns' z of -0.8
    /// is the seats' -0.58 plus the chair back's -0.22. Cake tiers shrink from 0.3 to 0.22 and 0.14
    /// and end at 1.21, just above the underside of the ball.
    /// </summary>
    private static Model Banquet() => new Model()
        .Legs((2, 0.6f, 0.8f), 0.16f, Gold, (0, 0, 0.28f))
        .Block((2.36f, 0.14f, 1.14f), (0, 0.58f, 0.28f), Gold, bevel: 0.04f)
        .Inlay(2.2f, 0.98f, (0, 0.72f, 0.28f), Marble)
        .Inlay(2.2f, 0.36f, (0, 0.73f, 0.28f), Royal)
        .Scallops(8, 2.24f, (0, 0.62f, 0.85f), Marble, Royal)
        .Across(3, 1.5f, (seats, x, _) => seats.Add(Chair(Velvet, Gold), (x, 0, -0.58f)).Crown(0.12f, (x, 1.14f, -0.8f)))
        .Repeat(3, (cake, i) => cake.Drum(0.3f - 0.08f * i, 0.16f, (0, 0.73f + 0.16f * i, 0.28f), i == 1 ? Cream : Pink, sides: 10))
        .Ball(0.06f, (0, 1.26f, 0.28f), Red)
        .BothSides(side => side.Candle((0.46f, 0.73f, 0.2f), 0.3f).Cup((0.42f, 0.72f, 0.62f), Gold, Wine))
        .Meal((0.84f, 0.74f, 0.36f), Leaf)
        .Meal((-0.84f, 0.74f, 0.36f), Orange);

    /// <summary>
    /// The origin is on the floor under the seat. The cloth panel lies at z -0.18, the front face
    /// of a back 0.08 thick at -0.22.
    /// </summary>
    private static Model Chair(Color cloth, Color frame) => new Model()
        .Legs((0.38f, 0.3f, 0.38f), 0.07f, frame)
        .Block((0.52f, 0.14f, 0.5f), (0, 0.3f, 0), cloth, bevel: 0.05f)
        .Block((0.52f, 0.76f, 0.08f), (0, 0.4f, -0.22f), frame, bevel: 0.03f)
        .Panel(0.38f, 0.54f, (0, 0.8f, -0.18f), cloth);

    /// <summary>
    /// The food starts 0.03 up because the plate is that tall. Over a painted top, callers pass a
    /// height above the paint, such as 0.75 over the diner table's 0.746.
    /// </summary>
    private static Model Meal(this Model table, Xyz on, Color food) =>
        table.Drum(0.14f, 0.03f, on, White, top: 0.2f).Dome((0.24f, 0.13f, 0.24f), on.Moved(y: 0.03f), food, sides: 6);
}
