using BrassAlley.Desktop.Phone;
using BrassAlley.Engine.Storage;

namespace BrassAlley.Desktop.Tests.Phone;

public sealed class LeaderboardStandInTests : ScratchFolder
{
    // What stands under the board's name is read only where it can be a file that the game wrote; anything else is an
    // empty board, and does not stop the game.
    [Theory]
    [MemberData(nameof(FolderEntries.NotAFileOfOurs), MemberType = typeof(FolderEntries))]
    public async Task A_board_that_is_not_the_games_is_empty(string contents)
    {
        var folder = new DataFolder(Root);
        var path = folder.PathOf(LeaderboardStandIn.FileName);
        FolderEntries.Fill(path, contents);

        using var client = new HttpClient(new LeaderboardStandIn(folder));
        using var form = new FormUrlEncodedContent([]);
        using var reply = await client.PostAsync(new Uri("http://stand-in/view/pop"), form);
        Assert.Equal("[]", await reply.Content.ReadAsStringAsync());
    }
}
