namespace BrassAlley.Game.Art;

/// <summary>Round shapes with very few triangles, since a crowd wears hundreds of them.</summary>
internal static class Lumps
{
    extension(Model model)
    {
        public Model Ball(float radius, Xyz at, Color color) => model.Puff(new Vector3(2 * radius), at, color);

        public Model Puff(Xyz size, Xyz at, Color color, Xyz turn = default, int sides = 6) =>
            model.Lump(size, at, turn, color, sides, Math.Max(3, sides / 2), Finish.Outlined);

        /// <summary>A lump too small to need an outline.</summary>
        public Model Bead(Xyz size, Xyz at, Color color, Xyz turn = default, Finish finish = Finish.Plain) =>
            model.Lump(size, at, turn, color, sides: 5, rows: 2, finish);

        public Model Bead(float radius, Xyz at, Color color) => model.Bead(new Vector3(2 * radius), at, color);

        /// <summary>A dome standing on <paramref name="at"/>. Its underside is left open, and shows as ink.</summary>
        public Model Mound(Xyz size, Xyz at, Color color, Xyz turn = default, int sides = 10) => model.Group(
            mound => mound
                .Sheet(sides, sides > 8 ? 3 : 2, (u, v) => OnSphere(u, v / 2) * size * new Vector3(1, 2, 1), default, color),
            at, turn);

        /// <summary>A horn, a lock or a tail: it curves from a root to a point, drawn towards a bend.</summary>
        /// <param name="swell">0 tapers straight from the root; 1 is thickest in the middle, like a feather.</param>
        public Model Tuft(Xyz root, Xyz bend, Xyz tip, float radius, Color color, float swell = 0.5f, int rows = 3)
        {
            var side = Vector3.Cross((Vector3)bend - root, (Vector3)tip - root).Normalized;
            side = side == Vector3.Zero ? Vector3.UnitX : side;
            return model.Sheet(5, rows, Point, Spine(0.5f), color);

            Vector3 Spine(float v) => Vector3.Lerp(Vector3.Lerp(root, bend, v), Vector3.Lerp(bend, tip, v), v);

            Vector3 Point(float u, float v)
            {
                var up = Vector3.Cross(side, Spine(v + 0.01f) - Spine(v)).Normalized;
                var girth = radius * float.Lerp(1 - v * v, MathF.Sqrt(4 * v * (1 - v)), swell);
                return Spine(v) + (side * float.CosPi(2 * u) + up * float.SinPi(2 * u)) * girth;
            }
        }

        private Model Lump(Xyz size, Xyz at, Xyz turn, Color color, int sides, int rows, Finish finish) => model
            .Group(lump => lump.Sheet(sides, rows, (u, v) => OnSphere(u, v - 0.5f) * size, default, color, finish), at, turn);
    }

    private static Vector3 OnSphere(float round, float rise) =>
        new Vector3(float.SinPi(2 * round) * float.CosPi(rise), float.SinPi(rise), float.CosPi(2 * round) * float.CosPi(
            rise)) / 2;
}
