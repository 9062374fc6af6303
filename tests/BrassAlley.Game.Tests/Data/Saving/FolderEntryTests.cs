using Ledger = BrassAlley.Game.Tests.Data.SaveStoreTests.Ledger;

namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// Whatever stands under one of the save folder's names, the start goes on: it loads the newest whole save, the next
/// save is written, what was set aside is pruned like the rest, and nothing of the player's in the folder is touched.
/// </summary>
public sealed class FolderEntryTests : IDisposable
{
    private static readonly string[] Files = ["/a.json", "/b.json"];
    private static readonly Dictionary<string, Type> Records = Files.ToDictionary(file => file, _ => typeof(Ledger));

    // The player's own files beside the saves, which the game must leave as they are.
    private static readonly string[] Theirs = ["notes.tmp", "a.json.notes", "mine/a.json.tmp", "mine/writing.journal"];

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brass-alley-");

    public static string[] Names =>
    [
        DataFolder.JournalName, DataFolder.JournalName + ".tmp", SaveFiles.Manifest, SaveFiles.CopyOf(SaveFiles.Manifest),
        SaveFiles.PreviousOf(SaveFiles.Manifest), "/a.json", "/a.json.copy", "/a.json.previous", "/a.json.tmp", "/a.json.copy.tmp",
        "/a.json.previous.tmp", "/a.json.damaged-1",
    ];

    public static string[] Contents => FolderEntries.Kinds;

    public static TheoryData<string, string> Entries
    {
        get
        {
            var entries = new TheoryData<string, string>();
            foreach (var name in Names)
            {
                Array.ForEach(Contents, contents => entries.Add(name, contents));
            }

            return entries;
        }
    }

    private string Place => Path.Join(root.FullName, "saves");

    private string Outside => Path.Join(root.FullName, "outside");

    public void Dispose() => root.Delete(recursive: true);

    // Each row runs on a thread of its own, and fails rather than waits for ever on a pipe.
    [Theory]
    [MemberData(nameof(Entries))]
    public void Whatever_stands_under_a_name_of_the_saves_the_newest_whole_save_loads_and_the_next_is_written(string name, string contents) =>
        InAGame(() => TheNewestWholeSaveLoads(name, contents));

    private void TheNewestWholeSaveLoads(string name, string contents)
    {
        Save(Started(), 1);
        Save(Started(), 2);
        Array.ForEach(Theirs, file => Write(Path.Join(Place, file), "the player's " + file));
        File.Copy(PathOf("/a.json"), Outside);
        var outside = File.ReadAllBytes(Outside);
        FolderEntries.Fill(PathOf(name), contents, Outside);

        var start = Started();
        Assert.Equal("2 2", Counts(start));
        Assert.Equal(name == "/a.json" ? "Repaired" : "", Told(start));
        var number = start.SaveNumber;
        Save(start, 3);
        Assert.Equal("", Told(start));
        Assert.Equal(number + 1, start.SaveNumber);

        // Three files set aside later, the newest three are all that is kept of a.json's.
        for (var damage = 1; damage <= DataFolder.DamagedKept; damage++)
        {
            File.WriteAllText(PathOf("/a.json"), $"damage {damage}");
            var damaged = Started();
            Assert.Equal("3 3", Counts(damaged));
            Assert.Equal("Repaired", Told(damaged));
        }

        Assert.Equal(
            ["damage 1", "damage 2", "damage 3"],
            Directory.GetFileSystemEntries(Place, "a.json.damaged-*").Order(StringComparer.Ordinal).Select(File.ReadAllText));

        // What was set aside stays where it is at later starts, and nothing but a file stands under a name of the saves.
        var left = Listing();
        Assert.Equal("3 3", Counts(Started()));
        Assert.Equal(left, Listing());
        var saves = Directory.GetFileSystemEntries(Place).Where(path => Path.GetFileName(path) != "mine" && !path.Contains(".damaged-", StringComparison.Ordinal));
        Assert.All(saves, path => Assert.True(new FileInfo(path) is { Exists: true, LinkTarget: null, Length: < 1 << 20 }, path));
        Assert.All(Theirs, file => Assert.Equal("the player's " + file, File.ReadAllText(Path.Join(Place, file))));
        Assert.Equal(outside, File.ReadAllBytes(Outside));
    }

    // A folder given an odd number by hand, or by a game that had no room above it, is set aside at each later start
    // under one that nothing holds.
    [Fact]
    public void What_is_set_aside_takes_a_number_that_nothing_holds_at_start_after_start() => InAGame(() =>
    {
        Save(Started(), 1);
        var odd = PathOf(DataFolder.DamagedOf("/a.json", int.MaxValue - 1));
        var past = PathOf(DataFolder.DamagedOf("/a.json", int.MaxValue));
        File.WriteAllText(odd, "the highest");
        File.WriteAllText(past, "past the highest");
        for (var start = 1; start <= 2; start++)
        {
            FolderEntries.Fill(PathOf("/a.json"), "a folder");
            var started = Started();
            Assert.Equal("1 1", Counts(started));
            Assert.Equal("Repaired", Told(started));
            Assert.True(Directory.Exists(PathOf(DataFolder.DamagedOf("/a.json", start))));
        }

        Assert.Equal(["the highest", "past the highest"], new[] { odd, past }.Select(File.ReadAllText));
    });

    // A disk that refuses to move what is not a file out of the way: the start goes on from the copy, and neither reads
    // what stands there nor waits on it.
    [Theory]
    [InlineData("a folder")]
    [InlineData("a named pipe")]
    [InlineData("a symlink")]
    public void What_cannot_be_set_aside_is_left_unread_and_the_start_goes_on(string contents) => InAGame(() =>
    {
        Save(Started(), 1);
        Save(Started(), 2);
        File.WriteAllText(Outside, "outside");
        FolderEntries.Fill(PathOf("/a.json"), contents, Outside);
        var refusing = new DataFolder(Place)
        {
            FlushesToDisk = false,
            BeforeEachStep = step =>
            {
                if (step.StartsWith("set aside", StringComparison.Ordinal))
                {
                    throw new UnauthorizedAccessException("The disk refuses.");
                }
            },
        };

        var start = new SaveStore(refusing, EncryptionTool.key, records: Records);
        Assert.Equal("2 2", Counts(start));
        Assert.Equal("outside", File.ReadAllText(Outside));
        Assert.Empty(Directory.GetFileSystemEntries(Place, "a.json.damaged-*"));
    });

    private void InAGame(Action run) => FolderEntries.EndsWithin(() =>
    {
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = Path.Join(root.FullName, "game") });
        run();
    });

    private static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private string PathOf(string name) => Path.Join(Place, name.TrimStart('/'));

    private SaveStore Started() => new(new DataFolder(Place) { FlushesToDisk = false }, EncryptionTool.key, records: Records);

    private static void Save(SaveStore store, int count)
    {
        Array.ForEach(Files, file => store.Stage(new Ledger { count = count }, file));
        store.WriteStaged();
        store.ReportWrites();
    }

    private static string Counts(SaveStore store) => string.Join(" ", Files.Select(file => store.Load<Ledger>(file).count));

    // The kinds of what the player is told, once each; the store forgets them once read.
    private static string Told(SaveStore store)
    {
        var told = string.Join(" ", store.Problems.Select(problem => problem.Kind.ToString()).Distinct());
        store.Problems.Clear();
        return told;
    }

    private List<string> Listing() =>
        [.. Directory.GetFileSystemEntries(Place, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(Place, path)).Order(StringComparer.Ordinal)];
}
