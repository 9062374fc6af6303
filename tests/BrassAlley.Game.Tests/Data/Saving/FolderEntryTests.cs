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
    private readonly Runtime runtime;

    public FolderEntryTests() => runtime = new Runtime(new RuntimeOptions { DataFolder = Path.Join(root.FullName, "game") });

    public static string[] Names =>
    [
        DataFolder.JournalName, SaveFiles.Manifest, SaveFiles.CopyOf(SaveFiles.Manifest), "/a.json", "/a.json.copy", "/a.json.previous",
        "/a.json.tmp", "/a.json.damaged-1",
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

    public void Dispose()
    {
        runtime.Dispose();
        root.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void Whatever_stands_under_a_name_of_the_saves_the_newest_whole_save_loads_and_the_next_is_written(string name, string contents)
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
