using static BrassAlley.Game.Art.Dyes;
using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The yard behind the gym where the fights happen: tarmac, a chalked ring, brick walls, crates and lamps.</summary>
internal static class WarStage
{
    public const float Width = 12;
    public const float Depth = 20;

    private static readonly Color Tarmac = Slate.Darker(0.35f);
    private static readonly Color Brick = Wine.Lighter(0.1f);
    private static readonly Color Chalk = White.WithAlpha(0.75f);

    public static Node Build() => new Node("stage").With(
        ModelView.Of("ground", "war/ground", Ground),
        ModelView.Of("wall", "war/wall", BackWall).At(0, 0, 9),
        ModelView.Of("crates", "war/crates", Crates).At(-Width / 2 - 0.4f, 0, 4),
        ModelView.Of("barrels", "war/barrels", Barrels).At(Width / 2 + 0.5f, 0, 2),
        ModelView.Of("lamp", "war/lamp", Lamp).At(-Width / 2 - 0.3f, 0, -2),
        ModelView.Of("lamp", "war/lamp", Lamp).At(Width / 2 + 0.3f, 0, 7).Turned(0, 180));

    private static Model Ground() => new Model()
        .Box((Width + 6, 0.4f, Depth + 6), (0, -0.2f, 0), Tarmac, finish: Finish.Plain)
        .Repeat(9, (ground, i) => ground.Patch(1.6f + 0.3f * (i % 3), 1.1f, (-5 + 1.3f * i, 0.005f, -7 + 1.9f * (i * 7 % 9)), Tarmac.Lighter(0.08f)))
        .Torus(4.2f, 0.09f, (0, 0.01f, 0.5f), Chalk, sides: 40, finish: Finish.Plain)
        .Patch(Width - 1, 0.12f, (0, 0.012f, 0.5f), Chalk)
        .Disc(0.7f, (0, 0.012f, 0.5f), Gold.WithAlpha(0.5f), sides: 20)
        .Patch(0.3f, 2.2f, (-4.6f, 0.012f, -6.2f), Gold.WithAlpha(0.6f), (0, 30, 0))
        .Patch(0.3f, 2.2f, (4.4f, 0.012f, 7.6f), Gold.WithAlpha(0.6f), (0, -25, 0));

    private static Model BackWall() => new Model()
        .Box((Width + 6, 4.2f, 0.6f), (0, 2.1f, 0.3f), Brick)
        .Repeat(7, (wall, row) => wall.Repeat(9, (course, i) => course.Box(
            (1.3f, 0.46f, 0.05f), (-8.1f + 2 * i + (row % 2), 0.35f + 0.58f * row, 0), Brick.Lighter(0.12f + 0.04f * (i * 3 % 4)),
            finish: Finish.Plain)))
        .Box((Width + 6.2f, 0.3f, 0.8f), (0, 4.3f, 0.3f), Brick.Darker(0.2f))
        // The gym's board: two crossed bats under a star, low enough to stay clear of the fight's bars.
        .Box((2.4f, 1.3f, 0.08f), (2.5f, 1.5f, -0.05f), Teal, bevel: 0.05f)
        .Box((2.2f, 1.1f, 0.04f), (2.5f, 1.5f, -0.1f), Teal.Darker(0.15f), finish: Finish.Plain)
        .Box((1.5f, 0.16f, 0.05f), (2.5f, 1.35f, -0.14f), Wood, turn: (0, 0, 28))
        .Box((1.5f, 0.16f, 0.05f), (2.5f, 1.35f, -0.15f), Wood.Lighter(0.1f), turn: (0, 0, -28))
        .Star(0.26f, 0.05f, (2.5f, 1.82f, -0.16f), Gold)
        .Box((1.4f, 2.8f, 0.1f), (-4, 1.4f, -0.06f), Steel.Darker(0.2f), bevel: 0.04f)
        .Box((0.12f, 0.5f, 0.12f), (-3.5f, 1.4f, -0.14f), Gold, finish: Finish.Plain);

    private static Model Crates() => new Model()
        .Box((1.3f, 1.3f, 1.3f), (0, 0.65f, 0), Wood, bevel: 0.06f)
        .Box((1.1f, 1.1f, 1.1f), (0.2f, 1.85f, 0.1f), Wood.Lighter(0.1f), bevel: 0.06f, turn: (0, 14, 0))
        .Box((1.2f, 1.2f, 1.2f), (0.1f, 0.6f, 1.5f), Wood.Darker(0.1f), bevel: 0.06f, turn: (0, -10, 0))
        .Box((1.34f, 0.12f, 0.05f), (0, 0.65f, -0.66f), DarkWood, finish: Finish.Plain);

    private static Model Barrels() => new Model()
        .Repeat(3, (barrels, i) => barrels
            .Cylinder(0.5f, 1.3f, (0.1f * i, 0.65f, -1.2f * i), i == 1 ? Red : Teal, topRadius: 0.48f, sides: 12)
            .Torus(0.5f, 0.07f, (0.1f * i, 0.35f, -1.2f * i), Steel, sides: 12)
            .Torus(0.49f, 0.07f, (0.1f * i, 1.0f, -1.2f * i), Steel, sides: 12));

    private static Model Lamp() => new Model()
        .Cylinder(0.14f, 4.6f, (0, 2.3f, 0), Night, sides: 8)
        .Box((0.9f, 0.1f, 0.1f), (0.4f, 4.55f, 0), Night)
        .Cylinder(0.3f, 0.28f, (0.8f, 4.4f, 0), Night, topRadius: 0.12f, sides: 8)
        .Sphere(0.2f, (0.8f, 4.25f, 0), Lemon, sides: 8, finish: Finish.Glowing);
}
