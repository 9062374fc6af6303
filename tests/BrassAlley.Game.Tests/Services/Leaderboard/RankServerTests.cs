/*
 * Runs the ranking panel against a LoopbackServer to check the upload form, the boards and the
 * handling of bad or slow replies. The constructor starts the server first, because the game's
 * settings need its address, and leaves the menu open so that a test can tap btnRank at once. A
 * test sets the replies, opens the panel and reads the screen. Requests run in real time beside
 * the game's own clock, so results are awaited with PlayUntil rather than a fixed wait.
 */
using System.Net;
using System.Text.Json;
using System.Web;

namespace BrassAlley.Game.Tests.Services;

public sealed class RankServerTests : IDisposable
{
    private const string Secret = "user_1234abcd";
    /// <summary>
    /// The ud member is a string that itself contains JSON, so the client has to parse twice to
    /// reach the name and score.
    /// </summary>
    private const string OwnEntry = """{"ud":"{\"uid\":\"me\",\"name\":\"Tess\",\"score\":7}"}""";

    private readonly LoopbackServer server = new();
    private readonly GameDriver game;

    public RankServerTests()
    {
        var settings = new LaunchSettings { LeaderboardUrl = server.Address, LeaderboardKey = Secret, Debug = true };
        game = TestGame.Start(new DriveSetup { From = Stage.Full, Settings = settings });
        (Player.Instance.uid, Player.Instance.rankName) = ("me", "Tess");
        game.Tap("MenuBtn").Wait(0.5);
    }

    private static RankUIController Panel => Global.Controller<RankUIController>();

    private static string NetworkTip => Localization.Get(LanguageConfigData.txt_wangluocuowu);

    public void Dispose()
    {
        // The game goes first, so it is no longer running when its server disappears.
        game.Dispose();
        server.Dispose();
    }

    [Fact]
    public void An_upload_is_a_signed_form_and_the_key_stays_out_of_the_log()
    {
        (Player.Instance.rankName, Player.Instance.highestMoney) = ("老板 & co", 1234);
        // Moves the clock to a fixed UTC moment, which makes the timestamp and the signature
        // compared below the same on each run.
        game.Skip((new DateTime(2030, 1, 1, 12, 1, 0) - Clock.UtcNow).TotalSeconds);

        DataManager.Instance.SendRankData(RankType.营收);
        // The server's default reply is {} and the log ends a line with it, which shows that the
        // upload has been answered.
        PlayUntil(() => game.Log.Any(line => line.EndsWith("{}", StringComparison.Ordinal)));

        var (line, body) = Assert.Single(server.Requests);
        var form = HttpUtility.ParseQueryString(body);
        Assert.Matches(@"^POST /update/Brasol1/\?random\d+ ", line);
        Assert.Equal("uid sign timestamp name ud score show", string.Join(' ', form.AllKeys));
        // Parsing has decoded the form, so the ampersand and the Chinese characters arrive intact
        // only if the client escaped them.
        Assert.Equal(("me", "1893499260", "老板 & co", "1234"), (form["uid"], form["timestamp"], form["name"], form["score"]));
        Assert.Equal("7DBBAD1B27189BF619BD05CE6767820B", form["sign"]);
        Assert.Equal(
            ["uid=me", "name=老板 & co", "score=1234", "iconId=0", "show="],
            JsonElement.Parse(form["ud"]!).EnumerateObject().Select(member => $"{member.Name}={member.Value}"));
        Assert.DoesNotContain(game.Log.Append(body), text => text.Contains(Secret, StringComparison.Ordinal));
    }

    [Fact]
    public void A_board_keeps_the_servers_order_and_any_name_is_just_text()
    {
        // These look like an error field, colour markup and a text key, yet must appear as typed.
        // Their scores rise from 0 to 4, so a client that sorted by score would turn the order
        // round.
        string[] names = ["errcode", "<color=red>Red</color>", "Text_RankTitle", "Fourth", "me"];
        Serve(OwnEntry, JsonSerializer.Serialize(names.Select((name, score) => new { uid = name, name, score })));

        OpenPanel();

        Assert.Equal([.. names, "Tess"], Enumerable.Range(1, 6).Select(row => game.TextOf($"txtName#{row}")));
        // The sixth row is the player's own. Its rank is 5 because the uid "me" stands fifth on
        // the board, whatever name is shown there.
        Assert.Equal(["1", "2", "3", "4", "5", "5"], Enumerable.Range(1, 6).Select(row => game.TextOf($"txtRanking#{row}")));
    }

    [Theory]
    [InlineData("""{"errcode":3,"msg":"Closed for lunch."}""")]
    [InlineData("""{"errcode":3,"msg":"\ud800"}""")]
    [InlineData("<html>Bad gateway</html>")]
    [InlineData("null")]
    [InlineData("[null]")]
    [InlineData("""[{"name":null}]""")]
    [InlineData("""{"ud":"[1"}""")]
    public void A_refusal_or_a_garbled_reply_opens_an_empty_board_and_keeps_the_name(string reply)
    {
        Serve(reply, reply);

        OpenPanel();

        Assert.Empty(Panel.dicRank[RankType.声望]);
        Assert.Equal((Localization.Get("Text_RankUnlisted"), "Tess"), (game.TextOf("own"), Player.Instance.rankName));
        // The server did answer, so this is not reported as a network failure.
        Assert.DoesNotContain(NetworkTip, game.Texts());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("[]")]
    public void A_server_that_hangs_up_or_fails_gets_the_network_tip(string? reply)
    {
        (server.Status, server.Reply) = (HttpStatusCode.InternalServerError, _ => reply);

        game.Tap("btnRank");

        // With status 500 even a well-formed [] counts as a failure. The tip comes, and the panel
        // must open all the same.
        PlayUntil(() => game.Texts().Contains(NetworkTip));
        PlayUntil(() => Panel.View is not null);
    }

    [Fact]
    public void The_game_plays_on_while_a_slow_server_is_asked_just_once()
    {
        var answer = new TaskCompletionSource<string>();
        // Result blocks the server's thread until SetResult below, while the game goes on drawing
        // frames.
        server.Reply = line => line.Contains("view_user", StringComparison.Ordinal) ? answer.Task.Result : "[]";

        game.Tap("btnRank").Wait(0.5).Tap("btnRank").Wait(0.5);
        Assert.Null(Panel.View);
        answer.SetResult(OwnEntry);
        PlayUntil(() => Panel.View is not null);

        // One request for the player and one for the board: the second tap, made during the wait,
        // sent nothing.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_player_whom_the_server_has_forgotten_is_asked_for_a_name_again()
    {
        // The line feed and the readable board set this apart from the plain null above, which
        // keeps the name. Here the name must be cleared, so trimming or changing the text would
        // alter what is tested.
        Serve("null\n", "[]");

        OpenPanel().Tap("btnClose").Wait(0.5);

        Assert.Equal("", Player.Instance.rankName);
        Assert.True(game.CanTap("btnConfirmName"));
    }

    /// <summary>
    /// Requests for the player's own entry have view_user in their line; any other request gets the
    /// board.
    /// </summary>
    private void Serve(string own, string board) =>
        server.Reply = line => line.Contains("view_user", StringComparison.Ordinal) ? own : board;

    private GameDriver OpenPanel()
    {
        game.Tap("btnRank");
        return PlayUntil(() => Panel.View is not null).Wait(0.3);
    }

    // The network runs on real time, so the frames are slowed down to let it keep up.
    private GameDriver PlayUntil(Func<bool> condition) => game.WaitUntil(() =>
    {
        Thread.Sleep(5);
        return condition();
    });
}
