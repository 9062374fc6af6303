namespace BrassAlley.Game.Art;

/// <summary>Lays ground and stands things on it, in models that are drawn square to the floor plan.</summary>
internal static class Groundwork
{
    /// <summary>The yaw of something that faces along the street, towards the garden.</summary>
    public const float Gardenwards = 90;

    // The ground lies a little low, which leaves room for its coats of paint under the carpets and the shadows.
    private const float GroundLevel = -0.03f;
    private const float CoatHeight = 0.004f;
    private const float HalfViewHeight = 9;

    // Tiles overlap by this much, or the background would sparkle through their joints.
    private const float Hair = 0.004f;

    /// <summary>The height of a coat of paint; coat 0 is the ground itself.</summary>
    public static float Level(int coat) => GroundLevel + coat * CoatHeight;

    /// <summary>A number from 0 to 1 that looks random but is always the same, since meshes are shared between games.</summary>
    public static float Noise(int a, int b = 0) => (float)(Math.Abs(Math.Sin(a * 12.9898 + b * 78.233 + 1)) * 43758.5453 % 1);

    /// <summary>Spots strewn over a zone, without those that the camera never sees.</summary>
    public static IEnumerable<Spot> Strewn(Zone zone, int count, int seed) => Enumerable.Range(0, count)
        .Select(i => new Spot(zone.Left + zone.Width * Noise(i, seed), zone.Front + zone.Depth * Noise(seed + 50, i)))
        .Where(spot => CanBeSeen(Zone.Around(spot, default)));

    private static bool CanBeSeen(Zone zone, float height = 0)
    {
        var (middle, reach) = (FloorGrid.PlanToWorld(zone.Middle, height), float.Hypot(zone.Width, zone.Depth) / 2);
        return middle.X + reach > FloorPlan.LeftEnd && middle.X - reach < FloorPlan.GardenEnd
            && MathF.Abs(middle.Y) - reach < HalfViewHeight;
    }

    extension(Model model)
    {
        public Model Each<T>(IEnumerable<T> items, Func<Model, T, Model> add) => items.Aggregate(model, add);

        /// <summary>Adds a part whose front is +z, by default turned to the street.</summary>
        public Model Put(Model part, Spot at, float height = 0, float yaw = FloorPlan.Outwards, float scale = 1) =>
            model.Add(part, at.Raised(height), (0, yaw, 0), scale);

        public Model Paint(Zone zone, Color color, int coat = 1) =>
            model.Patch(zone.Width, zone.Depth, zone.Middle.Raised(Level(coat)), color);

        /// <summary>A line just inside a zone's edge.</summary>
        public Model Border(Zone zone, float width, Color color, int coat = 1) => model
            .Paint(zone with { Right = zone.Left + width }, color, coat)
            .Paint(zone with { Left = zone.Right - width }, color, coat)
            .Paint(zone with { Back = zone.Front + width }, color, coat)
            .Paint(zone with { Front = zone.Back - width }, color, coat);

        /// <summary>Circles about one point, the widest first, each a coat above the last.</summary>
        public Model Rings(Spot at, int coat, params (float Radius, Color Color)[] rings) => model.Repeat(rings.Length, (ground, i) =>
            ground.Disc(rings[i].Radius, at.Raised(Level(coat + i)), rings[i].Color, sides: 24));

        /// <summary>Covers a zone with tiles side by side, so that no pixel is drawn twice.</summary>
        /// <param name="color">The colour at a column and a row.</param>
        /// <param name="stagger">The share of a tile by which each row is set off from the last.</param>
        public Model Tiles(Zone zone, Spot size, Func<int, int, Color> color, float stagger = 0, float height = GroundLevel)
        {
            for (var row = 0; row * size.Y < zone.Depth; row++)
            {
                var (start, front) = (zone.Left - row * stagger % 1 * size.X, zone.Front + row * size.Y);
                for (var column = 0; start + column * size.X < zone.Right; column++)
                {
                    var left = start + column * size.X;
                    var tile = new Zone(
                        MathF.Max(left, zone.Left), MathF.Min(start + (column + 1) * size.X, zone.Right),
                        front, MathF.Min(zone.Front + (row + 1) * size.Y, zone.Back));
                    if (CanBeSeen(tile, height))
                    {
                        model.Patch(tile.Width + Hair, tile.Depth + Hair, tile.Middle.Raised(height), color(column, row));
                    }
                }
            }

            return model;
        }

        /// <summary>A box that covers a zone.</summary>
        public Model Slab(Zone zone, float height, Color color, float on = 0, float bevel = 0, Finish finish = default) =>
            model.Block((zone.Width, height, zone.Depth), zone.Middle.Raised(on), color, bevel, finish: finish);

        public Model LightPool(Spot at, float size, float strength = 0.3f) =>
            model.Blob(size, size, at.Raised(Level(6)), SceneryColors.Glow.WithAlpha(strength), core: 0.45f);
    }
}
