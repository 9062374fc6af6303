/*
 * Models the ground before the shop, the low front with its two doorways, and the things on the
 * pavement. The front is split into HallFront and LoungeFront, which meet at the exit door: the
 * first ends its wall at that gap, the second adds the doorway and carries on. Doorway places the
 * piers that cover the walls' cut ends. The sign itself is a separate model, since Scenery lets it
 * sway from SignHook.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The shop front, the pavement and the road.</summary>
internal static class Street
{
    /// <summary>The point from which the sign on the lamp post swings.</summary>
    public static readonly Xyz SignHook = (LampX + 0.6f, 1.9f, Pavement.Front + 0.15f);

    private const float LampX = -1.4f;
    private const float KerbWidth = 0.25f;
    /// <summary>
    /// The distance from a door's middle to each pier's middle, where the low walls stop too. A
    /// wall and its coping run on 0.2 past that point, which the pier hides, as it reaches 0.24.
    /// </summary>
    private const float Jamb = DoorWidth / 2 + 0.1f;

    /// <summary>
    /// Surfaces that overlap need different coats, the upper one higher, or they would flicker. So
    /// the road is coat 0, its markings 1, the building's shadow 2, and the doormat 3 and 4 with
    /// its star on 5. Coat 8 would already rise above 0, as -0.03 + 8 * 0.004 = 0.002.
    /// </summary>
    public static Model Ground()
    {
        // The kerb is the pavement's front strip. The paving starts at its back edge, because both
        // are tiled at the same height and must not overlap.
        var kerb = Pavement with { Back = Pavement.Front + KerbWidth };
        // Cut off at the road's edge, so that the bars, counted forward from there in steps of
        // 0.8, stay off the pavement.
        var stripes = Crossing with { Back = Road.Back };
        return new Model()
            .Tiles(Pavement with { Front = kerb.Back }, (1.2f, 0.79f),
                (column, row) => Paving.Lighter(0.1f * ((column + row) % 2) + 0.08f * Groundwork.Noise(column, row)), stagger: 0.5f)
            .Tiles(kerb, (0.9f, KerbWidth), (stone, _) => Stone.Darker(0.1f * (stone % 2)))
            .Paint(Road, Asphalt, coat: 0)
            .Paint(Road with { Front = Road.Back - 0.16f }, Asphalt.Darker(0.35f))
            .Paint(Road with { Front = Road.Back - 0.45f, Back = Road.Back - 0.37f, Right = Crossing.Left - 0.3f }, Straw)
            .Repeat(5, (road, i) => road.Paint(Zone.Around((2.2f * i - 2.6f, Road.Middle.Y), (1.2f, 0.14f)), Cream))
            .Repeat(7, (road, i) =>
                road.Paint(Zone.Around((stripes.Middle.X, stripes.Back - 0.5f - 0.8f * i), (stripes.Width, 0.42f)), Cream))
            .Paint(Pavement with { Front = Pavement.Back - 0.5f }, Night.WithAlpha(0.16f), coat: 2)
            .Paint(Zone.Around(Door + (0, -0.7f), (1.9f, 0.9f)), DarkWood, coat: 3)
            .Paint(Zone.Around(Door + (0, -0.7f), (1.7f, 0.7f)), Pine, coat: 4)
            .Star(0.28f, 0, (Door + (0, -0.7f)).Raised(Groundwork.Level(5)), DarkWood, (90, 0, 0), Finish.Plain)
            .Rings((3.2f, -7.6f), coat: 1, (0.42f, Slate.Darker(0.2f)), (0.33f, Slate));
    }

    /// <summary>
    /// The sign's arm runs from the lamp post to 0.35 beyond the hook, far enough to carry both
    /// straps, which hang 0.18 to either side of it.
    /// </summary>
    public static Model HallFront() => new Model()
        .LowWall((Pavement.Left, Hall.Front), (Door.X - Jamb, Hall.Front))
        .LowWall((Door.X + Jamb, Hall.Front), (ExitDoor.X - Jamb, Hall.Front))
        .Doorway(Door.X, Red)
        .Put(Plants.WindowBox(), (5.4f, Hall.Front), Walls.LowHeight + 0.1f)
        .Put(StreetLamp(), (LampX, SignHook.Z))
        .Strut(SignHook with { X = LampX }, SignHook.Moved(x: 0.35f), 0.035f, Iron)
        .LightPool((LampX, SignHook.Z), 3.2f, 0.4f)
        .Put(Hydrant(), (0.6f, Pavement.Front + 0.15f));

    public static Model LoungeFront() => new Model()
        .LowWall((ExitDoor.X + Jamb, Hall.Front), (Lounge.Right, Hall.Front))
        .Doorway(ExitDoor.X, Forest)
        .Each([11.4f, 14.6f], (front, x) => front.Put(Plants.WindowBox(), (x, Hall.Front), Walls.LowHeight + 0.1f))
        .Put(Walls.Pier(hasLantern: true), (Lounge.Right, Hall.Front))
        .Put(StreetLamp(), (Crossing.Right + 1, Pavement.Front + 0.15f));

    /// <summary>
    /// The origin is the pivot, so everything hangs below it and swings about the arm. The straps
    /// end at -0.2, just inside the disc's upper edge.
    /// </summary>
    public static Model HangingSign() => new Model()
        .BothSides(side => side.Strut((0.18f, 0, 0), (0.18f, -0.2f, 0), 0.02f, Iron))
        .Wheel(0.4f, 0.07f, (0, -0.52f, 0), Gold, sides: 14)
        .Bullseye(0.33f, (0, -0.52f, 0.035f), Red, White, Red);

    // Two piers with lanterns, and half-doors that stand open to the street.
    private static Model Doorway(this Model model, float x, Color paint) => model
        .Put(new Model().BothSides(side => side
            .Add(Walls.Pier(hasLantern: true), (Jamb, 0, 0))
            .Add(HalfDoor(paint), (Jamb - 0.2f, 0, 0.25f), (0, -50, 0))), (x, Hall.Front))
        .Paint(Zone.Around((x, Hall.Front), (DoorWidth, Walls.Thickness)), Brass, coat: 5)
        .LightPool((x, Hall.Front - 0.7f), 3.8f, 0.4f);

    /// <summary>
    /// The edge at x = 0 is the hinge: Doorway turns the leaf by 50 degrees about it. The outline
    /// starts at 0.12, clear of the ground.
    /// </summary>
    private static Model HalfDoor(Color paint) => new Model()
        .Prism([(0, 0.12f), (0.7f, 0.12f), (0.7f, 0.85f), (0.4f, 0.82f), (0, 0.62f)], 0.07f, default, paint);

    public static Model StreetLamp() => new Model()
        .Shadow(0.7f, 0.7f)
        .Lathe([(0.18f, 0), (0.14f, 0.35f), (0.06f, 0.5f), (0.05f, 2)], default, Iron, sides: 6)
        .Add(Fittings.Lantern(), (0, 2, 0), scale: 1.25f);

    /// <summary>
    /// The rod reaches 0.24 to each side of a body 0.14 thick there, so its ends stick out as the
    /// two outlets.
    /// </summary>
    private static Model Hydrant() => new Model()
        .Shadow(0.7f, 0.7f)
        .Lathe([(0.2f, 0), (0.14f, 0.08f), (0.14f, 0.45f), (0.19f, 0.48f), (0.1f, 0.64f), (0, 0.68f)], default, Red, sides: 8)
        .Rod((-0.24f, 0.33f, 0), (0.24f, 0.33f, 0), 0.07f, Gold);
}
