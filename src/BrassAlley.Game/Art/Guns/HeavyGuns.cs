/*
 * Builds the heavy guns from GunParts pieces around one shared axis at the height Bore.
 * Guns.Designs uses the same constant as their muzzle height, so the two can't drift apart, but
 * each muzzle's z is repeated there by hand. RoundBore places parts that stand in a ring about the
 * axis. Bodies that span y 0.08 to 0.36 are centred on Bore by their numbers alone, and would not
 * follow if it changed.
 */
using static BrassAlley.Game.Art.GunParts;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The guns that are fired from the hip or carried on the shoulder.</summary>
internal static class HeavyGuns
{
    /// <summary>The height of every heavy gun's bore.</summary>
    public const float Bore = 0.22f;

    private static readonly Color Copper = Color.Hex(0xD9773F);
    private static readonly Color Ice = Color.Hex(0xA9DDF5);
    private static readonly Color Magenta = Color.Hex(0xF048B0);

    /// <summary>
    /// Six rods ring the bore, the first at the top. The divisor is a float because i / 6 in
    /// integers would be 0 for all of them. In the last Repeat the boxes drop by 0.07 each while z
    /// grows with the square of i, from 0.3 to 0.372, so the row curves forward.
    /// </summary>
    public static Model CoffeeGrinder() => new Model()
        .Grip(Night)
        .Block((-0.16f, 0.3f), (0.08f, 0.36f), 0.24f, Red)
        .Handle(0.07f, 0.36f, Steel)
        .Repeat(6, (gun, i) => gun.Rod(RoundBore(i / 6f, 0.08f, 0.3f), RoundBore(i / 6f, 0.08f, 0.95f), 0.03f, Silver, sides: 5))
        .Tube((0.3f, 0.4f), Bore, 0.135f, Steel)
        .Band(0.84f, Bore, 0.128f, Steel, Finish.Outlined)
        .Repeat(4, (gun, i) => gun.Box((0.06f, 0.055f, 0.16f), (0, 0.05f - i * 0.07f, 0.3f + i * i * 0.008f), Gold));

    /// <summary>
    /// The two front tubes meet at z 0.62 with the same radius of 0.14: the first widens to it and
    /// the second narrows from it to a point.
    /// </summary>
    public static Model DoorKnocker() => new Model()
        .Grip(DarkWood)
        .Tube((-0.34f, 0.5f), Bore, 0.105f, Olive)
        .Tube((-0.48f, -0.34f), Bore, 0.15f, Steel, front: 0.1f)
        .Band(0.36f, Bore, 0.11f, Gold)
        .Tube((0.5f, 0.62f), Bore, 0.07f, Cream, front: 0.14f)
        .Tube((0.62f, 0.9f), Bore, 0.14f, Red, front: 0)
        .Block((0.28f, 0.36f), (-0.06f, 0.13f), 0.08f, DarkWood)
        .Block((0.08f, 0.18f), (0.31f, 0.42f), 0.05f, Steel);

    /// <summary>
    /// The barrels lie 0.065 above and below Bore, so the muzzle node at Bore is between them. The
    /// last block, from 0.085 to 0.355, is centred on Bore and clasps both.
    /// </summary>
    public static Model Hailstorm() => new Model()
        .Grip(Navy)
        .Block((-0.2f, 0.44f), (0.08f, 0.36f), 0.2f, Ice)
        .Slots(4, -0.1f, (0.2f, 0.3f), 0.2f, Blue)
        .Block((0.2f, 0.46f), (-0.16f, 0.09f), 0.22f, Blue)
        .Handle(0.14f, 0.36f, Navy)
        .Barrel((0.44f, 0.95f), Bore + 0.065f, 0.05f, White)
        .Barrel((0.44f, 0.95f), Bore - 0.065f, 0.05f, White)
        .Block((0.72f, 0.8f), (0.085f, 0.355f), 0.13f, Blue);

    /// <summary>
    /// The two rails mirror each other about Bore, from 0.05 to 0.12 away. The glowing tube's
    /// radius of 0.04 leaves a gap of 0.01 to each.
    /// </summary>
    public static Model StaticCling() => new Model()
        .Grip(Night)
        .Block((-0.22f, 0.26f), (0.08f, 0.36f), 0.2f, Steel)
        .Slots(3, -0.12f, (0.16f, 0.29f), 0.2f, Diamond)
        .Plate([(0.26f, 0.27f), (0.98f, 0.27f), (0.88f, 0.34f), (0.26f, 0.34f)], 0.1f, Bright)
        .Plate([(0.26f, 0.1f), (0.88f, 0.1f), (0.98f, 0.17f), (0.26f, 0.17f)], 0.1f, Bright)
        .Tube((0.26f, 0.86f), Bore, 0.04f, Diamond, finish: Finish.Glowing)
        .Repeat(3, (gun, i) => gun.Band(0.35f + i * 0.12f, Bore, 0.16f, Copper, Finish.Outlined));

    public static Model GrandFinale() => new Model()
        .Grip(Night, Gold)
        .Repeat(4, (gun, i) =>
        {
            // The added half turns the ring by an eighth, so the four tubes form a square instead
            // of a cross. For i = 0 this gives x 0.078 and y 0.298.
            var (x, y, _) = RoundBore((i + 0.5f) / 4, 0.11f, 0);
            // Raising each tube by 0.03 centres the bundle at 0.25, the middle of both gold
            // straps. The colour array needs an entry for each i, so a higher Repeat count needs
            // more colours.
            return gun
                .Tube((-0.36f, 0.62f), y + 0.03f, 0.075f, Red, x: x)
                .Tube((0.62f, 0.8f), y + 0.03f, 0.07f, new[] { Teal, Gold, Pink, Diamond }[i], front: 0, x: x);
        })
        .Block((-0.26f, -0.18f), (0.08f, 0.42f), 0.34f, Gold)
        .Block((0.44f, 0.52f), (0.08f, 0.42f), 0.34f, Gold)
        .BothSides(side => side.Star(0.12f, 0.02f, (0.16f, 0.25f, 0.13f), Gold, (0, 90, 0), Finish.Plain));

    /// <summary>
    /// The glowing egg is 0.32 wide inside a white one of 0.3, so it shows only where it breaks
    /// through the surface. The bands shrink toward the front, with radii 0.125, 0.107 and 0.089.
    /// </summary>
    public static Model Sunbeam() => new Model()
        .Grip(Magenta, Silver)
        .Egg((0.3f, 0.32f, 0.58f), (0, Bore, 0.08f), White, sides: 10)
        .Plate([(-0.22f, 0.48f), (-0.12f, 0.3f), (0.14f, 0.34f)], 0.04f, Magenta)
        .Egg((0.32f, 0.1f, 0.22f), (0, Bore, 0.08f), Diamond, sides: 8, finish: Finish.Glowing)
        .Tube((0.3f, 0.72f), Bore, 0.045f, Silver)
        .Repeat(3, (gun, i) => gun.Band(0.41f + i * 0.09f, Bore, 0.125f - i * 0.018f, Magenta, Finish.Outlined))
        .Tube((0.68f, 0.8f), Bore, 0.05f, White, front: 0.17f)
        .Sphere(0.06f, (0, Bore, 0.85f), Gold, sides: 6, Finish.Glowing);

    /// <summary>
    /// The rods stand 0.13 from the axis and are 0.02 thick in radius, so they just touch the
    /// glowing tube of radius 0.11. The last band reaches z 0.96, 0.01 beyond the bell's end, and
    /// so fills its mouth with light.
    /// </summary>
    public static Model BrassMonarch() => new Model()
        .Grip(Wine, Gold)
        .Sphere(0.075f, (0, Bore, -0.27f), Gold, sides: 6)
        .Tube((-0.22f, 0.2f), Bore, 0.13f, Brass, front: 0.16f)
        .Band(-0.14f, Bore, 0.148f, Wine)
        .Tube((0.2f, 0.46f), Bore, 0.11f, Teal.Lighter(0.3f), finish: Finish.Glowing)
        .Repeat(4, (gun, i) => gun.Rod(RoundBore(i / 4f, 0.13f, 0.2f), RoundBore(i / 4f, 0.13f, 0.46f), 0.02f, Gold, sides: 4))
        .Tube((0.46f, 0.78f), Bore, 0.15f, Brass, front: 0.085f)
        .Tube((0.78f, 0.95f), Bore, 0.085f, Gold, front: 0.17f)
        .Band(0.94f, Bore, 0.12f, Teal.Lighter(0.3f), Finish.Glowing)
        .Plate([(-0.06f, 0.36f), (0.12f, 0.36f), (0.16f, 0.52f), (0.08f, 0.45f), (0.03f, 0.55f), (-0.02f, 0.45f), (-0.1f, 0.52f)], 0.12f, Gold);

    /// <summary>
    /// A point on a circle about the bore, where turns counts whole turns from the top toward +x: 0
    /// is straight above, and 0.25 gives x = radius at the height Bore.
    /// </summary>
    private static Xyz RoundBore(float turns, float radius, float z) =>
        (float.SinPi(2 * turns) * radius, Bore + float.CosPi(2 * turns) * radius, z);
}
