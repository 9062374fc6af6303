using System.Collections.Specialized;
using System.Net;
using System.Text.Json;
using System.Web;

namespace BrassAlley.Desktop.Phone;

/// <summary>
/// Answers the leaderboard's requests inside the program when no server is set. It checks signatures as a server would,
/// and keeps the entries that it is sent in a file in the data folder.
/// </summary>
public sealed class LeaderboardStandIn : HttpMessageHandler
{
    public const string FileName = "leaderboard.json";

    private readonly DataFolder folder;

    public LeaderboardStandIn(DataFolder folder)
    {
        this.folder = folder;
        folder.Owns(FileName);
    }

    private Dictionary<string, List<RankJsonData>> Boards => field ??= Load();

    public static void Install() => PerGame<HttpClient>.Value = new HttpClient(new LeaderboardStandIn(Runtime.Current.Data));

    // The answer is ready before this returns, so that a game under a manual clock stays repeatable.
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var body = new StreamReader(request.Content!.ReadAsStream(cancellationToken));
        var form = HttpUtility.ParseQueryString(body.ReadToEnd());
        var reply = request.RequestUri!.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries) switch
        {
            ["view", var mark] => Text(Board(mark)),
            ["view_user", var mark] => Board(mark).Find(entry => entry.uid == form["uid"]) is { } own
                ? Text(new RankNet.PlayerJsonUDServer(Text(own)))
                : RankNet.NoEntry,
            ["update", var mark] => IsSigned(mark, form)
                ? Update(mark, JsonSerializer.Deserialize<RankJsonData>(form["ud"] ?? "", RankNet.Json)!)
                : """{"errcode":1,"msg":"The signature is wrong."}""",
            _ => null,
        };
        return Task.FromResult(
            reply is null ? new HttpResponseMessage(HttpStatusCode.NotFound) : new() { Content = new StringContent(reply) });
    }

    private static bool IsSigned(string mark, NameValueCollection form) =>
        form["sign"] == RankNet.Signature(mark, LaunchSettings.Current.LeaderboardKey, form["timestamp"] ?? "", form["uid"] ?? "");

    private static string Text<T>(T value) => JsonSerializer.Serialize(value, RankNet.Json);

    private List<RankJsonData> Board(string mark) => Boards.GetValueOrDefault(mark) ?? [];

    private string Update(string mark, RankJsonData entry)
    {
        Boards[mark] = [.. Board(mark).Where(other => other.uid != entry.uid).Append(entry).OrderByDescending(other => other.score)];

        // Not flushed: a score goes up with many a pickup, and the next upload would put back one that was lost.
        folder.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(Boards, RankNet.Json), flushes: false);
        return "{}";
    }

    private Dictionary<string, List<RankJsonData>> Load()
    {
        try
        {
            // A folder, a link or a file longer than any that the game writes is not read.
            if (folder.ReadCurrent(FileName) is not { } text)
            {
                return [];
            }

            var boards = JsonSerializer.Deserialize<Dictionary<string, List<RankJsonData>?>>(text, RankNet.Json);
            return boards?.ToDictionary(board => board.Key, board => board.Value?.OfType<RankJsonData>().ToList() ?? []) ?? [];
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            return [];
        }
    }
}
