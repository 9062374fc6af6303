/*
 * Puts together five advertising stands, from a plank noticeboard to a lit golden billboard. The
 * builders return rigid models, and Family adds chasing lights to the last two by computing a
 * rectangle of lamp positions with LightsAround. That rectangle is not derived from the cabinet:
 * its width, heights and depth are typed in to match the front block of Marquee and
 * GoldenBillboard. Posters, panels and stars are thin layers whose z values decide which is in
 * front.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The publicity cabinet.</summary>
internal static class PublicityDesigns
{
    /// <summary>
    /// The lights must frame the face. On the billboard the screen spans 1.18 by 0.9 around height
    /// 1.42, and the lights run 0.09 outside it on all four sides, at z = 0.12 in front of a block
    /// whose face is at 0.09.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("xuanchuangui", 1.5f, 0.6f,
        [
            new(Noticeboard), new(PosterStand), new(BrochureRack),
            new(Marquee, MovingPart.ChasingLights(LightsAround(width: 1.24f, bottom: 0.72f, top: 1.66f, z: 0.14f))),
            new(GoldenBillboard, MovingPart.ChasingLights(LightsAround(width: 1.36f, bottom: 0.88f, top: 1.96f, z: 0.12f))),
        ]);

    /// <summary>
    /// Returns the lamp positions in walking order around the rectangle, which is what lets a chase
    /// pass from one lamp to its neighbour.
    /// </summary>
    private static IEnumerable<Xyz> LightsAround(float width, float bottom, float top, float z)
    {
        // The corners go bottom left, top left, top right, bottom right. Any other order would
        // send the path across the middle.
        Xyz[] corners = [(-width / 2, bottom, z), (-width / 2, top, z), (width / 2, top, z), (width / 2, bottom, z)];
        // An edge drops its last point because the next edge begins at that corner; otherwise
        // corners would hold two lamps. The remainder closes the loop: for i = 3 the next corner
        // is 4 % 4 = 0.
        return corners.SelectMany((corner, i) => Joinery.Along(6, corner, corners[(i + 1) % corners.Length]).SkipLast(1));
    }

    /// <summary>
    /// Boards 0.25 high are spaced 0.26 apart, leaving narrow gaps. The middle one is shifted by
    /// 0.02 and each is darker than the last, so the planks look uneven.
    /// </summary>
    private static Model Noticeboard() => new Model()
        .BothSides(side => side
            .Block((0.11f, 1.45f, 0.11f), (0.52f, 0, -0.06f), DarkWood)
            .Block((0.14f, 0.08f, 0.5f), (0.52f, 0, 0), DarkWood))
        .Across(3, 0.52f, (boards, y, i) =>
            boards.Box((1.3f, 0.25f, 0.06f), (0.02f * (i % 2), 1.02f + y, 0.02f), Pine.Darker(0.07f * i)))
        .Poster(0.4f, 0.54f, (0.32f, 1.04f, 0.06f), Cream, Red, roll: 6)
        .Poster(0.3f, 0.38f, (-0.14f, 1.12f, 0.06f), Mint, Navy, roll: -8)
        .Panel(0.22f, 0.22f, (-0.43f, 0.86f, 0.06f), Gold, roll: 12);

    /// <summary>
    /// The front board is a nested model so that frame, poster, arch and bunting lean back together
    /// by 10 degrees. The string and balloon are added outside it and therefore stay upright.
    /// </summary>
    private static Model PosterStand() => new Model()
        .Box((1.06f, 1.4f, 0.06f), (0, 0.7f, -0.14f), Teal.Darker(0.2f), turn: (9, 0, 0))
        .Add(
            new Model()
                .BothSides(side => side.Block((0.1f, 1.4f, 0.08f), (0.52f, 0, 0), Teal))
                .Block((1, 1.15f, 0.06f), (0, 0.22f, 0), Cream)
                .Poster(0.8f, 0.98f, (0, 0.78f, 0.03f), Coral, Cream)
                .Arch((1.2f, 0.3f, 0.12f), (0, 1.38f, 0), Teal)
                .Bunting(5, 1.1f, (0, 1.44f, 0.07f), size: 0.18f, sag: 0.03f),
            (0, 0, 0.24f), (-10, 0, 0))
        .Strut((0.56f, 1.2f, 0), (0.6f, 1.75f, 0), 0.012f, Cream, Finish.Plain)
        .Egg((0.34f, 0.4f, 0.34f), (0.6f, 1.9f, 0), Red, sides: 8);

    /// <summary>
    /// A higher row is taller and 0.18 further back, like steps: heights 0.2, 0.58 and 0.96 at z =
    /// 0.2, 0.02 and -0.16. The leaflets share their row's z and dip 0.02 into the block, so they
    /// look slotted in. 3 * row + i would repeat colour indices across rows, but each row still
    /// starts at a different one.
    /// </summary>
    private static Model BrochureRack() => new Model()
        .Block((1.36f, 0.08f, 0.58f), default, Steel)
        .Across(2, 1.28f, (posts, x, _) => posts.Block((0.08f, 1.7f, 0.08f), (x, 0.08f, -0.22f), Chrome))
        .Repeat(3, (rack, row) => rack
            .Block((1.24f, 0.2f + 0.38f * row, 0.15f), (0, 0.08f, 0.2f - 0.18f * row), Slate)
            .Across(4, 0.9f, (leaflets, x, i) =>
                leaflets.Poster(0.26f, 0.36f, (x, 0.44f + 0.38f * row, 0.2f - 0.18f * row), Assorted(3 * row + i), White)))
        .Block((1.42f, 0.38f, 0.12f), (0, 1.52f, -0.2f), Blue, bevel: 0.04f)
        .Bullseye(0.13f, (0.45f, 1.71f, -0.14f), White, Blue, White)
        .Panel(0.76f, 0.08f, (-0.14f, 1.77f, -0.14f), Neon, finish: Finish.Glowing)
        .Panel(0.5f, 0.05f, (-0.01f, 1.64f, -0.14f), White);

    /// <summary>
    /// The upper cabinet spans 0.57 to 1.77 with its face at z = 0.12. The posters lie on that face
    /// and the arch starts at its top; the chasing lights are typed in for these same bounds.
    /// </summary>
    private static Model Marquee() => new Model()
        .Block((1.4f, 0.5f, 0.5f), default, Velvet, bevel: 0.05f)
        .Tufts(4, 0.9f, (0, 0.26f, 0.25f), Velvet)
        .Block((1.46f, 0.07f, 0.56f), (0, 0.5f, 0), Gold)
        .Block((1.44f, 1.2f, 0.24f), (0, 0.57f, 0), Wine, bevel: 0.04f)
        .Poster(0.48f, 0.72f, (0.26f, 1.19f, 0.12f), Cream, Velvet)
        .Poster(0.48f, 0.72f, (-0.26f, 1.19f, 0.12f), Plum, Gold)
        .Arch((1.2f, 0.4f, 0.2f), (0, 1.77f, 0), Velvet)
        .Star(0.24f, 0.06f, (0, 2.02f, 0.13f), Gold);

    /// <summary>
    /// The ray outline lists its upper points in crossed order, so it forms two triangles meeting
    /// at the centre. Four of them, 45 degrees apart, give eight rays. Screen, rays, star and
    /// pistol follow at z = 0.09, 0.096, 0.104 and 0.16 and need that order.
    /// </summary>
    private static Model GoldenBillboard() => new Model()
        .Block((1.5f, 0.14f, 0.6f), default, Marble, bevel: 0.03f)
        .BothSides(side => side
            .Pillar(0.1f, 0.66f, (0.46f, 0.14f, 0), Royal, Gold)
            .Gem(0.1f, (0.66f, 2.17f, 0), Diamond))
        .Block((1.56f, 1.3f, 0.18f), (0, 0.77f, 0), Gold, bevel: 0.04f)
        .Panel(1.18f, 0.9f, (0, 1.42f, 0.09f), Royal, finish: Finish.Glowing)
        .Repeat(4, (rays, i) => rays.Decal(
            [(-0.1f, -0.44f), (0.1f, -0.44f), (-0.1f, 0.44f), (0.1f, 0.44f)], (0, 1.42f, 0.096f), Blue, 45 * i, Finish.Glowing))
        .PaintedStar(0.4f, (0, 1.41f, 0.104f), White)
        .Add(DisplayGuns.Pistol(Gold, Red), (0, 1.4f, 0.16f), (0, 0, 14), scale: 1.6f)
        .Crown(0.32f, (0, 2.06f, 0))
        .Coins(3, (0, 0.14f, 0.1f));
}
