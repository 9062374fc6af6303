using BrassAlley.Desktop.Phone;
using BrassAlley.Engine.Storage;

namespace BrassAlley.Desktop.Tests.Phone;

public sealed class LeaderboardStandInTests : ScratchFolder
{
    // What stands under the board's name is read only where it can be a file that the game wrote; anything else is an
    // empty board, and does not stop the game.
    [Theory]
    [MemberData(nameof(FolderEntries.NotAFileOfOurs), MemberType = typeof(FolderEntries))]
    public void A_board_that_is_not_the_games_is_empty(string contents) => FolderEntries.EndsWithin(() =>
    {
        var folder = new DataFolder(Root);
        FolderEntries.Fill(folder.PathOf(LeaderboardStandIn.FileName), contents);

        Assert.Equal("[]", Post(folder, "view/pop"));
    });

    // An upload replaces a link under the board's staged name or its own, and never writes through it.
    [Theory]
    [InlineData(LeaderboardStandIn.FileName + ".tmp")]
    [InlineData(LeaderboardStandIn.FileName)]
    public void An_upload_never_writes_through_a_link(string name)
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = Root, FlushesSaves = false });
        var folder = runtime.Data;
        var outside = Path.Join(Root, "outside");
        File.WriteAllText(outside, "outside");
        File.CreateSymbolicLink(folder.PathOf(name), outside);

        var entry = new RankJsonData { uid = "me", score = 5 };
        var time = "1";
        Assert.Equal("{}", Post(folder, "update/pop", new()
        {
            ["uid"] = "me",
            ["timestamp"] = time,
            ["sign"] = RankNet.Signature("pop", LaunchSettings.Current.LeaderboardKey, time, "me"),
            ["ud"] = System.Text.Json.JsonSerializer.Serialize(entry, RankNet.Json),
        }));

        Assert.Equal("outside", File.ReadAllText(outside));
        Assert.All(Directory.GetFileSystemEntries(Root), path => Assert.Null(new FileInfo(path).LinkTarget));
        Assert.Contains("\"me\"", Post(new DataFolder(Root), "view/pop"), StringComparison.Ordinal);
    }

    private static string Post(DataFolder folder, string path, Dictionary<string, string>? form = null)
    {
        using var client = new HttpClient(new LeaderboardStandIn(folder));
        using var content = new FormUrlEncodedContent(form ?? []);
        using var reply = client.PostAsync(new Uri("http://stand-in/" + path), content).GetAwaiter().GetResult();
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
