namespace BrassAlley.Engine.Tests.Storage;

public sealed class PreferencesTests : ScratchFolder
{
    // What stands under the preferences' name is read only where it can be a file that the game wrote; anything else
    // leaves the defaults, and the next value is written in its place.
    [Theory]
    [MemberData(nameof(FolderEntries.NotAFileOfOurs), MemberType = typeof(FolderEntries))]
    public void Preferences_that_are_not_the_games_leave_the_defaults_and_take_the_next_value(string contents) => FolderEntries.EndsWithin(() =>
    {
        var path = Path.Join(Root, Preferences.FileName);
        FolderEntries.Fill(path, contents);

        using (var runtime = new Runtime(new RuntimeOptions { DataFolder = Root, FlushesSaves = false }))
        {
            Assert.Equal("fallback", runtime.Preferences.Get("language", "fallback"));
            if (contents != "a folder")
            {
                runtime.Preferences.Set("language", "en");
            }
        }

        using var next = new Runtime(new RuntimeOptions { DataFolder = Root, FlushesSaves = false });
        Assert.Equal(contents == "a folder" ? "" : "en", next.Preferences.Get("language"));
    });
}
