/*
 * Assembles the fixed scenery of the venue into one node. Build makes a piece from each entry of
 * Areas, adds two hidden layers of grime that it also hands to the caller, and ends with the
 * things that move. The recipes work in floor plan coordinates, and the root's rotation alone
 * turns them into the world. Movement never changes a mesh: it comes from components such as Sway,
 * Spin and Drift on the nodes.
 */
namespace BrassAlley.Game.Art;

/// <summary>Everything of the venue that is not bought, drawn square to the floor plan.</summary>
public static class Scenery
{
    // One mesh to an area, so that what is off screen is skipped. The ground comes last: less of it is left to draw by then.
    private static readonly (string Name, Func<Model> Recipe)[] Areas =
    [
        ("rangeWalls", Rooms.RangeWalls), ("alcoveWalls", Rooms.AlcoveWalls), ("loungeWalls", Rooms.LoungeWalls),
        ("gardenWall", Rooms.GardenWall), ("hallFront", Street.HallFront), ("loungeFront", Street.LoungeFront),
        ("nearPlanting", GardenScenery.NearPlanting), ("farPlanting", GardenScenery.FarPlanting),
        ("rangeFloor", Floors.OfRange), ("hallFloor", Floors.OfHall), ("loungeFloor", Floors.OfLounge),
        ("street", Street.Ground), ("lawn", GardenScenery.Ground),
    ];

    /// <summary>
    /// Both views start hidden and are already children of the returned node, so the caller only
    /// has to show them when needed.
    /// </summary>
    public static Node Build(out FloorView hall, out FloorView lounge)
    {
        // One layer of grime serves the hall and the range, so the zone is stretched back to the
        // range's far edge.
        var hallAndRange = FloorPlan.Hall with { Back = FloorPlan.Range.Back };
        hall = Piece("hallGrime", () => Floors.Grime(hallAndRange, seed: 1, FloorPlan.Alcove)).Hidden().Add<FloorView>();
        lounge = Piece("loungeGrime", () => Floors.Grime(FloorPlan.Lounge, seed: 5)).Hidden().Add<FloorView>();
        return new Node("scenery") { LocalRotation = FloorGrid.PlanRotation }
            .With(Areas.Select(area => Piece(area.Name, area.Recipe)))
            .With(hall, lounge)
            .With(MovingThings());
    }

    private static IEnumerable<Node> MovingThings()
    {
        // The bulbs go where RangeWalls puts the board, and are pieces of their own because each
        // set blinks separately.
        yield return Placed(Rooms.SignPlace, Bulbs(0), Bulbs(1));
        yield return Placed(
            Street.SignHook, Piece("sign", Street.HangingSign).Plus(new Sway { Turn = new(10, 0, 5), Seconds = 3.2f }));
        // The cat sits on the low wall's coping, which is 0.1 thick. Its tail is a separate piece
        // so that it can sway while the cat keeps still.
        yield return Placed(
            (3.7f, Walls.LowHeight + 0.1f, FloorPlan.Hall.Front),
            Piece("cat", Animals.Cat),
            Piece("catTail", Animals.CatTail).At(0.16f, 0.06f, 0.22f).Plus(new Sway { Turn = new(0, 0, 25), Seconds = 2.4f }));
        yield return Placed(FloorPlan.Pond.Raised(), Circling("duck", Animals.Duck, radius: 0.6f, speed: 22));
        yield return Placed(FloorPlan.FlowerBed.Middle.Raised(1.4f), Butterfly("pinkButterfly", Palette.Pink, speed: 50));
        yield return Placed((FloorPlan.Pond + (0.4f, -2.4f)).Raised(1.2f), Butterfly("goldButterfly", Palette.Gold, speed: 38));
        yield return Traffic();
    }

    /// <summary>
    /// The phases are 0 and 0.5, so the two sets are half a blink apart. Dividing by a whole 2
    /// would make both 0.
    /// </summary>
    private static Node Bulbs(int set) =>
        Piece($"bulbs{set}", () => ShopSign.Bulbs(set)).Plus(new Blink { Seconds = 1.6f, Phase = set / 2f });

    private static Node Traffic()
    {
        // Most of the way is out of sight, which makes the gaps between cars.
        const float farOff = 70, seconds = 42;
        var lane = FloorPlan.Road.Back - 1.7f;
        // The first vehicle of the parking designs is left out of the traffic.
        Func<Model>[] cars = [.. ParkingDesigns.Vehicles.Skip(1)];
        // The phases share out the 42 seconds evenly: with four cars they are 0, 0.25, 0.5 and
        // 0.75, which is 10.5 seconds between cars. Each car is turned inside its mesh to face +x,
        // the way it drifts.
        return new Node("traffic").At(0, 0, lane).With(cars.Select((car, i) =>
            Piece($"car{i}", () => new Model().Put(car(), default, yaw: Groundwork.Gardenwards)).Plus(
                new Drift { From = new(-farOff, 0, 0), To = new(farOff, 0, 0), Seconds = seconds, Phase = (float)i / cars.Length })));
    }

    /// <summary>
    /// Two movements need two nodes: the inner one circles, while the outer one bobs up and down
    /// with all it holds.
    /// </summary>
    private static Node Butterfly(string name, Color color, float speed) => new Node(name)
        .With(Circling(name, () => Animals.Butterfly(color), radius: 1, speed))
        .Plus(new Sway { Shift = new(0, 0.12f, 0), Seconds = 0.7f });

    /// <summary>
    /// The piece stands off-centre in a node that spins, which carries it round in a circle and
    /// turns it along the way.
    /// </summary>
    private static Node Circling(string name, Func<Model> recipe, float radius, float speed) =>
        new Node("orbit").With(Piece(name, recipe).At(-radius, 0)).Plus(new Spin { Speed = new(0, speed, 0) });

    /// <summary>
    /// Turned to the street as Put does by default, so the parts' own offsets, such as the tail's,
    /// are measured in the turned frame.
    /// </summary>
    private static Node Placed(Xyz at, params Node[] parts) =>
        new Node("place") { LocalPosition = at, LocalRotation = Quaternion.Euler(0, FloorPlan.Outwards, 0) }.With(parts);

    /// <summary>
    /// The name also forms the key of the mesh, so different recipes need different names; the
    /// bulbs and cars add their number for this.
    /// </summary>
    private static Node Piece(string name, Func<Model> recipe) => ModelView.Of(name, $"venue/{name}", recipe);
}
