namespace BrassAlley.Game.Art;

/// <summary>The pieces that guns are made of. The grip is at the origin; z runs to the muzzle and y is up.</summary>
internal static class GunParts
{
    public static readonly Color Iron = Palette.Steel.Lighter(0.08f);
    public static readonly Color Bright = Palette.Silver.Lighter(0.2f);
    public static readonly Color Brass = Color.Hex(0xE3A438);
    public static readonly Color Olive = Color.Hex(0x738A45);

    private static readonly Xyz AlongBarrel = (90, 0, 0);

    extension(Model gun)
    {
        /// <summary>A box between two places along the gun and two heights.</summary>
        public Model Block(
            (float From, float To) z, (float From, float To) y, float width, Color color, float x = 0, Finish finish = default) =>
            gun.Box(
                (width, y.To - y.From, z.To - z.From), (x, (y.From + y.To) / 2, (z.From + z.To) / 2), color,
                bevel: finish == Finish.Outlined ? 0.018f : 0, finish: finish);

        /// <summary>A cylinder along the gun; with a <paramref name="front"/> radius, a cone.</summary>
        public Model Tube(
            (float From, float To) z, float y, float radius, Color color, float? front = null, float x = 0, Finish finish = default) =>
            gun.Cylinder(radius, z.To - z.From, (x, y, (z.From + z.To) / 2), color, front, AlongBarrel, sides: 8, finish);

        /// <summary>A flat piece, from its outline as seen from the side.</summary>
        public Model Plate(ReadOnlySpan<(float Z, float Y)> outline, float width, Color color, Finish finish = default) =>
            gun.Prism(outline, width, default, color, (0, -90, 0), finish);

        /// <summary>A barrel with its dark bore.</summary>
        public Model Barrel((float From, float To) z, float y, float radius, Color color, float x = 0) =>
            gun.Tube(z, y, radius, color, x: x).Disc(radius * 0.6f, (x, y, z.To + 0.002f), Palette.Ink, AlongBarrel, sides: 6);

        public Model Band(float z, float y, float radius, Color color, Finish finish = Finish.Plain) =>
            gun.Tube((z - 0.02f, z + 0.02f), y, radius, color, finish: finish);

        /// <summary>The grip and its trigger guard.</summary>
        public Model Grip(Color color, Color? guard = null) => gun
            .Box((0.11f, 0.27f, 0.13f), (0, -0.01f, -0.005f), color, bevel: 0.028f, turn: (16, 0, 0))
            .Plate([(0.05f, -0.01f), (0.16f, -0.01f), (0.2f, 0.1f), (0.17f, 0.1f), (0.14f, 0.02f), (0.05f, 0.02f)], 0.04f, guard ?? Iron);

        /// <summary>A shoulder stock that ends in a pad.</summary>
        public Model Stock(Color color, Color pad) => gun
            .Plate([(-0.3f, -0.05f), (-0.14f, 0.05f), (0, 0.09f), (0, 0.19f), (-0.3f, 0.17f)], 0.1f, color)
            .Block((-0.34f, -0.29f), (-0.06f, 0.18f), 0.115f, pad);

        /// <summary>A telescope that stands on a gun whose top is at <paramref name="y"/>.</summary>
        public Model Scope(float z, float y, Color color, Color lens) => gun
            .Block((z - 0.06f, z + 0.06f), (y, y + 0.06f), 0.05f, Palette.Ink, finish: Finish.Plain)
            .Tube((z - 0.17f, z + 0.08f), y + 0.1f, 0.048f, color)
            .Tube((z + 0.08f, z + 0.2f), y + 0.1f, 0.05f, color, front: 0.078f)
            .Band(z + 0.2f, y + 0.1f, 0.066f, lens, Finish.Glowing);

        public Model Sight(float z, float y, Color color) =>
            gun.Plate([(z - 0.04f, y), (z + 0.02f, y), (z + 0.02f, y + 0.05f), (z, y + 0.05f)], 0.03f, color);

        /// <summary>A row of slots or stripes that shows on both sides.</summary>
        public Model Slots(int count, float z, (float From, float To) y, float width, Color color) => gun.Repeat(count, (model, i) =>
            model.Block((z + i * 0.06f, z + i * 0.06f + 0.028f), y, width + 0.008f, color, finish: Finish.Plain));

        /// <summary>An arch to carry a heavy gun by.</summary>
        public Model Handle(float z, float y, Color color) => gun.Plate(
            [
                (z - 0.17f, y), (z - 0.11f, y), (z - 0.08f, y + 0.08f), (z + 0.08f, y + 0.08f),
                (z + 0.11f, y), (z + 0.17f, y), (z + 0.12f, y + 0.13f), (z - 0.12f, y + 0.13f),
            ],
            0.06f, color);
    }
}
