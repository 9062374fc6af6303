/*
 * Adds small props to a furniture model through extension methods that return a Model, so that
 * they chain with the joinery calls. Simple props are placed part by part from the point given.
 * Those that turn or scale as a whole are first built around the origin in a Model of their own
 * and then added in one step. Painted details lie a Coat above their surface, and seeds make rows
 * of bottles and books vary in a repeatable way.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The small things that make furniture look lived in.</summary>
internal static class Trinkets
{
    extension(Model model)
    {
        // The profile runs from the bottom to the top as radius and height, and starts and ends at
        // radius 0, which closes the shape.
        public Model Bulb(Xyz at, Color color, float radius = 0.055f) =>
            model.Lathe([(0, -radius), (radius, -radius / 2), (radius, radius / 2), (0, radius)], at, color, sides: 5,
                finish: Finish.Glowing);

        // The point given is not the middle: the gem reaches a full radius below it but only 0.7
        // of one above.
        public Model Gem(float radius, Xyz at, Color color) =>
            model.Lathe(
                [(0, -radius), (radius, radius * 0.2f), (radius * 0.55f, radius * 0.7f), (0, radius * 0.7f)], at, color, sides: 5);

        // Drawn in units of the radius and scaled at the end: 0.12 gives a crown 0.264 wide and
        // 0.174 tall. The jewel's z of 0.27 clears the front face at 0.25.
        public Model Crown(float radius, Xyz on) => model.Add(
            new Model()
                .Prism([(-0.8f, 0), (0.8f, 0), (1.1f, 1.15f), (0.5f, 0.7f), (0, 1.45f), (-0.5f, 0.7f), (-1.1f, 1.15f)],
                    0.5f, default, Gold)
                .Panel(0.42f, 0.42f, (0, 0.45f, 0.27f), Red, roll: 45),
            on, scale: radius);

        // The stack is a single drum, so its triangles do not grow with the count; four coins are
        // 0.2 tall.
        public Model Coins(int count, Xyz on) => model
            .Drum(0.1f, 0.05f * count, on, Gold, sides: 7)
            .Disc(0.06f, on.Moved(y: 0.05f * count + Joinery.Coat), Brass, sides: 7);

        // The band is moved only upward and shares the yaw, which keeps it square across the
        // notes.
        public Model Banknotes(Xyz on, float yaw) =>
            model.Block((0.3f, 0.08f, 0.17f), on, Leaf, yaw: yaw).Inlay(0.08f, 0.17f, on.Moved(y: 0.08f), Cream, yaw);

        public Model Ingot(Xyz on, float yaw = 0) =>
            model.Block((0.32f, 0.11f, 0.17f), on, Gold.Lighter(0.2f), taper: 0.78f, yaw: yaw);

        // The cartridges stand on the lid at 0.12, at x -0.07, 0 and 0.07, and the yaw turns them
        // together with the box.
        public Model AmmoBox(Xyz on, Color color, float yaw = 0) => model.Add(
            new Model()
                .Block((0.24f, 0.12f, 0.17f), default, color)
                .Panel(0.13f, 0.06f, (0, 0.06f, 0.085f), Cream)
                .Across(3, 0.14f, (box, x, _) =>
                    box.Block((0.045f, 0.08f, 0.045f), (x, 0.12f, 0), Gold, taper: 0.4f, finish: Finish.Plain)),
            on, (0, yaw, 0));

        // Body and neck heights are fractions of the height, while the radii are fixed, so taller
        // bottles look slimmer. The label's z of 0.068 plus the Coat lies just outside the body's
        // radius of 0.07.
        public Model Bottle(Xyz on, Color color, float height = 0.36f, Finish finish = Finish.Plain) => model
            .Lathe([(0.07f, 0), (0.07f, height * 0.55f), (0.028f, height * 0.72f), (0.028f, height), (0, height)], on, color,
                sides: 5, finish: finish)
            .Panel(0.075f, height * 0.26f, on.Moved(y: height * 0.3f, z: 0.068f), Cream);

        // The span runs between the middles of the first and last bottles. Heights cycle through
        // three sizes: seed 5 with three bottles gives 0.4, 0.32 and 0.36.
        public Model Bottles(int count, float span, Xyz on, int seed = 0) =>
            model.Across(count, span, (row, x, i) => row.Bottle(on.Moved(x), Assorted(seed + i), 0.32f + 0.04f * ((seed + i) % 3)));

        // The cup is solid; a disc just above its rim, narrower than the 0.08 opening, makes it
        // look full.
        public Model Cup(Xyz on, Color color, Color drink) => model
            .Drum(0.055f, 0.14f, on, color, top: 0.08f, sides: 6)
            .Disc(0.06f, on.Moved(y: 0.14f + Joinery.Coat), drink, sides: 6);

        /// <summary>A row of books of uneven height, spines to the front.</summary>
        public Model Books(int count, Xyz on, int seed = 0) => model.Across(count, 0.135f * (count - 1), (row, x, i) =>
        {
            // Stepping by two mixes the heights: seed 0 gives 0.27, 0.35, 0.31 and then repeats.
            // Books are 0.135 apart and 0.12 thick, which leaves narrow gaps.
            var height = 0.27f + 0.04f * ((seed + i * 2) % 3);
            return row.Block((0.12f, height, 0.26f), on.Moved(x), Assorted(seed + i), finish: Finish.Plain).Panel(
                0.12f, 0.04f, on.Moved(x, height - 0.08f, 0.13f), Cream);
        });

        // Drawn one unit tall and scaled, so the base and handles grow with the height. The
        // profile ends at 0.9 on the axis, below the rim at 1, which hollows the cup.
        public Model Trophy(float height, Xyz on, Color color) => model.Add(
            new Model()
                .Block((0.42f, 0.16f, 0.42f), default, Mahogany, finish: Finish.Plain)
                .Lathe([(0.17f, 0.16f), (0.06f, 0.36f), (0.28f, 0.62f), (0.33f, 1), (0, 0.9f)], default, color, sides: 6)
                .BothSides(side => side.Decal([(0.2f, 0.55f), (0.5f, 0.72f), (0.52f, 0.95f), (0.3f, 0.95f), (0.3f, 0.85f),
                    (0.41f, 0.85f), (0.39f, 0.76f)], default, color)),
            on, scale: height);

        // The flame has a fixed height of 0.2 on top of the height given, so a 0.3 candle reaches
        // 0.5.
        public Model Candle(Xyz on, float height = 0.2f) => model
            .Block((0.075f, height, 0.075f), on, Cream)
            .Lathe(
                [(0, 0), (0.06f, 0.06f), (0, 0.2f)], on.Moved(y: height), Orange.Lighter(0.3f), sides: 4, finish: Finish.Glowing);

        // The profile narrows to 0.02 and widens again to 0.03, which forms the button on top.
        public Model DeskBell(Xyz on) =>
            model.Lathe([(0.11f, 0), (0.09f, 0.08f), (0.02f, 0.12f), (0.03f, 0.16f), (0, 0.16f)], on, Gold, sides: 6);

        // The shade starts at 0.24, the top of the foot, and ends at 0.44. The glowing disc there
        // is narrower than the shade's 0.1 opening, so a rim of shade stays visible.
        public Model TableLamp(Xyz on, Color shade) => model
            .Drum(0.09f, 0.24f, on, Gold, top: 0.02f, sides: 5)
            .Drum(0.19f, 0.2f, on.Moved(y: 0.24f), shade, top: 0.1f)
            .Disc(0.08f, on.Moved(y: 0.44f + Joinery.Coat), Lamplight, sides: 8, finish: Finish.Glowing);

        /// <summary>Painted rings that face the front, from the outside in.</summary>
        public Model Bullseye(float radius, Xyz at, params Color[] rings) => model.Repeat(rings.Length, (face, i) =>
            face.Spot(radius * (1 - (float)i / rings.Length), at.Moved(z: i * Joinery.Coat / 2), rings[i],
                sides: radius > 0.25f ? 16 : 10));

        /// <summary>A sheet of paper with a picture and two lines of print.</summary>
        public Model Poster(float width, float height, Xyz at, Color paper, Color print, float roll = 0) => model.Add(
            new Model()
                .Panel(width, height, default, paper)
                .PaintedStar(width * 0.34f, (0, height * 0.15f, Joinery.Coat), print)
                .Panel(width * 0.7f, height * 0.07f, (0, height * -0.22f, Joinery.Coat), print)
                .Panel(width * 0.45f, height * 0.06f, (0, height * -0.36f, Joinery.Coat), print),
            at, (0, 0, roll));
    }
}
