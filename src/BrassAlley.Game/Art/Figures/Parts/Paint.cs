namespace BrassAlley.Game.Art;

/// <summary>Flat marks that follow a <see cref="Form"/>. A mark on a higher layer covers one on a lower.</summary>
internal static class Paint
{
    private const float LayerGap = 0.007f;
    private const float DegreesPerColumn = 30;
    private const float HeightPerRow = 0.14f;

    extension(Model model)
    {
        /// <summary>The form itself.</summary>
        public Model Solid(Form form, Color color, int columns, int rows) => model.Sheet(
            columns, rows, (u, v) => form.At(360 * u - 180, form.Between(form.Bottom, form.Top, v)), form.Center, color);

        /// <summary>An area between two heights, each with the degrees that it reaches to either side of a bearing.</summary>
        public Model Panel(
            Form form, Color color, (float Y, float Reach) from, (float Y, float Reach) to, float bearing = 0, int layer = 1) =>
            model.Sheet(
                (int)MathF.Ceiling(2 * MathF.Max(from.Reach, to.Reach) / DegreesPerColumn),
                (int)MathF.Ceiling(MathF.Abs(to.Y - from.Y) / HeightPerRow),
                (u, v) => form.At(
                    bearing + (2 * u - 1) * float.Lerp(from.Reach, to.Reach, v), form.Between(from.Y, to.Y, v), Lift(layer)),
                form.Center, color, Finish.Plain);

        public Model Band(Form form, Color color, float from, float to, int layer = 1) =>
            model.Panel(form, color, (from, 180), (to, 180), layer: layer);

        /// <summary>An oval.</summary>
        public Model Spot(
            Form form, Color color, float bearing, float y, float width, float? height = null, int layer = 1, int sides = 6,
            Finish finish = Finish.Plain) =>
            model.Sheet(
                sides, 1,
                (u, v) => form.At(
                    bearing + form.Degrees(v * width / 2 * float.SinPi(2 * u)),
                    y + v * (height ?? width) / 2 * float.CosPi(2 * u), Lift(layer)),
                form.Center, color, finish);

        /// <summary>A brush stroke between two places, whose middle sags by <paramref name="sag"/>.</summary>
        /// <param name="belly">The thickness that it gains, downwards, towards its middle.</param>
        public Model Stroke(
            Form form, Color color, (float Bearing, float Y) from, (float Bearing, float Y) to, float thickness, float sag = 0,
            float belly = 0, int layer = 1)
        {
            var run = new Vector2((to.Bearing - from.Bearing) / form.Degrees(1), to.Y - from.Y);
            var across = Vector2.Normalize(new Vector2(-run.Y, run.X)) * (run.X < 0 ? -thickness : thickness);
            var steps = Math.Max(sag == 0 && belly == 0 ? 1 : 3, (int)MathF.Ceiling(run.Length() / HeightPerRow));
            return model.Sheet(steps, 1, Point, form.Center, color, Finish.Plain);

            Vector3 Point(float u, float v) => form.At(
                float.Lerp(from.Bearing, to.Bearing, u) + form.Degrees(across.X * (v - 0.5f)),
                float.Lerp(from.Y, to.Y, u) + across.Y * (v - 0.5f) - 4 * u * (1 - u) * (sag + belly * (1 - v)),
                Lift(layer));
        }
    }

    private static float Lift(int layer) => (layer + 0.5f) * LayerGap;
}
