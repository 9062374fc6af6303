using System.Text;

namespace BrassAlley.Engine.Tests.Storage;

/// <summary>What the game did not write, under the names that it reads and writes, as the folder itself meets it.</summary>
public sealed class StrangeEntryTests : ScratchFolder
{
    private static readonly string[] Saves = ["/a.json", "/a.json.copy"];

    private string Outside => Path.Join(Root, "outside");

    private string Place => Path.Join(Root, "game");

    public static TheoryData<string> SaveNames =>
    [
        "/a.json", "/a.json.copy", "/a.json.previous", "/a.json.tmp", "/a.json.copy.tmp", "/a.json.previous.tmp",
        DataFolder.JournalName, DataFolder.JournalName + ".tmp",
    ];

    // A pipe is never opened: the start sets it aside, nothing reads it, and the next write goes in.
    [Theory]
    [MemberData(nameof(SaveNames))]
    public void A_named_pipe_under_a_name_of_the_saves_is_set_aside_unread(string name) => FolderEntries.EndsWithin(() =>
    {
        Write(Folder(), "old");
        FolderEntries.Fill(Folder().PathOf(name), "a named pipe");

        var folder = Folder();
        Assert.Null(folder.FinishInterruptedWrite().Failure);
        folder.RemoveStaleStaged();
        Assert.Equal([Path.GetFileName(DataFolder.DamagedOf(name, 1))], Directory.GetFileSystemEntries(Place, "*.damaged-*").Select(Path.GetFileName));
        Assert.All(Saves, save => Assert.Equal(name == save ? null : "old", Text(folder.ReadCurrent(save))));

        Write(folder, "new");
        Assert.All(Saves, save => Assert.Equal("new", Text(folder.ReadCurrent(save))));
    });

    // Every staged name that the game writes: a link there to a file outside the folder is replaced, never written
    // through, whichever write stages under it.
    public static TheoryData<string, string> StagedNames => new()
    {
        { "a save", "a.json.tmp" },
        { "a save", "a.json.copy.tmp" },
        { "a save", "a.json.previous.tmp" },
        { "a save", DataFolder.JournalName + ".tmp" },
        { "the preferences", Preferences.FileName + ".tmp" },
        { "a file written alone, unflushed", "screenshot.png.tmp" },
    };

    [Theory]
    [MemberData(nameof(StagedNames))]
    public void A_link_under_a_staged_name_is_replaced_and_not_written_through(string write, string staged)
    {
        File.WriteAllText(Outside, "outside");
        Write(Folder(), "old");
        File.CreateSymbolicLink(Path.Join(Place, staged), Outside);
        var written = staged[..^".tmp".Length];

        if (write == "a save")
        {
            Write(Folder(), "new");
        }
        else if (write == "the preferences")
        {
            using var runtime = new Runtime(new RuntimeOptions { DataFolder = Place, FlushesSaves = false });
            runtime.Preferences.Set("language", "new");
        }
        else
        {
            Folder().WriteAtomically(written, Encoding.UTF8.GetBytes("new"), flushes: false);
        }

        Assert.Equal("outside", File.ReadAllText(Outside));
        // The journal is deleted once its write is in.
        var expected = write == "the preferences" ? """{"language":"new"}""" : written.EndsWith(".previous", StringComparison.Ordinal) ? "old" : "new";
        Assert.Equal(written == DataFolder.JournalName ? null : expected, Text(Folder().ReadCurrent(written)));
        Assert.All(Saves, save => Assert.Equal(write == "a save" ? "new" : "old", Text(Folder().ReadCurrent(save))));
        Assert.All(Directory.GetFileSystemEntries(Place), path => Assert.Null(new FileInfo(path).LinkTarget));
    }

    // Something put under the name that setting aside chose, between the choice and the rename, stays as it is.
    [Fact]
    public void Setting_aside_never_replaces_what_stands_under_the_name_it_gives()
    {
        var taken = Path.Join(Place, "a.json.damaged-1");
        var folder = Folder(step =>
        {
            if (step == "set aside a.json")
            {
                File.WriteAllText(taken, "the player's");
            }
        });
        Directory.CreateDirectory(Place);
        File.WriteAllText(folder.PathOf("/a.json"), "damaged");

        Assert.ThrowsAny<IOException>(() => folder.SetAside("/a.json"));
        Assert.Equal(("the player's", "damaged"), (File.ReadAllText(taken), File.ReadAllText(folder.PathOf("/a.json"))));
    }

    // A disk that refuses to move a pipe, a folder or a link out of the way: the start goes on, and the entry is left
    // unread where it is, for the owner to take the file from its copy.
    [Theory]
    [InlineData("a named pipe")]
    [InlineData("a folder")]
    [InlineData("a symlink")]
    public void What_cannot_be_set_aside_is_reported_and_never_read(string contents) => FolderEntries.EndsWithin(() =>
    {
        Write(Folder(), "old");
        File.WriteAllText(Outside, "outside");
        FolderEntries.Fill(Folder().PathOf("/a.json"), contents, Outside);
        var folder = Folder(step =>
        {
            if (step.StartsWith("set aside", StringComparison.Ordinal))
            {
                throw new UnauthorizedAccessException("The disk refuses.");
            }
        });

        Assert.Null(folder.FinishInterruptedWrite().Failure);
        Assert.Empty(folder.RemoveStaleStaged());
        Assert.ThrowsAny<IOException>(() => folder.ReadCurrent("/a.json"));
        Assert.True(DataFolder.IsStorageFailure(Assert.ThrowsAny<Exception>(() => folder.SetAside("/a.json"))));
        Assert.Equal("old", Text(folder.ReadCurrent("/a.json.copy")));
        Assert.Equal("outside", File.ReadAllText(Outside));
    });

    private static string? Text(byte[]? bytes) => bytes is null ? null : Encoding.UTF8.GetString(bytes);

    // A file with its copy, keeping what the file replaces.
    private static void Write(DataFolder folder, string text) =>
        folder.WriteTogether([new FileWrite(Saves[0], Encoding.UTF8.GetBytes(text), KeepsPrevious: true), new FileWrite(Saves[1], Encoding.UTF8.GetBytes(text))]);

    private DataFolder Folder(Action<string>? beforeEachStep = null) => new(Place)
    {
        FlushesToDisk = false,
        BeforeEachStep = beforeEachStep,
        IsOwnFile = name => name is "/a.json" or "/a.json.copy" or "/a.json.previous",
    };
}
