/*
 * Covers the garden from its roadblock to its opening: the two-day wait, the advert or ticket that
 * shortens it, and the shortcuts that stand at the gateway afterwards. OpenPanel brings the
 * roadblock into view and taps it, and the tests read the countdown, the garden flags on the
 * player and the world's pan limit. The wait belongs to a timer that must outlive restarts and
 * kills, so several tests end the game part way.
 */
namespace BrassAlley.Game.Tests.Panels;

public class GardenTests
{
    private const int Hour = 3600;

    private static Player Player => Player.Instance;

    /// <summary>
    /// Looked up at each use, so that after a restart or kill the checks read the world that is
    /// current then.
    /// </summary>
    private static WorldController World => WorldController.Instance!;

    [Fact]
    public void The_roadblock_counts_two_days_an_advert_cuts_one_and_opening_is_free_and_widens_the_pan()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        var (shutLimit, openings) = (World.x_Max, 0);
        (Player.ADFreeJumpCout, Player.Money, Player.PoP) = (0, 0, 0);
        // An opening counts only if the flag is already set when the event arrives, so listeners
        // can rely on it. The count of 1 below also rules out a second event.
        Global.Events.AddEvent(EGameEvent.OpenGarden, _ => openings += Player.HasOpenGarden ? 1 : 0);

        OpenPanel(game);
        Assert.StartsWith("47:59:", game.TextOf("cdTxT"));
        Assert.Contains($"Opens in\n{game.TextOf("cdTxT")}", game.Texts());
        Assert.False(game.Shows("OpenBtn") || game.Shows("TestBtn"));

        game.Tap("AdBtn").Wait(6);
        Assert.StartsWith("23:59:", game.TextOf("cdTxT"));
        Assert.False(game.Shows("AdBtn") || GardenView.Instance!.OpenBtn.Interactable);

        // The wait was 48 hours and the advert took off 24, so one more day brings it to its end.
        game.Skip(24 * Hour).Wait(0.5);
        Assert.False(game.Shows("OpenTime") || game.Shows("cdTxT"));
        Assert.True(Player.GetRedDotData(RedDotType.Garden));

        game.Tap("OpenBtn").Wait(0.5);
        Assert.Contains("The garden is open!", game.Texts());
        // Gold was set to zero beforehand, so a balance still at zero, with the garden open, shows
        // that opening costs nothing.
        Assert.Equal((1, 0, false), (openings, Player.Money, Player.GetRedDotData(RedDotType.Garden)));
        Assert.False(game.Shows("Roadblock") || game.Shows("OpenBtn"));
        Assert.True(World.x_Max > shutLimit);

        game.Kill().Start();
        Assert.True(World.x_Max > shutLimit);
        Assert.False(GardenModel.IsWaiting);
    }

    [Fact]
    public void The_opening_time_at_the_screens_edge_slides_in_and_shows_whole_over_the_roadblock()
    {
        // Far enough that the label, left where it was, would run off the right edge.
        const float pan = 2.3f;
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        game.LookAt(World.roadblock).Wait(0.5);
        var camera = World.m_Camera;
        // The camera moves left along its own horizontal axis, not the world's, which pushes the
        // roadblock toward the right edge of the screen.
        camera.Node.Position -= camera.Node.Rotation.Turn(Vector3.UnitX) * pan;
        game.Wait(0.5);

        var label = World.canvas.FindDeep("OpenTime")!;
        var body = label.GetInChildren<Box>()!.Node.Rect;
        // Both ends of the label are turned into screen coordinates, since the edge it must stay
        // inside belongs to the view and not to the world.
        var (left, right) = (camera.WorldToScreen(body.WorldPoint(Anchor.Left)).X, camera.WorldToScreen(body.WorldPoint(Anchor.Right)).X);
        var spot = camera.WorldToScreen(label.Parent!.Rect.WorldCenter).X;
        Assert.True(left >= 0 && right <= camera.ViewSize.X, $"{left} to {right}");
        // Slid so far that its spot lies past its end, but no further than the roadblock's width, about the label's own.
        Assert.InRange(spot, right, right + (right - left));
    }

    [Fact]
    public void The_wait_runs_on_while_the_game_is_closed_and_a_crash_does_not_start_it_again()
    {
        using var game = TestGame.Start(Stage.Venue);

        OpenPanel(game.Restart(10 * Hour));
        Assert.StartsWith("37:59:", game.TextOf("cdTxT"));

        // Ten of the 48 hours have passed, so 38 more finish the wait. Killing the game one frame
        // later checks that its end is already saved: if it were not, the next start would begin a
        // new wait.
        game.Skip(38 * Hour).Frame().Kill().Start();
        Assert.Equal((true, false), (Player.CanOpenGarden, GardenModel.IsWaiting));
        OpenPanel(game).Tap("OpenBtn").Wait(0.5);
        Assert.True(Player.HasOpenGarden);
    }

    [Fact]
    public void An_advert_that_ends_after_the_wait_leaves_the_garden_ready_to_open()
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.ADFreeJumpCout = 0;
        OpenPanel(game);
        // Two seconds are left on the timer and the advert lasts longer, so the wait ends while it
        // plays. Its reward then has no time to cut, but must still be counted and must not lock
        // the garden again.
        TimeManager.Instance.UpdateTimerNowTime(ETimeAction.Garden, 2);

        game.Tap("AdBtn").Wait(6).Tap("OpenBtn").Wait(0.5);

        Assert.Equal((true, 1), (Player.HasOpenGarden, Player.GardenMinusCDNum));
    }

    [Fact]
    public void A_skip_ticket_stands_in_for_the_advert_at_the_roadblock_and_at_the_nursery()
    {
        using var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        // One ticket goes at the roadblock and the other at the nursery, hence the zero at the
        // end.
        Player.ADFreeJumpCout = 2;

        OpenPanel(game).Tap("AdBtn").Wait(0.5).Tap("btnUseTicket").Wait(1);
        Assert.StartsWith("23:59:", game.TextOf("cdTxT"));

        game.Tap("closeBtn").Wait(0.5);
        (HotSpringController.Instance.TotalNum, Player.TotalCannabiisNum) = (500, 0);
        HotSpringController.Instance.GetHemp();
        game.Wait(0.5).Tap("btn_HotSpring").Wait(0.5).Tap("btnUseTicket").Wait(1);
        // The nursery held 500, and the ticket doubles it as the advert would.
        Assert.Equal((1000, 0), (Player.TotalCannabiisNum, Player.ADFreeJumpCout));
    }

    [Fact]
    public void The_gateway_has_a_shortcut_to_each_facility_that_is_built()
    {
        using var game = TestGame.Start(Stage.Venue);
        game.Console("开启花园").LookAt(World.roadblock);
        Assert.False(game.Shows("toNursery") || game.Shows("OpenTime"));

        MapManager.Instance.BuyGoodsToSetTile(ConfigManager.Get<DecorationDataConfig>().GetDecorationData((int)Efacility.miaopu1)!);
        // The wait runs past one nursery tick before the shortcut is used. The statue has not been
        // built, so its own shortcut must be missing.
        game.Wait(HotSpringController.TickSeconds + 1).LookAt(World.roadblock).Tap("toNursery").Wait(0.5);

        Assert.Equal((true, false), (game.Shows("PopText"), game.Shows("toStatue")));
    }

    private static GameDriver OpenPanel(GameDriver game) => game.LookAt(World.roadblock).Tap("Roadblock").Wait(0.5);
}
