/*
 * Lays out the garden from the floor plan's sites. Ground paints lawn, paths, plaza, yard and
 * drive, then scatters plants only where none of these lie; the same zones drive both steps, so
 * paving and planting cannot drift apart. Near and far planting are separate models because the
 * near part shows while the garden is shut. The barrier and flower bed are nodes of their own and
 * are built around the origin, so whoever uses them decides their place.
 */
using static BrassAlley.Game.Art.FurnitureColors;
using static BrassAlley.Game.Art.Palette;
using static BrassAlley.Game.Art.SceneryColors;
using static BrassAlley.Game.World.FloorPlan;

namespace BrassAlley.Game.Art;

/// <summary>The garden: its lawn and paths, what grows there, and the barrier that shuts it.</summary>
public static class GardenScenery
{
    public const float BarrierYaw = 160;

    private const float PathWidth = 1.5f;
    private const float PlazaRadius = 1.9f;
    private const float PondRadius = 1.55f;

    private static Spot Statue => SiteOf(Efacility.diaoxiang).At;

    /// <summary>
    /// Takes the site with a margin of 0.25 but pins the front edge to 0.3, whatever the site's own
    /// front is.
    /// </summary>
    private static Zone Yard => SiteOf(Efacility.tingchewei).Zone.Grown(0.25f) with { Front = 0.3f };

    /// <summary>
    /// A strip 3.2 wide, centred on the yard. It reaches 0.2 into the yard so that no grass shows
    /// at the join, and Ground gives it a higher coat there.
    /// </summary>
    private static Zone Drive => new(Yard.Middle.X - 1.6f, Yard.Middle.X + 1.6f, Garden.Front, Yard.Front + 0.2f);

    /// <summary>
    /// The main path runs from the garden's left edge to the flower bed at the barrier's height.
    /// The branches start on its centre line, and the last two zones are the gravel around each
    /// site.
    /// </summary>
    private static Zone[] Paths =>
    [
        new(Garden.Left, FloorPlan.FlowerBed.Left, FloorPlan.Barrier.Y - PathWidth / 2, FloorPlan.Barrier.Y + PathWidth / 2),
        PathTo(SiteOf(Efacility.daoChang).Zone),
        PathTo(SiteOf(Efacility.miaopu1).Zone),
        SiteOf(Efacility.daoChang).Zone.Grown(0.2f),
        SiteOf(Efacility.miaopu1).Zone.Grown(0.2f),
    ];

    /// <summary>
    /// The legs lean together towards the top, so the upper board sits 0.14 further back than the
    /// lower one. Each hazard band lies 0.04 in front of its board's centre, which is half the
    /// board's thickness.
    /// </summary>
    public static Node Barrier() => ModelView.Of("barrier", "venue/barrier", () => new Model()
        .Shadow(3.4f, 1.2f, squareness: 0.6f)
        .BothSides(side => side
            .Strut((1.15f, 0, 0.4f), (1.15f, 1.3f, 0), 0.07f, Cream)
            .Strut((1.15f, 0, -0.4f), (1.15f, 1.3f, 0), 0.07f, Cream)
            .Ball(0.15f, (1.15f, 1.45f, 0), Orange))
        .Repeat(2, (barrier, i) => barrier
            .Box((2.9f, 0.34f, 0.08f), (0, 0.52f + 0.52f * i, 0.3f - 0.14f * i), Gold)
            .HazardBand(2.9f, 0.34f, (0, 0.52f + 0.52f * i, 0.34f - 0.14f * i)))
        .Add(Padlock(), (0, 0.8f, 0.45f), (-15, 0, 0)));

    /// <summary>
    /// The stone rim takes its radius from the plan, but soil, dome and blooms have fixed sizes, so
    /// a change of the plan's width needs these adjusted too.
    /// </summary>
    public static Node FlowerBed() => ModelView.Of("flowers", "venue/flowers", () => new Model()
        .Shadow(2.9f, 2.9f)
        .Drum(FloorPlan.FlowerBed.Width / 2, 0.28f, default, Stone, sides: 12)
        .Disc(1.05f, (0, 0.29f, 0), Soil, sides: 12)
        .Dome((1.9f, 0.4f, 1.9f), (0, 0.28f, 0), Forest, sides: 10, finish: Finish.Plain)
        .RingOfBlooms(count: 11, radius: 0.82f)
        .RingOfBlooms(count: 6, radius: 0.44f)
        .RingOfBlooms(count: 1, radius: 0));

    internal static Model Ground()
    {
        // Every zone that must stay free of plants. A new paved area belongs here as well, or
        // grass will grow through it.
        Zone[] bare =
            [.. Paths, Yard, Drive, Zone.Around(Statue, (2 * PlazaRadius, 2 * PlazaRadius)), Zone.Around(Pond, (3.4f, 3.4f))];
        // The fixed seed gives the same garden each time. Spots within 0.2 of a bare zone are
        // dropped, so fewer than 420 may remain. Plants are numbered after this filter, and every
        // third survivor becomes a flower.
        var growing = Groundwork.Strewn(Garden, 420, seed: 3).Where(spot => !bare.Any(zone => zone.Grown(0.2f).Contains(spot)));
        return new Model()
            .Tiles(Garden, (1.25f, Garden.Depth), (stripe, _) => Grass.Lighter(0.08f * (stripe % 2)))
            .Each(Paths, (ground, path) => ground.Paint(path.Grown(0.09f), Gravel.Darker(0.18f)).Paint(path, Gravel, coat: 2))
            .Each(Paths.SelectMany((path, i) => Groundwork.Strewn(path.Grown(-0.15f), (int)(path.Width * path.Depth * 2), i)),
                (ground, at) => ground.Disc(0.06f, at.Raised(Groundwork.Level(3)), Gravel.Darker(0.14f), sides: 5))
            .Rings(Statue, coat: 4, (PlazaRadius, Stone.Darker(0.25f)), (PlazaRadius - 0.14f, Stone), (1.25f, Stone.Darker(0.08f)))
            .Cobbles(Yard, coat: 2)
            .Cobbles(Drive, coat: 3)
            .Each(growing.Index(), (ground, plant) => plant.Index % 3 == 0
                ? ground.Put(Plants.Flower(plant.Index), plant.Item, 0.05f)
                : ground.Put(Plants.Tuft(), plant.Item));
    }

    /// <summary>The part that is seen while the garden is still shut.</summary>
    internal static Model NearPlanting() => new Model()
        .Put(PondAndRocks(), Pond)
        .Put(Plants.Hedge(Drive.Left - Garden.Left - 0.6f), ((Drive.Left + Garden.Left) / 2 + 0.2f, Garden.Front + 0.2f))
        .Put(Bench(), (18.6f, 0.3f))
        .Put(Plants.Tree(Pink.Lighter(0.25f)), (21.3f, -2.6f))
        .Bushes((17.5f, 5.5f), (20.6f, 5.8f), (17.6f, -1.8f), (22.9f, -0.6f));

    /// <summary>
    /// These places are fixed plan coordinates, so they need checking by hand when a site or the
    /// garden's outline moves.
    /// </summary>
    internal static Model FarPlanting() => new Model()
        .Put(Plants.Hedge(10), (21.8f, 16.2f))
        .Each<Spot>([(18, 14.9f), (21.4f, 17.6f), (27, 13.4f)], (garden, at) => garden.Put(Plants.Tree(Leaf), at))
        .Put(Plants.Tree(Pink.Lighter(0.25f)), (20.4f, 14.8f), scale: 0.9f)
        .Each<Spot>([(18.6f, 17.8f), (23.6f, 17.4f), (25.6f, 17.6f), (26.4f, 15.4f), (30.3f, 5.6f)],
            (garden, at) => garden.Put(Plants.Fir(), at))
        .Bushes((26.4f, 10.8f), (28.4f, 11), (30.6f, 2.6f), (26.2f, 5.95f), (28.2f, -0.6f));

    /// <summary>
    /// A bush's position in the list is also the number passed to Plants.Bush, so reordering the
    /// places can change how they look.
    /// </summary>
    private static Model Bushes(this Model garden, params Spot[] places) =>
        garden.Repeat(places.Length, (planted, i) => planted.Put(Plants.Bush(i), places[i]));

    /// <summary>
    /// The stone base reaches 0.12 beyond the zone and forms a kerb. Only the tiles use the given
    /// coat.
    /// </summary>
    private static Model Cobbles(this Model ground, Zone zone, int coat) => ground
        .Paint(zone.Grown(0.12f), Stone)
        .Tiles(zone, (0.8f, 0.5f), (column, row) => Paving.Lighter(0.16f * Groundwork.Noise(column, row)),
            stagger: 0.5f, Groundwork.Level(coat));

    private static Model RingOfBlooms(this Model bed, int count, float radius) => bed.Repeat(count, (ring, i) =>
    {
        // Spreads the blooms over a full circle: 2 * i / count is the angle in units of pi. Height
        // falls with the radius to follow the dome, from 0.8 in the middle to about 0.5 at 0.82. A
        // count of 11 alternates petal colours 5 and 6.
        var (sin, cos) = float.SinCosPi(2f * i / count);
        return ring.Bloom(0.2f, (sin * radius, 0.8f - 0.36f * radius, cos * radius), Plants.PetalColor(count / 2 + i % 2), Gold);
    });

    /// <summary>
    /// Expects the site to lie behind the barrier line; otherwise the zone's front would come after
    /// its back. A site centred at x = 20 gets a path from 19.25 to 20.75.
    /// </summary>
    private static Zone PathTo(Zone site) =>
        new(site.Middle.X - PathWidth / 2, site.Middle.X + PathWidth / 2, FloorPlan.Barrier.Y, site.Front);

    /// <summary>
    /// Fifteen stones 0.72 wide make 10.8, more than the rim's circumference of about 9.7, so they
    /// overlap and close the edge. Separate noise values for height and shade keep the two from
    /// varying in step.
    /// </summary>
    private static Model PondAndRocks() => new Model()
        .Disc(PondRadius, (0, -0.01f, 0), Water.Darker(0.15f))
        .Disc(PondRadius - 0.3f, (0, -0.005f, 0.1f), Water)
        .Around(15, default, (rim, i) => rim.Dome(
            (0.72f, 0.16f + 0.14f * Groundwork.Noise(i), 0.42f), (0, -0.02f, PondRadius),
            Silver.Darker(0.2f * Groundwork.Noise(i, 1)), sides: 5))
        .Around(3, default, (lily, i) => lily.Disc(0.22f, (0, 0, 1.05f), Leaf, sides: 7).Add(Plants.Flower(i), (0.04f, 0.04f, 1.05f)))
        .Fronds(5, 0.9f, 0.14f, 16, (1.2f, 0, -1.2f), Forest);

    /// <summary>
    /// The seat starts at the legs' height of 0.36, and the backrest lies just in front of the two
    /// posts that hold it.
    /// </summary>
    private static Model Bench() => new Model()
        .Shadow(2, 1, squareness: 0.6f)
        .Legs((1.4f, 0.36f, 0.4f), 0.09f, Iron)
        .Boards((1.7f, 0.08f, 0.55f), (0, 0.36f, 0), Pine)
        .BothSides(side => side.Block((0.09f, 0.55f, 0.07f), (0.7f, 0.4f, -0.3f), Iron))
        .Block((1.7f, 0.3f, 0.06f), (0, 0.64f, -0.24f), Pine);

    /// <summary>
    /// Spot and panel together form the keyhole, on the body's front face at half its thickness of
    /// 0.16.
    /// </summary>
    private static Model Padlock() => new Model()
        .Torus(0.19f, 0.09f, (0, 0.28f, 0), Chrome, Joinery.Upright, sides: 10)
        .Box((0.66f, 0.54f, 0.16f), default, Red, bevel: 0.06f)
        .Spot(0.08f, (0, 0.05f, 0.08f), Ink)
        .Panel(0.07f, 0.18f, (0, -0.06f, 0.08f), Ink);
}
