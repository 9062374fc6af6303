/*
 * Assembles five racks that show off guns and trophies, from rough planks to a pedimented hall of
 * fame. Family lists the builders, and each one stacks a carcass first and then sets shared
 * exhibits such as Pistol, Rifle and Marksman from DisplayGuns on or in front of it. There is no
 * layout logic: an exhibit rests on a shelf only because its height equals the shelf's base plus
 * its thickness, and flat decoration shows only because its z is at or beyond the face behind it.
 * Only the last design has a moving part.
 */
using static BrassAlley.Game.Art.DisplayGuns;
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class DisplayShelfDesigns
{
    /// <summary>
    /// The rocking star belongs to HallOfFame and is placed from here: the pediment peaks at 1.66 +
    /// 0.48 = 2.14, and the star's position at 2.36 lies above that. Raising the pediment means
    /// raising the star.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("zhanshijia", 2, 0.7f,
        [
            new(PlankRack), new(PaintedDisplay), new(TrophyRack), new(VelvetGallery),
            new(HallOfFame, MovingPart.RockingStar((0, 2.36f, -0.16f))),
        ]);

    /// <summary>
    /// Across supplies y offsets of about -0.225 and 0.225, so the rails lie near heights 0.6 and
    /// 1.05, where the pistols and rifle hang. The same offset times 8 tilts them by about 1.8
    /// degrees in opposite directions, giving a crooked look.
    /// </summary>
    private static Model PlankRack() => new Model()
        .BothSides(side => side
            .Block((0.12f, 1.25f, 0.12f), (0.72f, 0, -0.15f), DarkWood)
            .Block((0.14f, 0.09f, 0.6f), (0.72f, 0, 0), DarkWood))
        .Across(2, 0.45f, (rails, y, _) => rails.Box((1.7f, 0.26f, 0.06f), (0, 0.82f + y, -0.07f), Pine, turn: (0, 0, 8 * y)))
        .Add(Rifle(Steel, DarkWood), (0, 1.05f, 0.03f), scale: 1.3f)
        .Add(Pistol(Slate, Red), (0.35f, 0.58f, 0.03f))
        .Add(Pistol(Silver, DarkWood), (-0.35f, 0.58f, 0.03f));

    /// <summary>
    /// Heights chain upward: the cabinet ends at 0.5, where the ammo box and trophy stand, and the
    /// backboard ends at 0.5 + 0.95 = 1.45, where the arch begins. The backboard's front is at z =
    /// -0.22 + 0.05 = -0.17, the plane of the bullseye.
    /// </summary>
    private static Model PaintedDisplay() => new Model()
        .Block((1.8f, 0.5f, 0.6f), default, Teal, bevel: 0.03f)
        .Across(2, 0.84f, (doors, x, _) => doors.Door(0.74f, 0.34f, (x, 0.25f, 0.3f), Mint, Cream))
        .Block((1.7f, 0.95f, 0.1f), (0, 0.5f, -0.22f), Cream)
        .Arch((1.8f, 0.36f, 0.14f), (0, 1.45f, -0.22f), Coral)
        .PaintedStar(0.14f, (0, 1.6f, -0.15f), Cream)
        .Add(Marksman(Steel, Wood), (0, 1.15f, -0.12f), scale: 1.3f)
        .Add(Pistol(Blue, Wood), (0.42f, 0.8f, -0.12f))
        .Bullseye(0.16f, (-0.45f, 0.8f, -0.17f), Red, White, Red)
        .AmmoBox((-0.05f, 0.5f, 0.12f), Red)
        .Trophy(0.32f, (-0.66f, 0.5f, 0.14f), Silver);

    /// <summary>
    /// The three cups stand at 0.98, the top of the chrome shelf (0.92 + 0.06); index 1 is the
    /// middle one and is taller and gold. The medal discs are 0.01 in front of their ribbons and
    /// overlap the lower ends, so ribbon and disc read as one piece.
    /// </summary>
    private static Model TrophyRack() => new Model()
        .Block((1.9f, 1.7f, 0.06f), (0, 0, -0.3f), Steel)
        .Panel(1.7f, 0.06f, (0, 1.6f, -0.27f), Neon, finish: Finish.Glowing)
        .Across(2, 1.86f, (posts, x, _) => posts.Block((0.09f, 1.8f, 0.1f), (x, 0, -0.28f), Chrome))
        .Block((1.86f, 0.34f, 0.6f), default, Slate, bevel: 0.03f)
        .Block((1.8f, 0.06f, 0.3f), (0, 0.92f, -0.14f), Chrome)
        .Across(3, 1.16f, (cups, x, i) =>
            cups.Trophy(i == 1 ? 0.58f : 0.44f, (x, 0.98f, -0.1f), i switch { 0 => Orange, 1 => Gold, _ => Chrome }))
        .Add(DrumGun(Chrome, Orange), (0.25f, 0.58f, 0.12f), scale: 1.15f)
        .Trophy(0.36f, (-0.65f, 0.34f, 0.14f), Gold)
        .Across(4, 1.3f, (medals, x, i) => medals
            .Panel(0.08f, 0.14f, (x, 0.25f, 0.3f), Assorted(i))
            .Spot(0.07f, (x, 0.14f, 0.31f), Gold));

    /// <summary>
    /// The plinths fall at x = -0.65, 0 and 0.65, and the trophy, pistol and gem below repeat those
    /// values by hand. Changing the span of 1.3 leaves the exhibits behind. The plinth caps end at
    /// 0.6, which is the trophy's base.
    /// </summary>
    private static Model VelvetGallery() => new Model()
        .Block((2, 0.08f, 0.7f), default, Mahogany)
        .Pleats(1.9f, 1.8f, (0, 0.08f, -0.3f), Velvet)
        .Block((2, 0.16f, 0.2f), (0, 1.82f, -0.25f), Plum, bevel: 0.05f)
        .Scallops(7, 1.9f, (0, 1.86f, -0.145f), Gold, Gold)
        .Box((1.4f, 0.6f, 0.07f), (0, 1.3f, -0.22f), Gold)
        .Panel(1.26f, 0.46f, (0, 1.3f, -0.185f), Cream)
        .Add(Marksman(Steel, Mahogany), (0, 1.28f, -0.14f), scale: 1.1f)
        .Across(3, 1.3f, (plinths, x, _) => plinths
            .Drum(0.17f, 0.42f, (x, 0.08f, 0.1f), Marble, sides: 6)
            .Block((0.44f, 0.1f, 0.38f), (x, 0.5f, 0.1f), Plum, bevel: 0.04f))
        .Add(Pistol(Gold, Marble), (0, 0.78f, 0.12f))
        .Gem(0.15f, (0.65f, 0.74f, 0.1f), Diamond)
        .Trophy(0.38f, (-0.65f, 0.6f, 0.1f), Gold);

    /// <summary>
    /// The side block is written for positive x and appears on both sides. Its picture is layered
    /// outward from the frame's front at z = -0.195 to the figure at -0.188. The gable starts at
    /// 1.66, the top of the wall and pillars (0.16 + 1.5), and its velvet decal lies at z = 0,
    /// exactly the front of a prism 0.34 deep centred on -0.17.
    /// </summary>
    private static Model HallOfFame() => new Model()
        .Block((2, 0.16f, 0.7f), default, Marble, bevel: 0.03f)
        .Block((1.7f, 1.5f, 0.08f), (0, 0.16f, -0.28f), Royal)
        .BothSides(side => side
            .Pillar(0.1f, 1.5f, (0.86f, 0.16f, -0.16f), Marble, Gold)
            .Box((0.36f, 0.44f, 0.05f), (0.5f, 1.3f, -0.22f), Gold)
            .Panel(0.27f, 0.35f, (0.5f, 1.3f, -0.195f), Cream)
            .Spot(0.08f, (0.5f, 1.35f, -0.188f), Pine)
            .Panel(0.22f, 0.13f, (0.5f, 1.19f, -0.188f), Velvet)
            .Block((0.44f, 0.16f, 0.36f), (0.5f, 0.16f, 0.14f), Gold)
            .Add(Pistol(Gold.Lighter(0.3f), Red), (0.5f, 0.56f, 0.16f), (0, 0, 25)))
        .Prism([(-1, 0), (1, 0), (1, 0.1f), (0, 0.48f), (-1, 0.1f)], 0.34f, (0, 1.66f, -0.17f), Gold)
        .Decal([(-0.66f, 0.09f), (0.66f, 0.09f), (0, 0.36f)], (0, 1.66f, 0), Velvet)
        .Block((0.52f, 0.36f, 0.46f), (0, 0.16f, 0.08f), Velvet)
        .PaintedStar(0.14f, (0, 0.34f, 0.31f), Gold)
        .Trophy(0.85f, (0, 0.52f, 0.06f), Gold);
}
