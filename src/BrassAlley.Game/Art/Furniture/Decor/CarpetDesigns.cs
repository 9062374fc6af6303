/*
 * Draws five flat carpets from thin shapes stacked by coat number, and offers them through Family.
 * The private helpers at the end turn a coat number into a height, so the designs need only say
 * what covers what; the painted rug sets its own heights instead. Shapes that share a coat either
 * keep clear of each other or have the same colour, because two colours at one height would
 * flicker.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The carpet: coats of paint, each a hair above the last, so that shadows and feet stay on top.</summary>
internal static class CarpetDesigns
{
    /// <summary>
    /// Coat n lies at n times this: the highest in use, 7, is at 0.014.
    /// </summary>
    private const float CoatHeight = 0.002f;

    public static FurnitureFamily Family { get; } = new(
        "ditan", 6, 4, [new(StrawMat), new(PaintedRug), new(GreyRunner), new(RedCarpet), new(GoldThreadCarpet)])
    {
        ShadowSquareness = null,
        IconPitch = 55,
    };

    /// <summary>
    /// Odd columns of the weave move 0.23 one way and even ones 0.23 the other. That is half of the
    /// 0.92 between patches, which gives a chequered pattern.
    /// </summary>
    private static Model StrawMat() => new Model()
        .Fringe(4.6f, 2.9f, Straw.Darker(0.2f))
        .Field(1, 4.6f, 3, Wood)
        .Field(2, 4.44f, 2.84f, Straw)
        .Across(10, 3.87f, (weave, x, i) => weave.Across(3, 1.84f, (column, z, _) =>
            column.Field(3, 0.38f, 0.42f, Straw.Darker(0.12f), x, z + 0.23f * (i % 2 * 2 - 1))))
        .Field(4, 0.6f, 0.5f, Taupe.Lighter(0.35f), x: 1.5f, z: 0.8f, yaw: 12);

    private static Model PaintedRug()
    {
        // Listed from the outermost ring inwards; each later one is smaller and lies higher,
        // leaving a rim of the one before.
        Color[] rings = [Teal.Darker(0.3f), Teal, Cream, Coral, Gold.Lighter(0.3f), Cream, Teal, Mint];
        return new Model().Repeat(rings.Length, (rug, i) =>
        {
            // Radii run 1.67, 1.6, 1.4 and so on to 0.4; the extra 0.13 leaves the first as a thin
            // dark edge.
            var radius = 1.8f - 0.2f * i - (i == 0 ? 0.13f : 0);
            // Two half circles, 1.8 apart. The integer division k / 11 makes points 10 and 11
            // share the angle 1 at opposite ends, which draws a straight side; the last point
            // closes the other.
            var outline = Enumerable.Range(0, 22).Select(k => (Angle: (k - k / 11) / 10f, End: k < 11 ? 0.9f : -0.9f))
                .Select(point => (float.SinPi(point.Angle) * radius + point.End, float.CosPi(point.Angle) * radius));
            return rug.Prism([.. outline], 0, (0, 0.0017f * (i + 1), 0), rings[i], Joinery.Upright, Finish.Plain);
        });
    }

    /// <summary>
    /// Turned by 45 degrees, the 0.95 squares are 1.34 across, just under their spacing of 1.37, so
    /// neighbours don't touch.
    /// </summary>
    private static Model GreyRunner() => new Model()
        .Field(1, 5.9f, 3.2f, Steel)
        .Field(2, 5.7f, 3, Slate)
        .Across(2, 2.56f, (edges, z, _) => edges.Field(3, 5.7f, 0.1f, Chrome, z: z).Field(3, 5.7f, 0.07f, Diamond, z: z * 0.86f))
        .Across(4, 4.1f, (row, x, _) => row
            .Field(3, 0.95f, 0.95f, Silver, x, yaw: 45)
            .Field(4, 0.68f, 0.68f, Steel, x, yaw: 45)
            .Field(5, 0.3f, 0.3f, Diamond, x, yaw: 45));

    /// <summary>
    /// In the corners, i % 2 picks the side in x and the whole division i / 2 the side in z, giving
    /// (±2.1, ±1.15).
    /// </summary>
    private static Model RedCarpet() => new Model()
        .Fringe(5.6f, 3.6f, Gold)
        .Field(1, 5.6f, 3.7f, Wine)
        .Field(2, 5.2f, 3.3f, Gold)
        .Field(3, 5.04f, 3.14f, Velvet)
        .Medallion(4, 1.2f, Wine)
        .Medallion(5, 1, Velvet.Lighter(0.12f))
        .Star(6, 0.75f, Gold)
        .Repeat(4, (corners, i) => corners.Field(4, 0.36f, 0.36f, Gold, 4.2f * (i % 2 - 0.5f), 2.3f * (i / 2 - 0.5f), yaw: 45));

    /// <summary>
    /// The long rows include the corners, and the short ones stop a step before them, keeping the
    /// spacing near 0.43. A square looks the same after 90 degrees, so three of them at 15, 45 and
    /// 75 make twelve even rays.
    /// </summary>
    private static Model GoldThreadCarpet() => new Model()
        .Fringe(5.7f, 3.9f, Lamplight)
        .Field(1, 5.7f, 4, Brass)
        .Field(2, 5.56f, 3.86f, Night)
        .Across(2, 3.46f, (border, z, _) => border.Across(13, 5.16f, (row, x, _) => row.Field(3, 0.2f, 0.2f, Gold, x, z, yaw: 45)))
        .Across(2, 5.16f, (border, x, _) => border.Across(7, 2.6f, (row, z, _) => row.Field(3, 0.2f, 0.2f, Gold, x, z, yaw: 45)))
        .Field(3, 4.8f, 3.1f, Gold)
        .Field(4, 4.64f, 2.94f, Plum)
        .Repeat(3, (rays, i) => rays.Field(5, 1.9f, 1.9f, Gold, yaw: 30 * i + 15))
        .Medallion(6, 0.88f, Velvet)
        .Star(7, 0.7f, Lamplight)
        .Repeat(4, (corners, i) => corners.Star(5, 0.34f, Gold, 3.7f * (i % 2 - 0.5f), 2 * (i / 2 - 0.5f)));

    extension(Model carpet)
    {
        private Model Field(int coat, float width, float depth, Color color, float x = 0, float z = 0, float yaw = 0) =>
            carpet.Patch(width, depth, (x, coat * CoatHeight, z), color, (0, yaw, 0));

        private Model Medallion(int coat, float radius, Color color) =>
            carpet.Disc(radius, (0, coat * CoatHeight, 0), color, sides: 24);

        private Model Star(int coat, float radius, Color color, float x = 0, float z = 0) =>
            carpet.Star(radius, 0, (x, coat * CoatHeight, z), color, (90, 180, 0), Finish.Plain);

        // Tassel centres lie 0.08 beyond each end, so tassels 0.16 long begin exactly at the edge
        // of the field and can share its coat. The count is cut to a whole number: a depth of 2.9
        // gives 14.
        private Model Fringe(float width, float depth, Color color) => carpet.Across(2, width + 0.16f, (ends, x, _) =>
            ends.Across((int)(depth * 5), depth - 0.1f, (tassels, z, _) => tassels.Field(1, 0.16f, 0.09f, color, x, z)));
    }
}
