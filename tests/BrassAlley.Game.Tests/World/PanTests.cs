/*
 * Checks panning by swiping across the screen and asking which venue position lies under a given
 * screen column. SeenAt(0) is the left edge of the view and SeenAt(Screen.Width) the right edge,
 * so both can be compared with the ends in the floor plan. Swipe waits after each drag to let the
 * movement settle before the next one or a reading.
 */
namespace BrassAlley.Game.Tests.World;

public sealed class PanTests : IDisposable
{
    private const float Settling = 0.3f;

    private static readonly Vector2 RightOfMiddle = new(840, 900), LeftOfMiddle = new(240, 900);

    private readonly GameDriver game = TestGame.Start(Stage.Venue).WithoutArrivals();

    private static WorldController World => WorldController.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_venue_follows_the_pointer_and_stops_at_its_ends()
    {
        Assert.Equal(FloorPlan.LeftEnd, SeenAt(0), 0.01f);
        // Half the drag threshold is still no drag, so the view must stay put.
        Swipe(RightOfMiddle, RightOfMiddle - Vector2.UnitX * PointerRouter.DragThreshold / 2);
        Assert.Equal(FloorPlan.LeftEnd, SeenAt(0), 0.01f);

        // The spot under the pointer at the press must be under it at the release, which ties the
        // pan to the pointer's exact distance.
        var grabbed = SeenAt(RightOfMiddle.X);
        Swipe(RightOfMiddle, LeftOfMiddle);
        Assert.Equal(grabbed, SeenAt(LeftOfMiddle.X), 0.01f);

        // More swipes than the way needs, so the view is stopped by the end and not by the last
        // drag.
        Swipe(RightOfMiddle, LeftOfMiddle, times: 4);
        Assert.Equal(FloorPlan.ShutEnd, SeenAt(Screen.Width), 0.01f);
        Assert.True(game.CanTap("Roadblock"));

        Player.Instance.HasOpenGarden = true;
        World.OpenGarden();
        Swipe(RightOfMiddle, LeftOfMiddle, times: 3);
        Assert.Equal(FloorPlan.GardenEnd, SeenAt(Screen.Width), 0.01f);
        Assert.False(game.Shows("Roadblock"));

        Swipe(LeftOfMiddle, RightOfMiddle, times: 6);
        Assert.Equal(FloorPlan.LeftEnd, SeenAt(0), 0.01f);
    }

    [Fact]
    public void An_open_garden_can_be_panned_to_after_a_restart()
    {
        // Only the flag is set and OpenGarden is not called, so the start has to open the garden
        // from the save.
        Player.Instance.HasOpenGarden = true;
        game.Restart().WithoutArrivals();

        Swipe(RightOfMiddle, LeftOfMiddle, times: 6);

        Assert.Equal(FloorPlan.GardenEnd, SeenAt(Screen.Width), 0.01f);
        Assert.False(game.Shows("Roadblock"));
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("tutorial")]
    [InlineData("dojo")]
    public void A_drag_does_not_pan_while_something_else_has_the_screen(string holder)
    {
        // Each case blocks the pan in just one way, so every one of the three conditions is tested
        // alone.
        World.IsPan = holder != "tutorial";
        World.isMainScene = holder != "dojo";
        if (holder == "panel")
        {
            game.Tap("btnFit").Wait(1);
        }

        Swipe(RightOfMiddle, LeftOfMiddle);
        Assert.Equal(FloorPlan.LeftEnd, SeenAt(0), 0.01f);
    }

    private static float SeenAt(float screenX) => World.m_Camera.ScreenToWorld(new Vector3(screenX, 0, 0)).X;

    private void Swipe(Vector2 from, Vector2 to, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            game.Drag(from, to).Wait(Settling);
        }
    }
}
