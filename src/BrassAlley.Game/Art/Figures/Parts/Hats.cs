namespace BrassAlley.Game.Art;

/// <summary>Hats, and the pieces that they are made of. A piece stands on y = 0 until <c>Worn</c> puts it on the head.</summary>
internal static class Hats
{
    private const int Sides = 10;

    extension(Model model)
    {
        /// <summary>Puts a hat on, pushed back so that the face shows from above.</summary>
        public Model Worn(Func<Model, Model> hat, float height = 0.18f, float tilt = 6, float roll = 0, float yaw = 0) =>
            model.Group(worn => worn.Group(hat, turn: (0, yaw, 0)), (-roll / 200, height, -0.03f), (-tilt, 0, roll));

        /// <param name="curl">How much higher the edge is than the middle.</param>
        public Model Brim(Color color, float radius, float curl = 0.02f) =>
            model.Lathe([(0.2f, -0.03f), (radius, curl), (0.2f, 0.05f)], default, color, sides: 12);

        public Model Crown(Color color, float radius, float height, float top) => model.Lathe(
            [(radius, 0), (top, height - 0.05f), (top * 0.78f, height), (0, height + 0.015f)], default, color, sides: Sides);

        public Model Bowl(Color color, float height = 0.3f, float radius = 0.46f) =>
            model.Mound((2 * radius, height, 1.9f * radius), default, color);

        public Model Ribbon(Color color, float radius, float y = 0.03f, float height = 0.09f) => model.Lathe(
            [(radius + 0.015f, y), (radius + 0.012f, y + height)], default, color, sides: Sides, finish: Finish.Plain);

        /// <summary>A thick rim: a turn-up, a sweatband, a fur trim.</summary>
        public Model Roll(Color color, float radius = 0.49f, float height = 0.16f) => model.Group(
            roll => roll.Lathe(
                [(radius - 0.1f, -height / 2), (radius, -height / 4), (radius, height / 4), (radius - 0.1f, height / 2)], default,
                color, sides: Sides),
            (0, 0.03f, 0), scale: (1, 1, 0.95f));

        public Model Peak(Color color, float length = 0.24f) =>
            model.Puff((0.66f, 0.09f, 2 * length + 0.1f), (0, 0.03f, 0.36f), color, (6, 0, 0), sides: 8);

        /// <summary>A hat with a brim, a crown and a ribbon, that sits on top of the hair.</summary>
        public Model BrimmedHat(Color color, Color ribbon, float brim, float height, float top = 0.3f, float curl = 0.04f) =>
            model.Brim(color, brim, curl).Crown(color, 0.36f, height, top).Ribbon(ribbon, 0.36f + MathF.Max(top - 0.36f, 0) / 3);

        /// <summary>The cap of a uniform.</summary>
        public Model PeakedCap(Color color, Color band, float height = 0.3f) => model.Worn(cap => cap
            .Lathe(
                [(0.43f, 0), (0.42f, 0.11f), (0.53f, height - 0.07f), (0.46f, height), (0, height + 0.03f)], default, color,
                sides: Sides)
            .Ribbon(band, 0.43f, y: 0, height: 0.1f).Peak(Dyes.Black, length: 0.18f)
            .Bead((0.17f, 0.2f, 0.08f), (0, 0.17f, 0.5f), Palette.Gold, (20, 0, 0))
            .Disc(0.13f, (0, height + 0.035f, 0), band, sides: 8));

        public Model Beanie(Color color, Color turnUp) =>
            model.Worn(hat => hat.Bowl(color, height: 0.4f).Roll(turnUp).Ball(0.1f, (0, 0.44f, 0), turnUp));

        public Model Beret(Color color, float size, float roll) => model.Worn(
            hat => hat
                .Puff((size, size * 0.3f, size), default, color, sides: Sides)
                .Bead((0.07f, 0.16f, 0.07f), (0, size * 0.18f, 0), color),
            height: 0.36f, roll: roll);

        /// <summary>A ring of points: a crown or, with a few at the front only, a tiara.</summary>
        public Model Coronet(Color color, float radius, int points, float spread = 360) => model
            .Cylinder(radius, 0.1f, (0, 0.05f, 0), color, sides: 8)
            .Repeat(points, (crown, i) => crown.Group(
                point => point.Lathe([(0.08f, 0), (0, 0.18f)], (0, 0.08f, radius - 0.05f), color, (14, 0, 0), sides: 4),
                turn: (0, spread * (i - (points - 1) / 2f) / points, 0)));

        /// <summary>A knot at the back of the head, with two loose ends.</summary>
        public Model Knot(Color color, float y, float length) => model.BothSides(side => side.Tuft(
            (0, y, -0.42f), (length * 0.5f, y + 0.12f, -0.5f - length * 0.5f), (length, y - length * 0.5f, -0.5f - length * 0.4f),
            0.075f, color, 0.8f));

        public Model Horns(Color color, float y) => model.BothSides(side => side.Tuft(
            (0.34f, y, 0), (0.76f, y, 0.03f), (0.64f, y + 0.46f, 0.08f), 0.11f, color, swell: 0.1f, rows: 4));
    }
}
