/*
 * Turns the floor plan into the venue's node tree and hands the controller the nodes that it works
 * with. Build goes through the tree from top to bottom and fills the WorldController's fields as
 * the branches are made, with helpers for the sites, the markers and the canvas of labels. Tapping
 * makes a node answer to taps, and Standing places and turns a named one. Facilities, their pieces
 * and the markers' branch start hidden, so other code has to show them.
 */
namespace BrassAlley.Game.World;

/// <summary>Builds the world's nodes from the floor plan.</summary>
internal static class WorldTemplate
{
    private const float CameraDistance = 40;
    private const float TargetMiddle = 1.15f;
    /// <summary>
    /// Shows are made for levels 1 to 5. The pieces come next among the children, so a higher level
    /// would pick a piece instead of a show.
    /// </summary>
    private const int StageLevels = 5;

    /// <summary>A little under the other labels' 2, so that the countdowns of neighbouring bays do not overlap.</summary>
    private const float BayLabelScale = 1.75f;

    [Template(WorldController.TemplatePath)]
    internal static Node Build(AStarPathCtr aStar, WorldController world)
    {
        world.m_Camera = new Node("Camera").At(0, 0, -CameraDistance).Plus(new CameraAdaptation())
            .Add(new Camera { OrthographicSize = 9, Layers = Layers.Venue, Background = Palette.Night });
        // Made before the tree, as it joins the facility branch behind the sites. It is named
        // first because Tapping copies the name into the click controller.
        world.roadblock = Tapping(GardenScenery.Barrier().Named("Roadblock"), (3.4f, 1.2f), height: 2.2f);
        (world.roadblock.LocalPosition, world.roadblock.LocalRotation) =
            (FloorGrid.PlanToWorld(FloorPlan.Barrier), FloorGrid.Facing(GardenScenery.BarrierYaw));

        return new Node("world").OnLayer(Layers.Venue).With(
            world.m_Camera,
            world.left = new Node("left").At(FloorPlan.LeftEnd, 0),
            world.right = new Node("right").At(FloorPlan.ShutEnd, 0),
            Scenery.Build(out world.spriteRenderer1, out world.spriteRenderer2),
            world.facility = new Node("facility").With(FloorPlan.Sites.Select(Facility)).With(world.roadblock),
            FlowerBed(),
            world.towards = new Node("towards").Hidden().With(FloorPlan.Marks.Select(Marker)).With(RubbishMarkers()),
            world.roles = new Node("roles"),
            world.effect = new Node("effect"),
            world.canvas = WorldCanvas(),
            DaoChangTemplate.Build(world.changController = new DaoChangController()));
    }

    private static Node Facility(Site site)
    {
        var node = Standing(site.Name, FloorGrid.PlanToWorld(site.At), FloorPlan.Outwards).Hidden();
        var view = node.Add<FacilityView>();
        // Has to be the first child: as number 0 it puts the shows of levels 1 to 5 at numbers 1
        // to 5. With several pieces it stands at the first one's X, otherwise in the middle, even
        // with no pieces.
        node.With(view.effectAnchor = new Node("effect").At(site.Pieces.Count > 1 ? -site.Pieces[0].X : 0, 0));
        if (site.Facility == Efacility.yuletai)
        {
            // A customer switches on the child whose number is the stage's level.
            node.With(Enumerable.Range(1, StageLevels).Select(level => VenueEffects.StageShow(level).Hidden()));
        }

        // Plan offsets are negated to become local ones: a piece at (1, 2) goes to (-1, 0, -2)
        // under the turned node.
        view.pieces = [.. site.Pieces.Select(at => new Node("piece").At(-at.X, 0, -at.Y).Hidden().Add<FacilityPiece>())];
        node.With(view.pieces.Select(piece => piece.Node));
        if (site.Staff is { } staff)
        {
            node.With(view.staffSpot = new Node("staff").At(-staff.X, 0, -staff.Y));
            // Undoes the site's turn for the staff. It is a world rotation, so it is set once the
            // spot has its parent.
            view.staffSpot.Rotation = Quaternion.Identity;
        }

        return site.TapHeight > 0 ? Tapping(node, site.Size, site.TapHeight) : node;
    }

    private static Node FlowerBed()
    {
        var bed = FloorPlan.FlowerBed;
        var node = Standing("huayuan", FloorGrid.PlanToWorld(bed.Middle), FloorPlan.Outwards).With(GardenScenery.FlowerBed());
        return Tapping(node, (bed.Width, bed.Depth), height: 1);
    }

    /// <summary>
    /// The box stands on the ground, its centre at half its height: 2.2 high puts it at 1.1. The
    /// spot's Y becomes the depth.
    /// </summary>
    private static Node Tapping(Node node, Spot size, float height) => node
        .Plus(new BoxCollider { Center = new Vector3(0, height / 2, 0), Size = new Vector3(size.X, height, size.Y) })
        .Plus(new FacilityClickController { m_name = node.Name });

    private static Node Marker(Mark mark)
    {
        var marker = Standing(mark.Name, FloorGrid.CellToWorld(mark.Cell), mark.Yaw);
        // Marks and services are matched by name alone, so a mark has to be spelled as the enum
        // member is; without a match it stays a bare node.
        if (FloorPlan.Services.FirstOrDefault(service => service.Facility.ToString() == mark.Name) is { } service)
        {
            marker.Add<FurniturePointController>().dirType = service.Line;
            if (service.Facility <= Efacility.shejitai6)
            {
                // Where the shots land.
                marker.With(new Node("auto").At(0, TargetMiddle, FloorPlan.TargetLine - service.At.Y - TargetHoles.FaceDepth));
            }
        }

        return marker;
    }

    private static IEnumerable<Node> RubbishMarkers() => FloorPlan.RubbishAreas.Select((area, i) =>
        Standing($"Rubbish{i + 1}", FloorGrid.PlanToWorld(area.At), 0).Plus(new RubbishPointController { row = area.Reach }));

    private static Node Standing(string name, Vector3 position, float yaw) =>
        new(name) { LocalPosition = position, LocalRotation = FloorGrid.Facing(yaw) };

    private static Node WorldCanvas()
    {
        // Placed so that the cash box's amount, whose canvas place is fixed, floats over the cash box.
        var overCashBox = FloorGrid.PlanToWorld(FloorPlan.SiteOf(Efacility.xiaofeigui).At, height: 2);
        // A child at canvas place p stands at origin + p * scale, so the origin is the cash box's
        // position less the amount's place times the scale.
        var origin = overCashBox - WorldController.ShowGoldPlace * WorldController.CanvasScale;
        var canvas = Canvas.InWorld("canvas", WorldController.CanvasScale).At(origin.X, origin.Y).Plus(new ClerkTagSpacing());
        var (parking, statue) = (FloorPlan.SiteOf(Efacility.tingchewei), FloorPlan.SiteOf(Efacility.diaoxiang));

        Node Over(Spot spot, float height, Node node)
        {
            // The reverse step, from world to canvas: at a scale of 0.01, 3 units to the right of
            // the origin would become 300.
            var place = (FloorGrid.PlanToWorld(spot, height) - origin) / WorldController.CanvasScale;
            return node.At(place.X, place.Y).Scaled(2);
        }

        return canvas.With(
            new Node("DispthNode")
                .With(parking.Pieces.Select((at, slot) =>
                    Over(parking.At + at, 0.5f, new Node($"OpenTimeNode{slot}")).Scaled(BayLabelScale)))
                .With(Over(parking.At, 2.6f, VenueLabels.Tip())),
            new Node("StatueNode").With(Over(statue.At, 0, new Node("OpenTimeNode")), Over(statue.At, 4.2f, VenueLabels.Tip())),
            Over(FloorPlan.Barrier, 0, GardernItem.Build()),
            new Node("GardenRed_dotNode").With(Over(FloorPlan.Barrier, 3.2f, new Node("OpenTimeNode"))));
    }
}
