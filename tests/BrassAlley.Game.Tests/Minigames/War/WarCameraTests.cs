/*
 * Drives the fight camera through its drag handler and its update methods, mostly without running
 * game frames. A drag goes pressDown, beginDrag, dragging and endDrag, and myLatestUpdate between
 * two dragging calls closes a frame, so that only the movement after it counts towards the release
 * speed. The release leaves the camera FREE or SCROLLING, and while it is SCROLLING, myUpdate
 * carries it on until it slows down or is blocked. Bounds are measured from the camera's parent,
 * not from the world's origin.
 */
namespace BrassAlley.Game.Tests.Minigames;

/// <summary>Dragging the fight's camera over the stage, and the coast of a flick.</summary>
public class WarCameraTests
{
    /// <summary>
    /// Wide bounds keep the clamp out of the drag and coast tests; a test about bounds narrows them
    /// again afterwards.
    /// </summary>
    private static WarCamera OpenCamera(GameDriver game)
    {
        WarEntry.Start(1, [1], 0, 100, [1], [1]);
        game.Frame();
        var camera = AppMgr.Ins!.mWarCamera;
        (camera.MIN_X, camera.MAX_X, camera.MIN_Y, camera.MAX_Y) = (-20, 20, -20, 20);
        return camera;
    }

    /// <summary>
    /// Only the position is filled in, so the movement has to come from the difference between
    /// successive events.
    /// </summary>
    private static PointerEvent At(float x, float y) => new(new Vector2(x, y), Vector2.Zero, Vector2.Zero, null!);

    /// <summary>Runs the camera alone at a frame rate until its coast ends; how far it went.</summary>
    private static float Coast(WarCamera camera, float speedX, int framesPerSecond)
    {
        var from = camera.Node.Position.X;
        (camera.mStartSpeedX, camera.mStartSpeedY) = (speedX, 0);
        camera.changeState(ConstState.Camera.SCROLLING);
        // The cap of five simulated seconds turns a coast that never ends into a failed assertion
        // below instead of a hang.
        for (var frame = 0; frame < framesPerSecond * 5 && camera.isState(ConstState.Camera.SCROLLING); frame++)
        {
            camera.myUpdate(1f / framesPerSecond);
            camera.myLatestUpdate(1f / framesPerSecond);
        }

        Assert.True(camera.isState(ConstState.Camera.FREE));
        return camera.Node.Position.X - from;
    }

    [Fact]
    public void A_drag_moves_the_camera_against_the_pointer_by_a_unit_per_hundred_pixels_and_a_slow_release_stops_it()
    {
        using var game = TestGame.Start(Stage.Venue);
        var camera = OpenCamera(game);
        var drag = new WarCamDrag();
        var start = camera.Node.Position;

        drag.pressDown(At(500, 400));
        drag.beginDrag(At(500, 400));
        drag.dragging(At(800, 400));
        camera.myLatestUpdate(1 / 120f);
        drag.dragging(At(804, 400));
        drag.endDrag(At(804, 400));

        // The two moves add up to 300 + 4 pixels, which is 3.04 units at a hundred pixels a unit,
        // with the sign turned round.
        Assert.Equal(start.X - 3.04f, camera.Node.Position.X, 3);
        // Only the 4 pixels after the frame closed count as release speed, too slow to start a
        // coast; the 300 before it do not.
        Assert.True(camera.isState(ConstState.Camera.FREE));
    }

    [Fact]
    public void A_drag_on_the_fight_screen_moves_the_drawing_camera_over_a_stage_that_stays_put()
    {
        using var game = TestGame.Start(Stage.Venue);
        WarEntry.Start(1, [1], 0, 100, [1], [1]);
        game.Wait(0.5);
        var app = AppMgr.Ins!;
        // Single also demands that exactly one node under the stage carries a camera, so there is
        // no doubt which one draws.
        var lens = app.Node.SelfAndDescendants().Single(node => node.Get<Camera>() is not null);
        var (lensFrom, stageFrom) = (lens.Position, app.Node.Position);

        game.Drag(new Vector2(540, 1200), new Vector2(540, 1100));

        Assert.Equal(stageFrom, app.Node.Position);
        // The drag of 100 pixels is worth about a unit, so half a unit leaves slack and still
        // rules out a camera that stood still.
        Assert.True(lens.Position.Y < lensFrom.Y - 0.5f, $"the camera stayed at {lens.Position}");
    }

    /// <summary>A finger moving 4,800 pixels a second: 40 in a frame at 120 a second, 160 in one at 30.</summary>
    [Theory]
    [InlineData(120, 40)]
    [InlineData(30, 160)]
    public void A_flick_starts_a_coast_at_its_speed_against_the_pointer_whatever_the_frame_rate(int framesPerSecond, float lastFrame)
    {
        using var game = TestGame.Start(Stage.Venue);
        var camera = OpenCamera(game);
        var drag = new WarCamDrag();

        drag.pressDown(At(500, 400));
        drag.beginDrag(At(500, 400));
        drag.dragging(At(560, 400));
        // This closes the frame holding the first 60 pixels and is the only place where the
        // frame's length is passed in.
        camera.myLatestUpdate(1f / framesPerSecond);
        drag.dragging(At(560 + lastFrame, 400));
        drag.endDrag(At(560 + lastFrame, 400));

        Assert.True(camera.isState(ConstState.Camera.SCROLLING));
        // Speed is kept per 120th of a second: 160 pixels in a 30th is 160 x 30 / 120 = 40, the
        // same as 40 in a 120th. The divisor is 200 here, while a drag moves the camera by a
        // hundredth of the pixels.
        Assert.Equal(-40f / 200, camera.mStartSpeedX, 5);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void A_coast_reaches_as_far_at_any_frame_rate_as_at_a_hundred_and_twenty(int framesPerSecond)
    {
        using var game = TestGame.Start(Stage.Venue);
        var camera = OpenCamera(game);
        var home = camera.Node.Position;
        var reference = Coast(camera, -0.2f, 120);
        // Both coasts must leave from the same spot, or the bounds would lie at different
        // distances from them.
        camera.Node.Position = home;

        var reach = Coast(camera, -0.2f, framesPerSecond);

        // Besides proving that the camera moved, this keeps the ratio below from dividing by
        // something close to zero.
        Assert.True(reference < -1, $"a flick of 0.2 a frame coasted only {reference}");
        Assert.InRange(reach / reference, 0.95f, 1.05f);
    }

    [Fact]
    public void A_coast_that_meets_one_bound_slides_along_it_and_one_that_meets_both_stops()
    {
        using var game = TestGame.Start(Stage.Venue);
        var camera = OpenCamera(game);
        var parent = camera.Node.Parent!.Position;
        (camera.MIN_X, camera.MAX_X) = (-0.5f, 0.5f);
        // Starting at the parent puts the camera in the middle of its bounds. At 0.2 a step it
        // meets the x bound of 0.5 after about three steps, while y has 20 units to go.
        camera.Node.Position = parent;
        (camera.mStartSpeedX, camera.mStartSpeedY) = (0.2f, 0.05f);
        camera.changeState(ConstState.Camera.SCROLLING);

        for (var frame = 0; frame < 20; frame++)
        {
            camera.myUpdate(1 / 120f);
        }

        Assert.True(camera.isState(ConstState.Camera.SCROLLING));
        Assert.Equal(parent.X + 0.5f, camera.Node.Position.X, 4);
        Assert.True(camera.Node.Position.Y > parent.Y);

        (camera.MIN_Y, camera.MAX_Y) = (-0.01f, 0.01f);
        // The narrowed y bounds now lie behind the camera, so this one step is blocked on both
        // axes and ends the coast.
        camera.myUpdate(1 / 120f);
        Assert.True(camera.isState(ConstState.Camera.FREE));
    }
}
