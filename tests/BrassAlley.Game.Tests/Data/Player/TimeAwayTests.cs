namespace BrassAlley.Game.Tests.Data;

public sealed class TimeAwayTests
{
    private const double SecondsPlayed = 600;

    // Short enough that the nursery, which counts at most 72 ticks of 6 s, would show any second of play counted again.
    private const double SecondsAway = 120;

    private static readonly (string Name, Func<Grown, double> Of)[] Producers =
    [
        ("the cash box", grown => grown.Box),
        ("the nursery", grown => grown.Nursery),
        ("the flower bed", grown => grown.Bed),
    ];

    private static Player Player => Player.Instance;

    // A kill comes at most 30 s after the last save, and the time away counts from that save: so the next start pays what
    // it pays after a quit for the same time away, or for up to 30 s more, and nothing for the ten minutes played.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_after_ten_minutes_of_play_pays_for_the_time_away_as_a_quit_does(bool isMinimised)
    {
        var quit = AfterPlay(isMinimised, game => game.Quit(), SecondsAway);
        var quitLater = AfterPlay(isMinimised, game => game.Quit(), SecondsAway + DataManager.SecondsBetweenSaves);
        var kill = AfterPlay(isMinimised, game => game.Kill(), SecondsAway);

        var wrong = Producers.Where(producer => producer.Of(kill) < producer.Of(quit) || producer.Of(kill) > producer.Of(quitLater))
            .Select(producer => $"{producer.Name}: {producer.Of(kill)} after a kill; after a quit {producer.Of(quit)}, " +
                $"and {producer.Of(quitLater)} for {DataManager.SecondsBetweenSaves} s more away")
            .ToList();
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    /// <summary>What the next start adds for the time away, after ten minutes of play that ended so.</summary>
    private static Grown AfterPlay(bool isMinimised, Func<GameDriver, GameDriver> end, double secondsAway)
    {
        // A game that has been quit once, as every game but a new one has.
        using var game = TestGame.Start(new DriveSetup { From = Stage.Full, FramesPerSecond = 10 }).Restart().WithoutArrivals();
        Player.MaxRewardsNum = double.MaxValue;
        game.Wait(SecondsPlayed);
        if (isMinimised)
        {
            game.Pause();
        }

        end(game);

        // The start waits at its loading screen, where the box still holds what the last run saved in it.
        using var next = TestGame.Start(new DriveSetup { DataFolder = game.DataFolder, Now = game.Now.AddSeconds(secondsAway) });
        var saved = Player.cashBoxTemp;
        next.PressThrough();
        return new(Player.cashBoxTemp - saved, HotSpringController.Instance.TotalNum, ParterreController.Instance.ParterreCannabis);
    }

    private sealed record Grown(double Box, double Nursery, double Bed);
}
