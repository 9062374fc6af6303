using Ledger = BrassAlley.Game.Tests.Data.SaveStoreTests.Ledger;

namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// Two faults at once: a save stopped part-way and a file damaged after it, or a file that the folder will not let the
/// start set aside. Save 1 holds 1 in each record and save 2, the purchase, 2. After the next start the player is told
/// one thing, the true one, and every record is of the save that it names.
/// </summary>
public sealed class TwoFaultTests : IDisposable
{
    private static readonly string[] Files = [SaveFiles.Player, SaveFiles.Timers, SaveFiles.Customers];
    private static readonly Dictionary<string, Type> Records = Files.ToDictionary(file => file, _ => typeof(Ledger));

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brass-alley-");
    private readonly Runtime runtime;

    public TwoFaultTests() => runtime = new Runtime(new RuntimeOptions { DataFolder = root.FullName });

    public void Dispose()
    {
        runtime.Dispose();
        root.Delete(recursive: true);
    }

    /// <summary>
    /// Where the write of save 2 stops (a kill before that step, or none), what is damaged afterwards, and what the next
    /// start tells: the kind, the files, the save whose time it names and where the file came from; then the counts.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Stops => new()
    {
        // The journal finished the purchase, but the player's file and its copy are gone: the save before comes back,
        // and nothing says that the purchase was finished.
        { "swap in /Customer.json", "player.json, player.json.copy", "Restored player.json, save 1", "1 1 1", "" },
        { "swap in /Customer.json", "player.json", "Repaired player.json, save 2, SecondCopy", "2 2 2", "" },

        // A journal cut short once every record of the purchase was in: the staged manifest finds them all, and the
        // purchase is kept.
        { "keep saves.manifest.previous", "writing.journal", "Finished player.json time.json Customer.json, save 2", "2 2 2", "" },
        { "swap in /saves.manifest", "writing.journal", "Finished player.json time.json Customer.json, save 2", "2 2 2", "" },

        // Cut short while the records went in: the save before comes back from the previous copies, and says so.
        { "swap in /time.json", "writing.journal", "RolledBack player.json, save 1", "1 1 1", "" },

        // With the player's previous copy damaged too no save is whole; the timers' previous copy holds just what the
        // latest manifest names, and comes back as the copy would.
        { "swap in /Customer.json", "writing.journal, player.json.previous", "Lost player.json", "7 1 1", "" },

        // An older manifest renumbered above the latest is not borne out by the files; the latest save stands, and the
        // next save takes a number above both.
        { "", "saves.manifest.copy", "", "2 2 2", "100" },
    };

    [Theory]
    [MemberData(nameof(Stops))]
    public void After_a_stopped_save_and_a_damage_the_start_tells_one_true_notice(string stop, string damage, string told, string counts, string nextNumber)
    {
        var place = Place();
        var times = SavedTwice(place, stop);
        foreach (var file in damage.Split(", ", StringSplitOptions.RemoveEmptyEntries))
        {
            var path = Path.Join(place, file);
            if (file == DataFolder.JournalName)
            {
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..^40]);
            }
            else if (file == "saves.manifest.copy")
            {
                var before = SaveManifest.FromBytes(File.ReadAllBytes(Path.Join(place, "saves.manifest.previous")));
                File.WriteAllBytes(path, (before with { Save = 99 }).ToBytes());
            }
            else
            {
                File.WriteAllText(path, "%%garbage%%");
            }
        }

        var start = Started(place);
        Assert.Equal(told, Told(start, times));
        Assert.Equal(counts, Counts(start));
        if (nextNumber.Length > 0)
        {
            Save(start, 3);
            Assert.Equal(long.Parse(nextNumber, System.Globalization.CultureInfo.InvariantCulture), start.SaveNumber);
        }
        else
        {
            // As the game does, the run saves what it loaded.
            Array.ForEach(Files, file => start.Stage(start.Load<Ledger>(file), file));
            start.WriteStaged();
        }

        // The start after loads the same and says nothing.
        var again = Started(place);
        Assert.Equal(nextNumber.Length > 0 ? "3 3 3" : counts, Counts(again));
        Assert.Equal("", Told(again, times));
    }

    /// <summary>
    /// What stands under a record's name and is no file of the game's, when the folder refuses to set it aside; and
    /// which of that record's copies are damaged too.
    /// </summary>
    public static TheoryData<string, string, string, string, string> Refusals
    {
        get
        {
            var refusals = new TheoryData<string, string, string, string, string>();
            foreach (var file in new[] { SaveFiles.Player, SaveFiles.Customers })
            {
                var name = file.TrimStart('/');
                var fresh = file == SaveFiles.Player ? "7 2 2" : "2 2 7";
                foreach (var kind in new[] { "a folder", "a symlink", "over 2 GB" })
                {
                    refusals.Add(kind, file, "", $"Repaired {name}, save 2, SecondCopy, refused", "2 2 2");
                    refusals.Add(kind, file, ".copy", $"Restored {name}, save 1, refused", "1 1 1");
                    refusals.Add(kind, file, ".copy .previous", $"Lost {name}, refused", fresh);
                }
            }

            return refusals;
        }
    }

    [Theory]
    [MemberData(nameof(Refusals))]
    public void What_the_folder_refuses_to_set_aside_is_not_read_and_the_start_says_what_came_back(string kind, string file, string copiesDamaged, string told, string counts)
    {
        var place = Place();
        var times = SavedTwice(place, "");
        var path = Path.Join(place, file.TrimStart('/'));
        var outside = Path.Join(root.FullName, "outside.json");
        File.Copy(path, outside);
        FolderEntries.Fill(path, kind, linkedTo: outside);
        foreach (var ending in copiesDamaged.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            File.WriteAllText(path + ending, "%%garbage%%");
        }

        var start = new SaveStore(new DataFolder(place) { BeforeEachStep = RefusesSetAside }, EncryptionTool.key, records: Records);

        Assert.Equal(told, Told(start, times));
        Assert.Equal(counts, Counts(start));

        // It stands as it stood, never read nor written through.
        Assert.Equal(kind, kind switch
        {
            "a folder" when File.ReadAllText(Path.Join(path, "inside")) == "inside" => kind,
            "a symlink" when new FileInfo(path).LinkTarget == outside => kind,
            "over 2 GB" when new FileInfo(path) is { LinkTarget: null, Length: > DataFolder.LongestFile } => kind,
            _ => "changed",
        });

        // Each later save stops at what still cannot be set aside, and the player hears that none of its files was written.
        start.Problems.Clear();
        Save(start, 3);
        Assert.Equal(Files.Select(record => new SaveProblem(SaveProblemKind.NotWritten, record)), start.Problems);
    }

    private static void RefusesSetAside(string step)
    {
        if (step.StartsWith("set aside ", StringComparison.Ordinal))
        {
            throw new UnauthorizedAccessException("access to the path is denied");
        }
    }

    // Saves 1 and 2, the second stopped by a kill before the step named, if any; the time of each save.
    private (DateTime First, DateTime Second) SavedTwice(string place, string stop)
    {
        Save(Started(place), 1);
        var first = ManifestIn(place).Time;
        var folder = new DataFolder(place)
        {
            BeforeEachStep = step =>
            {
                if (step == stop)
                {
                    throw new Crash();
                }
            },
        };
        if (stop.Length > 0)
        {
            Assert.Throws<Crash>(() => Save(new SaveStore(folder, EncryptionTool.key, records: Records), 2));
            return (first, SaveManifest.FromBytes(File.ReadAllBytes(Path.Join(place, "saves.manifest.tmp"))).Time);
        }

        Save(new SaveStore(folder, EncryptionTool.key, records: Records), 2);
        return (first, ManifestIn(place).Time);
    }

    private static SaveManifest ManifestIn(string place) => SaveManifest.FromBytes(File.ReadAllBytes(Path.Join(place, "saves.manifest")));

    // The one notice that the start gives, as "Kind files, save N, source, refused"; empty for none.
    private static string Told(SaveStore store, (DateTime First, DateTime Second) times)
    {
        var problems = store.Problems;
        if (problems.Count == 0)
        {
            return "";
        }

        Assert.Single(problems.Select(problem => problem.Kind).Distinct());
        var (kind, time, from, refuses) = (problems[0].Kind, problems[0].Time, problems[0].From, problems[0].FolderRefuses);
        Assert.All(problems, problem => Assert.Equal((time, from, refuses), (problem.Time, problem.From, problem.FolderRefuses)));
        var save = time == times.First ? "save 1" : time == times.Second ? "save 2" : time is null ? null : $"{time:O}";
        return string.Join(", ", new[] { $"{kind} {string.Join(" ", problems.Select(problem => problem.File.TrimStart('/')))}", save, from?.ToString(), refuses ? "refused" : null }.OfType<string>());
    }

    private static string Counts(SaveStore store) => string.Join(" ", Files.Select(file => store.Load<Ledger>(file).count));

    private static void Save(SaveStore store, int count)
    {
        Array.ForEach(Files, file => store.Stage(new Ledger { count = count }, file));
        store.WriteStaged();
        store.ReportWrites();
    }

    private static SaveStore Started(string place) => new(new DataFolder(place), EncryptionTool.key, records: Records);

    private string Place() => Directory.CreateDirectory(Path.Join(root.FullName, $"place-{Guid.NewGuid():N}")).FullName;

    private sealed class Crash : Exception;
}
