/*
 * Uploads the player's entry and fetches boards and single entries over HTTP. The three public
 * requests build their form and hand it to Post, which runs the exchange, waits for it and passes
 * the reply text to a handler. The handlers check the reply, then write into the leaderboard
 * controller or the player before calling back. UpdateType must come before SendData, which takes
 * its board from that shared field; the two queries are given theirs.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace BrassAlley.Game.Services;

/// <summary>The leaderboard's client. A request is a routine: it sends at once, and handles the reply in a later frame.</summary>
public sealed class RankNet
{
    /// <summary>The reply to a question about a player whom the board does not know.</summary>
    public const string NoEntry = "null\n";

    /// <summary>
    /// The entries consist of public fields, which the serializer skips by default. A null in a
    /// non-nullable field, such as a name, raises a JsonException, which Read turns into a failed
    /// read.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    private const string Show = "100";

    // A server that never answers, or never stops, must not leave the ranking button dead or fill the memory.
    private static readonly HttpClient Network = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 1 << 20 };

    /// <summary>
    /// Null when no server is set; Post then uses the game's own HttpClient if there is one, or
    /// fails the request.
    /// </summary>
    private readonly string? netURL = LaunchSettings.Current.LeaderboardUrl;
    private RankType eRankType;

    public static RankNet Instance => PerGame.Get<RankNet>();

    private static RankUIController Panel => Global.Controller<RankUIController>();

    /// <summary>
    /// The number of the enum value goes into the mark, so 声望 gives Brasol0 and 战斗 gives Brasol2.
    /// Reordering RankType would change both the addresses and the signatures.
    /// </summary>
    public static string MarkOf(RankType board) => $"Brasol{board:D}";

    /// <summary>
    /// Uppercase hex over the four parts joined without separators, so their order matters.
    /// </summary>
    [SuppressMessage("Security", "CA5351", Justification = "The server checks exactly this digest.")]
    public static string Signature(string mark, string key, string timestamp, string uid) =>
        Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(mark + key + timestamp + uid)));

    /// <summary>Selects the board that the next upload goes to.</summary>
    public void UpdateType(RankType type) => eRankType = type;

    /// <summary>
    /// Not an iterator itself: the board, timestamp and form are fixed when it is called, and a
    /// later UpdateType does not redirect the upload. Its failures bring no tip, unlike lost
    /// connections in the two queries.
    /// </summary>
    public IEnumerator<Wait> SendData(RankJsonData entry, Action? failFun, Action? scuessFun)
    {
        // Whole seconds since the Unix epoch. The same string goes into the signature and the
        // form, so that the two agree.
        var timestamp = Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds).ToString(CultureInfo.InvariantCulture);
        (string, string)[] form =
        [
            ("uid", entry.uid),
            ("sign", Signature(MarkOf(eRankType), LaunchSettings.Current.LeaderboardKey, timestamp, entry.uid)),
            ("timestamp", timestamp),
            ("name", entry.name),
            ("ud", JsonSerializer.Serialize(entry, Json)),
            ("score", entry.score.ToString(CultureInfo.InvariantCulture)),
            ("show", JsonSerializer.Serialize(Show)),
        ];
        return Post(nameof(SendData), "update", eRankType, form, failFun, reply =>
            (JudgeRequestResult(reply) ? scuessFun : failFun)?.Invoke());
    }

    /// <summary>
    /// The tip about the network appears only when the exchange itself fails; a reply that cannot
    /// be used calls failFun alone.
    /// </summary>
    public IEnumerator<Wait> GetAllRankData(RankType type, Action? sucessfun, Action? failFun) =>
        Post(nameof(SendData), "view", type, [], WithTip(failFun), reply =>
        {
            var board = JudgeRequestResult(reply) ? Read<List<RankJsonData>>(reply) : null;
            // The serializer does not enforce nullability on list elements, so null entries are
            // looked for here. A rejected reply leaves the stored board as it was, while an empty
            // list counts as success.
            if (board is null || board.Contains(null!))
            {
                failFun?.Invoke();
                return;
            }

            Log.Info($"GetPlayerData--type{type}");
            Panel.dicRank[type] = board;
            sucessfun?.Invoke();
        });

    public IEnumerator<Wait> GetPlayerData(RankJsonData entry, RankType type, Action? sucessFun, Action? failFun) =>
        Post(nameof(GetPlayerData), "view_user", type, [("uid", entry.uid)], WithTip(failFun), reply =>
        {
            // Tested first, because JudgeRequestResult would reject a bare null as a failure.
            // Clearing the name makes RankEntry ask for it again; neither callback runs here.
            if (reply == NoEntry)
            {
                Player.Instance.rankName = "";
                NamePromptInFront()?.Active = true;
            }
            else if (JudgeRequestResult(reply) && Read<PlayerJsonUDServer>(reply)?.ud is { } text && Read<RankJsonData>(text) is { } own)
            {
                Panel.arrSlefRank[(int)type] = own;
                Log.Info($"GetPlayerData--type{type}");
                sucessFun?.Invoke();
            }
            else
            {
                failFun?.Invoke();
            }
        });

    /// <summary>False for an error reply, and for one that is not JSON. The mere word in a player's name is no error.</summary>
    private static bool JudgeRequestResult(string reply)
    {
        if (Read<JsonElement?>(reply) is not { } json)
        {
            return false;
        }

        // A board arrives as an array, on which TryGetProperty would throw, hence the check of the
        // kind first.
        var isError = json.ValueKind == JsonValueKind.Object && json.TryGetProperty("errcode", out _);
        if (isError && Read<CErrorText>(reply)?.msg is { } message)
        {
            Log.Error(message);
        }

        return !isError;
    }

    /// <summary>
    /// Malformed JSON is logged and gives the default, null for the types read here, so callers
    /// treat it like a missing value.
    /// </summary>
    private static T? Read<T>(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Json);
        }
        catch (JsonException exception)
        {
            Log.Error(exception.Message);
            return default;
        }
    }

    private static Action WithTip(Action? failed) => () =>
    {
        UIManager.Instance.ShowTips(Localization.Get(LanguageConfigData.txt_wangluocuowu));
        failed?.Invoke();
    };

    /// <summary>
    /// Null when no screen with a prompt is present, in which case the caller's assignment is
    /// skipped.
    /// </summary>
    private static Node? NamePromptInFront() => UIManager.Instance.IsRunScene(EScene.Battle)
        ? BoxingView.Present?.goInitRankName
        : HotelSelectionView.Instance?.goInitRankName ?? MainUI.instance?.goInitRankName;

    private static async Task<string> Exchange(HttpClient client, string address, (string Name, string Value)[] form)
    {
        using var body = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await client.PostAsync(address, body).ConfigureAwait(false);
        // An HTTP error status throws here, so Post treats it like a lost connection.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    private IEnumerator<Wait> Post(
        string logName, string verb, RankType board, (string, string)[] form, Action? failed, Action<string> answered)
    {
        var address = $"{netURL ?? "http://localhost/"}{verb}/{MarkOf(board)}/?random{GetHashCode()}";
        Log.Info($"{logName}--type{board}--path{address}");

        // Even starting a request can take its time, so a real one starts on another thread.
        var request = netURL is not null ? Task.Run(() => Exchange(Network, address, form))
            : PerGame<HttpClient>.Value is { } standIn ? Exchange(standIn, address, form)
            : Task.FromException<string>(new HttpRequestException("No leaderboard is set."));
        // Polled rather than awaited, so the callbacks run within the routine and not on the
        // request's thread.
        yield return Wait.Until(() => request.IsCompleted);

        if (request.IsCompletedSuccessfully)
        {
            Log.Info(request.Result);
            answered(request.Result);
        }
        else
        {
            // A timeout cancels the task, and a cancelled task has no Exception, hence the
            // fallback text.
            Log.Info(request.Exception?.GetBaseException().Message ?? "The leaderboard did not answer in time.");
            failed?.Invoke();
        }
    }

    /// <summary>The reply about one player; <paramref name="ud"/> is their entry, as JSON again.</summary>
    public sealed record PlayerJsonUDServer(string? ud);

    private sealed record CErrorText(string? msg);
}
