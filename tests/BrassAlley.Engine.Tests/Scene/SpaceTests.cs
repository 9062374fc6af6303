/*
 * Checks the geometry that nodes, cameras and colliders share: the order of rotations, world and
 * local positions, the way from screen to world and back, and ray and overlap queries. Several
 * tests read a value, change something and read again, which would expose a matrix kept from
 * before the change. Expected values come from hand calculation, from a round trip, or from a
 * camera made anew.
 */
namespace BrassAlley.Engine.Tests.Scene;

public class SpaceTests : EngineTest
{
    [Fact]
    public void Angles_are_left_handed_and_applied_z_then_x_then_y()
    {
        AssertNear(Vector3.UnitX, Quaternion.Euler(0, 90, 0).Turn(Vector3.UnitZ));
        AssertNear(-Vector3.UnitY, Quaternion.Euler(90, 0, 0).Turn(Vector3.UnitZ));
        // Shows the order: z takes x to y, x takes y to z, y takes z back to x. Turning about x,
        // then y, then z would end at -z.
        AssertNear(Vector3.UnitX, Quaternion.Euler(90, 90, 90).Turn(Vector3.UnitX));
        // Angles come back between 0 and 360, so -26 reads as 334 and -34 as 326.
        AssertNear(new Vector3(334, 64, 326), Quaternion.Euler(-26, 64, -34).ToEuler());
    }

    [Fact]
    public void A_node_can_change_parents_and_stay_where_it_is()
    {
        var parent = Node.Spawn("parent").At(5, 0, 1).Turned(y: 90).Scaled(2);
        var child = Node.Spawn("child").At(1, 2, 3).Turned(x: 30);
        child.SetParent(parent, keepWorld: true);
        AssertNear(new Vector3(1, 2, 3), child.Position);
        AssertNear(new Vector3(30, 0, 0), child.EulerAngles);
        // The parent's scale of 2 is made up for by a local scale of 1/2.
        AssertNear(new Vector3(0.5f), child.LocalScale);
        AssertNear(child.LocalPosition, parent.ToLocal(new Vector3(1, 2, 3)));

        // A step up in the world moves the child by the same step, whatever the parent's turn and
        // scale.
        parent.Position += Vector3.UnitY;
        AssertNear(new Vector3(1, 3, 3), child.Position);
        AssertNear(child.LocalPosition, parent.ToLocal(new Vector3(1, 3, 3)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_screen_point_leads_back_to_what_is_seen_there(float fieldOfView)
    {
        // A field of view of 0 makes the camera orthographic, so both projections are covered.
        var camera = Node.Spawn("eye").At(3, 8, 9).Turned(35, 200).Add(new Camera { FieldOfView = fieldOfView });
        var near = Node.Spawn("near").At(0, 1, 0).Turned(y: 45).Add<BoxCollider>();
        var point = camera.WorldToScreen(near.Node.Position);
        // The screen point carries its depth as a third value; without it the way back would give
        // only a ray.
        AssertNear(near.Node.Position, camera.ScreenToWorld(point));

        var ray = camera.ScreenToRay(point.XY);
        var far = Node.Spawn("far").OnLayer(new Layer(2)).Add<BoxCollider>();
        // Placed behind the near box on the same ray, so only the layer filter can reach it.
        far.Node.Position = ray.At(30);
        Assert.Same(near, Colliders.Raycast(ray)?.Collider);
        Assert.Same(far, Colliders.Raycast(ray, layers: new Layer(2))?.Collider);
        // The near box is sqrt(9 + 49 + 81), about 11.8, away from the camera, beyond a reach of
        // 5.
        Assert.Null(Colliders.Raycast(ray, reach: 5));
    }

    [Theory]
    [InlineData("the rig moves")]
    [InlineData("the camera turns")]
    [InlineData("the lens zooms")]
    [InlineData("the lens widens")]
    [InlineData("the picture goes to a texture")]
    public void A_camera_sees_anew_after_any_change(string change)
    {
        var rig = Node.Spawn("rig").At(1, 2, -9);
        // The orthographic size matters only without a field of view, so that case starts at 0.
        var camera = Node.Spawn("eye").Add(new Camera { FieldOfView = change == "the lens widens" ? 0 : 40 });
        camera.Node.SetParent(rig);
        var point = new Vector3(0.5f, 1, 3);
        // Read once before the change, so that anything the camera keeps has been worked out and
        // can go stale.
        _ = camera.WorldToScreen(point);
        Action act = change switch
        {
            "the rig moves" => () => rig.Position += new Vector3(2, 0, 1),
            "the camera turns" => () => camera.Node.EulerAngles = new Vector3(5, 10, 0),
            "the lens zooms" => () => camera.FieldOfView = 25,
            "the lens widens" => () => camera.OrthographicSize = 7,
            _ => () => camera.Target = new RenderTexture("picture", new Vector2(300, 200)),
        };
        act();

        // This camera gets the final settings from the start and has nothing old to keep, so it
        // serves as the reference.
        var fresh = Node.Spawn("fresh").At(camera.Node.Position).Add(new Camera
        {
            FieldOfView = camera.FieldOfView,
            OrthographicSize = camera.OrthographicSize,
            Target = camera.Target,
        });
        fresh.Node.Rotation = camera.Node.Rotation;
        AssertNear(fresh.WorldToScreen(point), camera.WorldToScreen(point));
        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(45, true)]
    public void A_turned_box_reaches_further_with_its_corner(float yaw, bool overlaps)
    {
        Node.Spawn("target").At(1.1f, 0).Add<BoxCollider>();
        // Unturned, the two boxes reach 0.5 + 0.5 = 1, short of the 1.1 between them. Turned by 45
        // degrees the corner reaches 0.71, and 1.21 is enough.
        Assert.Equal(overlaps, Colliders.Overlap(new TurnedBox(Vector3.Zero, Vector3.One, Quaternion.Euler(0, yaw, 0))).Count > 0);
    }
}
