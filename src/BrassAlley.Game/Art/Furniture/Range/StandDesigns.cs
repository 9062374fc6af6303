/*
 * Models the stands at which the shooter takes a place, plus the taped-off spot shown while a
 * stand is not bought. Family holds the builders of the five stands, and Vacant stands apart from
 * it as a design of its own. A stand is stacked from the floor up by adding heights by hand, with
 * a bench top between 0.7 and 0.74 on which the ammo box and other goods are set. Whoever changes
 * a bench's height must therefore move what lies on it too.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The shooting stands. The middle stays open above the bench, where the shooter's gun goes.</summary>
internal static class StandDesigns
{
    /// <summary>
    /// Only the last stand has a moving part. Its star is placed here and not in ChampionsBooth: y
    /// 2.14 lies above the gable's peak at 1.66 + 0.3 = 1.96, so raising the gable means raising
    /// the star as well.
    /// </summary>
    public static FurnitureFamily Family { get; } = new(
        "shejitai", 1.5f, 0.9f,
        [
            new(PlankStand), new(PaintedBooth), new(SteelLane), new(VelvetBooth),
            new(ChampionsBooth, MovingPart.RockingStar((0, 2.14f, -0.3f))),
        ]);

    /// <summary>The spot of a stand that is not bought yet.</summary>
    public static FurnitureDesign Vacant { get; } = new(TapedOffSpot);

    /// <summary>
    /// The crossed planks are boxes placed by their middle: the lower one ends at 0.04 + 0.025 =
    /// 0.065, where the upper one begins. The white bands follow the cones' slope slightly further
    /// out. At y 0.22 the cone's radius is 0.12 - 0.085 * 0.17 / 0.5 = 0.091 and the band's is
    /// 0.098. The band's heights count from the floor, the cone's from its foot at 0.05.
    /// </summary>
    private static Model TapedOffSpot() => new Model()
        .Box((0.9f, 0.05f, 0.17f), (0.05f, 0.04f, -0.2f), Taupe.Lighter(0.25f), turn: (0, 14, 0))
        .Box((0.7f, 0.05f, 0.17f), (-0.05f, 0.09f, -0.2f), Taupe.Lighter(0.4f), turn: (0, -24, 0))
        .BothSides(side => side
            .Block((0.3f, 0.05f, 0.3f), (0.58f, 0, 0.2f), Orange)
            .Drum(0.12f, 0.5f, (0.58f, 0.05f, 0.2f), Orange, top: 0.035f)
            .Lathe([(0.098f, 0.22f), (0.077f, 0.34f)], (0.58f, 0, 0.2f), White, sides: 8, finish: Finish.Plain))
        .Block((1.1f, 0.12f, 0.02f), (0, 0.38f, 0.2f), Gold)
        .HazardBand(1.06f, 0.12f, (0, 0.44f, 0.21f));

    /// <summary>
    /// The boards end at 0.7, where the ammo box stands. The sandbag is a box placed by its middle,
    /// so its y is 0.77, which sinks it by 0.005 and leaves no gap beneath.
    /// </summary>
    private static Model PlankStand() => new Model()
        .Legs((1.15f, 0.6f, 0.5f), 0.12f, DarkWood)
        .Box((1.3f, 0.13f, 0.04f), (0, 0.32f, 0.33f), Wood, turn: (0, 0, 9))
        .Boards((1.42f, 0.1f, 0.72f), (0, 0.6f, 0), Pine)
        .Box((0.42f, 0.15f, 0.28f), (0.4f, 0.77f, -0.12f), Sand, bevel: 0.06f, turn: (0, 12, 0))
        .AmmoBox((-0.48f, 0.7f, 0.1f), Leaf, yaw: 15);

    /// <summary>
    /// The red panels are 0.17 wide at steps of 0.34, so red and cream stripes are equally broad.
    /// The side walls are outlines turned by -90 degrees, which makes the outline's x run along the
    /// depth: its low end at +0.4 comes to the front and its high end to the back, where the posts
    /// stand on it at 1.25.
    /// </summary>
    private static Model PaintedBooth() => new Model()
        .Block((1.3f, 0.6f, 0.6f), default, Cream)
        .Across(4, 1.02f, (front, x, _) => front.Panel(0.17f, 0.6f, (x, 0.3f, 0.3f), Red))
        .Block((1.36f, 0.11f, 0.76f), (0, 0.6f, 0), Teal, bevel: 0.04f)
        .BothSides(side => side
            .Prism([(-0.4f, 0), (0.4f, 0), (0.4f, 0.82f), (-0.05f, 1.25f), (-0.4f, 1.25f)], 0.09f, (0.69f, 0, 0),
                Teal.Lighter(0.15f), (0, -90, 0))
            .Block((0.08f, 0.35f, 0.08f), (0.69f, 1.25f, -0.34f), Cream))
        .Strut((-0.69f, 1.56f, -0.34f), (0.69f, 1.56f, -0.34f), 0.015f, Cream, Finish.Plain)
        .Bunting(6, 1.3f, (0, 1.57f, -0.32f), sag: 0.03f)
        .AmmoBox((-0.44f, 0.71f, 0.12f), Red, yaw: 10)
        .Cup((0.46f, 0.71f, 0.14f), Cream, DarkWood);

    /// <summary>
    /// The score board's front is at -0.28 + 0.07 = -0.21, and the three glowing panels lie on it
    /// around its middle height of 1.7. The posts start at 0.88, slightly inside the walls that end
    /// at 0.9, and reach into the beam at 1.64, so the frame has no gaps.
    /// </summary>
    private static Model SteelLane() => new Model()
        .Block((1.3f, 0.6f, 0.62f), default, Steel)
        .HazardBand(1.28f, 0.12f, (0, 0.1f, 0.31f))
        .Across(2, 0.62f, (front, x, _) => front.Door(0.54f, 0.28f, (x, 0.38f, 0.31f), Slate, Chrome))
        .Block((1.36f, 0.1f, 0.78f), (0, 0.6f, 0), Chrome, bevel: 0.03f)
        .Inlay(0.6f, 0.5f, (0, 0.7f, 0), Blue)
        .BothSides(side => side
            .Block((0.1f, 0.9f, 0.8f), (0.69f, 0, 0), Slate, bevel: 0.03f)
            .Block((0.04f, 0.55f, 0.62f), (0.69f, 0.9f, 0.03f), Diamond.WithAlpha(0.45f))
            .Block((0.11f, 0.8f, 0.11f), (0.69f, 0.88f, -0.33f), Chrome))
        .Block((1.48f, 0.11f, 0.14f), (0, 1.64f, -0.33f), Slate)
        .Block((0.62f, 0.32f, 0.14f), (0, 1.54f, -0.28f), Steel, bevel: 0.03f)
        .Across(3, 0.32f, (score, x, i) =>
            score.Panel(0.11f, 0.18f, (x, 1.7f, -0.21f), i == 0 ? Coral : Neon, finish: Finish.Glowing))
        .AmmoBox((-0.46f, 0.7f, 0.14f), Orange)
        .AmmoBox((0.46f, 0.7f, -0.05f), Leaf, yaw: -20);

    /// <summary>
    /// The curtains meet the bench at 0.66 and reach 1.76, behind the plum board that begins at
    /// 1.72. They leave a gap of 2 * (0.72 - 0.46) = 0.52 at the top, which widens to about 1.15
    /// where they are tied, so the middle stays open.
    /// </summary>
    private static Model VelvetBooth() => new Model()
        .Block((1.36f, 0.6f, 0.64f), default, Mahogany)
        .Panel(1.2f, 0.42f, (0, 0.32f, 0.32f), Velvet)
        .Tufts(4, 0.84f, (0, 0.32f, 0.33f), Velvet)
        .Block((1.46f, 0.08f, 0.8f), (0, 0.58f, 0), Gold)
        .Block((1.34f, 0.1f, 0.68f), (0, 0.64f, 0), Velvet, bevel: 0.045f)
        .BothSides(side => side
            .Curtain(0.46f, 1.1f, (0.72f, 0.66f, -0.3f), Velvet)
            .Ball(0.08f, (0.66f, 1.98f, -0.28f), Gold))
        .Block((1.48f, 0.2f, 0.3f), (0, 1.72f, -0.28f), Plum, bevel: 0.05f)
        .Scallops(5, 1.4f, (0, 1.76f, -0.125f), Gold, Gold)
        .TableLamp((0.5f, 0.74f, 0.16f), Pink)
        .AmmoBox((-0.46f, 0.74f, 0.14f), Plum, yaw: 12);

    /// <summary>
    /// The pillars end at 0.72 + 0.96 = 1.68, just inside the gable that starts at 1.66. The
    /// gable's lower edge rises to 1.76 in the middle, the height from which the scallops hang.
    /// Their z of -0.24 lies within the gable's thickness, so just the parts below its edge show.
    /// </summary>
    private static Model ChampionsBooth() => new Model()
        .Block((1.48f, 0.1f, 0.84f), default, Brass)
        .Block((1.3f, 0.5f, 0.66f), (0, 0.1f, 0), Marble)
        .Across(3, 0.8f, (front, x, _) => front
            .Panel(0.34f, 0.36f, (x, 0.34f, 0.33f), Royal)
            .PaintedStar(0.13f, (x, 0.34f, 0.34f), Gold))
        .Block((1.48f, 0.12f, 0.84f), (0, 0.6f, 0), Gold, bevel: 0.04f)
        .Inlay(0.96f, 0.6f, (0, 0.72f, 0), Royal)
        .BothSides(side => side
            .Pillar(0.09f, 0.96f, (0.62f, 0.72f, -0.28f), Marble, Gold)
            .Gem(0.11f, (0.62f, 1.92f, -0.28f), Diamond))
        .Prism([(-0.74f, 0), (-0.4f, 0), (0, 0.1f), (0.4f, 0), (0.74f, 0), (0.74f, 0.15f), (0.36f, 0.18f), (0, 0.3f),
            (-0.36f, 0.18f), (-0.74f, 0.15f)], 0.22f, (0, 1.66f, -0.28f), Gold)
        .Scallops(3, 0.96f, (0, 1.76f, -0.24f), Red, Red)
        .Trophy(0.4f, (0.54f, 0.72f, 0.2f), Gold)
        .AmmoBox((-0.54f, 0.72f, 0.2f), Red, yaw: 12);
}
