/*
 * Checks how the flower bed fills while the game is open or closed, where it stops, and that a
 * harvest empties it and sets it growing again. The bed adds 300 for each step, and Start opens
 * the garden and zeroes the player's total so that a harvest can be read from it directly.
 */
namespace BrassAlley.Game.Tests.Panels;

public class FlowerBedTests
{
    private const int Hour = 3600;
    private const double PerStep = 300;

    private static Player Player => Player.Instance;

    private static ParterreController Bed => ParterreController.Instance;

    /// <summary>
    /// Away, a step takes ten minutes: two hours give 12, and 13 hours would give 78 but stop at
    /// 72. A clock set back gives none. With the game open a step takes one minute.
    /// </summary>
    [Theory]
    [InlineData(2 * Hour, 12, 13)]
    [InlineData(13 * Hour, 72, 72)]
    [InlineData(-2 * Hour, 0, 1)]
    public void The_bed_grows_while_the_game_is_closed_and_goes_on_unless_it_is_full(int secondsAway, int steps, int aMinuteLater)
    {
        using var game = Start();

        game.Restart(secondsAway).WithoutArrivals();
        Assert.Equal(steps * PerStep, Bed.ParterreCannabis);

        game.Wait(62);
        Assert.Equal(aMinuteLater * PerStep, Bed.ParterreCannabis);
    }

    [Fact]
    public void The_bed_stops_after_72_minutes_until_a_tap_harvests_it()
    {
        using var game = Start();
        game.LookAt(WorldController.Instance!.right).Tap("huayuan").Wait(0.5);
        Assert.False(game.Shows("GoldText"));

        // Only the step count is moved, not the harvest, so the bed fills with the single step of
        // 300 that follows. The second minute of the wait must add nothing.
        Bed.currentTimes = ParterreController.MaxTimes - 1;
        game.Wait(125).Tap("huayuan").Wait(0.5).Tap("closeBtn").Wait(0.5).Tap("ShowFlowers").Wait(0.5);
        Assert.Equal(("300", 0), (game.TextOf("GoldText"), Player.TotalCannabiisNum));

        game.Tap("btn_Parterre").Wait(0.5);
        Assert.Equal(PerStep, Player.TotalCannabiisNum);
        Assert.False(game.Shows("GoldText") || game.Shows("ShowFlowers"));

        game.Wait(61);
        Assert.Equal(PerStep, Bed.ParterreCannabis);
    }

    private static GameDriver Start()
    {
        var game = TestGame.Start(Stage.Venue).WithoutArrivals().Console("开启花园");
        (Player.GiveRewards, Player.TotalCannabiisNum) = (3, 0);
        return game;
    }
}
