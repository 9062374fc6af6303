namespace BrassAlley.Game.Art;

/// <summary>What is worn on the trunk, in heights above the floor.</summary>
internal static class Clothes
{
    private const float Collarbone = 1.02f;
    private const float Hem = 0.46f;

    private static readonly Form Trunk = Form.Trunk;

    extension(Model model)
    {
        /// <summary>The V of a shirt under a jacket.</summary>
        public Model Vee(Color shirt, float downTo = 0.64f) => model.Panel(Trunk, shirt, (downTo, 2), (Collarbone, 44), layer: 2);

        /// <summary>What shows of a shirt where a coat hangs open.</summary>
        public Model OpenFront(Color shirt, float reach = 20) =>
            model.Panel(Trunk, shirt, (Hem, reach), (Collarbone, reach * 1.4f));

        public Model Tie(Color color, float skew = 0) => model.Stroke(Trunk, color, (0, 0.98f), (skew, 0.66f), 0.07f, layer: 3);

        public Model BowTie(Color color) => model.Prism(
            [(0, 0.02f), (-0.14f, 0.075f), (-0.14f, -0.075f), (0, -0.02f), (0.14f, -0.075f), (0.14f, 0.075f)], 0.04f,
            (0, 0.93f, 0.23f), color, finish: Finish.Plain);

        public Model Buttons(Color color, float bearing = 0, int count = 3) =>
            model.Repeat(count, (coat, i) => coat.Spot(Trunk, color, bearing, 0.56f + 0.12f * i, 0.06f, layer: 3, sides: 4));

        public Model DoubleBreasted(Color buttons) => model.BothSides(side => side.Buttons(buttons, bearing: 20));

        public Model Belt(Color color, Color buckle, float width = 0.07f) => model
            .Band(Trunk, color, 0.56f - width / 2, 0.56f + width / 2, layer: 3)
            .Spot(Trunk, buckle, 0, 0.56f, width * 1.9f, width * 1.5f, layer: 5);

        public Model Hoops(Color color, int count = 3, float width = 0.075f) =>
            model.Repeat(count, (top, i) => top.Band(Trunk, color, 0.52f + 0.45f * i / count, 0.52f + 0.45f * i / count + width));

        public Model Stripes(Color color, int count = 10, float width = 0.02f) => model.Repeat(count, (top, i) => top
            .Stroke(Trunk, color, (360 * (i + 0.5f) / count, Hem), (360 * (i + 0.5f) / count, 0.99f), width));

        /// <summary>Marks scattered all round, in turn from some colours.</summary>
        public Model Dots(float size, params Color[] colors) => model.Repeat(
            11, (top, i) => top.Spot(Trunk, colors[i % colors.Length], i * 137.5f, 0.54f + 0.035f * i, size, layer: 2));

        public Model Braces(Color color, float width = 0.055f) => model.BothSides(side => side
            .Stroke(Trunk, color, (26, 0.52f), (42, Collarbone), width, layer: 2)
            .Stroke(Trunk, color, (198, 0.52f), (138, Collarbone), width, layer: 2));

        /// <summary>A strap from the right shoulder to the left hip.</summary>
        public Model Sash(Color color, float width = 0.06f) => model
            .Stroke(Trunk, color, (-70, 0.52f), (48, 1), width, layer: 4)
            .Stroke(Trunk, color, (250, 0.52f), (132, 1), width, layer: 4);

        /// <summary>An apron, a bib or, with <paramref name="bearing"/> 180, the back of a tabard.</summary>
        public Model Bib(Color color, float bearing = 0) => model.Panel(Trunk, color, (Hem, 56), (0.88f, 32), bearing, layer: 2);

        /// <summary>A skirt, or the tails of a long coat.</summary>
        public Model Skirt(Color color, float hem = 0.28f, float flare = 0.39f, Color? trim = null) => model.Group(
            skirt => skirt
                .Lathe([(flare - 0.05f, hem - 0.04f), (flare, hem), (0.285f, 0.62f)], default, color, sides: 10)
                .When(trim is not null, edge => edge.Lathe(
                    [(flare + 0.008f, hem), (float.Lerp(flare, 0.285f, 0.07f / (0.62f - hem)) + 0.008f, hem + 0.07f)], default,
                    trim!.Value, sides: 10, finish: Finish.Plain)),
            scale: (1, 1, 0.86f));

        /// <summary>A thick ring round the neck: a scarf, a ruff, a fur.</summary>
        public Model Collar(Color color, float radius = 0.27f, float height = 0.16f) => model.Lathe(
            [(0.17f, -height * 0.7f), (radius, -height / 4), (radius, height / 4), (0.15f, height / 2)], (0, 0.99f, 0.01f), color,
            (8, 0, 0), sides: 8);

        public Model Neckerchief(Color color) =>
            model.Collar(color, 0.25f, 0.11f).Panel(Trunk, color, (0.74f, 1), (0.97f, 42), layer: 4);

        public Model Necklace(Color color, float bead = 0.04f, float drop = 0.12f) => model.Repeat(
            7, (chain, i) => chain.Bead(bead, Trunk.At((i - 3) * 17, 0.97f - drop * float.SinPi(i / 6f), 0.025f), color));

        /// <summary>A boa or a mantle: a ring of fluff on the shoulders.</summary>
        public Model Fur(Color color, float radius = 0.13f) =>
            model.Repeat(6, (fur, i) => fur.Ball(radius, Trunk.At(35 + 58 * i, i is 0 or 5 ? 0.88f : 0.96f, 0.03f), color));

        public Model Cape(Color color, Color lining, float hem = 0.22f)
        {
            return model
                .Sheet(6, 4, Cloth, Trunk.Center, color)
                .Sheet(6, 4, (u, v) => Cloth(u, v) + new Vector3(0, 0, 0.01f), (0, 0.7f, -5), lining, Finish.Plain);

            Vector3 Cloth(float u, float v)
            {
                // The last quarter is the hem, turned under so that it has an outline.
                var (drop, turned) = (MathF.Min(v / 0.75f, 1), MathF.Max(v - 0.75f, 0));
                var (sin, cos) = float.SinCosPi(float.Lerp(0.55f, 1.45f, u));
                var radius = 0.2f + 0.24f * MathF.Sqrt(drop + 0.01f) - 0.03f * drop * float.CosPi(6 * u) - 0.25f * turned;
                return new Vector3(sin * radius, float.Lerp(1.04f, hem, drop) - 0.1f * turned, cos * radius * 0.95f);
            }
        }

        public Model Backpack(Color color, Color flap) => model
            .Box((0.42f, 0.44f, 0.24f), (0, 0.72f, -0.31f), color, bevel: 0.06f)
            .Box((0.28f, 0.16f, 0.05f), (0, 0.65f, -0.44f), flap, finish: Finish.Plain)
            .BothSides(side => side.Stroke(Trunk, flap, (48, 0.62f), (42, Collarbone), 0.055f, layer: 3));

        public Model ShoulderPads(Color color, float size = 0.26f) => model
            .BothSides(side => side.Mound((size, size * 0.5f, size * 1.1f), (0.27f, 0.93f, 0), color, (0, 0, -22), sides: 6));

        /// <summary>A mark between the shoulder blades: the player sees a lot of backs.</summary>
        public Model OnBack(Func<Model, Model> badge) => model.Pinned(Trunk, 180, 0.72f, 0.03f, badge);

        public Model OnChest(Func<Model, Model> badge, float bearing = -30) => model.Pinned(Trunk, bearing, 0.8f, 0.035f, badge);
    }
}
