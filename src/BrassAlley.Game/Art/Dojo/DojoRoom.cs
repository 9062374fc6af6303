using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The dojo's room: a long hall with four training places, the way back to the shop and the doorway to the town.</summary>
public static class DojoRoom
{
    /// <summary>Where the four places stand along the hall, then the exit and the doorway.</summary>
    public static readonly float[] PlaceX = [-4.5f, -1.5f, 1.5f, 4.5f];
    public const float ExitX = -7.4f, DoorX = 7.4f, HalfLength = 9.6f;

    private const float FloorDepth = 15, WallHeight = 6.6f, PostSpacing = 1.9f, DoorwayHalfWidth = 1.4f;

    private static readonly Color Plank = Color.Hex(0xC98F56), Tatami = Color.Hex(0xD9C98A), Plaster = Color.Hex(0xF2E3C4);

    public static Node Hall() => ModelView.Of("hall", "dojo/hall", () => new Model()
        .Box((HalfLength * 2 + 2, 0.2f, FloorDepth), (0, -0.1f, 3.1f - FloorDepth / 2), Plank, finish: Finish.Plain)
        .Repeat(22, (floor, i) => floor.Box((0.04f, 0.21f, FloorDepth), (-HalfLength - 0.5f + i, -0.1f, 3.1f - FloorDepth / 2), Plank.Darker(0.15f), finish: Finish.Plain))
        .Repeat(4, (floor, i) => floor.Box((2.2f, 0.05f, 2.2f), (PlaceX[i], 0.02f, 0.4f), Tatami, bevel: 0.02f))
        .Box((HalfLength * 2 + 2, WallHeight, 0.3f), (0, WallHeight / 2, 3.1f), Plaster, finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 0.6f, 0.32f), (0, 0.3f, 3.05f), DarkWood, finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 0.25f, 0.34f), (0, 4.5f, 3.0f), DarkWood, finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 0.4f, 0.34f), (0, WallHeight - 0.2f, 3.0f), DarkWood, finish: Finish.Plain)
        .Repeat(11, (wall, i) => ClearOfDoorway(PostX(i))
            ? wall.Box((0.22f, WallHeight, 0.36f), (PostX(i), WallHeight / 2, 2.98f), Wood.Darker(0.2f))
            : wall)
        .Repeat(5, (wall, i) => wall.Group(window => window
            .Box((1.1f, 0.8f, 0.05f), default, Color.Hex(0x9FD3E8), finish: Finish.Plain)
            .Box((0.06f, 0.8f, 0.06f), (0, 0, -0.03f), DarkWood)
            .Box((1.1f, 0.06f, 0.06f), (0, 0, -0.03f), DarkWood), at: (-7.6f + i * 3.8f, 5.4f, 2.92f)))
        .Repeat(3, (wall, i) => wall.Group(banner => banner
            .Box((0.9f, 1.6f, 0.05f), (0, 0, 0), i == 1 ? Red : Teal)
            .Disc(0.28f, (0, 0.2f, -0.03f), Cream, turn: (-90, 0, 0)), at: (-3f + i * 3f, 3.6f, 2.9f))));

    private static float PostX(int post) => -HalfLength + 0.3f + post * PostSpacing;

    /// <summary>A wall post would stand in the doorway's opening, in front of the dark beyond.</summary>
    private static bool ClearOfDoorway(float x) => Math.Abs(x - DoorX) > DoorwayHalfWidth;

    public static Node Exit() => ModelView.Of("exit", "dojo/exit", () => new Model()
        .Box((1.7f, 3.2f, 0.2f), (0, 1.6f, 2.85f), DarkWood)
        .Box((1.3f, 2.8f, 0.1f), (0, 1.4f, 2.75f), Gold.Darker(0.3f), finish: Finish.Plain)
        .Sphere(0.09f, (0.45f, 1.4f, 2.65f), Gold));

    public static Node Doorway() => ModelView.Of("doorway", "dojo/doorway", () => new Model()
        .Box((2.2f, 0.3f, 0.4f), (0, 3.4f, 2.8f), Red)
        .Box((2.7f, 0.2f, 0.5f), (0, 3.7f, 2.8f), Ink)
        .BothSides(side => side.Box((0.3f, 3.4f, 0.3f), (0.9f, 1.7f, 2.8f), Red))
        .Box((1.5f, 3.1f, 0.05f), (0, 1.55f, 2.95f), Night, finish: Finish.Plain));

    /// <summary>The training equipment of each place: a heavy bag, a running machine, a weight bench and a wooden dummy.</summary>
    public static Node Equipment(int place) => place switch
    {
        0 => ModelView.Of("bag", "dojo/bag", () => new Model()
            .Shadow(1.6f, 1.0f, (-0.3f, 0, 1.2f))
            .Box((0.12f, 3.2f, 0.12f), (-0.9f, 1.6f, 1.2f), Steel)
            .Box((1.0f, 0.1f, 0.1f), (-0.45f, 3.1f, 1.2f), Steel)
            .Cylinder(0.32f, 1.2f, (0, 1.2f, 1.2f), Red)),
        1 => ModelView.Of("treadmill", "dojo/treadmill", () => new Model()
            .Shadow(1.3f, 2.2f, (0, 0, 0.6f), squareness: 0.8f)
            .Box((0.9f, 0.22f, 1.8f), (0, 0.11f, 0.5f), Steel)
            .Box((0.8f, 0.04f, 1.7f), (0, 0.24f, 0.5f), Ink, finish: Finish.Plain)
            .BothSides(side => side.Box((0.08f, 1.1f, 0.08f), (0.42f, 0.75f, 1.35f), Steel))
            .Box((0.95f, 0.3f, 0.12f), (0, 1.3f, 1.35f), Teal)),
        2 => ModelView.Of("bench", "dojo/bench", () => new Model()
            .Shadow(2.0f, 1.6f, (0, 0, 0.9f), squareness: 0.8f)
            .Box((0.5f, 0.5f, 1.4f), (0, 0.25f, 0.8f), DarkWood)
            .BothSides(side => side.Box((0.1f, 1.2f, 0.1f), (0.55f, 0.6f, 1.25f), Steel))
            .Box((1.7f, 0.06f, 0.06f), (0, 1.2f, 1.25f), Silver)
            .BothSides(side => side.Cylinder(0.28f, 0.1f, (0.75f, 1.2f, 1.25f), Ink, turn: (0, 0, 90)))),
        _ => ModelView.Of("dummy", "dojo/dummy", () => new Model()
            .Shadow(1.0f, 0.9f, (0, 0, 1.2f))
            .Cylinder(0.22f, 1.8f, (0, 0.9f, 1.2f), Wood)
            .Sphere(0.26f, (0, 1.95f, 1.2f), Wood.Lighter(0.1f))
            .Box((0.9f, 0.1f, 0.1f), (0, 1.4f, 0.95f), DarkWood)
            .Box((0.1f, 0.1f, 0.6f), (0.25f, 1.1f, 0.9f), DarkWood)
            .Box((0.5f, 0.1f, 0.5f), (0, 0.05f, 1.2f), DarkWood)),
    };

    /// <summary>What stands along the front of the hall, nearer than the places: benches, plants, a rack of bats and a water cooler.</summary>
    public static Node Foreground() => ModelView.Of("foreground", "dojo/foreground", () => new Model()
        .Box((HalfLength * 2, 0.04f, 1.2f), (0, 0.02f, FrontRow + 0.2f), Red.Darker(0.1f), finish: Finish.Plain)
        .Repeat(2, (front, i) => front.Add(Bench(), at: (-6f + i * 12f, 0, FrontRow)))
        .Repeat(4, (front, i) => front.Add(Plant(), at: (PlantX[i], 0, FrontRow - 0.3f)))
        .Add(BatRack(), at: (-1.4f, 0, FrontRow))
        .Add(Cooler(), at: (1.2f, 0, FrontRow)));

    /// <summary>How far the front row stands from the places, toward the camera.</summary>
    private const float FrontRow = -4.2f;

    /// <summary>Plants between the benches, the rack and the cooler, never against them.</summary>
    private static readonly float[] PlantX = [-8.6f, -3.6f, 3.6f, 8.6f];

    private static Model Bench() => new Model()
        .Shadow(2.6f, 0.9f)
        .Box((2.4f, 0.14f, 0.7f), (0, 0.5f, 0), Wood, bevel: 0.04f)
        .BothSides(side => side.Box((0.12f, 0.45f, 0.6f), (1.0f, 0.22f, 0), DarkWood))
        .Box((0.6f, 0.12f, 0.45f), (-0.6f, 0.63f, 0), Teal, bevel: 0.04f)
        .Box((0.55f, 0.1f, 0.4f), (-0.62f, 0.74f, 0), Cream, bevel: 0.04f)
        .Cylinder(0.12f, 0.4f, (0.7f, 0.77f, 0), Diamond, topRadius: 0.09f);

    private static Model Plant() => new Model()
        .Shadow(0.9f, 0.9f)
        .Cylinder(0.32f, 0.5f, (0, 0.25f, 0), Red, topRadius: 0.38f)
        .Sphere(0.42f, (0, 0.85f, 0), Leaf)
        .Sphere(0.3f, (0.25f, 1.15f, 0.05f), Leaf.Lighter(0.1f))
        .Sphere(0.26f, (-0.22f, 1.1f, -0.05f), Leaf.Darker(0.1f));

    private static Model BatRack() => new Model()
        .Shadow(2.0f, 0.7f, squareness: 0.8f)
        .Box((1.8f, 0.12f, 0.4f), (0, 0.06f, 0), DarkWood)
        .Box((1.8f, 0.1f, 0.12f), (0, 0.9f, 0.12f), DarkWood)
        .BothSides(side => side.Box((0.1f, 1.0f, 0.1f), (0.85f, 0.5f, 0.12f), DarkWood))
        .Repeat(4, (rack, i) => rack.Cylinder(0.07f, 1.05f, (-0.6f + i * 0.4f, 0.6f, 0), i % 2 == 0 ? Wood : Gold.Darker(0.2f), topRadius: 0.11f, turn: (-8, 0, 0)));

    private static Model Cooler() => new Model()
        .Shadow(0.9f, 0.8f)
        .Box((0.6f, 0.9f, 0.5f), (0, 0.45f, 0), Cream, bevel: 0.05f)
        .Box((0.2f, 0.1f, 0.06f), (0, 0.7f, -0.26f), Steel)
        .Cylinder(0.25f, 0.6f, (0, 1.2f, 0), Diamond.WithAlpha(0.85f), topRadius: 0.2f);

    /// <summary>A wrapped glove for the clerk at the heavy bag.</summary>
    public static Node Glove() => ModelView.Of("glove", "dojo/glove", () => new Model().Sphere(0.13f, default, Red));
}
