/*
 * Builds small animals from simple solids, drawing paired parts such as ears, eyes and wings once
 * and mirroring them through BothSides.
 */
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;

namespace BrassAlley.Game.Art;

/// <summary>The creatures that live about the venue.</summary>
internal static class Animals
{
    /// <summary>
    /// The head is a group with its own origin, so the placement and the turn of -25 at the end
    /// move ears, eyes and nose together. The ears are cones: a cylinder whose top radius is 0.
    /// </summary>
    public static Model Cat() => new Model()
        .Egg((0.42f, 0.5f, 0.4f), (0, 0.22f, 0), Orange, sides: 8)
        .Egg((0.22f, 0.3f, 0.12f), (0, 0.22f, 0.16f), Cream, sides: 6, finish: Finish.Plain)
        .Group(head => head
            .Egg((0.46f, 0.38f, 0.38f), default, Orange, sides: 8)
            .BothSides(side => side
                .Cylinder(0.1f, 0.2f, (0.14f, 0.21f, 0), Orange, topRadius: 0, turn: (0, 0, -18), sides: 4)
                .Spot(0.032f, (0.09f, 0.03f, 0.18f), Ink, sides: 6))
            .Spot(0.03f, (0, -0.04f, 0.19f), Wine, sides: 3), (0, 0.58f, 0.05f), (-25, 0, 0));

    /// <summary>Hangs from the origin.</summary>
    public static Model CatTail() => new Model()
        .Strut(default, (0, -0.3f, 0.06f), 0.05f, Orange)
        .Strut((0, -0.28f, 0.06f), (0.12f, -0.44f, 0.06f), 0.05f, Cream);

    /// <summary>
    /// The body's lower part dips below the water disc, so the duck seems to float. The disc lies
    /// 0.004 up to clear the surface beneath.
    /// </summary>
    public static Model Duck() => new Model()
        .Disc(0.34f, (0, 0.004f, 0), Water.Lighter(0.35f), sides: 10)
        .Egg((0.34f, 0.28f, 0.5f), (0, 0.08f, 0), White, (12, 0, 0), sides: 8)
        .Ball(0.13f, (0, 0.32f, 0.15f), White)
        .Box((0.1f, 0.05f, 0.14f), (0, 0.3f, 0.31f), Orange)
        .BothSides(side => side.Box((0.04f, 0.04f, 0.04f), (0.1f, 0.36f, 0.2f), Ink, finish: Finish.Plain));

    public static Model Butterfly(Color color) => new Model().BothSides(side => side
        .Disc(0.1f, (0.09f, 0.03f, 0.05f), color, (0, 0, 20), sides: 5, Finish.Glowing)
        .Disc(0.07f, (0.07f, 0.02f, -0.08f), color.Lighter(0.4f), (0, 0, 20), sides: 5, Finish.Glowing));
}
