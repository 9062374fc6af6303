namespace BrassAlley.Desktop.Tests;

public sealed class UserFoldersTests : ScratchFolder
{
    // Only another holder of the lock keeps a game out; whatever else stands under its name is set aside and the claim
    // goes on, never following a link.
    [Theory]
    [InlineData("nothing")]
    [InlineData("empty")]
    [InlineData("a broken symlink")]
    [InlineData("a symlink")]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    public void A_claim_is_refused_only_while_another_holds_the_lock(string contents) => FolderEntries.EndsWithin(() =>
    {
        var outside = Path.Join(Root, "outside");
        File.WriteAllText(outside, "outside");
        var folder = Path.Join(Root, "game");
        Directory.CreateDirectory(folder);
        var lockPath = Path.Join(folder, UserFolders.LockName);
        if (contents != "nothing")
        {
            FolderEntries.Fill(lockPath, contents, outside);
        }

        using (UserFolders.Claim(folder))
        {
            var refused = Assert.Throws<LaunchException>(() => UserFolders.Claim(folder));
            Assert.StartsWith("Brass Alley is already running", refused.Message, StringComparison.Ordinal);
            Assert.True(new FileInfo(lockPath) is { Exists: true, LinkTarget: null });
        }

        using (UserFolders.Claim(folder))
        {
        }

        Assert.Equal("outside", File.ReadAllText(outside));
        Assert.False(File.Exists(outside + ".gone"));
    });
}
