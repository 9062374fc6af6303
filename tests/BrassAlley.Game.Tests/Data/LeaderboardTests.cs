/*
 * Removes the HTTP client from a running game, uploads a first leaderboard name and waits for the
 * routine to end, then checks the callback, the kept name and the message on screen.
 */
namespace BrassAlley.Game.Tests.Data;

public class LeaderboardTests
{
    [Fact]
    public void Without_a_server_the_first_upload_keeps_the_name_and_reports_failure_once()
    {
        using var game = TestGame.Start(Stage.Venue);
        PerGame<HttpClient>.Value = null;
        var results = new List<bool>();

        var upload = DataManager.Instance.SendFirstRankData("Brassy", results.Add);
        game.WaitUntil(() => !upload.IsRunning);

        Assert.Equal([false], results);
        Assert.Equal("Brassy", Player.Instance.rankName);
        Assert.Contains(Localization.Get(LanguageConfigData.txt_wangluocuowu), game.Texts());
    }
}
