/*
 * Checks how the nursery crop grows and how it is harvested, through the HotSpringController
 * singleton and taps in a started game. The growth test restarts the session after a given absence
 * and then lets the timer run. The harvest test stops that timer first, sets a crop by hand and
 * follows the tap to the player's total.
 */
namespace BrassAlley.Game.Tests.Panels;

public class NurseryTests
{
    // The top levels of the nursery, the statue and the parking place.
    private const double PerTick = 6000 + 3000 + 1600;

    private static Player Player => Player.Instance;

    private static HotSpringController Nursery => HotSpringController.Instance;

    [Theory]
    [InlineData(31, 5)]
    [InlineData(600, 72)]
    [InlineData(-3600, 0)]
    public void Time_away_replaces_the_crop_and_then_it_grows_every_six_seconds(int secondsAway, int ticks)
    {
        using var game = TestGame.Start(Stage.Full);
        // An odd leftover, so that the check after the restart shows the crop is replaced and not
        // added to.
        Nursery.TotalNum = 77;

        game.Restart(secondsAway);
        // 31 seconds hold 5 whole ticks of 6 seconds, which is 53,000; 600 seconds would hold 100
        // but yield 72, and a clock set back yields none.
        Assert.Equal(ticks * PerTick, Nursery.TotalNum);

        game.Wait(12).LookAt(WorldController.Instance!.right);
        Assert.Equal(CommonFunction.Instance.num2string(Nursery.TotalNum), game.TextOf("ShowHemp"));
        // Twelve seconds hold two ticks, or three when the timer was already close to one.
        Assert.InRange(Nursery.TotalNum / PerTick, ticks + 2, ticks + 3);
    }

    [Theory]
    [InlineData(0, null, false, 0)]
    [InlineData(100, null, false, 100)]
    [InlineData(101, "closeBtn", false, 101)]
    [InlineData(101, "btn_HotSpring", false, 202)]
    [InlineData(101, "btn_HotSpring", true, 404)]
    public void A_tap_harvests_through_the_panel_above_100(double crop, string? choice, bool isBoosted, double paid)
    {
        using var game = TestGame.Start(Stage.Full).WithoutArrivals();
        // Without this the loop could add a tick between setting the crop and reading what was
        // paid.
        TimeManager.Instance.RemoveLoopTime(ETimeAction.HotSpringName);
        (Nursery.TotalNum, Player.TotalCannabiisNum, Player.ADFreeJumpCout) = (crop, 0, 0);
        Nursery.UpdateGold(crop);
        if (isBoosted)
        {
            Global.Controller<DynamicADUIController>().AddTime(ESuspensionType.Income2, 600);
        }

        game.LookAt(WorldController.Instance!.right).Tap("miaopu").Wait(0.5);
        // A null choice stands for a crop of 100 or less, which is paid at once without the panel.
        Assert.Equal(choice is not null, game.Shows("PopText"));
        if (choice is not null)
        {
            Assert.Equal("101", game.TextOf("PopText"));
            // The wait covers the advert behind btn_HotSpring, which doubles 101 to 202; the
            // Income2 boost doubles that again to 404.
            game.Tap(choice).Wait(6);
        }

        Assert.Equal((paid, 0), (Player.TotalCannabiisNum, Nursery.TotalNum));
        Assert.False(game.Shows("PopText") || game.Shows("ShowHemp"));
    }
}
