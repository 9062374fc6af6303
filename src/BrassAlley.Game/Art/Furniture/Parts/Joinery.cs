using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>
/// What furniture is put together from. <c>on</c> is the middle of a thing's underside, so that things stack by their heights;
/// <c>at</c> is its middle.
/// </summary>
internal static class Joinery
{
    /// <summary>How far paint lies off its surface, so that the two do not flicker.</summary>
    public const float Coat = 0.006f;

    /// <summary>Turns what faces up to face the front.</summary>
    public static readonly Xyz Upright = (90, 0, 0);

    public static Xyz Moved(this Xyz point, float x = 0, float y = 0, float z = 0) => (point.X + x, point.Y + y, point.Z + z);

    /// <summary>Evenly spaced places from one point to another, both included.</summary>
    public static IEnumerable<Xyz> Along(int count, Xyz from, Xyz to) =>
        Enumerable.Range(0, count).Select(i => (Xyz)Vector3.Lerp(from, to, i / (count - 1f)));

    extension(Model model)
    {
        public Model Block(
            Xyz size, Xyz on, Color color, float bevel = 0, float taper = 1, float yaw = 0, Finish finish = default) =>
                model.Box(size, on.Moved(y: size.Y / 2), color, bevel, (0, yaw, 0), taper, finish);

        public Model Drum(
            float radius, float height, Xyz on, Color color, float? top = null, int sides = 8, Finish finish = default) =>
                model.Cylinder(radius, height, on.Moved(y: height / 2), color, top, sides: sides, finish: finish);

        /// <summary>A short cylinder that faces the front.</summary>
        public Model Wheel(float radius, float depth, Xyz at, Color color, int sides = 12, Finish finish = default) =>
            model.Cylinder(radius, depth, at, color, turn: Upright, sides: sides, finish: finish);

        public Model Ball(float radius, Xyz at, Color color, Finish finish = default) =>
            model.Sphere(radius, at, color, sides: 6, finish);

        /// <summary>A square rod, the cheapest line between two points.</summary>
        public Model Strut(Xyz from, Xyz to, float radius, Color color, Finish finish = default) =>
            model.Rod(from, to, radius, color, sides: 4, finish);

        /// <summary>A painted rectangle that faces the front.</summary>
        public Model Panel(float width, float height, Xyz at, Color color, float roll = 0, Finish finish = Finish.Plain) =>
            model.Decal(
                [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)], at,
                color, roll, finish);

        /// <summary>A painted shape that faces the front.</summary>
        public Model Decal(
            ReadOnlySpan<(float X, float Y)> outline, Xyz at, Color color, float roll = 0, Finish finish = Finish.Plain) =>
                model.Prism(outline, 0, at.Moved(z: Coat), color, (0, 180, roll), finish);

        /// <summary>A painted circle that faces the front.</summary>
        public Model Spot(float radius, Xyz at, Color color, int sides = 10, Finish finish = Finish.Plain) =>
            model.Disc(radius, at.Moved(z: Coat), color, Upright, sides, finish);

        public Model PaintedStar(float radius, Xyz at, Color color) =>
            model.Star(radius, 0, at.Moved(z: Coat), color, (0, 180, 0), Finish.Plain);

        /// <summary>A painted rectangle that faces up.</summary>
        public Model Inlay(float width, float depth, Xyz on, Color color, float yaw = 0) =>
            model.Patch(width, depth, on.Moved(y: Coat), color, (0, yaw, 0));

        /// <summary>Adds something at evenly spaced x, the first and the last a span apart.</summary>
        public Model Across(int count, float span, Func<Model, float, int, Model> add) =>
            model.Repeat(count, (row, i) => add(row, count == 1 ? 0 : span * (i / (count - 1f) - 0.5f), i));

        /// <summary>Adds copies of a part, turned evenly about the upright through a point.</summary>
        public Model Around(int count, Xyz at, Func<Model, int, Model> part) =>
            model.Repeat(count, (ring, i) => ring.Add(part(new Model(), i), at, (0, 360f * i / count, 0)));

        /// <summary>Four legs, whose middles are the span's x and z apart and which are its y tall.</summary>
        public Model Legs(Xyz span, float thickness, Color color, Xyz on = default) => model.Repeat(4, (legs, i) => legs.Block(
            (thickness, span.Y, thickness), on.Moved(x: span.X * (i % 2 - 0.5f), z: span.Z * (i / 2 - 0.5f)), color));

        /// <summary>A slab of boards that run along x, with the joints showing on top.</summary>
        public Model Boards(Xyz size, Xyz on, Color color, int count = 3) => model
            .Block(size, on, color)
            .Repeat(count - 1, (top, i) =>
                top.Inlay(size.X, 0.025f, on.Moved(y: size.Y, z: size.Z * ((i + 1f) / count - 0.5f)), color.Darker(0.35f)));

        public Model Crate(Xyz size, Xyz on, Color color, float yaw = 0)
        {
            const float batten = 0.16f;
            var front = new Model()
                .Panel(size.X - batten, size.Y - batten, (0, size.Y / 2, 0), color.Darker(0.3f))
                .Panel(float.Hypot(size.X - batten, size.Y - batten), 0.09f, (0, size.Y / 2, Coat), color,
                    roll: float.RadiansToDegrees(MathF.Atan2(size.Y - batten, size.X - batten)));
            return model.Add(new Model().Boards(size, default, color).Add(front, (0, 0, size.Z / 2)), on, (0, yaw, 0));
        }

        public Model Barrel(float radius, float height, Xyz on, Color color) => model
            .Lathe([(0, 0), (radius * 0.82f, 0), (radius, height * 0.3f), (radius, height * 0.7f), (radius * 0.82f, height),
                (0, height)], on, color, sides: 10)
            .Repeat(2, (barrel, i) => barrel.Lathe(
                [(radius + 0.01f, -0.03f), (radius + 0.01f, 0.03f)], on.Moved(y: height * (0.3f + 0.4f * i)), Steel, sides: 10,
                finish: Finish.Plain))
            .Disc(radius * 0.7f, on.Moved(y: height + Coat), color.Darker(0.25f), sides: 10);

        /// <summary>An open case; its shelves part the height evenly, the lowest being its floor.</summary>
        public Model Shelving(Xyz size, Xyz on, int shelves, Color frame, Color back) => model
            .Block((size.X - 0.1f, size.Y, 0.05f), on.Moved(z: 0.025f - size.Z / 2), back)
            .Across(2, size.X - 0.1f, (sides, x, _) => sides.Block((0.1f, size.Y, size.Z), on.Moved(x), frame))
            .Repeat(shelves, (boards, i) =>
                boards.Block((size.X - 0.2f, 0.07f, size.Z - 0.04f), on.Moved(y: size.Y * i / shelves), frame));

        /// <summary>A framed door or drawer front with its knob.</summary>
        public Model Door(float width, float height, Xyz at, Color color, Color trim) => model
            .Panel(width, height, at, trim)
            .Panel(width - 0.07f, height - 0.07f, at.Moved(z: Coat), color)
            .Spot(0.04f, at.Moved(z: 2 * Coat), trim, sides: 6);

        /// <summary>A round pillar with a square foot and head.</summary>
        public Model Pillar(float radius, float height, Xyz on, Color shaft, Color trim) => model
            .Lathe([(radius, 0), (radius * 0.88f, height)], on, shaft, sides: 8)
            .Block((radius * 2.5f, 0.1f, radius * 2.5f), on, trim)
            .Block((radius * 2.5f, 0.1f, radius * 2.5f), on.Moved(y: height - 0.09f), trim);

        /// <summary>A round-topped board.</summary>
        public Model Arch(Xyz size, Xyz on, Color color, Finish finish = default) => model.Prism(
            [.. Enumerable.Range(0, 9).Select(i => (float.CosPi(i / 8f) * size.X / 2, float.SinPi(i / 8f) * size.Y))], size.Z, on,
                color, finish: finish);

        /// <summary>A fan of rays above a point.</summary>
        public Model Sunburst(float radius, Xyz at, Color color, Color other) => model
            .Arch((2 * radius, radius, 0.08f), at, color)
            .Repeat(4, (rays, i) => rays.Decal(
                [(0, 0), (radius * 0.2f, radius * 0.9f), (radius * -0.2f, radius * 0.9f)], at.Moved(z: 0.04f), other,
                roll: 45 * i - 67.5f));

        /// <summary>A see-through box with two glints on its lid.</summary>
        public Model GlassCase(Xyz size, Xyz on) => model
            .Block(size, on, Glass)
            .Inlay(0.1f, size.Z * 0.7f, on.Moved(size.X * 0.3f, size.Y), White.WithAlpha(0.5f), yaw: -25)
            .Inlay(0.04f, size.Z * 0.7f, on.Moved(size.X * 0.3f - 0.14f, size.Y), White.WithAlpha(0.5f), yaw: -25);

        /// <summary>Slanted warning stripes on a band that faces the front.</summary>
        public Model HazardBand(float width, float height, Xyz at) => model
            .Panel(width, height, at, Gold)
            .Across((int)(width / 0.24f), width - 0.24f, (band, x, _) => band.Decal(
                [(-0.1f, -height / 2), (0.01f, -height / 2), (0.1f, height / 2), (-0.01f, height / 2)], at.Moved(x, z: Coat), Ink));
    }
}
