/*
 * Creates five flat wall decorations, from a nailed horseshoe to a golden antlered head. The
 * ornaments are drawn around their own centre, and Hung lifts them all to the same wall height
 * when a design is built, so the builders never deal with the hanging position. Curve and Shield
 * compute outlines that are extruded by Prism or laid flat by Decal. Depth grows outward along z,
 * and decals sit on the front plane of the prism behind them, which is its centre plus half its
 * thickness.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>What hangs on the wall, with its back at z = 0.</summary>
internal static class WallOrnamentDesigns
{
    public static FurnitureFamily Family { get; } = new(
        "guashi", 1.8f, 0.2f, [Hung(Horseshoe), Hung(Pennants), Hung(Crest), Hung(Banner), Hung(Antlers)])
    {
        ShadowSquareness = null,
        IconPitch = 8,
    };

    /// <summary>
    /// Calling the ornament inside the lambda delays building until the design's factory runs. The
    /// 0.025 offset is half the 0.05 thickness of the horseshoe's boards and the banner's cloth,
    /// which are centred on z = 0, and so brings their backs to the wall.
    /// </summary>
    private static FurnitureDesign Hung(Func<Model> ornament) => new(() => new Model().Add(ornament(), (0, 2.2f, 0.025f)));

    /// <summary>
    /// The inner curve is reversed so the outline runs out along one edge and back along the other;
    /// in the same direction it would cross itself. The nails sit midway between the radii 0.33 and
    /// 0.17, at 0.105, the metal's front face. The four leaves form a two by two block from i % 2
    /// and i / 2.
    /// </summary>
    private static Model Horseshoe() => new Model()
        .Across(3, 0.54f, (boards, y, i) =>
            boards.Box((1 + 0.1f * (i % 2), 0.26f, 0.05f), (0.03f * i, y, 0), Pine.Darker(0.08f * i)))
        .Prism([.. Curve(0.33f), .. Curve(0.17f).Reverse()], 0.07f, (0, 0, 0.07f), Silver)
        .Repeat(6, (nails, i) => nails.Spot(
            0.03f, (0.25f * float.SinPi(0.3f + 0.28f * i), 0.27f * float.CosPi(0.3f + 0.28f * i), 0.105f), Steel, sides: 5))
        .Repeat(4, (clover, i) => clover.Spot(0.065f, (0.38f + 0.09f * (i % 2), -0.3f + 0.09f * (i / 2), 0.03f), Leaf, sides: 6));

    /// <summary>
    /// Angles are in multiples of pi, measured from the top because x uses the sine and y the
    /// cosine. Eleven points run from 0.2 to 1.8, leaving a 72 degree opening at the top. The
    /// factor 1.1 stretches the curve vertically.
    /// </summary>
    private static IEnumerable<(float, float)> Curve(float radius) =>
        Enumerable.Range(0, 11).Select(i => 0.2f + 0.16f * i).Select(angle =>
            (radius * float.SinPi(angle), radius * 1.1f * float.CosPi(angle)));

    /// <summary>
    /// The flag with index 1, in the middle, is 1.0 long and the outer two are 0.85. Stripe and
    /// star lie on the cloth's front face at z = 0.04.
    /// </summary>
    private static Model Pennants() => new Model()
        .Box((1.7f, 0.07f, 0.07f), (0, 0.45f, 0.02f), Cream)
        .BothSides(side => side.Ball(0.07f, (0.83f, 0.45f, 0.04f), Red))
        .Across(3, 1.06f, (flags, x, i) => flags
            .Prism([(-0.24f, 0), (0.24f, 0), (0, -0.85f - 0.15f * (i % 2))], 0.04f, (x, 0.42f, 0.02f), Assorted(i))
            .Panel(0.42f, 0.06f, (x, 0.32f, 0.04f), Cream)
            .PaintedStar(0.12f, (x, 0.1f, 0.04f), White));

    /// <summary>
    /// One rifle rolled by 28 degrees and repeated on the other side gives the crossed pair. It
    /// sits at z = 0.03, behind the shield, whose prism reaches 0.14, where the blue field begins.
    /// </summary>
    private static Model Crest() => new Model()
        .BothSides(side => side.Add(DisplayGuns.Marksman(Slate, Wood), (0, 0, 0.03f), (0, 0, 28), scale: 1.6f))
        .Prism(Shield(1), 0.08f, (0, 0, 0.1f), Chrome)
        .Decal(Shield(0.8f), (0, 0, 0.14f), Blue)
        .Decal([(-0.3f, -0.06f), (0, 0.12f), (0.3f, -0.06f), (0.24f, -0.18f), (0, -0.03f), (-0.24f, -0.18f)],
            (0, -0.08f, 0.15f), White)
        .PaintedStar(0.12f, (0, 0.19f, 0.15f), Gold);

    /// <summary>
    /// Scales a six-point outline about the origin, so a smaller copy laid on a larger one leaves a
    /// rim. Size 1 is 0.8 wide; at 0.8 the corner (0.4, 0.38) becomes (0.32, 0.304).
    /// </summary>
    private static (float, float)[] Shield(float size) =>
        [.. new (float X, float Y)[] { (-0.4f, 0.38f), (0, 0.48f), (0.4f, 0.38f), (0.37f, -0.16f), (0, -0.52f),
            (-0.37f, -0.16f) }.Select(p => (p.X * size, p.Y * size))];

    /// <summary>
    /// The side ribbons end in a notch because their middle point, -0.6, is higher than the corners
    /// at -0.7; the main cloth does the reverse and ends in a point.
    /// </summary>
    private static Model Banner() => new Model()
        .Prism([(-0.56f, 0.5f), (0.56f, 0.5f), (0.56f, -0.34f), (0, -0.6f), (-0.56f, -0.34f)], 0.05f, default, Gold)
        .Decal([(-0.49f, 0.5f), (0.49f, 0.5f), (0.49f, -0.29f), (0, -0.52f), (-0.49f, -0.29f)], (0, 0, 0.025f), Velvet)
        .Bullseye(0.24f, (0, -0.12f, 0.035f), Gold, Plum, Gold)
        .Crown(0.16f, (0, 0.16f, 0.04f))
        .Box((1.66f, 0.08f, 0.08f), (0, 0.52f, 0.05f), Mahogany)
        .BothSides(side => side
            .Ball(0.08f, (0.83f, 0.52f, 0.05f), Gold)
            .Prism([(-0.08f, 0), (0.08f, 0), (0.08f, -0.7f), (0, -0.6f), (-0.08f, -0.7f)], 0.04f, (0.7f, 0.48f, 0), Plum)
            .Drum(0.07f, 0.18f, (0.7f, -0.34f, 0.04f), Gold, top: 0.02f, sides: 5));

    /// <summary>
    /// One antler is outlined on the positive x side, along its lower edge to the tip at (0.9,
    /// 0.58) and back over the tines, then repeated on the other side. The head is thicker than the
    /// antlers, with its front at 0.16 against 0.135, so it covers their roots.
    /// </summary>
    private static Model Antlers() => new Model()
        .Prism(Shield(0.85f), 0.06f, (0, -0.15f, 0), Gold)
        .Decal(Shield(0.68f), (0, -0.15f, 0.03f), Royal)
        .BothSides(side => side
            .Prism(
                [
                    (0.04f, -0.1f), (0.4f, -0.02f), (0.74f, 0.2f), (0.9f, 0.58f), (0.66f, 0.3f), (0.6f, 0.6f), (0.52f, 0.2f),
                    (0.4f, 0.13f), (0.33f, 0.52f), (0.26f, 0.1f),
                    (0.13f, 0.3f), (0.12f, 0.04f), (0.02f, 0.02f),
                ],
                0.07f, (0, 0, 0.1f), Gold)
            .Prism([(0.1f, -0.14f), (0.34f, -0.12f), (0.22f, -0.24f)], 0.04f, (0, 0, 0.1f), Brass)
            .Spot(0.028f, (0.07f, -0.17f, 0.165f), Ink, sides: 6))
        .Prism([(-0.15f, 0), (0.15f, 0), (0.15f, -0.2f), (0.06f, -0.44f), (-0.06f, -0.44f), (-0.15f, -0.2f)], 0.12f, (0, 0, 0.1f),
            Gold.Lighter(0.25f))
        .Spot(0.055f, (0, -0.4f, 0.16f), Red, sides: 6);
}
