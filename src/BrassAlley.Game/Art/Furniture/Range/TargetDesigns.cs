/*
 * Models the five fixed targets, from planks to gold, around one shared point. Face is the middle
 * of the painted front, and Board is the middle of the 0.1 thick body behind it. The builders put
 * their own stand underneath, centre the body on Board and paint the rings at Face. Rays supplies
 * the jagged outline for two of them.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>One fixed target. Every level has its flat face at the same place, where the bullet holes go.</summary>
internal static class TargetDesigns
{
    /// <summary>
    /// Changing this height moves bodies and rings, but not the stands, whose posts and struts have
    /// their own numbers.
    /// </summary>
    private const float FaceY = 1.15f;

    // Just short of the holes' plane, to leave room for the paint.
    private const float FaceZ = 0.07f;

    private static readonly Xyz Face = (0, FaceY, FaceZ);
    /// <summary>
    /// Half of the body's thickness of 0.1 lies in front of this point, so the front comes out at
    /// 0.02 + 0.05 = 0.07, which is FaceZ. A thicker body would cover its own rings. Static fields
    /// are set in the order they are written, so this must stay below Face.
    /// </summary>
    private static readonly Xyz Board = Face.Moved(z: -0.05f);

    public static FurnitureFamily Family { get; } = new(
        "gudingba", 1, 0.5f, [new(PlankTarget), new(PaintedBullseye), new(SteelGong), new(VelvetRosette), new(GoldenBullseye)])
    {
        ShadowSquareness = 0,
        IconPitch = 14,
    };

    /// <summary>
    /// The three boards differ on purpose of looking rough: heights 0.84, 0.91 and 0.84, shifts of
    /// -0.02, 0 and 0.02, and a darker tone from left to right. Their depth stays the same, which
    /// keeps the face flat.
    /// </summary>
    private static Model PlankTarget() => new Model()
        .Block((0.7f, 0.09f, 0.16f), (0, 0, -0.04f), DarkWood)
        .Block((0.16f, 0.1f, 0.48f), default, DarkWood)
        .Block((0.13f, 1.3f, 0.1f), (0, 0, -0.08f), Wood)
        .Across(3, 0.56f, (boards, x, i) =>
            boards.Box((0.27f, 0.84f + 0.07f * (i % 2), 0.1f), Board.Moved(x, 0.02f * (i - 1)), Pine.Darker(0.07f * i)))
        .Bullseye(0.34f, Face, Cream, Pine, Red);

    private static Model PaintedBullseye() => new Model()
        .BothSides(side => side.Strut((0.36f, 0.02f, 0.1f), (0.08f, 1.1f, -0.08f), 0.06f, Teal))
        .Strut((0, 0.02f, -0.2f), (0, 1.1f, -0.08f), 0.05f, Teal.Darker(0.2f))
        .Block((0.66f, 0.09f, 0.07f), (0, 0.36f, 0.08f), Cream)
        .Wheel(0.47f, 0.1f, Board, Red, sides: 16)
        .Bullseye(0.38f, Face, Cream, Red, Cream, Red);

    /// <summary>
    /// The two ropes end at y 1.45 and x 0.16, within the disc's edge, which is at about 1.51
    /// there, so they appear to hold it.
    /// </summary>
    private static Model SteelGong() => new Model()
        .BothSides(side => side
            .Block((0.14f, 0.08f, 0.48f), (0.43f, 0, 0), Steel)
            .Block((0.08f, 1.6f, 0.1f), (0.46f, 0.05f, 0), Slate)
            .Strut((0.22f, 1.66f, 0), (0.16f, 1.45f, 0), 0.03f, Ink, Finish.Plain))
        .Block((1, 0.12f, 0.14f), (0, 1.62f, 0), Gold)
        .HazardBand(1, 0.12f, (0, 1.68f, 0.07f))
        .Block((0.86f, 0.08f, 0.06f), (0, 0.3f, 0), Slate)
        .Wheel(0.39f, 0.1f, Board, Chrome, sides: 16)
        .Bullseye(0.31f, Face, Blue, Chrome, Orange);

    private static Model VelvetRosette() => new Model()
        .Drum(0.25f, 0.12f, default, Mahogany, top: 0.14f)
        .Block((0.09f, 1, 0.09f), (0, 0.1f, -0.08f), Gold)
        .BothSides(side => side.Prism(
            [(-0.11f, 0), (0.11f, 0), (0.11f, -0.62f), (0, -0.5f), (-0.11f, -0.62f)], 0.03f, (0.1f, 0.92f, 0), Plum, (0, 0, 16)))
        .Prism([.. Rays(14, 0.5f, 0.43f)], 0.1f, Board, Velvet)
        .Bullseye(0.37f, Face, Gold, Plum, Cream, Velvet);

    /// <summary>
    /// The rays sit further back than the disc, and their inner corners at 0.42 vanish behind its
    /// radius of 0.43, so only separate points show around it.
    /// </summary>
    private static Model GoldenBullseye() => new Model()
        .Block((0.66f, 0.14f, 0.48f), default, Marble, bevel: 0.03f)
        .Lathe([(0.22f, 0.14f), (0.07f, 0.3f), (0.14f, 0.48f), (0.06f, 0.75f)], default, Gold, sides: 8)
        .Prism([.. Rays(12, 0.56f, 0.42f)], 0.05f, Board.Moved(z: -0.04f), Brass)
        .Wheel(0.43f, 0.1f, Board, Gold, sides: 16)
        .Bullseye(0.35f, Face, Marble, Royal, Gold, Red)
        .Crown(0.17f, (0, 1.56f, 0.04f));

    /// <summary>
    /// Walks once round the circle from the top, with outer and inner corners in turn. Angles are
    /// in half turns, so i / count runs from 0 to just under 2 and the first corner is not
    /// repeated. With 14 rays, i = 0 gives (0, outer), and i = 7 is a quarter turn and odd, which
    /// gives (inner, 0). Without the cast, whole division would leave just the angles 0 and 1.
    /// </summary>
    private static IEnumerable<(float, float)> Rays(int count, float outer, float inner) => Enumerable.Range(0, 2 * count)
        .Select(i => (Angle: (float)i / count, Radius: i % 2 == 0 ? outer : inner))
        .Select(point => (float.SinPi(point.Angle) * point.Radius, float.CosPi(point.Angle) * point.Radius));
}
