/*
 * Builds two crossbow models from one shared recipe, to which NightOwl adds a scope and a silver
 * cylinder at each bow tip.
 */
using static BrassAlley.Game.Art.GunParts;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class Crossbows
{
    /// <summary>
    /// Bow, string and NightOwl's tip cylinders share this height, which keeps them in one plane.
    /// </summary>
    private const float BowHeight = 0.2f;

    public static Model PoliteNotice() => Crossbow(Wood, DarkWood, Red);

    public static Model NightOwl() => Crossbow(Night, Violet, Pink)
        .BothSides(side => side.Cylinder(0.07f, 0.06f, (0.43f, BowHeight, 0.42f), Silver, sides: 8))
        .Scope(0.02f, 0.19f, Violet, Gold);

    /// <summary>
    /// Only half of the bow and string is described, and BothSides mirrors it. The turn lays the
    /// outline flat, so its y becomes z; the string's outer end at x 0.43, z 0.41 has to stay at
    /// the outline's tip.
    /// </summary>
    private static Model Crossbow(Color body, Color bow, Color feathers) => new Model()
        .Stock(body, bow)
        .Grip(body)
        .Block((-0.02f, 0.72f), (0.09f, 0.19f), 0.11f, body)
        .BothSides(side => side
            .Prism(
                [(0, 0.6f), (0.22f, 0.56f), (0.43f, 0.39f), (0.46f, 0.43f), (0.26f, 0.64f), (0, 0.7f)], 0.07f, (0, BowHeight, 0), bow,
                turn: (90, 0, 0))
            .Rod((0.43f, BowHeight, 0.41f), (0, BowHeight, 0.18f), 0.012f, Cream, sides: 4))
        .Tube((0.2f, 0.8f), 0.25f, 0.018f, Sand)
        .Tube((0.78f, 0.92f), 0.25f, 0.055f, Bright, front: 0)
        .Tube((0.2f, 0.36f), 0.25f, 0.07f, feathers, front: 0.02f);
}
