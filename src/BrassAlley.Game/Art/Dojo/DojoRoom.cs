using static BrassAlley.Game.Art.Palette;

namespace BrassAlley.Game.Art;

/// <summary>The dojo's room: a long hall with four training places, the way back to the shop and the doorway to the town.</summary>
public static class DojoRoom
{
    /// <summary>Where the four places stand along the hall, then the exit and the doorway.</summary>
    public static readonly float[] PlaceX = [-4.5f, -1.5f, 1.5f, 4.5f];
    public const float ExitX = -7.4f, DoorX = 7.4f, HalfLength = 9.6f;

    private const float FloorDepth = 15, WallHeight = 6.6f;

    /// <summary>Thin enough that the shadows of the equipment, drawn a little above the floor, lie on top of it.</summary>
    private const float MatHeight = 0.01f;

    private const float WallFront = 2.95f, BeamHeight = 4.0f, WindowHeight = 4.75f, LampHeight = 3.9f, LampDepth = 1.2f;

    /// <summary>The wall's posts: the room's ends and either side of the long middle, where posters and windows need the wall.</summary>
    private static readonly float[] PostX = [-HalfLength + 0.3f, -6.0f, 6.0f, HalfLength - 0.3f];

    /// <summary>Between the places: a fight poster above each of the medals' spots.</summary>
    private static readonly float[] PosterX = [-3f, 0, 3f];

    private static readonly Color Plank = Color.Hex(0xC98F56), Mat = Color.Hex(0x3F5C8C), Plaster = Color.Hex(0xF2E3C4),
        Glass = Color.Hex(0x9FD3E8), Lamplight = Color.Hex(0xFFE3A0);

    public static Node Hall() => ModelView.Of("hall", "dojo/hall", () => new Model()
        .Box((HalfLength * 2 + 2, 0.2f, FloorDepth), (0, -0.1f, 3.1f - FloorDepth / 2), Plank, finish: Finish.Plain)
        .Repeat(22, (floor, i) => floor.Box((0.04f, 0.21f, FloorDepth), (-HalfLength - 0.5f + i, -0.1f, 3.1f - FloorDepth / 2), Plank.Darker(0.15f), finish: Finish.Plain))
        .Repeat(4, (floor, i) => floor
            .Box((2.4f, MatHeight, 2.3f), (PlaceX[i], MatHeight / 2, 0.45f), Mat)
            .Blob(2.6f, 2.2f, (PlaceX[i], 0.04f, 0.4f), Lamplight.WithAlpha(0.28f)))
        .Box((HalfLength * 2 + 2, WallHeight, 0.3f), (0, WallHeight / 2, 3.1f), Plaster, finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 1.1f, 0.31f), (0, 0.55f, 3.08f), Red.Darker(0.25f), finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 0.12f, 0.34f), (0, 1.12f, 3.0f), DarkWood, finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 0.25f, 0.34f), (0, BeamHeight, 3.0f), DarkWood, finish: Finish.Plain)
        .Box((HalfLength * 2 + 2, 0.4f, 0.34f), (0, WallHeight - 0.2f, 3.0f), DarkWood, finish: Finish.Plain)
        .Repeat(PostX.Length, (wall, i) => wall.Box((0.22f, WallHeight, 0.36f), (PostX[i], WallHeight / 2, 2.98f), Wood.Darker(0.2f)))
        .Repeat(4, (wall, i) => wall.Add(Window(), at: (PlaceX[i], WindowHeight, WallFront)))
        .Repeat(3, (wall, i) => wall.Add(Poster(i), at: (PosterX[i], 3.0f, WallFront)))
        .Repeat(4, (wall, i) => wall.Add(Lamp(), at: (PlaceX[i], LampHeight, LampDepth))));

    private static Model Window() => new Model()
        .Box((1.7f, 1.0f, 0.08f), default, DarkWood, bevel: 0.02f)
        .Box((1.56f, 0.86f, 0.04f), (0, 0, -0.04f), Glass, finish: Finish.Plain)
        .Box((0.7f, 0.5f, 0.02f), (-0.3f, 0.12f, -0.065f), Glass.Lighter(0.35f), turn: (0, 0, 35), finish: Finish.Plain)
        .Box((0.06f, 0.86f, 0.06f), (0, 0, -0.06f), DarkWood, finish: Finish.Plain)
        .Box((1.56f, 0.06f, 0.06f), (0, 0, -0.06f), DarkWood, finish: Finish.Plain)
        .Box((1.8f, 0.1f, 0.2f), (0, -0.53f, -0.08f), Wood);

    /// <summary>A bill for a fight night: two gloves squaring up under a star, and lines of print.</summary>
    private static Model Poster(int index)
    {
        var band = index switch { 0 => Teal, 1 => Red, _ => Gold.Darker(0.1f) };
        return new Model()
            .Box((1.1f, 1.45f, 0.04f), default, Cream)
            .Box((1.1f, 0.3f, 0.02f), (0, 0.55f, -0.03f), band, finish: Finish.Plain)
            .Star(0.12f, 0.02f, (0, 0.55f, -0.045f), Cream, finish: Finish.Plain)
            .BothSides(side => side
                .Egg((0.3f, 0.26f, 0.1f), (0.2f, 0.12f, -0.05f), index == 1 ? Blue : Red, finish: Finish.Plain)
                .Box((0.12f, 0.16f, 0.02f), (0.36f, 0.12f, -0.04f), Cream.Darker(0.2f), finish: Finish.Plain))
            .Repeat(3, (print, line) => print.Box((0.8f - line * 0.2f, 0.07f, 0.02f), (0, -0.25f - line * 0.14f, -0.03f), Ink, finish: Finish.Plain))
            .Box((1.14f, 0.05f, 0.03f), (0, 0.72f, -0.03f), Wood.Darker(0.2f), finish: Finish.Plain);
    }

    /// <summary>A pendant lamp over a place, its cord lost in the rafters.</summary>
    private static Model Lamp() => new Model()
        .Rod((0, 0.2f, 0), (0, WallHeight - LampHeight, 0), 0.015f, Ink, finish: Finish.Plain)
        .Cylinder(0.34f, 0.28f, (0, 0, 0), Teal, topRadius: 0.12f)
        .Cylinder(0.06f, 0.1f, (0, 0.17f, 0), Steel, finish: Finish.Plain)
        .Sphere(0.12f, (0, -0.14f, 0), Lamplight, finish: Finish.Glowing);

    public static Node Exit() => ModelView.Of("exit", "dojo/exit", () => new Model()
        .Box((1.7f, 3.2f, 0.2f), (0, 1.6f, 2.85f), DarkWood)
        .Box((1.3f, 2.8f, 0.1f), (0, 1.4f, 2.75f), Gold.Darker(0.3f), finish: Finish.Plain)
        .Sphere(0.09f, (0.45f, 1.4f, 2.65f), Gold));

    public static Node Doorway() => ModelView.Of("doorway", "dojo/doorway", () => new Model()
        .Box((2.2f, 0.3f, 0.4f), (0, 3.4f, 2.8f), Red)
        .Box((2.7f, 0.2f, 0.5f), (0, 3.7f, 2.8f), Ink)
        .BothSides(side => side.Box((0.3f, 3.4f, 0.3f), (0.9f, 1.7f, 2.8f), Red))
        .Box((1.5f, 3.1f, 0.05f), (0, 1.55f, 2.95f), Night, finish: Finish.Plain));

    /// <summary>The part of a place's equipment that its animator moves: the heavy bag, the belt, the speed bag.</summary>
    public const string SwingingPart = "moving";

    /// <summary>Where the clerk stands at each place and which way they face: turned to the equipment, and a little to the room.</summary>
    public static (Vector3 At, float Turn) ClerkSpot(int place) => place switch
    {
        0 => (new(-0.45f, 0, 0.2f), BagTurn),
        1 => (Vector3.Transform(new Vector3(0, TreadHeight, -0.15f), Quaternion.Euler(0, TreadmillTurn, 0)), TreadmillTurn),
        2 => (new(0, 0, -0.1f), 180),
        _ => (new(0.4f, 0, 0.1f), SpeedBagTurn),
    };

    /// <summary>From the boxer to the bag: towards the room's right and the camera.</summary>
    private const float BagTurn = 133.6f;

    private const float TreadmillTurn = 145, TreadHeight = 0.26f;

    /// <summary>The training equipment of each place: a heavy bag, a running machine, dumbbells before a rack and a speed bag.</summary>
    public static Node Equipment(int place) => place switch
    {
        0 => HeavyBag(),
        1 => Treadmill(),
        2 => Weights(),
        _ => SpeedBag(),
    };

    private static Node HeavyBag() => new Node("bag").With(
        ModelView.Of("stand", "dojo/bag-stand", () => new Model()
            .Shadow(1.3f, 1.0f, (0.25f, 0, -0.35f))
            .Box((0.9f, 0.1f, 0.7f), (1.0f, 0.05f, 0.15f), Steel, bevel: 0.03f)
            .Box((0.14f, 2.6f, 0.14f), (1.0f, 1.35f, 0.15f), Steel)
            .Rod((1.0f, 2.55f, 0.15f), (0.2f, 2.55f, -0.42f), 0.06f, Steel)
            .Rod((1.0f, 1.9f, 0.15f), (0.6f, 2.55f, -0.13f), 0.04f, Steel)),
        ModelView.Of(SwingingPart, "dojo/bag", () => new Model()
            .Rod((0, 0, 0), (0, -0.55f, 0), 0.025f, Silver, finish: Finish.Plain)
            .BothSides(side => side.Rod((0, -0.55f, 0), (0.24f, -0.72f, 0), 0.02f, Silver, finish: Finish.Plain))
            .Cylinder(0.3f, 1.15f, (0, -1.3f, 0), Red, topRadius: 0.29f)
            .Cylinder(0.305f, 0.08f, (0, -0.8f, 0), Ink, finish: Finish.Plain)
            .Cylinder(0.305f, 0.08f, (0, -1.8f, 0), Ink, finish: Finish.Plain)
            .Box((0.3f, 0.3f, 0.02f), (0, -1.25f, 0.3f), Cream, finish: Finish.Plain)
            .Star(0.11f, 0.02f, (0, -1.25f, 0.315f), Gold, finish: Finish.Plain))
            .At(0.2f, 2.55f, -0.42f).Turned(0, BagTurn));

    private static Node Treadmill() => new Node("treadmill").Turned(0, TreadmillTurn).With(
        ModelView.Of("machine", "dojo/treadmill", () => new Model()
            .Shadow(1.4f, 2.6f, squareness: 0.8f)
            .Box((1.0f, 0.2f, 2.3f), (0, 0.1f, 0), Steel, bevel: 0.04f)
            .Box((0.8f, 0.03f, 2.2f), (0, 0.215f, 0), Ink, finish: Finish.Plain)
            .BothSides(side => side.Box((0.1f, 0.06f, 2.3f), (0.45f, 0.23f, 0), Silver, finish: Finish.Plain))
            .Cylinder(0.13f, 1.0f, (0, 0.13f, -1.15f), Steel, turn: (0, 0, 90))
            .BothSides(side => side
                .Rod((0.45f, 0.2f, 0.95f), (0.42f, 1.2f, 0.75f), 0.05f, Steel)
                .Rod((0.42f, 1.0f, 0.8f), (0.42f, 1.0f, 0.1f), 0.04f, Silver))
            .Box((0.95f, 0.32f, 0.26f), (0, 1.32f, 0.78f), Teal, bevel: 0.04f, turn: (-30, 0, 0))
            .Box((0.6f, 0.16f, 0.02f), (0, 1.36f, 0.66f), Diamond, turn: (-30, 0, 0), finish: Finish.Glowing)
            .Box((0.16f, 0.06f, 0.02f), (0.05f, 1.36f, 0.645f), Ink, turn: (-30, 0, 0), finish: Finish.Plain)),
        ModelView.Of(SwingingPart, "dojo/belt", () => new Model()
            .Repeat(7, (belt, i) => belt.Box((0.78f, 0.012f, 0.07f), (0, 0.235f, -0.8f + i * Training.BeltStripe), Grey, finish: Finish.Plain))));

    private static Node Weights() => new Node("weights").With(
        ModelView.Of("rack", "dojo/rack", () => new Model()
            .Shadow(2.2f, 0.8f, (0, 0.03f, 0.7f), squareness: 0.8f)
            .BothSides(side => side
                .Box((0.12f, 2.1f, 0.12f), (0.8f, 1.05f, 0.7f), Red)
                .Box((0.5f, 0.08f, 0.4f), (0.8f, 0.04f, 0.7f), Steel)
                .Box((0.06f, 0.12f, 0.2f), (0.8f, 1.35f, 0.6f), Steel, finish: Finish.Plain)
                .Rod((0.8f, 0.5f, 0.75f), (1.05f, 0.5f, 0.75f), 0.03f, Silver, finish: Finish.Plain)
                .Cylinder(0.24f, 0.07f, (1.08f, 0.5f, 0.75f), Ink, turn: (0, 0, 90))
                .Cylinder(0.18f, 0.07f, (1.16f, 0.5f, 0.75f), Blue, turn: (0, 0, 90)))
            .Box((1.72f, 0.1f, 0.1f), (0, 2.1f, 0.7f), Red)
            .Group(Barbell, at: (0, 1.45f, 0.6f))),
        DumbbellStand(),
        Dumbbell(LeftWeight, Side.Left.Sign),
        Dumbbell(RightWeight, Side.Right.Sign));

    /// <summary>The dumbbells in the lifter's two hands, which their animator moves instead of <see cref="SwingingPart"/>.</summary>
    public const string LeftWeight = "dumbbellLeft", RightWeight = "dumbbellRight";

    /// <summary>Where a dumbbell waits on its stand while nobody lifts it: on the side of the place given by the sign.</summary>
    public static Vector3 DumbbellRest(int sign) => new(sign * 0.62f, 0.36f, 0.05f);

    private static Model Barbell(Model bar) => bar
        .Rod((-0.78f, 0, 0), (0.78f, 0, 0), 0.025f, Silver, finish: Finish.Plain)
        .BothSides(side => side
            .Cylinder(0.26f, 0.08f, (0.55f, 0, 0), Ink, turn: (0, 0, 90))
            .Cylinder(0.2f, 0.06f, (0.63f, 0, 0), Red, turn: (0, 0, 90))
            .Cylinder(0.05f, 0.05f, (0.69f, 0, 0), Silver, turn: (0, 0, 90), finish: Finish.Plain));

    private static Node DumbbellStand() => ModelView.Of("stand", "dojo/dumbbell-stand", () => new Model()
        .BothSides(side => side
            .Shadow(0.5f, 0.5f, (0.62f, 0, 0.05f), squareness: 0.8f)
            .Box((0.36f, 0.28f, 0.4f), (0.62f, 0.14f, 0.05f), Steel, bevel: 0.03f)));

    /// <summary>The dumbbell for the hand on the given side of the lifter, who faces the room: so it waits on the other side of the place.</summary>
    private static Node Dumbbell(string name, int sign) => ModelView.Of(name, "dojo/dumbbell", () => new Model()
        .Rod((0, 0, -0.2f), (0, 0, 0.2f), 0.03f, Silver, finish: Finish.Plain)
        .Cylinder(0.11f, 0.12f, (0, 0, -0.19f), Steel, turn: (90, 0, 0), sides: 6)
        .Cylinder(0.11f, 0.12f, (0, 0, 0.19f), Steel, turn: (90, 0, 0), sides: 6))
        .At(DumbbellRest(-sign));

    private static Node SpeedBag() => new Node("speedBag").With(
        ModelView.Of("board", "dojo/speed-board", () => new Model()
            .Shadow(0.9f, 0.9f, (-0.7f, 0, 0.1f))
            .Box((0.6f, 0.1f, 0.6f), (-0.85f, 0.05f, 0.2f), Steel, bevel: 0.03f)
            .Box((0.12f, 2.1f, 0.12f), (-0.85f, 1.1f, 0.2f), Steel)
            .Rod((-0.85f, 2.1f, 0.2f), (-0.35f, 2.1f, -0.25f), 0.05f, Steel)
            .Cylinder(0.34f, 0.1f, (-0.35f, 2.14f, -0.25f), Wood, topRadius: 0.32f)
            .Cylinder(0.35f, 0.03f, (-0.35f, 2.08f, -0.25f), DarkWood, finish: Finish.Plain)),
        ModelView.Of(SwingingPart, "dojo/speed-bag", () => new Model()
            .Rod((0, 0, 0), (0, -0.2f, 0), 0.02f, Silver, finish: Finish.Plain)
            .Egg((0.26f, 0.4f, 0.26f), (0, -0.4f, 0), Gold.Darker(0.15f))
            .Egg((0.1f, 0.12f, 0.1f), (0, -0.22f, 0), Gold.Darker(0.35f), finish: Finish.Plain))
            .At(SpeedBagAt).Turned(0, SpeedBagTurn));

    /// <summary>The speed bag hangs beside the boxer's head rather than before it, so the board never hides a face.</summary>
    private static readonly Vector3 SpeedBagAt = new(-0.35f, 2.06f, -0.25f);

    private const float SpeedBagTurn = -115;

    /// <summary>What stands along the front of the hall, nearer than the places: a sparring ring between benches, plants, a rack of bats and a water cooler.</summary>
    public static Node Foreground() => ModelView.Of("foreground", "dojo/foreground", () => new Model()
        .Add(Ring(), at: (0, 0, FrontRow))
        .Repeat(2, (front, i) => front.Add(Bench(), at: (-6.4f + i * 12.8f, 0, FrontRow)))
        .Repeat(PlantX.Length, (front, i) => front.Add(Plant(), at: (PlantX[i], 0, FrontRow - 0.3f)))
        .Add(BatRack(), at: (-4.1f, 0, FrontRow))
        .Add(Cooler(), at: (3.9f, 0, FrontRow))
        .Add(BallRack(), at: (-7.4f, 0, -1.6f))
        .Add(Kettlebells(), at: (7.3f, 0, -1.6f)));

    /// <summary>Medicine balls on a low rack, by the way back to the shop.</summary>
    private static Model BallRack() => new Model()
        .Shadow(2.0f, 0.8f, squareness: 0.8f)
        .Box((1.8f, 0.1f, 0.6f), (0, 0.3f, 0), DarkWood, bevel: 0.03f)
        .BothSides(side => side.Box((0.1f, 0.3f, 0.5f), (0.8f, 0.15f, 0), DarkWood))
        .Repeat(3, (rack, i) => rack.Sphere(0.24f + i * 0.03f, (-0.55f + i * 0.55f, 0.6f + i * 0.03f, 0), i switch { 0 => Teal, 1 => Red, _ => Navy }));

    /// <summary>A row of kettlebells, smallest first, and a coiled skipping rope, by the doorway to the town.</summary>
    private static Model Kettlebells() => new Model()
        .Shadow(2.0f, 0.8f)
        .Repeat(3, (row, i) => row.Group(bell => bell
            .Sphere(0.2f + i * 0.04f, (0, 0.2f + i * 0.04f, 0), Ink.Lighter(0.2f))
            .Torus(0.1f + i * 0.02f, 0.05f, (0, 0.42f + i * 0.08f, 0), Ink.Lighter(0.2f), turn: (90, 0, 0)), at: (-0.6f + i * 0.55f, 0, 0)))
        .Torus(0.22f, 0.04f, (0.6f, 0.03f, 0.1f), Red)
        .Torus(0.18f, 0.04f, (0.62f, 0.07f, 0.08f), Red)
        .BothSides(side => side.Cylinder(0.04f, 0.16f, (0.25f, 0.05f, 0.3f), Wood, turn: (0, 0, 90)));

    /// <summary>How far the front row stands from the places, toward the camera.</summary>
    private const float FrontRow = -4.3f;

    /// <summary>Plants beyond the benches, the rack and the cooler, never against them.</summary>
    private static readonly float[] PlantX = [-8.9f, 4.75f, 8.9f];

    private const float RingHalfWidth = 2.6f, RingHalfDepth = 1.0f, ApronHeight = 0.35f, CornerHeight = 1.4f;

    /// <summary>A small sparring ring: a canvas on an apron, red and blue corners and three ropes.</summary>
    private static Model Ring()
    {
        var ring = new Model()
            .Shadow(RingHalfWidth * 2 + 0.8f, RingHalfDepth * 2 + 0.8f, squareness: 0.9f)
            .Box((RingHalfWidth * 2 + 0.3f, ApronHeight, RingHalfDepth * 2 + 0.3f), (0, ApronHeight / 2, 0), Navy, bevel: 0.04f)
            .Box((RingHalfWidth * 2, 0.03f, RingHalfDepth * 2), (0, ApronHeight + 0.01f, 0), Cream.Darker(0.06f), finish: Finish.Plain)
            .Disc(0.5f, (0, ApronHeight + 0.03f, 0), Red.WithAlpha(0.85f))
            .Star(0.3f, 0.02f, (0, ApronHeight + 0.04f, 0), Gold, turn: (90, 0, 0), finish: Finish.Plain);
        (float X, float Z)[] corners = [(-RingHalfWidth, RingHalfDepth), (RingHalfWidth, RingHalfDepth), (RingHalfWidth, -RingHalfDepth), (-RingHalfWidth, -RingHalfDepth)];
        Color[] ropes = [Red, White, Blue];
        foreach (var (index, (x, z)) in corners.Index())
        {
            ring.Cylinder(0.08f, CornerHeight, (x, ApronHeight + CornerHeight / 2, z), index % 2 == 0 ? Red : Blue)
                .Cylinder(0.11f, 0.1f, (x, ApronHeight + CornerHeight, z), Silver, finish: Finish.Plain);
            var (nextX, nextZ) = corners[(index + 1) % corners.Length];
            foreach (var (level, colour) in ropes.Index())
            {
                var height = ApronHeight + 0.45f + level * 0.35f;
                ring.Rod((x, height, z), (nextX, height, nextZ), 0.035f, colour);
            }
        }

        return ring;
    }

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
