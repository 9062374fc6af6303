/*
 * Builds the five levels of the stage and the instruments that stand on them. Each recipe makes
 * its own platform and backdrop, then adds Microphone, Guitar, DrumKit, Harp or Piano at the
 * height of its floor; these have their origin at the foot, so no further offset is needed. The
 * upper three levels also get chasing lights, which Family places as moving parts by coordinates
 * that must match the recipe's scenery.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

internal static class StageDesigns
{
    /// <summary>
    /// The opera's lights follow a half ellipse around (0, 1.9). With i from 1 to 13 out of 14, the
    /// two end points on top of the pillars are left out: i = 1 gives about (1.27, 2.1) and i = 7
    /// the crest at (0, 2.82). At z = -0.8 they hang just in front of the arch, whose face is at
    /// -0.84.
    /// </summary>
    public static FurnitureFamily Family { get; } = new("yuletai", 3.2f, 2.2f,
        [
            new(SoapboxStage),
            new(Bandstand),
            new(RockStage, MovingPart.ChasingLights(Joinery.Along(10, (-1.3f, 2.3f, -0.76f), (1.3f, 2.3f, -0.76f)))),
            new(Cabaret, MovingPart.ChasingLights(Joinery.Along(12, (-1.4f, 0.46f, 1), (1.4f, 0.46f, 1)))),
            new(GoldenOpera, MovingPart.ChasingLights(
                Enumerable.Range(1, 13).Select(i =>
                    new Xyz(1.3f * float.CosPi(i / 14f), 1.9f + 0.92f * float.SinPi(i / 14f), -0.8f)))),
        ])
    {
        MaxTriangles = FurnitureFamily.ShowpieceTriangles,
    };

    /// <summary>
    /// The boards end at 0.32 + 0.07 = 0.39, which is the floor for everything placed on top.
    /// </summary>
    private static Model SoapboxStage() => new Model()
        .Across(3, 1.6f, (crates, x, _) => crates.Crate((0.74f, 0.32f, 1.4f), (x, 0, 0), Wood))
        .Boards((2.5f, 0.07f, 1.5f), (0, 0.32f, 0), Pine, count: 5)
        .BothSides(side => side.Block((0.1f, 1.45f, 0.1f), (1.1f, 0.39f, -0.66f), DarkWood))
        .Pleats(2.1f, 0.9f, (0, 0.86f, -0.66f), Sand)
        .PaintedStar(0.3f, (0, 1.3f, -0.61f), Red)
        .Crate((0.5f, 0.36f, 0.44f), (0.7f, 0.39f, -0.1f), Pine, yaw: 15)
        .Add(Guitar(Orange), (-0.8f, 0.39f, -0.3f), (-14, 0, 10))
        .Add(Microphone(Slate), (0, 0.39f, 0.35f));

    /// <summary>
    /// The platform is moved back by 0.15, so its front is at 0.75 and leaves room for the step
    /// within the footprint. The rear posts are 0.15 taller than the front ones, so the awning's
    /// supports fall towards the audience.
    /// </summary>
    private static Model Bandstand() => new Model()
        .Block((3, 0.36f, 1.8f), (0, 0, -0.15f), Teal, bevel: 0.04f)
        .Boards((2.86f, 0.04f, 1.66f), (0, 0.36f, -0.15f), Cream, count: 6)
        .Bunting(11, 2.8f, (0, 0.33f, 0.755f), sag: 0)
        .Block((1, 0.18f, 0.32f), (0, 0, 0.9f), Cream)
        .BothSides(side => side
            .Block((0.12f, 1.9f, 0.12f), (1.36f, 0.4f, -0.92f), Cream)
            .Block((0.12f, 1.75f, 0.12f), (1.36f, 0.4f, -0.4f), Cream))
        .Across(8, 2.2f, (fence, x, _) => fence.Block((0.14f, 0.6f, 0.05f), (x, 0.4f, -0.95f), Mint))
        .Awning(3.1f, 0.8f, (0, 2.26f, -0.66f), Red, Cream, stripes: 9)
        .Add(DrumKit(Red), (0.6f, 0.4f, 0))
        .Add(Guitar(Gold), (-0.95f, 0.4f, 0.05f), (-14, 0, 8))
        .Add(Microphone(Chrome), (-0.35f, 0.4f, 0.4f));

    /// <summary>
    /// The bolt lies on the front of the backdrop, at -0.98 + 0.03 = -0.95, and the speaker cones
    /// on the front of their boxes, at -0.4 + 0.25 = -0.15. The pink light is 0.01 above the floor
    /// at 0.42 to stay visible.
    /// </summary>
    private static Model RockStage() => new Model()
        .Block((3.1f, 0.42f, 2.1f), default, Steel, bevel: 0.04f)
        .HazardBand(2.9f, 0.16f, (0, 0.22f, 1.05f))
        .Block((2.8f, 1.85f, 0.06f), (0, 0.42f, -0.98f), Night)
        .Decal([(0.15f, 0.6f), (-0.35f, -0.05f), (-0.03f, -0.05f), (-0.18f, -0.55f), (0.38f, 0.16f), (0.06f, 0.16f)],
            (0, 1.6f, -0.95f), Gold, finish: Finish.Glowing)
        .Block((3.1f, 0.2f, 0.22f), (0, 2.22f, -0.9f), Slate)
        .BothSides(side => side
            .Block((0.16f, 1.82f, 0.16f), (1.45f, 0.42f, -0.9f), Chrome)
            .Block((0.62f, 1.15f, 0.5f), (1.14f, 0.42f, -0.4f), Slate, bevel: 0.04f)
            .Bullseye(0.24f, (1.14f, 0.76f, -0.15f), Ink, Steel, Neon)
            .Bullseye(0.17f, (1.14f, 1.26f, -0.15f), Ink, Steel, Neon)
            .Blob(1.3f, 1, (0.6f, 0.43f, 0.45f), Pink.WithAlpha(0.5f)))
        .Add(DrumKit(Blue), (0, 0.42f, -0.2f))
        .Add(Guitar(Red), (-1.1f, 0.42f, 0.55f), (-14, 0, 10))
        .Add(Microphone(Chrome), (0.6f, 0.42f, 0.65f));

    /// <summary>
    /// The pool of light and the microphone share x = -0.55; move them together.
    /// </summary>
    private static Model Cabaret() => new Model()
        .Block((3.1f, 0.38f, 2.15f), default, Mahogany, bevel: 0.04f)
        .Boards((2.96f, 0.03f, 2), (0, 0.38f, 0), Wood, count: 7)
        .Scallops(10, 3, (0, 0.34f, 1.08f), Velvet, Gold)
        .Pleats(2.9f, 2, (0, 0.4f, -1), Plum)
        .BothSides(side => side.Curtain(1, 2, (1.55f, 0.4f, -0.78f), Velvet))
        .Block((3.2f, 0.24f, 0.4f), (0, 2.34f, -0.86f), Velvet, bevel: 0.06f)
        .Scallops(10, 3.08f, (0, 2.4f, -0.655f), Gold, Gold)
        .Star(0.3f, 0.08f, (0, 2.72f, -0.7f), Gold)
        .Blob(1.4f, 1.2f, (-0.55f, 0.42f, 0.3f), Lamplight.WithAlpha(0.6f))
        .Add(Piano(Night), (0.7f, 0.41f, 0.05f))
        .Add(Microphone(Gold), (-0.55f, 0.41f, 0.35f));

    /// <summary>
    /// The red carpet is three pieces that follow the step: on the floor at 0.44, down the riser
    /// from 0.44 to 0.2, and along the lower base to its edge at z = 1.1. The rays share one point
    /// and are rolled by -70, -35, 0, 35 and 70 degrees to make a fan.
    /// </summary>
    private static Model GoldenOpera() => new Model()
        .Block((3.2f, 0.2f, 2.2f), default, Brass)
        .Block((3.1f, 0.24f, 1.9f), (0, 0.2f, -0.12f), Marble, bevel: 0.04f)
        .Inlay(0.9f, 1.8f, (0, 0.44f, -0.1f), Velvet)
        .Panel(0.9f, 0.24f, (0, 0.32f, 0.83f), Velvet)
        .Inlay(0.9f, 0.28f, (0, 0.2f, 0.96f), Velvet)
        .Pleats(2.7f, 1.5f, (0, 0.44f, -1), Royal)
        .Arch((3, 1.1f, 0.2f), (0, 1.86f, -0.94f), Gold)
        .Repeat(5, (rays, i) => rays.Decal([(0, 0), (0.2f, 0.8f), (-0.2f, 0.8f)], (0, 1.92f, -0.84f), Velvet, roll: 35 * (i - 2)))
        .Crown(0.28f, (0, 2.92f, -0.92f))
        .BothSides(side => side
            .Curtain(0.85f, 1.44f, (1.3f, 0.44f, -0.88f), Velvet)
            .Pillar(0.14f, 1.46f, (1.38f, 0.44f, -0.76f), Marble, Gold)
            .Drum(0.14f, 0.4f, (1.42f, 0.2f, 0.92f), Gold, top: 0.07f)
            .Candle((1.42f, 0.6f, 0.92f)))
        .Add(Piano(Marble), (0.8f, 0.44f, 0.05f))
        .Add(Harp(), (-0.9f, 0.44f, 0.3f))
        .Add(Microphone(Gold), (-0.1f, 0.44f, 0.5f));

    private static Model Microphone(Color metal) => new Model()
        .Drum(0.16f, 0.05f, default, metal)
        .Block((0.04f, 0.85f, 0.04f), default, metal)
        .Ball(0.09f, (0, 0.9f, 0), Silver);

    /// <summary>
    /// The lower wheel's centre is as high as its radius, 0.22, so the body rests on the floor.
    /// Callers lean the whole guitar back and sideways.
    /// </summary>
    private static Model Guitar(Color body) => new Model()
        .Wheel(0.22f, 0.1f, (0, 0.22f, 0), body, sides: 8)
        .Wheel(0.16f, 0.1f, (0, 0.47f, 0), body, sides: 8)
        .Block((0.07f, 0.55f, 0.06f), (0, 0.5f, 0.03f), DarkWood)
        .Spot(0.07f, (0, 0.36f, 0.05f), Ink);

    /// <summary>
    /// The bass drum's front is at 0.1 + 0.17 = 0.27; the skin lies there and the star 0.01 before
    /// it.
    /// </summary>
    private static Model DrumKit(Color shell) => new Model()
        .Wheel(0.32f, 0.34f, (0, 0.32f, 0.1f), shell)
        .Spot(0.26f, (0, 0.32f, 0.27f), Cream, sides: 12)
        .PaintedStar(0.16f, (0, 0.32f, 0.28f), shell)
        .Drum(0.19f, 0.42f, (-0.48f, 0, 0), shell)
        .Disc(0.16f, (-0.48f, 0.43f, 0), Cream, sides: 8)
        .Block((0.03f, 0.8f, 0.03f), (0.45f, 0, 0), Chrome)
        .Drum(0.22f, 0.05f, (0.45f, 0.8f, 0), Gold, top: 0.02f);

    /// <summary>
    /// Strings get shorter towards +x, where the frame closes: 1, 0.71 and 0.42 long. Their centres
    /// rise by 0.1 each time, because the lower strut climbs faster than the upper one falls.
    /// </summary>
    private static Model Harp() => new Model()
        .Block((0.42f, 0.1f, 0.28f), default, Velvet)
        .Strut((-0.14f, 0.1f, 0), (-0.3f, 1.3f, 0), 0.05f, Gold)
        .Strut((0, 0.1f, 0), (0.42f, 1, 0), 0.07f, Gold)
        .Strut((-0.3f, 1.28f, 0), (0.42f, 1, 0), 0.05f, Gold)
        .Repeat(3, (strings, i) => strings.Panel(0.025f, 1 - 0.29f * i, (0.13f * i - 0.1f, 0.7f + 0.1f * i, 0), Cream));

    /// <summary>
    /// The lid stands open, hinged at the back: half its depth, 0.35, turned by 52 degrees reaches
    /// 0.28 down from 0.94 and so meets the top of the case at 0.66. A change to the angle or depth
    /// needs a new centre.
    /// </summary>
    private static Model Piano(Color lacquer) => new Model()
        .Legs((0.9f, 0.4f, 0.5f), 0.09f, Gold)
        .Block((1.1f, 0.26f, 0.75f), (0, 0.4f, -0.05f), lacquer, bevel: 0.04f)
        .Block((1.04f, 0.08f, 0.22f), (0, 0.44f, 0.42f), White)
        .Across(7, 0.84f, (keys, x, _) => keys.Inlay(0.06f, 0.13f, (x, 0.52f, 0.39f), Ink))
        .Inlay(0.9f, 0.55f, (0, 0.66f, -0.05f), Gold)
        .Box((1.1f, 0.05f, 0.7f), (0, 0.94f, -0.2f), lacquer, turn: (-52, 0, 0));
}
