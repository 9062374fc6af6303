using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>
/// The yard behind the gym where the fights happen: tarmac with a painted ring, the gym's brick back wall, and the junk
/// of a back alley kept to the edges and corners, clear of where the two sides line up and meet.
/// </summary>
internal static class WarStage
{
    public const float Width = 12;
    public const float Depth = 20;

    /// <summary>Where the back wall stands; the gang lines up in front of it.</summary>
    private const float WallZ = 9;

    /// <summary>Tall enough that the sky never shows under the fight's bars, even with the camera dragged to its top.</summary>
    private const float WallHeight = 6.4f;

    /// <summary>The painted ring's middle and radius, between the two lines.</summary>
    private const float RingZ = 0.5f;
    private const float RingRadius = 4.1f;

    private static readonly Color Tarmac = Slate.Darker(0.3f);
    private static readonly Color Brick = Wine.Lighter(0.1f);
    private static readonly Color Paint = Cream.WithAlpha(0.85f);
    private static readonly Color Lamplight = Lemon.WithAlpha(0.28f);

    public static Node Build() => new Node("stage").With(
        ModelView.Of("ground", "war/ground", Ground),
        ModelView.Of("ring", "war/ring", Ring).At(0, 0, RingZ),
        ModelView.Of("wall", "war/wall", BackWall).At(0, 0, WallZ),
        ModelView.Of("crates", "war/crates", Crates).At(-3.9f, 0, 7.6f),
        ModelView.Of("barrels", "war/barrels", Barrels).At(3.5f, 0, 7.8f),
        ModelView.Of("bin", "war/bin", Bin).At(-3.5f, 0, -8.4f),
        // Far down the right edge and short, so that its post stays clear of the crew's line.
        ModelView.Of("lamp", "war/lamp", Lamp).At(4.05f, 0, -10.6f).Turned(0, 180),
        ModelView.Of("puddle", "war/puddle", Puddle).At(1.0f, 0, -9.4f),
        ModelView.Of("tyres", "war/tyres", Tyres).At(-5.6f, 0, 1.5f),
        ModelView.Of("pallet", "war/pallet", Pallet).At(5.6f, 0, 0.5f).Turned(0, 20));

    /// <summary>Worn tarmac: darker seams, a manhole, a drain by the wall and a few cracks.</summary>
    private static Model Ground() => new Model()
        .Box((Width + 12, 0.4f, Depth + 16), (0, -0.2f, 0), Tarmac, finish: Finish.Plain)
        .Repeat(6, (ground, i) => ground.Blob(3.2f + 0.6f * (i % 2), 2.4f, (-4.5f + 1.9f * i, 0.004f, -9 + 3.4f * (i * 5 % 6)),
            Tarmac.Lighter(0.07f).WithAlpha(0.6f), squareness: 0.4f, core: 0.5f))
        .Patch(Width + 8, 0.08f, (0, 0.006f, -6.9f), Tarmac.Darker(0.25f))
        .Patch(0.08f, 6, (-1.2f, 0.006f, -10), Tarmac.Darker(0.25f))
        .Repeat(3, (ground, i) => ground.Patch(0.05f, 0.8f - 0.15f * i, (2.6f + 0.35f * i, 0.007f, 5.6f - 0.55f * i),
            Tarmac.Darker(0.3f), (0, 35 - 50 * i, 0)))
        .Repeat(3, (ground, i) => ground.Patch(0.05f, 0.7f, (-3.2f + 0.3f * i, 0.007f, -2.6f - 0.5f * i),
            Tarmac.Darker(0.3f), (0, -30 + 45 * i, 0)))
        .Cylinder(0.62f, 0.05f, (-1.3f, 0.02f, -7.9f), Steel.Darker(0.1f), sides: 20)
        .Repeat(4, (lid, i) => lid.Patch(0.9f, 0.05f, (-1.3f, 0.05f, -8.1f + 0.14f * i), Steel.Darker(0.35f)))
        .Box((1.4f, 0.04f, 0.5f), (0.8f, 0.02f, WallZ - 0.4f), Steel.Darker(0.2f))
        .Repeat(6, (drain, i) => drain.Patch(0.06f, 0.4f, (0.3f + 0.2f * i, 0.045f, WallZ - 0.4f), Ink));

    /// <summary>The ring the gym paints on the yard: a red floor with a cream rim, a halfway line and a star in the middle.</summary>
    private static Model Ring() => new Model()
        .Disc(RingRadius, (0, 0.008f, 0), Red.Darker(0.35f).WithAlpha(0.55f), sides: 48)
        .Torus(RingRadius, 0.16f, (0, 0.012f, 0), Paint, sides: 48, finish: Finish.Plain)
        .Torus(RingRadius - 0.35f, 0.05f, (0, 0.012f, 0), Gold.WithAlpha(0.7f), sides: 48, finish: Finish.Plain)
        .Patch(2 * RingRadius - 0.4f, 0.1f, (0, 0.013f, 0), Paint)
        .Torus(1.1f, 0.08f, (0, 0.014f, 0), Paint, sides: 32, finish: Finish.Plain)
        .Star(0.75f, 0, (0, 0.016f, 0), Gold.WithAlpha(0.8f), (90, 0, 0), Finish.Plain);

    /// <summary>The gym's back wall: brick with a coping, the back door under its lamp, and the gym's board.</summary>
    private static Model BackWall() => new Model()
        .Box((Width + 8, WallHeight, 0.6f), (0, WallHeight / 2, 0.3f), Brick)
        .Repeat(11, (wall, row) => wall.Repeat(11, (course, i) => course.Box(
            (1.3f, 0.44f, 0.05f), (-10.1f + 2 * i + (row % 2), 0.3f + 0.56f * row, 0), Brick.Lighter(0.1f + 0.04f * ((i + row) * 3 % 4)),
            finish: Finish.Plain)))
        .Box((Width + 8.2f, 0.3f, 0.8f), (0, WallHeight + 0.1f, 0.3f), Brick.Darker(0.25f))
        .Box((Width + 8.2f, 0.35f, 0.7f), (0, 0.17f, 0.2f), Brick.Darker(0.3f))
        .Group(Door, at: (-2.2f, 0, -0.05f))
        .Group(Board, at: (1.8f, 2.1f, -0.05f));

    /// <summary>The gym's back door, whole and framed, on a step with its own lamp.</summary>
    private static Model Door(Model door) => door
        .Box((1.7f, 2.7f, 0.14f), (0, 1.5f, 0), DarkWood, bevel: 0.04f)
        .Box((1.4f, 2.5f, 0.1f), (0, 1.42f, -0.08f), Teal.Darker(0.2f), bevel: 0.04f)
        .Box((1.1f, 0.9f, 0.04f), (0, 1.9f, -0.14f), Teal.Darker(0.35f), finish: Finish.Plain)
        .Box((1.1f, 0.9f, 0.04f), (0, 0.8f, -0.14f), Teal.Darker(0.35f), finish: Finish.Plain)
        .Box((0.1f, 0.34f, 0.12f), (0.5f, 1.35f, -0.18f), Gold, bevel: 0.02f)
        .Box((2.0f, 0.2f, 0.6f), (0, 0.1f, -0.25f), Grey.Darker(0.2f), bevel: 0.03f)
        .Box((0.14f, 0.14f, 0.3f), (0, 3.15f, -0.15f), Ink)
        .Cylinder(0.24f, 0.2f, (0, 3.05f, -0.35f), Ink, topRadius: 0.12f, sides: 10)
        .Sphere(0.14f, (0, 2.95f, -0.35f), Lemon, sides: 8, finish: Finish.Glowing);

    /// <summary>The gym's board: two crossed bats under a star.</summary>
    private static Model Board(Model board) => board
        .Box((2.4f, 1.3f, 0.08f), (0, 0, 0), Teal, bevel: 0.05f)
        .Box((2.2f, 1.1f, 0.04f), (0, 0, -0.05f), Teal.Darker(0.15f), finish: Finish.Plain)
        .Box((1.5f, 0.16f, 0.05f), (0, -0.15f, -0.09f), Wood, turn: (0, 0, 28))
        .Box((1.5f, 0.16f, 0.05f), (0, -0.15f, -0.1f), Wood.Lighter(0.1f), turn: (0, 0, -28))
        .Star(0.26f, 0.05f, (0, 0.32f, -0.11f), Gold);

    private static Model Crates() => new Model()
        .Shadow(2.4f, 2.2f, (0.2f, 0, 0.3f), squareness: 0.6f)
        .Group(Crate, at: (0, 0, 0), scale: new Vector3(1.2f))
        .Group(Crate, at: (0.15f, 1.2f, 0.1f), turn: (0, 14, 0))
        .Group(Crate, at: (1.1f, 0, 0.6f), turn: (0, -12, 0), scale: new Vector3(0.9f));

    /// <summary>A slatted crate one unit across, standing on its origin.</summary>
    private static Model Crate(Model crate) => crate
        .Box((1, 1, 1), (0, 0.5f, 0), Wood, bevel: 0.05f)
        .Repeat(2, (slats, i) => slats.Box((1.02f, 0.1f, 1.02f), (0, 0.22f + 0.56f * i, 0), DarkWood, finish: Finish.Plain))
        .Box((0.1f, 1.02f, 1.02f), (0, 0.5f, 0), DarkWood, finish: Finish.Plain);

    private static Model Barrels() => new Model()
        .Shadow(2.2f, 2.4f, (0, 0, 0.2f))
        .Repeat(3, (barrels, i) => barrels
            .Cylinder(0.45f, 1.2f, (-0.55f + 0.9f * (i % 2), 0.6f, -0.5f + 0.8f * i), i == 1 ? Red : Teal, topRadius: 0.43f, sides: 12)
            .Torus(0.46f, 0.06f, (-0.55f + 0.9f * (i % 2), 0.32f, -0.5f + 0.8f * i), Steel, sides: 12)
            .Torus(0.45f, 0.06f, (-0.55f + 0.9f * (i % 2), 0.92f, -0.5f + 0.8f * i), Steel, sides: 12)
            .Disc(0.38f, (-0.55f + 0.9f * (i % 2), 1.205f, -0.5f + 0.8f * i), (i == 1 ? Red : Teal).Darker(0.25f), sides: 12));

    /// <summary>A dented bin, its lid askew, with a bag beside it.</summary>
    private static Model Bin() => new Model()
        .Shadow(1.6f, 1.3f)
        .Cylinder(0.42f, 1.0f, (0, 0.5f, 0), Silver.Darker(0.25f), topRadius: 0.46f, sides: 12)
        .Repeat(3, (ribs, i) => ribs.Torus(0.44f + 0.01f * i, 0.04f, (0, 0.2f + 0.3f * i, 0), Silver.Darker(0.4f), sides: 12))
        .Cylinder(0.5f, 0.08f, (0.05f, 1.06f, 0), Silver.Darker(0.15f), turn: (0, 0, 10), sides: 12)
        .Egg((0.7f, 0.55f, 0.6f), (0.7f, 0.26f, -0.2f), Ink.Lighter(0.15f))
        .Box((0.12f, 0.12f, 0.12f), (0.7f, 0.58f, -0.2f), Ink.Lighter(0.15f), turn: (0, 45, 0));

    /// <summary>A street lamp whose pool of light falls on the yard.</summary>
    private static Model Lamp() => new Model()
        .Blob(3.2f, 2.6f, (0.9f, 0.01f, 0), Lamplight, core: 0.3f)
        .Shadow(0.6f, 0.6f)
        .Cylinder(0.22f, 0.3f, (0, 0.15f, 0), Night, topRadius: 0.16f, sides: 8)
        .Cylinder(0.1f, 3.2f, (0, 1.7f, 0), Night, sides: 8)
        .Box((0.9f, 0.1f, 0.1f), (0.4f, 3.25f, 0), Night)
        .Cylinder(0.3f, 0.28f, (0.8f, 3.1f, 0), Night, topRadius: 0.12f, sides: 8)
        .Sphere(0.2f, (0.8f, 2.95f, 0), Lemon, sides: 8, finish: Finish.Glowing);

    /// <summary>Rain that never drains, with the sky and the lamp in it.</summary>
    private static Model Puddle() => new Model()
        .Blob(2.4f, 1.2f, (0, 0.01f, 0), Navy.WithAlpha(0.85f), core: 0.85f)
        .Blob(1.6f, 0.7f, (0.4f, 0.015f, 0.3f), Diamond.WithAlpha(0.5f), core: 0.7f)
        .Blob(0.9f, 0.5f, (-0.7f, 0.012f, -0.1f), Navy.WithAlpha(0.85f), core: 0.8f)
        .Patch(0.5f, 0.06f, (0.3f, 0.018f, 0.1f), White.WithAlpha(0.7f), (0, 10, 0));

    private static Model Tyres() => new Model()
        .Shadow(1.6f, 1.6f)
        .Repeat(3, (tyres, i) => tyres
            .Torus(0.55f, 0.34f, (0.05f * i, 0.17f + 0.32f * i, 0.04f * i), Ink.Lighter(0.1f), sides: 14)
            .Disc(0.38f, (0.05f * i, 0.02f + 0.32f * i, 0.04f * i), Ink, sides: 14));

    private static Model Pallet() => new Model()
        .Shadow(1.6f, 1.3f, squareness: 0.7f)
        .Repeat(5, (pallet, i) => pallet.Box((1.4f, 0.06f, 0.2f), (0, 0.22f, -0.48f + 0.24f * i), Sand.Darker(0.1f), finish: Finish.Plain))
        .Repeat(3, (pallet, i) => pallet.Box((0.2f, 0.16f, 1.16f), (-0.6f + 0.6f * i, 0.1f, 0), Sand.Darker(0.25f)));
}
