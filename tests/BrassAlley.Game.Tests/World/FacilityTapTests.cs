/*
 * Checks taps on the venue's facilities as a player would make them, through points on the screen.
 * Face brings a facility into view, Sight finds where it can be tapped, and the game driver taps
 * or drags there. The tests then read the cash box or which of the two scenes is running.
 */
using BrassAlley.Game.Tests.Npc;

namespace BrassAlley.Game.Tests.World;

public sealed class FacilityTapTests() : CustomerTests(Stage.Full)
{
    [Fact]
    public void Whatever_answers_taps_can_be_panned_to_and_reached()
    {
        foreach (var facility in World.Node.GetAllInChildren<FacilityClickController>().Where(facility => facility.IsRunning).ToList())
        {
            Assert.True(Sight.TapPoint(Face(facility.Node)) is not null, facility.m_name);
        }
    }

    [Fact]
    public void A_drag_that_starts_on_the_cash_box_is_no_tap()
    {
        var box = Sight.TapPoint(World.facilityDic["xiaofeigui"])!.Value;
        Player.Instance.cashBoxTemp = 100;

        Game.Drag(box, box + new Vector2(60, 0));
        Assert.Equal(100, Player.Instance.cashBoxTemp);

        Game.Tap(box);
        Assert.Equal(0, Player.Instance.cashBoxTemp);
    }

    [Fact]
    public void The_venue_stays_when_the_dojos_screen_cannot_open_and_comes_back_after_a_visit()
    {
        var dojo = Face(World.facilityDic["daoChang"]);
        UIManager.Instance.IsCanCreatUI = false;
        Game.Tap(dojo);
        Assert.True(World.isMainScene);

        World.UpdateCamera(false);
        Assert.Equal((false, false, true), (World.isMainScene, World.m_Camera.IsRunning, World.changController.IsRunning));

        // The controller's name selects what it does, so one made by hand stands in for the way
        // back.
        new FacilityClickController { m_name = "ToMain" }.OnSelect();
        Game.Wait(1);
        Assert.False(World.changController.IsRunning);
        Assert.NotNull(Sight.TapPoint(dojo));
    }

    private Node Face(Node facility)
    {
        // The wait outlasts the pan of 0.1 seconds, so the camera is at rest when a tap point is
        // sought.
        World.UpdateMoveX(facility.Position.X, seconds: 0.1f);
        Game.Wait(0.2);
        return facility;
    }
}
