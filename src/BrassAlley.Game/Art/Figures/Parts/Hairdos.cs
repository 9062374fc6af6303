namespace BrassAlley.Game.Art;

/// <summary>Hair and whiskers, about the middle of the head.</summary>
internal static class Hairdos
{
    private const int Columns = 14;

    private static readonly Form Skull = Form.Skull;

    extension(Model model)
    {
        /// <summary>Hair that lies on the skull, down to a line through three heights.</summary>
        /// <param name="jag">How ragged the fringe is; below 0 it has a parting in the middle, above 0 a point.</param>
        /// <param name="sweep">How much lower the fringe hangs on the right than on the left.</param>
        /// <param name="hatted">Leaves out the top, which a hat hides.</param>
        public Model Hair(
            Color color, float front = 0.21f, float side = 0.02f, float back = -0.26f, float jag = 0, float sweep = 0,
            float volume = 0.05f, bool hatted = false)
        {
            var hairline = new Curve((0, front), (45, front - 0.02f), (80, side), (100, side - 0.03f), (140, back));
            var rows = hatted ? 3 : 5;
            return model.Sheet(Columns, rows, Point, default, color);

            Vector3 Point(float u, float v)
            {
                // The columns crowd towards the face, and the first row is the lip that turns in to the skin.
                var bearing = 180 * float.CopySign(MathF.Pow(MathF.Abs(2 * u - 1), 1.35f), u - 0.5f);
                var tooth = MathF.Abs(u * Columns % 2 - 1) - 0.5f;
                var fringe = Math.Clamp((75 - MathF.Abs(bearing)) / 30, 0, 1) * (jag * tooth - sweep * bearing / 60);
                var (lip, climb) = (MathF.Min(v * rows, 1), MathF.Max(v * rows - 1, 0) / (rows - 1));
                var top = hatted ? 0.24f + 0.07f * float.CosPi(bearing / 180) : Skull.Top;
                var y = Skull.Between(hairline.At(MathF.Abs(bearing)) + fringe + 0.015f * lip, top, climb);
                return Skull.At(bearing, y, float.Lerp(-0.025f, volume, float.SinPi(lip / 2)));
            }
        }

        /// <summary>A cloth over all of the head but the face.</summary>
        public Model Hood(Color color, float brow = 0.19f, float volume = 0.07f) =>
            model.Hair(color, brow, side: -0.33f, back: -0.37f, volume: volume);

        /// <summary>The mass of hair that hangs round the back and the ears.</summary>
        public Model Mane(Color color, float length = 0.36f, float width = 1.02f) =>
            model.Puff((width, length + 0.3f, 0.76f), (0, 0.15f - length / 2, -0.13f), color, sides: 8);

        public Model Bun(Color color, float size, float height = 0) =>
            model.Puff((size, size + height, size), (0, 0.36f + (size + height) * 0.32f, -0.1f), color, (-10, 0, 0), sides: 8);

        public Model Ponytail(Color color) =>
            model.Tuft((0, 0.08f, -0.38f), (0, 0.12f, -0.8f), (0.04f, -0.5f, -0.58f), 0.16f, color, 0.8f, 4);

        /// <summary>A plait that falls from behind the right ear.</summary>
        public Model Plait(Color color, Color ribbon, float thickness = 0.09f) => model
            .Repeat(2, (plait, i) => plait.Puff(
                (2.2f * thickness, 0.26f, 2.2f * thickness), (0.44f + 0.03f * i, -0.15f - 0.18f * i, 0.02f + 0.07f * i), color,
                sides: 5))
            .Bead((0.16f, 0.1f, 0.16f), (0.48f, -0.46f, 0.12f), ribbon).Bead((0.15f, 0.2f, 0.15f), (0.49f, -0.55f, 0.14f), color);

        /// <summary>Curls in an arc over or round the head, from one angle above level to another.</summary>
        public Model Curls(Color color, int count, float radius, float from, float to) => model.Repeat(count, (curls, i) =>
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (count - 1f)) / 180);
            return curls.Ball(radius, (cos * 0.45f, sin * 0.39f, -0.05f), color);
        });

        /// <summary>A lock that stands away from the skull.</summary>
        public Model Spike(Color color, float bearing, float y, float length, float radius = 0.13f) => model.Tuft(
            Skull.At(bearing, y, -0.04f), Skull.At(bearing, y, length * 0.7f),
            Skull.At(bearing, y, length) + Vector3.UnitY * length * 0.4f, radius, color, swell: 0.15f, rows: 2);

        public Model Beard(Color color, float length = 0.2f, float width = 0.7f) => model
            .Puff(
                (width, 0.3f + length, 0.52f), (0, -0.22f - length / 2, 0.17f + length / 5), color, (-length * 40, 0, 0),
                sides: 8)
            .Moustache(color, droop: 0.06f, forward: 0.04f);

        /// <param name="droop">How far the tips hang; below 0 they curl up.</param>
        public Model Moustache(Color color, float droop = 0.04f, float thickness = 0.055f, float forward = 0) => model.BothSides(
            side => side.Tuft(
                (-0.01f, -0.135f, 0.39f + forward), (0.15f, -0.16f + MathF.Min(droop, 0), 0.41f + forward),
                (0.25f, -0.15f - droop, 0.34f + forward), thickness, color, swell: 0.75f));

        public Model Stubble(Color skin) => model.Panel(Skull, skin.Darker(0.2f), (-0.36f, 75), (-0.13f, 52), layer: 0);

        public Model Freckles() => model.BothSides(side => side.Repeat(
            3, (cheek, i) => cheek.Spot(Skull, Dyes.Bronze, 29 + 7 * i, -0.115f - 0.03f * (i % 2), 0.03f, layer: 2, sides: 4)));
    }
}
