/*
 * Puts together the walls of the range, the alcove and the lounge, and the low wall to the garden,
 * each as one model in floor plan coordinates. Scenery takes the public methods as recipes, one
 * mesh to each. A room's method lays the shell first, with the wall helpers from Walls and the
 * private Roof, then hangs fittings on it at the plan's edges. Put turns a part to the street
 * unless told otherwise, so whatever hangs on a left-hand wall passes Gardenwards.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The walls of each room, and what hangs on them or is stacked against them.</summary>
internal static class Rooms
{
    /// <summary>
    /// Shared with Scenery, which hangs the blinking bulbs at this same point; the board and its
    /// bulbs have to move together.
    /// </summary>
    public static readonly Xyz SignPlace = (-1, 2.05f, FloorPlan.Range.Back);

    private const float Eye = 2.3f, RackHeight = 2;
    /// <summary>
    /// The roof tiles and the garden gable both use this depth, so that the gable closes the roof's
    /// whole side.
    /// </summary>
    private const float RoofDepth = 9;

    public static Model RangeWalls()
    {
        // The range is cut off at the alcove's left edge, since the alcove brings its own back
        // wall and roof from there on.
        var (room, back) = (FloorPlan.Range with { Right = Alcove.Left }, FloorPlan.Range.Back);
        return new Model()
            .BackWall(room, RangePaper)
            .Roof(room)
            .Add(ShopSign.Board(), SignPlace, (0, Outwards, 0))
            .Put(Fittings.GunRack(7, 2), (-4.5f, back), RackHeight)
            .Put(Fittings.GunRack(5, 8), (2.05f, back), RackHeight)
            .Each([-5.8f, -3.32f], (wall, x) => wall.Put(Fittings.Sconce(), (x, back), RackHeight))
            .Put(Fittings.Poster(Cream, Navy, -3), (-6.7f, back), RackHeight)
            .Put(Stores(), (-6, back - 0.9f));
    }

    /// <summary>
    /// There is no wall on the right, only a railing, so the alcove stays open to the view from
    /// that side.
    /// </summary>
    public static Model AlcoveWalls() => new Model()
        .SideWall(Alcove, Alcove.Front, RangePaper)
        .BackWall(Alcove, RangePaper)
        .Roof(Alcove)
        .Put(Fittings.Poster(Cream, Red, 4), (Alcove.Left, Alcove.Middle.Y), Eye, Groundwork.Gardenwards)
        .Put(Fittings.GunRack(10, 4), (Alcove.Left + 1.3f, Alcove.Back), Eye - 0.1f)
        .Put(Fittings.BestScore(), (Alcove.Right - 1.2f, Alcove.Back), Eye - 0.1f)
        .Put(Fittings.Bunting(Alcove.Width), (Alcove.Middle.X, Alcove.Back), Walls.Height - 0.1f)
        .Railing(Alcove.Right, FloorPlan.Range.Front + 0.1f, Alcove.Back - 0.3f);

    /// <summary>
    /// The left wall starts at the alcove's back, because up to there the alcove's railing marks
    /// the edge. Each window gets a patch of sunlight 1.5 in front of it, at coat 6, so that it
    /// lies over the floor's lower coats.
    /// </summary>
    public static Model LoungeWalls() => new Model()
        .SideWall(Lounge, Alcove.Back, LoungePaper)
        .BackWall(Lounge, LoungePaper)
        .Roof(Lounge)
        .Put(Fittings.Clock(), (Lounge.Left, Lounge.Back - 1.2f), Eye, Groundwork.Gardenwards)
        .Each([10, 14.9f], (wall, x) => wall
            .Put(Fittings.Window(Straw), (x, Lounge.Back), Eye - 0.1f)
            .Put(Sunlight(), (x, Lounge.Back - 1.5f), Groundwork.Level(6)))
        .Each([8.3f, 13.6f], (wall, x) => wall.Put(Fittings.Sconce(), (x, Lounge.Back), Eye))
        .Put(Plants.Palm(), (Lounge.Left + 0.65f, Lounge.Back - 0.7f))
        .Put(GardenGable(), (Lounge.Right, Lounge.Back + RoofDepth / 2), yaw: Groundwork.Gardenwards);

    /// <summary>The low wall between the lounge and the garden, with its gateway.</summary>
    public static Model GardenWall()
    {
        // The gateway is centred on the barrier's y, so it follows when the barrier moves. The
        // window boxes below have fixed places and do not, so check that they still stand on wall.
        var gate = FloorPlan.Barrier.Y;
        // Near is the end with the smaller y. LowWall is given its lower end first, hence the
        // order of the arguments below.
        Spot near = (Lounge.Right, gate - DoorWidth / 2), far = (Lounge.Right, gate + DoorWidth / 2);
        return new Model()
            .LowWall((Lounge.Right, Lounge.Front), near)
            .LowWall(far, (Lounge.Right, Lounge.Back))
            .Each([near, far], (wall, at) => wall.Put(Walls.Pier(hasLantern: true), at))
            .Each([-2.6f, 0.6f, 4.4f], (wall, y) =>
                wall.Put(Plants.WindowBox(), (Lounge.Right, y), Walls.LowHeight + 0.1f, Groundwork.Gardenwards))
            .Put(Plants.Palm(), (Lounge.Right - 0.55f, Lounge.Front + 0.55f))
            .LightPool((Lounge.Right, gate), 3);
    }

    // The flat roof of the back rooms, which fills the picture above a room's wall.
    private static Model Roof(this Model model, Zone room) => model
        .Add(new Model().Tiles(room with { Front = room.Back, Back = room.Back + RoofDepth }, (1.1f, 0.55f),
            (column, row) => Roofing.Lighter(0.05f * (row % 2) + 0.06f * Groundwork.Noise(column, row)),
            stagger: 0.5f, height: Walls.Height))
        .Put(Skylight(), (room.Right - 1.9f, room.Back + 1.5f), Walls.Height)
        .When(room.Width > 6, roof => roof.Put(Chimney(), (room.Right - 4.4f, room.Back + 1.1f), Walls.Height));

    /// <summary>
    /// Four panes in two rows. The remainder picks the column and the whole-number division the
    /// row, giving x of ±0.35 and z of ±0.45; panes of 0.6 by 0.8 then leave a bar of 0.1 between
    /// them both ways.
    /// </summary>
    private static Model Sunlight() => new Model().Repeat(4, (panes, i) =>
        panes.Patch(0.6f, 0.8f, (0.7f * (i % 2 - 0.5f), 0, 0.9f * (i / 2 - 0.5f)), Cream.WithAlpha(0.3f)));

    /// <summary>
    /// The panes' centres lie at -0.58, 0 and 0.58, so panes 0.5 wide leave bars of 0.08.
    /// </summary>
    private static Model Skylight() => new Model()
        .Block((1.9f, 0.16f, 1.1f), default, Stone)
        .Across(3, 1.16f, (light, x, _) => light.Inlay(0.5f, 0.9f, (x, 0.16f, 0), Sky));

    /// <summary>
    /// The scaled pier ends at 0.92 * 1.1 = 1.012, so a pot that starts at 1 is sunk a little into
    /// its cap and shows no gap.
    /// </summary>
    private static Model Chimney() => new Model().Add(Walls.Pier(hasLantern: false), scale: 1.1f).Drum(0.15f, 0.3f, (0, 1, 0), Orange);

    /// <summary>
    /// The dark panel reaches from -0.1 to the wall's full height, below the ground's level, so no
    /// slit shows at its foot. The bricks lie one coat in front of it, as two faces at the same
    /// depth would flicker.
    /// </summary>
    private static Model GardenGable() => new Model()
        .Panel(RoofDepth, Walls.Height + 0.1f, (0, Walls.Height / 2 - 0.05f, 0), Brick.Darker(0.3f))
        .Add(Walls.Brickwork(RoofDepth, Walls.Height), (0, 0, Joinery.Coat))
        .Block((RoofDepth, 0.2f, 0.4f), (0, Walls.Height - 0.1f, -0.1f), Stone)
        .Block((0.3f, Walls.Height, 0.3f), (RoofDepth / 2, 0, -0.1f), Stone);

    /// <summary>
    /// The ammo box starts at 0.75, the height of the first crate, and so stands on it.
    /// </summary>
    private static Model Stores() => new Model()
        .Shadow(2.8f, 1.6f, squareness: 0.6f)
        .Crate((1, 0.75f, 0.8f), default, Pine)
        .Crate((0.7f, 0.5f, 0.6f), (0.95f, 0, 0.3f), Forest, yaw: -12)
        .AmmoBox((0.1f, 0.75f, 0), Red, yaw: 20)
        .Barrel(0.34f, 0.85f, (-0.9f, 0, -0.1f), Wood);
}
