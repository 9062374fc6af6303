/*
 * Models five standing lamps, each with a glow made by the Halo extension. The first two are split
 * into a fixed post and a hanging light that sways, joined only by the pivot written in Family;
 * the other three are single rigid models that carry their own glow. Hanging lights are drawn
 * downward from their origin, since that origin is the point they swing from. Repeated arms, bars
 * and fringe are described once on the positive z side and copied around the column by Around.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The welcome lamp.</summary>
internal static class LampDesigns
{
    /// <summary>
    /// Both pivots lie inside the crossbeam of their post, which hides the top of the cord: the
    /// first beam spans heights 1.6 to 1.69 and the bulb hangs from 1.62. The lantern swings less
    /// far than the bulb, 4 degrees against 7.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("yingbindeng", 0.7f, 0.7f,
        [
            new(BarePost, MovingPart.Swaying(BareBulb, (-0.2f, 1.62f, 0), turn: (0, 0, 7))),
            new(PaintedPost, MovingPart.Swaying(Lantern, (-0.13f, 1.78f, 0), turn: (0, 0, 4), seconds: 3)),
            new(StreetLamp), new(ShadeLamp), new(Candelabra),
        ])
    {
        // These settings cover the whole family, so the square-footed posts get the same values as
        // the round columns.
        ShadowSquareness = 0,
        IconPitch = 12,
    };

    private static Model BarePost() => new Model()
        .Crate((0.42f, 0.28f, 0.42f), (0.1f, 0, 0), Wood)
        .Block((0.11f, 1.46f, 0.11f), (0.14f, 0.28f, 0), Pine)
        .Block((0.58f, 0.09f, 0.09f), (-0.03f, 1.6f, 0), Wood)
        .Strut((0.14f, 1.36f, 0), (-0.08f, 1.62f, 0), 0.03f, DarkWood);

    /// <summary>
    /// Heights are negative because the origin is the suspension point. Cord, socket and bulb
    /// overlap slightly, and the glow shares the bulb's centre at -0.38.
    /// </summary>
    private static Model BareBulb() => new Model()
        .Block((0.03f, 0.2f, 0.03f), (0, -0.2f, 0), Ink, finish: Finish.Plain)
        .Drum(0.06f, 0.09f, (0, -0.28f, 0), Slate, sides: 6)
        .Sphere(0.13f, (0, -0.38f, 0), Lamplight, sides: 8)
        .Halo((0, -0.38f, 0), 0.7f);

    /// <summary>
    /// The post stands off-centre at x = 0.24, leaving room for the lantern on the other side of
    /// the beam.
    /// </summary>
    private static Model PaintedPost() => new Model()
        .Block((0.46f, 0.16f, 0.46f), (0.1f, 0, 0), Cream, bevel: 0.04f, taper: 0.8f)
        .Block((0.11f, 1.75f, 0.11f), (0.24f, 0.14f, 0), Teal)
        .Block((0.6f, 0.09f, 0.09f), (0.03f, 1.76f, 0), Teal)
        .Ball(0.09f, (0.24f, 1.95f, 0), Cream)
        .PottedSprig((-0.02f, 0.16f, 0.1f), Coral);

    /// <summary>
    /// The red frame is 0.27 wide around a lit block of 0.26, so its corner bars stand 0.005 proud
    /// and stay visible. Roof, light and tray meet at -0.3 and around -0.66.
    /// </summary>
    private static Model Lantern() => new Model()
        .Block((0.03f, 0.14f, 0.03f), (0, -0.14f, 0), Ink, finish: Finish.Plain)
        .Block((0.46f, 0.18f, 0.46f), (0, -0.3f, 0), Red, taper: 0.25f)
        .Block((0.26f, 0.36f, 0.26f), (0, -0.66f, 0), Lamplight, finish: Finish.Glowing)
        .Legs((0.27f, 0.36f, 0.27f), 0.035f, Red, (0, -0.66f, 0))
        .Block((0.34f, 0.06f, 0.34f), (0, -0.71f, 0), Red)
        .Halo((0, -0.5f, 0), 0.95f);

    /// <summary>
    /// A bar leans from 0.14 out at height 1.7 to 0.24 out at 2.1, the same slope as the glass drum
    /// it hugs. The nested model exists so the bar can be turned by 30 degrees, half of the 60
    /// degree step between six bars.
    /// </summary>
    private static Model StreetLamp() => new Model()
        .Lathe([(0.25f, 0), (0.22f, 0.14f), (0.12f, 0.22f), (0.1f, 0.6f), (0.05f, 0.68f), (0.05f, 1.62f), (0.14f, 1.7f)],
            default, Steel, sides: 8)
        .Block((0.62f, 0.05f, 0.05f), (0, 1.42f, 0), Chrome)
        .BothSides(side => side.Block((0.2f, 0.46f, 0.02f), (0.2f, 0.96f, 0), Blue).PaintedStar(0.08f, (0.2f, 1.2f, 0.01f), White))
        .Drum(0.14f, 0.4f, (0, 1.7f, 0), Lamplight, top: 0.24f, sides: 6, finish: Finish.Glowing)
        .Around(6, default, (bar, _) =>
            bar.Add(new Model().Strut((0, 1.7f, 0.14f), (0, 2.1f, 0.24f), 0.02f, Steel, Finish.Plain), turn: (0, 30, 0)))
        .Drum(0.28f, 0.18f, (0, 2.1f, 0), Slate, top: 0.05f, sides: 6)
        .Ball(0.06f, (0, 2.32f, 0), Chrome)
        .Halo((0, 1.85f, 0), 1.1f);

    /// <summary>
    /// The gold trim must stay wider than the velvet: at height 1.58 the shade has narrowed to
    /// about 0.378 and the trim is 0.39. The fringe reaches 1.51 and so tucks under the trim. The
    /// shade's profile ends at radius 0, closing its top just below the glowing disc.
    /// </summary>
    private static Model ShadeLamp() => new Model()
        .Lathe([(0.28f, 0), (0.24f, 0.08f), (0.07f, 0.16f), (0.05f, 0.6f), (0.11f, 0.72f), (0.04f, 0.86f), (0.04f, 1.55f)],
            default, Mahogany, sides: 8)
        .Drum(0.12f, 0.05f, (0, 0.7f, 0), Gold)
        .Lathe([(0.41f, 1.52f), (0.28f, 1.76f), (0.21f, 2.05f), (0, 2.05f)], default, Velvet, sides: 10)
        .Disc(0.17f, (0, 2.06f, 0), Lamplight, finish: Finish.Glowing)
        .Lathe([(0.42f, 1.5f), (0.39f, 1.58f)], default, Gold, sides: 10, finish: Finish.Plain)
        .Around(10, (0, 1.4f, 0), (fringe, _) =>
            fringe.Block((0.06f, 0.11f, 0.04f), (0, 0, 0.39f), Gold, taper: 0.4f, finish: Finish.Plain))
        .Halo((0, 1.5f, 0), 1.2f);

    /// <summary>
    /// The five arms chain upward: the cup spans 1.4 to 1.54, where the candle starts. Halo is
    /// called after Around rather than inside it, so one glow covers all the candles instead of a
    /// rotated copy per arm.
    /// </summary>
    private static Model Candelabra() => new Model()
        .Block((0.58f, 0.14f, 0.58f), default, Marble, bevel: 0.03f)
        .Lathe([(0.24f, 0.14f), (0.07f, 0.32f), (0.05f, 0.7f), (0.14f, 0.85f), (0.05f, 1), (0.05f, 1.85f), (0.13f, 1.95f),
            (0, 1.95f)], default, Gold, sides: 8)
        .Candle((0, 1.95f, 0), 0.3f)
        .Around(5, default, (arm, _) => arm
            .Strut((0, 1.25f, 0), (0, 1.42f, 0.32f), 0.035f, Gold)
            .Drum(0.03f, 0.14f, (0, 1.4f, 0.32f), Gold, top: 0.11f, sides: 5)
            .Candle((0, 1.54f, 0.32f), 0.24f)
            .Bulb((0, 1.26f, 0.32f), Diamond))
        .Halo((0, 1.95f, 0), 1.3f);

    /// <summary>A glow that faces the venue's camera.</summary>
    private static Model Halo(this Model lamp, Xyz at, float size) =>
        lamp.Blob(size, size, at, Lamplight.WithAlpha(0.55f), core: 0.25f, turn: (48, 0, 0));
}
