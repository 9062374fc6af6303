/*
 * Builds wall decorations in thin layers that step forward from the wall. Most framed pieces start
 * with Frame, whose face lies at z = 0.08, and add their content at slightly larger z so that it
 * is not hidden or flickering. Width and height are centred on the origin, so callers place a
 * piece by its middle.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;

namespace BrassAlley.Game.Art;

/// <summary>What hangs on the walls. Each has its back at z = 0 and its middle at the origin.</summary>
internal static class Fittings
{
    private const float Coat = Joinery.Coat;

    /// <summary>
    /// The frame grows with the number of guns, and they hang from top to bottom in argument order.
    /// With no arguments an empty frame 0.3 high remains.
    /// </summary>
    public static Model GunRack(params int[] guns)
    {
        var height = 0.3f + 0.62f * guns.Length;
        return Frame(1.75f, height, Wood, Cream).Each(guns.Index(), (rack, gun) =>
        {
            // Centres the rows on the frame. Two guns give 0.31 and -0.31, three give 0.62, 0 and
            // -0.62. Dividing by 2f matters, as integer division would push an even number of rows
            // off centre.
            var y = 0.62f * ((guns.Length - 1) / 2f - gun.Index);
            return rack.Add(Guns.ModelOf(gun.Item), (0.3f, y - 0.12f, 0.17f), (0, -90, 0), 1.05f);
        });
    }

    /// <summary>
    /// Depth orders the layers: skyline at 0.09, glazing bars at 0.1, curtains at 0.16 and the rod
    /// at 0.2.
    /// </summary>
    public static Model Window(Color curtain) => Frame(1.4f, 1.6f, Cream, Sky, Finish.Glowing)
        .Decal([(-0.6f, -0.7f), (0.6f, -0.7f), (0.6f, -0.3f), (0.3f, -0.3f), (0.3f, 0.05f), (0, 0.05f), (0, -0.4f), (-0.25f, -0.4f),
            (-0.25f, -0.15f), (-0.6f, -0.15f)], (0, 0, 0.09f), Sky.Darker(0.18f), finish: Finish.Glowing)
        .Panel(0.06f, 1.4f, (0, 0, 0.1f), Cream)
        .Panel(1.2f, 0.06f, (0, 0.15f, 0.1f), Cream)
        .Block((1.6f, 0.08f, 0.3f), (0, -0.86f, 0.1f), Cream)
        .BothSides(side => side.Prism(
            [(0.3f, 0.85f), (0.82f, 0.85f), (0.82f, -0.7f), (0.58f, -0.7f), (0.68f, -0.2f)], 0.06f, (0, 0, 0.16f), curtain))
        .Strut((-0.92f, 0.87f, 0.2f), (0.92f, 0.87f, 0.2f), 0.045f, Gold);

    public static Model Poster(Color paper, Color print, float roll) =>
        new Model().Poster(0.72f, 1, (0, 0, 0.02f), paper, print, roll);

    /// <summary>A paper target that somebody was proud of.</summary>
    public static Model BestScore() => Frame(0.9f, 1.05f, Gold, Cream)
        .Bullseye(0.32f, (0, 0, 0.09f), Red, Cream, Red)
        .Repeat(3, (sheet, i) => sheet.Spot(0.035f, (0.09f * i - 0.08f, 0.08f * (i % 2), 0.11f), Ink, sides: 5));

    /// <summary>
    /// Each hand is centred about half its length from the middle, so one end rests on the axle.
    /// Coat lifts the hands off the dial.
    /// </summary>
    public static Model Clock() => new Model()
        .Wheel(0.36f, 0.1f, (0, 0, 0.05f), Gold)
        .Spot(0.29f, (0, 0, 0.1f), White, sides: 12)
        .Panel(0.04f, 0.24f, (0, 0.11f, 0.1f + Coat), Ink)
        .Panel(0.18f, 0.05f, (-0.07f, 0, 0.1f + Coat), Ink);

    /// <summary>
    /// The glow is turned upright because a blob otherwise lies flat. The arm ends at the lantern's
    /// foot, so the two must move together.
    /// </summary>
    public static Model Sconce() => new Model()
        .Blob(1.5f, 1.9f, (0, 0.1f, 0.02f), Lamplight.WithAlpha(0.4f), core: 0.25f, turn: Joinery.Upright)
        .Block((0.14f, 0.3f, 0.06f), (0, -0.4f, 0.03f), Brass)
        .Strut((0, -0.36f, 0), (0, -0.16f, 0.28f), 0.035f, Brass)
        .Add(Lantern(), (0, -0.18f, 0.28f), scale: 0.75f);

    /// <summary>A globe lamp that stands on the origin.</summary>
    public static Model Lantern() => new Model()
        .Block((0.3f, 0.07f, 0.3f), default, Brass)
        // Lit on every side, so that it seems to glow and yet keeps its outline.
        .Group(globe => globe.Sphere(0.23f, (0, 0.29f, 0), Lamplight.Lighter(0.3f)).ShadedTowards((0, 4, 0)))
        .Drum(0.1f, 0.1f, (0, 0.49f, 0), Brass, top: 0.02f, sides: 6);

    /// <summary>A sagging string of little flags.</summary>
    public static Model Bunting(float length) => new Model().Across((int)(length / 0.34f), length - 0.3f, (line, x, i) =>
    {
        // Runs from about -1 to 1 along the string. The parabola puts the flag in the middle 0.22
        // below the ends, and the roll, proportional to the same value, tilts each flag with the
        // curve.
        var along = 2 * x / length;
        return line.Decal(
            [(-0.15f, 0), (0.15f, 0), (0, -0.34f)], (x, 0.22f * (along * along - 1), 0.24f), Assorted(i), roll: -12 * along);
    });

    /// <summary>
    /// The box is centred at half its thickness, which puts the back at z = 0. The ground is 0.18
    /// smaller each way, leaving a visible border of 0.09.
    /// </summary>
    private static Model Frame(float width, float height, Color frame, Color ground, Finish finish = Finish.Plain) => new Model()
        .Box((width, height, 0.08f), (0, 0, 0.04f), frame)
        .Panel(width - 0.18f, height - 0.18f, (0, 0, 0.08f), ground, finish: finish);
}
