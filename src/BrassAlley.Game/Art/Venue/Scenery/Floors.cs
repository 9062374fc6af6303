/*
 * Draws the range, hall and lounge floors and the dirt over them from the zones and sites of the
 * floor plan, so most of it follows when the plan changes. Everything is flat, and numbered coats
 * decide what covers what: a coat turns into a small height, and overlapping shapes need different
 * coats or they flicker. Each floor starts with its tiles, then adds rugs, borders and marks in
 * higher coats. Grime is a separate model with its own fixed heights.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The three floors of the building, and the grime that the tutorial has the player clean off them.</summary>
internal static class Floors
{
    /// <summary>
    /// Two tiles fit one shooting lane.
    /// </summary>
    private const float TileSize = LaneWidth / 2;
    private const float PlankWidth = 0.5f;

    private static readonly Color Dirt = Color.Hex(0x5E4A35);

    public static Model OfRange()
    {
        // Three and a half widths before the first lane's middle puts the tile edges halfway
        // between lanes, so each slab is centred on its lane.
        var lanes = FloorPlan.Range with { Left = FirstLane - 3.5f * LaneWidth };
        // Back is the larger coordinate, so this is a strip 0.16 deep along the front edge.
        var firingLine = lanes with { Back = lanes.Front + 0.16f };
        return new Model()
            .Tiles(lanes, (LaneWidth, lanes.Depth), (lane, _) => Concrete.Lighter(0.1f * (lane % 2)))
            .Paint(Alcove, Concrete.Darker(0.1f), coat: 0)
            .Tiles(firingLine, (0.33f, firingLine.Depth), (stripe, _) => stripe % 2 == 0 ? Gold : Steel, height: Level(2))
            .Each(EachLane((_, x) => x), (floor, x) => floor
                .Put(LaneMarks(), (x, 0), Level(1), Inwards)
                .LightPool((x, TargetLine - 0.2f), 2.1f, 0.42f))
            .LightPool(Alcove.Middle, 3.6f, 0.22f)
            .WallShade(FloorPlan.Range with { Right = Alcove.Left })
            .WallShade(Alcove);
    }

    public static Model OfHall()
    {
        var showcase = SiteOf(Efacility.zhangui).At;
        // The rug follows the showcase, and the runner below fills whatever distance remains
        // between the hall's front and the rug.
        var rug = Zone.Around(showcase + (0, -0.05f), (5.9f, 3.9f));
        var runner = new Zone(Door.X - 0.8f, Door.X + 0.8f, Hall.Front, rug.Front);
        var cloth = Color.Hex(0xC2503F);
        return new Model()
            .Tiles(Hall, (TileSize, TileSize), (column, row) => (column + row) % 2 == 0 ? LightTile : DarkTile)
            .Paint(rug, cloth)
            .Border(rug, 0.2f, cloth.Darker(0.2f), coat: 2)
            .Border(rug.Grown(-0.3f), 0.07f, Straw, coat: 2)
            .Rings(rug.Middle, coat: 2, (1.35f, cloth.Lighter(0.14f)), (1, cloth), (0.68f, cloth.Lighter(0.14f)))
            .Star(0.5f, 0, rug.Middle.Raised(Level(5)), Straw, (90, 0, 0), Finish.Plain)
            .Paint(runner, cloth.Darker(0.2f))
            .Paint(runner with { Left = runner.Left + 0.16f, Right = runner.Right - 0.16f }, cloth, coat: 2);
    }

    /// <summary>
    /// The dark seams use the same PlankWidth as the tiles, which keeps them on the joints between
    /// rows; the cast drops a partial last row. The exit mat is coat 3 and its arrow level 4, so
    /// the arrow stays on top.
    /// </summary>
    public static Model OfLounge() => new Model()
        .Tiles(Lounge, (2.6f, PlankWidth), (column, row) => Parquet.Lighter(0.14f * Groundwork.Noise(column, row)), stagger: 0.38f)
        .Repeat((int)(Lounge.Depth / PlankWidth), (floor, row) => floor.Paint(
            Zone.Around((Lounge.Middle.X, Lounge.Front + row * PlankWidth), (Lounge.Width, 0.03f)), Parquet.Darker(0.12f)))
        .DanceFloor()
        .CompassRose(SiteOf(Efacility.ditan).At)
        .Border(Lounge, 0.3f, Wood.Darker(0.1f), coat: 2)
        .Border(Lounge.Grown(-0.3f), 0.05f, Straw, coat: 2)
        .Paint(Zone.Around(ExitDoor + (0, 0.6f), (1.7f, 0.9f)), Forest, coat: 3)
        .Put(Arrow(Cream), ExitDoor + (0, 0.6f), Level(4))
        .WallShade(Lounge);

    /// <summary>Dust, stains, cracks and muddy footprints.</summary>
    public static Model Grime(Zone room, int seed, params Zone[] recesses)
    {
        // Keeps loose marks 0.9 away from the walls, and footprints, which are longer, a further
        // 1. The recesses get only the film of dust. Three consecutive seeds keep stains, cracks
        // and footprints from landing on the same spots.
        var inner = room.Grown(-0.9f);
        return new Model()
            .Each([room, .. recesses], (floor, zone) =>
                floor.Patch(zone.Width, zone.Depth, zone.Middle.Raised(0.016f), Dirt.WithAlpha(0.3f)))
            .Strew(inner, 30, seed, Stain)
            .Strew(inner, 14, seed + 1, _ => Crack())
            .Strew(inner.Grown(-1), 6, seed + 2, _ => Footprints());
    }

    private static float Level(int coat) => Groundwork.Level(coat);

    /// <summary>
    /// A mark's index serves as its seed and also fixes its turn, so the same arguments reproduce
    /// the same dirt.
    /// </summary>
    private static Model Strew(this Model floor, Zone zone, int count, int seed, Func<int, Model> mark) => floor.Each(
        Groundwork.Strewn(zone, count, seed).Index(),
        (marked, spot) => marked.Put(mark(spot.Index), spot.Item, 0.02f, yaw: 360 * Groundwork.Noise(spot.Index)));

    private static Model DanceFloor(this Model floor)
    {
        const float square = 0.75f;
        // The size is a whole number of squares, 8 by 3 or 6 by 2.25, so none is cut at the edge.
        var zone = Zone.Around((12.3f, 8.9f), (8 * square, 3 * square));
        return floor
            .Tiles(zone, (square, square), (column, row) => (column + row) % 2 == 0 ? Parquet.Lighter(0.3f) : Wood, height: Level(2))
            .Border(zone.Grown(0.12f), 0.12f, Panelling, coat: 3);
    }

    // Keeps the lounge from looking bare until the carpet is bought, which covers it.
    private static Model CompassRose(this Model floor, Spot at) => floor
        .Rings(at, coat: 2, (1.8f, Panelling), (1.7f, Parquet.Lighter(0.35f)), (1.35f, Parquet.Lighter(0.15f)))
        .Around(8, at.Raised(Level(5)), (rose, i) => rose.BothSides(half => half.Prism(
            [(0, 0), (0.2f, 0.48f), (0, i % 2 == 0 ? 1.6f : 1.1f)], 0, default,
            i % 2 == 0 ? Panelling : Wood, (90, 0, 0), Finish.Plain)))
        .Rings(at, coat: 6, (0.22f, Straw));

    /// <summary>
    /// The three blobs shrink by division: depths of 1.1, 0.55 and about 0.37. Seeds divisible by
    /// four give a greenish stain.
    /// </summary>
    private static Model Stain(int seed) => new Model().Repeat(3, (stain, i) => stain.Blob(
        (1.1f + Groundwork.Noise(seed)) / (i + 1), 1.1f / (i + 1), (0.6f * i, 0, 0.35f * (i % 2)),
        (seed % 4 == 0 ? Forest.Darker(0.3f) : Dirt).WithAlpha(0.35f), core: 0.8f));

    /// <summary>
    /// Segments 0.36 long turned by 32 degrees advance about 0.305, slightly more than the step of
    /// 0.29, so the zigzag has no gaps.
    /// </summary>
    private static Model Crack() => new Model()
        .Repeat(4, (crack, i) =>
            crack.Inlay(0.36f, 0.045f - 0.006f * i, (0.29f * i, 0, 0), Dirt.Darker(0.4f), yaw: i % 2 == 0 ? 32 : -32))
        .Inlay(0.4f, 0.03f, (0.5f, 0, 0.27f), Dirt.Darker(0.4f), yaw: -70);

    /// <summary>
    /// Steps alternate between left and right while the opacity falls from 0.75 to 0.35, so the
    /// trail fades out.
    /// </summary>
    private static Model Footprints() => new Model().Repeat(6, (trail, step) =>
        trail.Blob(0.2f, 0.36f, (0.26f * (step % 2), 0, 0.42f * step - 1), Dirt.WithAlpha(0.75f - 0.08f * step)));

    /// <summary>
    /// Draws only one edge line, since the neighbouring lane supplies the other. Depths are taken
    /// from the floor plan, which works because OfRange puts the marks at depth zero.
    /// </summary>
    private static Model LaneMarks() => new Model()
        .Patch(0.05f, FloorPlan.Range.Depth - 0.3f, (-LaneWidth / 2, 0, FloorPlan.Range.Middle.Y + 0.15f), Concrete.Lighter(0.5f))
        .Repeat(2, (lane, i) => lane.Add(Arrow(Concrete.Lighter(0.4f)), (0, 0, StandLine + 1.1f + 0.6f * i)));

    /// <summary>
    /// One slanted bar and its mirror image meet to form the chevron.
    /// </summary>
    private static Model Arrow(Color color) =>
        new Model().BothSides(side => side.Patch(0.5f, 0.12f, (0.15f, 0, 0), color, (0, 42, 0)));

    /// <summary>
    /// Darkens a strip 0.45 deep along the room's back edge, in a coat above the tiles and most of
    /// the paint.
    /// </summary>
    private static Model WallShade(this Model floor, Zone room) =>
        floor.Paint(room with { Front = room.Back - 0.45f }, Night.WithAlpha(0.2f), coat: 5);
}
