/*
 * Builds the contest's medals, which Keepsakes turns into pictures. Each entry of ByRank makes an
 * emblem and hands it to Medal, which adds the ribbon, the rays and the disc behind it. The models
 * face +z, and what covers what is settled by small steps in z, so a change of thickness can bury
 * a layer.
 */
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The medals of the popularity contest. Metal, ribbon, rays and emblem all grow grander with the rank.</summary>
internal static class Medals
{
    /// <summary>
    /// Keepsakes adds the index in ByRank to this, so the entries become medal_1001 to medal_1007.
    /// </summary>
    public const int FirstId = 1001;

    /// <summary>
    /// The z at which emblems are centred. The ribbon-coloured disc lies at 0.052, and Target, 0.03
    /// thick, has its back at 0.055; thicker emblems sink in a little.
    /// </summary>
    private const float Face = 0.07f;

    private static readonly Color Bronze = Color.Hex(0xD98B52);
    private static readonly Color Pewter = Silver.Lighter(0.3f);
    /// <summary>
    /// Turns the axis of a cylinder or disc from y to z, so that its flat side faces the viewer.
    /// </summary>
    private static readonly Xyz Upright = (90, 0, 0);

    /// <summary>
    /// Lowest rank first. The order fixes the ids, so a medal inserted in the middle renumbers
    /// those after it.
    /// </summary>
    public static readonly Func<Model>[] ByRank =
    [
        () => Medal(Bronze, Teal, rays: 0, Target()),
        () => Medal(Bronze, Blue, rays: 8, House()),
        () => Medal(Pewter, Leaf, rays: 0, Pumpkin()),
        () => Medal(Pewter, Navy, rays: 10, Key()),
        () => Medal(Gold, Red, rays: 0, new Model().Star(0.32f, 0.06f, default, Cream)),
        () => Medal(Gold, Violet, rays: 12, Gem()),
        () => Medal(Gold, Wine, rays: 16, Globe()),
    ];

    /// <summary>
    /// Ribbon and rays begin inside the metal disc's radius of 0.5, which hides their inner ends; a
    /// ray shows only from there to 0.66. The 360f keeps the angle fractional, as 16 rays are 22.5
    /// degrees apart.
    /// </summary>
    private static Model Medal(Color metal, Color ribbon, int rays, Model emblem) => new Model()
        .BothSides(side => side
            .Prism([(-0.12f, 0.3f), (0.18f, 0.3f), (0.46f, 0.92f), (0.12f, 0.92f)], 0.03f, (0, 0, -0.1f), ribbon)
            .Prism([(0, 0.3f), (0.07f, 0.3f), (0.33f, 0.91f), (0.25f, 0.91f)], 0.04f, (0, 0, -0.1f), Cream, finish: Finish.Plain))
        .Repeat(rays, (medal, i) => medal.Prism(
            [(-0.12f, 0.44f), (0.12f, 0.44f), (0, 0.66f)], 0.05f, default, metal.Lighter(0.25f), (0, 0, 360f * i / rays)))
        .Cylinder(0.5f, 0.1f, default, metal, turn: Upright, sides: 24)
        .Disc(0.39f, (0, 0, 0.052f), ribbon, Upright, sides: 24)
        .Add(emblem, (0, 0, Face));

    /// <summary>
    /// Each smaller disc lies 0.005 further forward, or the rings would fight for the same plane.
    /// </summary>
    private static Model Target() => new Model()
        .Cylinder(0.28f, 0.03f, default, Cream, turn: Upright, sides: 20)
        .Disc(0.2f, (0, 0, 0.02f), Red, Upright)
        .Disc(0.13f, (0, 0, 0.025f), Cream, Upright)
        .Disc(0.065f, (0, 0, 0.03f), Red, Upright);

    /// <summary>
    /// Wall, door and roof are 0.04, 0.05 and 0.08 thick about the same z, so each stands out in
    /// front of the one before.
    /// </summary>
    private static Model House() => new Model()
        .Box((0.36f, 0.26f, 0.04f), (0, -0.11f, 0), Cream)
        .Box((0.1f, 0.16f, 0.05f), (0, -0.16f, 0), DarkWood, finish: Finish.Plain)
        .Prism([(-0.27f, 0.02f), (0.27f, 0.02f), (0, 0.28f)], 0.08f, default, Red);

    private static Model Pumpkin() => new Model()
        .Box((0.06f, 0.14f, 0.05f), (0, 0.22f, 0), DarkWood, turn: (0, 0, 15))
        .BothSides(side => side.Egg((0.3f, 0.4f, 0.1f), (0.13f, -0.03f, 0), Orange))
        .Egg((0.24f, 0.44f, 0.1f), (0, -0.03f, 0.07f), Orange.Lighter(0.15f));

    /// <summary>
    /// The key is built upright and added to an empty model, so that ring and shaft tilt together.
    /// </summary>
    private static Model Key() => new Model().Add(
        new Model()
            .Torus(0.1f, 0.07f, (0, 0.18f, 0.02f), Gold, Upright)
            .Prism([(-0.04f, 0.08f), (-0.04f, -0.3f), (0.15f, -0.3f), (0.15f, -0.16f), (0.04f, -0.16f), (0.04f, 0.08f)], 0.06f, default, Gold),
        turn: (0, 0, -35));

    /// <summary>
    /// The pale facet is 0.01 thicker than the stone, and so shows 0.005 in front of it.
    /// </summary>
    private static Model Gem() => new Model()
        .Prism([(0, -0.28f), (0.29f, 0.06f), (0.16f, 0.22f), (-0.16f, 0.22f), (-0.29f, 0.06f)], 0.06f, default, Diamond)
        .Prism([(0, -0.26f), (0.12f, 0.06f), (0, 0.21f), (-0.12f, 0.06f)], 0.07f, default, Diamond.Lighter(0.6f), finish: Finish.Plain);

    /// <summary>
    /// The sea's front is at z 0.02 and the land is centred at 0.03 with a thickness of 0.02, so it
    /// rests on the surface. The crown starts above the globe and rises to 0.7, past the medal's
    /// rim at 0.5.
    /// </summary>
    private static Model Globe() => new Model()
        .Cylinder(0.3f, 0.04f, default, Diamond, turn: Upright, sides: 20)
        .Egg((0.24f, 0.2f, 0.02f), (0.11f, 0.1f, 0.03f), Leaf, finish: Finish.Plain)
        .Egg((0.12f, 0.22f, 0.02f), (0.07f, -0.1f, 0.03f), Leaf, finish: Finish.Plain)
        .Egg((0.14f, 0.26f, 0.02f), (-0.18f, 0, 0.03f), Leaf, finish: Finish.Plain)
        .Prism(
            [(-0.2f, 0.32f), (0.2f, 0.32f), (0.27f, 0.62f), (0.11f, 0.5f), (0, 0.7f), (-0.11f, 0.5f), (-0.27f, 0.62f)], 0.08f, (0, 0, 0.03f),
            Gold.Lighter(0.3f));
}
