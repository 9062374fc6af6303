/*
 * Builds each gun as a chain of GunParts pieces, with the grip at the origin and z running to the
 * muzzle. Guns.Designs refers to these methods as recipes, and each call makes a new Model. That
 * table repeats the muzzle's height and z by hand: Peashooter's barrel lies at y 0.17 and ends at
 * z 0.41, and its row says 0.17 and 0.41. If a barrel is moved or lengthened here, its row has to
 * follow, or the muzzle node no longer sits at the bore.
 */
using static BrassAlley.Game.Art.GunParts;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The pistols, rifles and light machine guns.</summary>
internal static class Firearms
{
    /// <summary>
    /// Slots adds 0.008 to the width it is given, so passing the body's own 0.13 leaves the stripes
    /// 0.004 proud on each side.
    /// </summary>
    public static Model Peashooter() => new Model()
        .Grip(Wood)
        .Block((-0.08f, 0.32f), (0.09f, 0.24f), 0.13f, Iron.Lighter(0.25f))
        .Slots(2, -0.03f, (0.13f, 0.21f), 0.13f, Steel)
        .Barrel((0.32f, 0.41f), 0.17f, 0.052f, Leaf)
        .Sight(0.28f, 0.24f, Gold);

    /// <summary>
    /// The gold block is wider than the wooden one and reaches above the barrel's top at 0.218, so
    /// it shows as a strap around both.
    /// </summary>
    public static Model TinCanCarbine() => new Model()
        .Stock(Wood, DarkWood)
        .Grip(Wood)
        .Block((0.2f, 0.6f), (0.07f, 0.16f), 0.1f, Wood)
        .Block((-0.02f, 0.22f), (0.08f, 0.22f), 0.12f, Bright)
        .Barrel((0.22f, 0.86f), 0.18f, 0.038f, Iron)
        .Block((0.48f, 0.53f), (0.06f, 0.225f), 0.11f, Gold, finish: Finish.Plain)
        .Sight(0.82f, 0.21f, Gold);

    /// <summary>
    /// The iron tube's radius of 0.098 is more than the frame's half width of 0.04, so it bulges
    /// out on both sides as a revolver's cylinder does.
    /// </summary>
    public static Model OldThunder() => new Model()
        .Grip(Cream, Silver)
        .Block((-0.05f, 0.24f), (0.08f, 0.25f), 0.08f, Silver)
        .Tube((0.04f, 0.2f), 0.17f, 0.098f, Iron.Lighter(0.2f))
        .Band(0.05f, 0.17f, 0.102f, Gold)
        .Barrel((0.24f, 0.58f), 0.2f, 0.046f, Bright)
        .Tube((0.24f, 0.42f), 0.13f, 0.024f, Silver)
        .Plate([(-0.04f, 0.19f), (0, 0.24f), (-0.07f, 0.31f), (-0.11f, 0.28f)], 0.04f, Iron)
        .Sight(0.54f, 0.24f, Gold);

    /// <summary>
    /// Plate takes (z, y) pairs: the silver outline is a bar that runs back from the body to z
    /// -0.28 and drops there to y 0.03.
    /// </summary>
    public static Model Chatterbox() => new Model()
        .Grip(Night)
        .Block((0.24f, 0.34f), (-0.26f, 0.1f), 0.075f, Iron.Lighter(0.3f))
        .Block((-0.1f, 0.46f), (0.08f, 0.26f), 0.14f, Steel)
        .Slots(3, 0.26f, (0.14f, 0.21f), 0.14f, Orange)
        .Barrel((0.46f, 0.64f), 0.18f, 0.048f, Night)
        .Plate([(-0.28f, 0.03f), (-0.23f, 0.03f), (-0.23f, 0.16f), (-0.1f, 0.16f), (-0.1f, 0.21f), (-0.28f, 0.21f)], 0.06f, Silver)
        .Sight(0.42f, 0.26f, Orange);

    /// <summary>
    /// The barrels lie at 0.245 and 0.145, and the muzzle height of 0.2 in Guns falls between them.
    /// </summary>
    public static Model BarnDoor() => new Model()
        .Stock(DarkWood.Lighter(0.08f), Red)
        .Grip(DarkWood.Lighter(0.08f), Brass)
        .Block((-0.02f, 0.2f), (0.08f, 0.28f), 0.14f, Brass)
        .Barrel((0.2f, 0.84f), 0.245f, 0.048f, Iron.Lighter(0.2f))
        .Barrel((0.2f, 0.84f), 0.145f, 0.048f, Iron)
        .Block((0.22f, 0.55f), (0.05f, 0.16f), 0.14f, DarkWood.Lighter(0.08f));

    /// <summary>
    /// The drum is turned to lie across the gun, and its gold hub is 0.02 longer so that it shows
    /// at both ends. The bands are centred at z 0.47, 0.545 and 0.62.
    /// </summary>
    public static Model Typewriter() => new Model()
        .Stock(Wood, Steel)
        .Grip(Wood)
        .Block((-0.04f, 0.42f), (0.09f, 0.24f), 0.12f, Steel)
        .Cylinder(0.15f, 0.15f, (0, -0.01f, 0.32f), Iron.Lighter(0.2f), turn: (0, 0, 90))
        .Cylinder(0.05f, 0.17f, (0, -0.01f, 0.32f), Gold, turn: (0, 0, 90), sides: 8, finish: Finish.Plain)
        .Tube((0.42f, 0.76f), 0.18f, 0.042f, Iron)
        .Repeat(3, (gun, i) => gun.Band(0.47f + i * 0.075f, 0.18f, 0.058f, Silver))
        .Barrel((0.76f, 0.86f), 0.18f, 0.056f, Steel)
        .Box((0.08f, 0.2f, 0.09f), (0, 0.04f, 0.6f), Wood, bevel: 0.02f, turn: (12, 0, 0));

    /// <summary>
    /// The muzzle is the front of the steel block at 1.12, not the end of the tube inside it. Scope
    /// gets 0.21 because that is the top of the body.
    /// </summary>
    public static Model LongGoodbye() => new Model()
        .Stock(Olive, Night)
        .Grip(Olive)
        .Block((-0.02f, 0.56f), (0.08f, 0.21f), 0.12f, Olive)
        .Tube((0.56f, 1.02f), 0.16f, 0.034f, Iron)
        .Block((1, 1.12f), (0.11f, 0.21f), 0.09f, Steel)
        .Scope(0.18f, 0.21f, Steel, Diamond)
        .BothSides(side => side.Rod((0.02f, 0.12f, 0.6f), (0.11f, -0.12f, 0.72f), 0.018f, Silver, sides: 4));

    /// <summary>
    /// The cream panel is 0.178 wide on a slide of 0.17; at equal widths their faces would
    /// coincide.
    /// </summary>
    public static Model PocketCannon() => new Model()
        .Grip(Night, Brass)
        .Block((-0.1f, 0.46f), (0.07f, 0.16f), 0.14f, Brass)
        .Block((-0.12f, 0.5f), (0.15f, 0.32f), 0.17f, Gold)
        .Slots(3, -0.07f, (0.19f, 0.28f), 0.17f, Brass.Darker(0.3f))
        .Block((0.2f, 0.42f), (0.22f, 0.255f), 0.178f, Cream, finish: Finish.Plain)
        .Barrel((0.5f, 0.54f), 0.235f, 0.06f, Night)
        .Sight(0.46f, 0.32f, Red);

    /// <summary>
    /// Slots are 0.06 apart and 0.028 long, so four from 0.4 end at 0.608, short of the body's
    /// front at 0.66.
    /// </summary>
    public static Model Sandstorm() => new Model()
        .Stock(Sand, Taupe)
        .Grip(Taupe)
        .Plate([(0.21f, 0.1f), (0.23f, -0.06f), (0.32f, -0.22f), (0.43f, -0.15f), (0.36f, -0.03f), (0.34f, 0.1f)], 0.08f, Iron)
        .Block((-0.04f, 0.66f), (0.09f, 0.24f), 0.13f, Sand)
        .Slots(4, 0.4f, (0.14f, 0.2f), 0.13f, Taupe)
        .Barrel((0.66f, 0.88f), 0.17f, 0.04f, Steel)
        .Block((0.08f, 0.24f), (0.24f, 0.35f), 0.09f, Red)
        .Sight(0.62f, 0.24f, Steel);
}
