/*
 * Checks when special visitors turn up: by weighted draw, after a time of play, or once a day.
 * Tests set the saved counters and config rows just below a limit, let a little game time pass,
 * and look at the figures in the world. A tap through Touch keeps the player from counting as
 * idle, and Skip and Restart move the clock without playing it through.
 */
namespace BrassAlley.Game.Tests.Npc.Visitors;

public class SpawnerTests
{
    /// <summary>
    /// Few frames per second keep the long waits quick to run.
    /// </summary>
    private static readonly DriveSetup Coarse = new() { From = Stage.Venue, FramesPerSecond = 5 };

    private static Player Player => Player.Instance;

    /// <summary>
    /// Read anew at each use. Ordinary customers drop out because their figures carry no functional
    /// controller.
    /// </summary>
    private static IEnumerable<FunctionalNpcController> Visitors => MapManager.Instance.worldController.roles.Children
        .Select(figure => figure.Require<NpcView>().functionalController).OfType<FunctionalNpcController>();

    [Fact]
    public void Seconds_count_only_until_the_player_has_been_idle_for_three_minutes()
    {
        using var game = TestGame.Start(Coarse);
        // The period is far above the seconds counted here, so no draw comes due and the remainder
        // is the plain count.
        var period = ConfigManager.Get<GameInfoConfig>().functionalGuest.AllfoundationTime = 1000;
        Touch(game);
        Player.functionalNpcTime = 0;
        // Of 400 seconds without a tap only about 180 count. After a new tap, ten more are added
        // to those.
        Assert.InRange(Counted(game.Wait(400)), 178, 179);
        Assert.InRange(Counted(Touch(game).Wait(10)), 188, 190);

        // The parameter is unused. It makes the call read as one sentence, since the wait passed
        // in runs before the counter is read.
        int Counted(GameDriver _) => Player.functionalNpcTime % period;
    }

    [Fact]
    public void The_visitor_drawn_last_sits_out_the_next_draw()
    {
        using var game = TestGame.Start(Coarse);
        var config = ConfigManager.Get<GameInfoConfig>().functionalGuest;
        (config.AllfoundationTime, config.foundationTime) = (10, 0);
        // Only the thief has any weight, so a draw that leaves him out brings nobody.
        config.functionalGuestDatas.ForEach(row => row.weights = row.id == VisitorIds.Thief ? 1 : 0);
        MapManager.Instance.rolesController.AddFunctionalGuest(VisitorIds.Thief);

        var came = new List<bool>();
        for (var draw = 0; draw < 4; draw++)
        {
            // The counter starts one second short of the period of 10, so 1.2 seconds of play
            // cause one draw.
            Player.functionalNpcTime = 9;
            Touch(game).Wait(1.2);
            came.Add(Visitors.Any());
            // Sent off before the next round, or the thief of one draw would be counted in the
            // next.
            Visitors.ToList().ForEach(visitor => visitor.Des());
            game.Frame();
        }

        Assert.Equal([true, false, true, false], came);
    }

    [Fact]
    public void The_thief_stays_away_while_coins_collect_themselves()
    {
        using var game = TestGame.Start(Coarse);
        var rule = FunctionalNpcBirth.Of(VisitorIds.Thief)!;
        Assert.True(rule.GetWeight() > 0);
        Player.objAutoADLocalData.autoPickUpRestSeconds = 60;
        Assert.Equal(0, rule.GetWeight());
    }

    [Fact]
    public void The_henchman_comes_after_a_quarter_of_an_hour_and_yesterdays_timer_does_not_bring_a_second()
    {
        using var game = TestGame.Start(Coarse);
        // 2 + 840 + 2 seconds make 844, short of 900. The next step brings the total to 906.
        Assert.Empty(Henchmen(game.Wait(2).Skip(14 * 60).Wait(2)));
        Assert.Single(Henchmen(game.Skip(60).Wait(2)));

        // A day later the count begins again, so nobody stands there at the start and a full 15
        // minutes are needed.
        game.Restart(secondsAway: 24 * 3600).Wait(2);
        Assert.Empty(Henchmen(game));
        Assert.Single(Henchmen(game.Skip(15 * 60).Wait(5)));

        static IEnumerable<FunctionalNpcController> Henchmen(GameDriver _) => Visitors.OfType<SubordinateNpcController>();
    }

    [Fact]
    public void The_creditor_comes_once_a_day_after_eleven_counted_minutes()
    {
        using var game = TestGame.Start(Coarse);
        // With the count preset to 10, nobody has come after 30 seconds, but the creditor is there
        // after 90.
        Player.continueOnlineTimeSec = 10;
        Touch(game).Wait(30);
        Assert.DoesNotContain(Visitors, IsCreditor);
        game.Wait(60);
        Assert.Single(Visitors, IsCreditor);

        // A restart on the same day does not bring him back, whereas one a day later does.
        game.Restart().Wait(5);
        Assert.DoesNotContain(Visitors, IsCreditor);
        game.Restart(secondsAway: 24 * 3600).Wait(5);
        Assert.Single(Visitors, IsCreditor);

        static bool IsCreditor(FunctionalNpcController visitor) => visitor.data.id == VisitorIds.Creditor;
    }

    private static GameDriver Touch(GameDriver game) => game.Tap(new Vector2(2, 1400));
}
