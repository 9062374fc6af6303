/*
 * Builds five air cooler models out of primitive shapes and pairs them with the parts that move.
 * Family is the entry point: it hands over the private builders as method groups, so the static
 * cabinet and its animated part are modelled separately and meet only through matching
 * coordinates. Fan and Streamers produce reusable moving parts, while Plumes and Snowflake are
 * models passed as factories to a motion. Moving a grille, vent or plume holder in a builder
 * therefore means moving the position given in Family too.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The air conditioner.</summary>
internal static class CoolerDesigns
{
    /// <summary>
    /// A design takes one moving part or a spread list of several, as with the fan plus streamers
    /// of PaintedCooler. The coordinates repeat those in the builders: the first fan sits at height
    /// 1.02, the centre of the ring in FanOnACrate. The base of GoldenGlacier, 1 by 0.8, equals the
    /// two sizes given here.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("kongtiao", 1, 0.8f,
        [
            new(FanOnACrate, Fan(0.27f, Red, (0, 1.02f, 0.12f))),
            new(PaintedCooler, [Fan(0.27f, Cream, (0, 0.68f, 0.33f)), .. Streamers(1.06f, 0.3f)]),
            new(AirTower, [Fan(0.22f, Diamond, (0, 1.55f, 0.3f)), .. Streamers(1.2f, 0.28f)]),
            new(VelvetBreeze, MovingPart.Swaying(Plumes, (0, 1.1f, -0.05f), turn: (16, 0, 0))),
            new(GoldenGlacier, MovingPart.Procession(Snowflake, 3, (0, 2.5f, 0.1f), (0, 1, 0.42f), seconds: 4)),
        ]);

    /// <summary>
    /// The blades are drawn around the origin because the whole model spins about it, and only then
    /// is it placed at the given position. Four blades at 90 * i give 0, 90, 180 and 270 degrees.
    /// The radius must stay below that of the housing: 0.27 inside a ring of 0.3, or 0.22 on a disc
    /// of 0.26.
    /// </summary>
    private static MovingPart Fan(float radius, Color color, Xyz at) => MovingPart.Spinning(
        () => new Model()
            .Repeat(4, (blades, i) => blades.Decal(
                [(0, 0), (radius * 0.5f, radius * 0.8f), (0, radius), (radius * -0.25f, radius * 0.7f)], default, color, 90 * i))
            .Wheel(0.06f, 0.06f, default, Gold, sides: 6),
        at, (0, 0, 420));

    /// <summary>
    /// Yields two ribbons at x = -0.2 and 0.2 with periods of 0.45 and 0.55 seconds, so they drift
    /// out of step. The box is shifted by half its 0.2 depth, which puts its rear end on the pivot
    /// and lets the front flutter.
    /// </summary>
    private static IEnumerable<MovingPart> Streamers(float y, float z) => Enumerable.Range(0, 2).Select(i => MovingPart.Swaying(
        () => new Model().Box((0.05f, 0.015f, 0.2f), (0, 0, 0.1f), Assorted(2 * i), finish: Finish.Plain),
        (0.4f * i - 0.2f, y, z), turn: (18, 14, 0), seconds: 0.45f + 0.1f * i));

    /// <summary>
    /// The lathe profile repeats its first point at the end, closing the cross-section into a solid
    /// ring around the fan.
    /// </summary>
    private static Model FanOnACrate() => new Model()
        .Crate((0.7f, 0.5f, 0.6f), default, Pine)
        .Drum(0.2f, 0.07f, (0, 0.5f, 0), Slate)
        .Block((0.08f, 0.42f, 0.08f), (0, 0.55f, -0.04f), Slate)
        .Wheel(0.13f, 0.22f, (0, 1.02f, -0.04f), Slate, sides: 8)
        .Lathe([(0.3f, -0.03f), (0.34f, -0.03f), (0.34f, 0.05f), (0.3f, 0.05f), (0.3f, -0.03f)], (0, 1.02f, 0.1f),
            Silver, Joinery.Upright);

    /// <summary>
    /// The front face lies at z = 0.31, half the depth of 0.62. The cream disc is on it, the navy
    /// disc 0.006 further out and the fan at 0.33, so the layers don't share a plane; the smaller
    /// navy disc leaves a cream rim of 0.05.
    /// </summary>
    private static Model PaintedCooler() => new Model()
        .Legs((0.62f, 0.14f, 0.4f), 0.12f, Steel)
        .Block((0.88f, 1.1f, 0.62f), (0, 0.12f, 0), Teal, bevel: 0.09f)
        .Spot(0.35f, (0, 0.68f, 0.31f), Cream, sides: 16)
        .Spot(0.3f, (0, 0.68f, 0.316f), Navy, sides: 16)
        .Panel(0.6f, 0.05f, (0, 1.08f, 0.31f), Navy)
        .Across(3, 0.36f, (dials, x, i) => dials.Drum(0.06f, 0.06f, (x, 1.22f, 0.08f), Assorted(2 * i), sides: 6))
        .Inlay(0.62f, 0.12f, (0, 1.22f, -0.12f), Cream);

    /// <summary>
    /// The first Across feeds its offset into y, stacking the five slats around height 0.6; the
    /// second uses it as x for the roof vents.
    /// </summary>
    private static Model AirTower() => new Model()
        .Block((0.86f, 0.1f, 0.68f), default, Steel, bevel: 0.03f)
        .Block((0.74f, 1.85f, 0.56f), (0, 0.1f, 0), Chrome, bevel: 0.08f)
        .Spot(0.26f, (0, 1.55f, 0.28f), Steel, sides: 16)
        .Panel(0.54f, 0.72f, (0, 0.6f, 0.28f), Steel)
        .Across(5, 0.56f, (slats, y, _) => slats.Box((0.54f, 0.05f, 0.06f), (0, 0.6f + y, 0.3f), Slate, finish: Finish.Plain))
        .Panel(0.36f, 0.12f, (0, 1.1f, 0.28f), Neon, finish: Finish.Glowing)
        .Across(4, 0.36f, (vents, x, _) => vents.Inlay(0.06f, 0.3f, (x, 1.95f, 0), Slate));

    /// <summary>
    /// The gold holder ends at 0.97 + 0.18 = 1.15, just above the plume pivot at 1.1, so the feet
    /// of the plumes stay hidden as they sway.
    /// </summary>
    private static Model VelvetBreeze() => new Model()
        .Block((0.84f, 0.1f, 0.68f), default, Gold)
        .Block((0.74f, 0.8f, 0.58f), (0, 0.1f, 0), Velvet, bevel: 0.06f)
        .Bullseye(0.24f, (0, 0.5f, 0.29f), Gold, Ink, Gold, Ink)
        .Block((0.86f, 0.09f, 0.68f), (0, 0.88f, 0), Mahogany, bevel: 0.03f)
        .Scallops(4, 0.8f, (0, 0.9f, 0.34f), Gold, Gold)
        .Drum(0.16f, 0.18f, (0, 0.97f, -0.05f), Gold, top: 0.06f);

    /// <summary>
    /// For i from 0 to 4 the feathers roll by -30, -15, 0, 15 and 30 degrees. Outer ones sit up to
    /// 0.06 further back, so overlapping feathers are layered with the middle one in front.
    /// </summary>
    private static Model Plumes() => new Model()
        .Repeat(5, (fan, i) => fan.Add(
            new Model().Egg((0.26f, 1, 0.06f), (0, 0.58f, 0), i % 2 == 0 ? Pink : Plum, sides: 8).Bullseye(
                0.07f, (0, 0.82f, 0.03f), Gold, Teal),
            (0, 0, -0.03f * Math.Abs(i - 2)), (0, 0, 15 * (i - 2))))
        .Gem(0.13f, (0, 0.12f, 0.06f), Gold);

    /// <summary>
    /// The icicles start at 0.84, slightly under the white inlay at 0.86, which hides their feet.
    /// Scale multiplies the height passed to Icicle: the central one is 1.35 * 1.1, about 1.49
    /// tall.
    /// </summary>
    private static Model GoldenGlacier() => new Model()
        .Block((1, 0.12f, 0.8f), default, Marble, bevel: 0.03f)
        .Block((0.86f, 0.66f, 0.66f), (0, 0.12f, 0), Gold, bevel: 0.05f)
        .Spot(0.26f, (0, 0.45f, 0.33f), Royal, sides: 14)
        .Add(Snowflake(), (0, 0.45f, 0.34f), scale: 1.7f)
        .Block((1, 0.1f, 0.8f), (0, 0.76f, 0), Gold, bevel: 0.03f)
        .Inlay(0.84f, 0.64f, (0, 0.86f, 0), White)
        .Add(Icicle(1.35f, Diamond.Lighter(0.35f)), (0, 0.84f, -0.08f), scale: 1.1f)
        .BothSides(side => side
            .Add(Icicle(1.1f, Diamond), (0.2f, 0.84f, -0.04f), (0, 0, -15), scale: 0.8f)
            .Add(Icicle(0.9f, Diamond.Lighter(0.7f)), (0.16f, 0.84f, 0.17f), (18, 0, -18), scale: 0.55f));

    /// <summary>
    /// The widest point lies 0.22 below the tip, so height must exceed 0.22 or the profile folds
    /// back on itself. A height of 0.9 puts that shoulder at 0.68.
    /// </summary>
    private static Model Icicle(float height, Color ice) => new Model()
        .Lathe([(0.15f, 0), (0.22f, height - 0.22f), (0, height)], default, ice, sides: 5);

    /// <summary>
    /// Three bars through the centre, rolled by 0, 60 and 120 degrees, make six arms. The model
    /// serves both as the fixed emblem, enlarged 1.7 times, and as the moving flakes.
    /// </summary>
    private static Model Snowflake() => new Model()
        .Repeat(3, (arms, i) => arms.Panel(0.04f, 0.24f, default, White, roll: 60 * i, finish: Finish.Glowing));
}
