/*
 * Builds the shooting lanes with moving targets and lists them in Family. A design there pairs a
 * method that models the fixed scenery with the MovingPart or parts that travel or sway in front
 * of it. The two share no constants: a part's position in Family, SwingingCan or BobbingPuppet
 * repeats heights and depths from the scenery method, so both must be changed together. Can and
 * Bird are small shared models, used by more than one method.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class MovingTargetDesigns
{
    /// <summary>
    /// The builders are passed as methods or lambdas, not as finished models. Bird needs arguments,
    /// so the pond wraps it in a lambda, while Goose fits as it stands. Both processions run from
    /// +x to -x because Bird looks towards -x; with the ends swapped the birds would travel
    /// backwards.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("yidongba", 3.2f, 0.7f,
        [
            new(StringPosts, [.. Enumerable.Range(0, 4).Select(SwingingCan)]),
            new(DuckPond,
                MovingPart.Procession(() => Bird(Gold, neck: 0.1f), 4, (1.35f, 0.86f, 0), (-1.35f, 0.86f, 0), seconds: 7)),
            new(SteelRail, MovingPart.Swaying(Runner, (0, 0.38f, 0.06f), shift: (1.05f, 0, 0), seconds: 5)),
            new(PuppetTheatre, [.. Enumerable.Range(0, 3).Select(BobbingPuppet)]),
            new(GooseChase, MovingPart.Procession(Goose, 3, (1.25f, 0.8f, 0.08f), (-1.25f, 0.8f, 0.08f), seconds: 5)),
        ]);

    /// <summary>
    /// The line between the posts runs at y 1.35, the height at which SwingingCan hangs its parts.
    /// The single can here belongs to the scenery: it lies on its side on the floor and does not
    /// swing.
    /// </summary>
    private static Model StringPosts() => new Model()
        .BothSides(side => side
            .Block((0.12f, 1.45f, 0.12f), (1.38f, 0, 0), Pine)
            .Block((0.36f, 0.2f, 0.5f), (1.38f, 0, 0), Sand, bevel: 0.08f))
        .Strut((-1.38f, 1.35f, 0), (1.38f, 1.35f, 0), 0.018f, Cream)
        .Add(Can(Leaf), (0.4f, 0.11f, 0.05f), (0, 30, 90));

    /// <summary>
    /// The model hangs below its own origin, so that the origin can sit on the line at y 1.35. The
    /// cord ends at -0.32 and the can's top is at -0.58 + 0.3 = -0.28, which leaves no gap. Indices
    /// 0 to 3 give x -0.87, -0.29, 0.29 and 0.87, and the phase keeps neighbours out of step.
    /// </summary>
    private static MovingPart SwingingCan(int index) => MovingPart.Swaying(
        () => new Model()
            .Block((0.025f, 0.32f, 0.025f), (0, -0.32f, 0), Cream, finish: Finish.Plain)
            .Add(Can(Assorted(index)), (0, -0.58f, 0)),
        (0.58f * (index - 1.5f), 1.35f, 0), turn: (8, 0, 14), seconds: 1.6f, phase: 0.3f * index);

    /// <summary>
    /// The label is a wider shell, radius 0.125 against the tin's 0.12, so it covers the tin
    /// instead of sharing its surface. It stops 0.06 short of both ends, where the silver shows.
    /// </summary>
    private static Model Can(Color label) => new Model()
        .Drum(0.12f, 0.3f, default, Silver)
        .Lathe([(0.125f, 0.06f), (0.125f, 0.24f)], default, label, sides: 8, finish: Finish.Plain);

    /// <summary>
    /// Seven waves over a span of 2.58 stand 0.43 apart, exactly their width, so they join into one
    /// row. They rise from 0.6 to 0.78 in front of the birds, whose lowest edge is at 0.86 - 0.18 =
    /// 0.68, and so hide their undersides. Sun and clouds lie at z -0.21, the front of the back
    /// board.
    /// </summary>
    private static Model DuckPond() => new Model()
        .Block((3, 0.6f, 0.5f), default, Cream)
        .Across(7, 2.6f, (front, x, _) => front.Panel(0.22f, 0.6f, (x, 0.3f, 0.25f), Red))
        .Block((3, 0.95f, 0.06f), (0, 0.6f, -0.24f), Diamond.Lighter(0.5f))
        .Spot(0.18f, (-0.9f, 1.3f, -0.21f), Gold)
        .Across(3, 0.36f, (cloud, x, i) => cloud.Spot(0.12f + 0.05f * (i % 2), (0.6f + x, 1.3f, -0.21f), White))
        .Inlay(3, 0.46f, (0, 0.6f, 0), Diamond)
        .Across(7, 2.58f, (waves, x, _) => waves.Arch((0.43f, 0.18f, 0.04f), (x, 0.6f, 0.24f), Blue, Finish.Plain))
        .BothSides(side => side.Block((0.14f, 1.68f, 0.6f), (1.53f, 0, 0), Teal, bevel: 0.04f))
        .Bunting(11, 2.9f, (0, 1.64f, -0.18f), sag: 0.08f);

    /// <summary>A cut-out that looks towards -x, the way it travels.</summary>
    private static Model Bird(Color feathers, float neck) => new Model()
        .Prism([(-0.22f, 0.08f), (-0.2f, -0.1f), (-0.1f, -0.18f), (0.14f, -0.18f), (0.25f, -0.05f), (0.3f, 0.16f), (0.12f, 0.08f)],
            0.07f, default, feathers)
        .Block((0.1f, neck + 0.05f, 0.06f), (-0.15f, 0.04f, 0), feathers)
        .Wheel(0.115f, 0.08f, (-0.16f, 0.12f + neck, 0), feathers, sides: 7)
        .Decal([(0, 0.05f), (0.15f, 0), (0, -0.05f)], (-0.25f, 0.11f + neck, 0.04f), Orange)
        .Spot(0.025f, (-0.19f, 0.15f + neck, 0.04f), Ink, sides: 4)
        .Bullseye(0.1f, (0.02f, -0.04f, 0.035f), Red, White);

    /// <summary>
    /// Across hands out offsets that the rails use as z: 0.06 plus or minus 0.12, so they lie
    /// evenly about the runner's z of 0.06. The back plates are 0.72 wide at steps of 0.73, which
    /// leaves a thin seam. The runner's shift of 1.05 plus its half width of 0.34 makes 1.39, just
    /// inside the posts' inner faces at 1.42.
    /// </summary>
    private static Model SteelRail() => new Model()
        .Block((3.1f, 0.3f, 0.6f), default, Steel, bevel: 0.04f)
        .HazardBand(2.9f, 0.14f, (0, 0.14f, 0.3f))
        .Across(2, 0.24f, (rails, z, _) => rails.Block((2.9f, 0.05f, 0.05f), (0, 0.3f, 0.06f + z), Chrome))
        .Across(4, 2.19f, (plates, x, i) => plates.Block((0.72f, 1.3f, 0.06f), (x, 0.3f, -0.26f), Slate.Darker(0.12f * (i % 2))))
        .Panel(2.8f, 0.06f, (0, 1.48f, -0.23f), Neon, finish: Finish.Glowing)
        .BothSides(side => side
            .Block((0.16f, 1.4f, 0.3f), (1.5f, 0.3f, -0.14f), Chrome, bevel: 0.03f)
            .Ball(0.11f, (1.5f, 1.78f, -0.14f), Red));

    /// <summary>
    /// The body outline starts at 0.1, the top of the foot block, and its notch at (0, 0.34) parts
    /// the legs. Body and head differ in thickness, so their paint lies at z 0.03 and 0.035, half
    /// of each.
    /// </summary>
    private static Model Runner() => new Model()
        .Block((0.5f, 0.1f, 0.3f), default, Ink)
        .Prism([(-0.3f, 0.1f), (-0.16f, 0.1f), (0, 0.34f), (0.2f, 0.1f), (0.34f, 0.1f), (0.14f, 0.46f), (0.26f, 0.92f),
            (-0.26f, 0.92f), (-0.14f, 0.46f)], 0.06f, default, Orange)
        .Wheel(0.17f, 0.07f, (0, 1.08f, 0), Orange, sides: 8)
        .Panel(0.28f, 0.08f, (0, 1.1f, 0.035f), Ink)
        .Bullseye(0.17f, (0, 0.7f, 0.03f), White, Ink, White);

    /// <summary>
    /// The curtains reach 0.7 + 1.2 = 1.9 and end behind the plum board that starts at 1.86, which
    /// hides their top edge. The scallops hang at z 0.045, just in front of that board's face at
    /// 0.04.
    /// </summary>
    private static Model PuppetTheatre() => new Model()
        .Block((3.1f, 0.7f, 0.6f), default, Velvet, bevel: 0.04f)
        .Tufts(8, 2.5f, (0, 0.36f, 0.3f), Velvet)
        .Block((3.16f, 0.08f, 0.14f), (0, 0.68f, 0.26f), Gold)
        .Block((3, 1.25f, 0.06f), (0, 0.7f, -0.27f), Navy)
        .Across(5, 1.9f, (sky, x, i) => sky.PaintedStar(0.09f, (x, 1.35f + 0.2f * (i % 2), -0.24f), Lamplight))
        .BothSides(side => side.Curtain(0.65f, 1.2f, (1.55f, 0.7f, -0.02f), Velvet))
        .Block((3.16f, 0.18f, 0.34f), (0, 1.86f, -0.13f), Plum, bevel: 0.05f)
        .Scallops(10, 3.04f, (0, 1.9f, 0.045f), Gold, Gold)
        .Star(0.24f, 0.07f, (0, 2.16f, 0), Gold);

    /// <summary>
    /// The puppet's foot is at 0.52, inside the theatre's box, which ends at 0.7. Even at the top
    /// of its bob, 0.52 + 0.13 = 0.65, the foot stays below the edge, so a larger shift or a lower
    /// box would show it. The phase index / 3f spreads the three puppets evenly over a cycle; it
    /// needs the float, as whole division would give 0 for them all.
    /// </summary>
    private static MovingPart BobbingPuppet(int index) => MovingPart.Swaying(
        () => new Model()
            .Drum(0.2f, 0.5f, default, Assorted(index + 1), top: 0.1f, sides: 6)
            .Bullseye(0.1f, (0, 0.32f, 0.16f), White, Red)
            .Ball(0.16f, (0, 0.62f, 0), Sand)
            .BothSides(face => face.Spot(0.025f, (0.055f, 0.64f, 0.145f), Ink, sides: 4))
            .Drum(0.14f, 0.26f, (0, 0.72f, 0), Assorted(index + 4), top: 0, sides: 5),
        (0.68f * (index - 1), 0.52f, 0.04f), turn: (0, 0, 12), shift: (0, 0.13f, 0), seconds: 1.8f, phase: index / 3f);

    /// <summary>
    /// The layers at the back step forward to stay visible: the gold arch ends at z -0.24, the blue
    /// one at -0.22, and the rays are painted there. The rays turn by 34 * (i - 2), so -68, -34, 0,
    /// 34 and 68 degrees, about a point just above the ledge. Their length of 1.28 keeps them
    /// within the inner arch.
    /// </summary>
    private static Model GooseChase() => new Model()
        .Block((3.2f, 0.12f, 0.7f), default, Marble)
        .Block((2.9f, 0.42f, 0.52f), (0, 0.12f, 0), Royal)
        .Across(7, 2.4f, (front, x, _) => front.PaintedStar(0.13f, (x, 0.31f, 0.26f), Gold))
        .Block((3.04f, 0.08f, 0.62f), (0, 0.52f, 0), Gold)
        .Arch((2.9f, 1.5f, 0.08f), (0, 0.6f, -0.28f), Gold)
        .Arch((2.64f, 1.36f, 0.02f), (0, 0.6f, -0.23f), Royal, Finish.Plain)
        .Repeat(5, (rays, i) =>
            rays.Decal([(0, 0), (0.17f, 1.28f), (-0.17f, 1.28f)], (0, 0.62f, -0.22f), Diamond, roll: 34 * (i - 2)))
        .BothSides(side => side
            .Pillar(0.1f, 1.1f, (1.46f, 0.12f, 0.14f), Marble, Gold)
            .Egg((0.28f, 0.38f, 0.28f), (1.46f, 1.4f, 0.14f), Gold, sides: 8))
        .Crown(0.24f, (0, 2.04f, -0.24f));

    /// <summary>
    /// The lift of 0.06 makes up for the scaling: the belly reaches -0.18 * 1.25 + 0.06 = -0.165,
    /// so at the procession's height of 0.8 it clears the ledge, whose top is at 0.6.
    /// </summary>
    private static Model Goose() => new Model()
        .Add(Bird(Gold.Lighter(0.2f), neck: 0.26f), (0, 0.06f, 0), scale: 1.25f);
}
