using Ledger = BrassAlley.Game.Tests.Data.SaveStoreTests.Ledger;

namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// A whole save stopped at each of its steps, by a crash, by a call that fails or that the disk refuses access to, or by
/// a sync whose disk did not take it;
/// then the start after it, stopped at each step of what it finishes. After each, the files and their second copies are
/// all of one save, the player is told what happened, and what the disk had taken is kept.
/// </summary>
public sealed class StoppedWriteTests : IDisposable
{
    private static readonly string[] Files = ["/a.json", "/b.json", "/c.json"];
    private static readonly Dictionary<string, Type> Records = Files.ToDictionary(file => file, _ => typeof(Ledger));

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brass-alley-");
    private readonly Runtime runtime;
    private int places;

    public StoppedWriteTests() => runtime = new Runtime(new RuntimeOptions { DataFolder = root.FullName });

    private enum Fault
    {
        Crash,
        Throws,
        Refused,
        FailingSync,
    }

    public void Dispose()
    {
        runtime.Dispose();
        root.Delete(recursive: true);
    }

    [Fact]
    public void A_save_stopped_at_any_step_of_its_write_or_of_its_finishing_leaves_one_whole_save_and_says_so()
    {
        var steps = StepsOf(place => Save(Started(place), 2), withOldSave: true);
        var journalStands = steps.IndexOf("sync the folder") + 1;
        var journalIsIn = steps.IndexOf("swap in " + DataFolder.JournalName) + 1;
        Assert.True(journalStands > 0 && steps.Contains("sync a.json.tmp") && steps[^1] == "end the journal", string.Join(", ", steps));
        Assert.True(steps.Contains("sync a.json.copy.tmp") && steps.IndexOf("swap in /a.json.copy") > journalStands, string.Join(", ", steps));

        var broken = new List<string>();
        for (var at = 0; at < steps.Count; at++)
        {
            foreach (var fault in Enum.GetValues<Fault>().Where(fault => fault != Fault.FailingSync || steps[at].StartsWith("sync", StringComparison.Ordinal)))
            {
                var stopped = $"{fault} at \"{steps[at]}\"";
                var place = NewPlace();
                Save(Started(place), 1);
                var run = Started(place, at, fault);
                var told = Stop(() => Save(run, 2), fault);

                // Once the journal stands the save is the disk's; a failed call then leaves it to be finished. A crash
                // that leaves the journal in place, though not yet synced, leaves it to be finished too.
                var expected = at >= (fault == Fault.Crash ? journalIsIn : journalStands) ? 2 : 1;
                var toldOfRun = fault == Fault.Crash ? null : at == steps.Count - 1 ? "" : at >= journalStands ? "Unfinished" : "NotWritten";
                Check(broken, $"{stopped}: the run", toldOfRun ?? "", told ?? "");
                var replaySteps = StepsOf(copy => Started(copy), from: place);
                var left = CopyOf(place);
                CheckStart(broken, stopped, place, expected);
                if (fault != Fault.Crash)
                {
                    // The run goes on, and its next save takes a number that no save on the disk has.
                    Save(run, 3);
                    Check(broken, stopped + ": the number of the run's next save", $"{expected + 1}", $"{SaveManifest.FromBytes(File.ReadAllBytes(PathIn(place, SaveFiles.Manifest))).Save}");
                }

                if (replaySteps.Count == 0)
                {
                    continue;
                }

                // A second stop, at each step of the start that finishes the save.
                for (var again = 0; again < replaySteps.Count; again++)
                {
                    foreach (var secondFault in Enum.GetValues<Fault>().Where(f => f != Fault.FailingSync || replaySteps[again].StartsWith("sync", StringComparison.Ordinal)))
                    {
                        var second = CopyOf(left);
                        var stoppedTwice = $"{stopped}, then {secondFault} at \"{replaySteps[again]}\" of the start";
                        if (secondFault == Fault.Crash)
                        {
                            Assert.Throws<Crash>(() => Started(second, again, secondFault));
                        }
                        else
                        {
                            // The start goes on from the staged save, which it cannot put in place yet, and says so.
                            var start = Started(second, again, secondFault);
                            Check(broken, stoppedTwice + ": counts", $"{expected} {expected} {expected}", Counts(start));
                            var isUnfinished = Files.Any(file => File.Exists(PathIn(second, file) + ".tmp"));
                            var finishedAny = Files.Any(file => File.Exists(PathIn(left, file) + ".tmp"));
                            Check(broken, stoppedTwice + ": told", isUnfinished ? "Unfinished" : finishedAny ? "Finished" : "", Told(start));
                        }

                        CheckStart(broken, stoppedTwice, second, expected);
                    }
                }
            }
        }

        Assert.True(broken.Count == 0, string.Join('\n', broken));
    }

    [Fact]
    public void A_journal_damaged_after_a_crash_leaves_the_files_of_one_save_and_says_which()
    {
        var steps = StepsOf(place => Save(Started(place), 2), withOldSave: true);
        var firstSwap = steps.IndexOf("swap in /a.json");
        var recordsIn = steps.IndexOf("swap in /c.json.copy");
        var manifestIn = steps.IndexOf("swap in /saves.manifest") + 1;
        var broken = new List<string>();
        for (var at = steps.IndexOf("sync the folder") + 1; at < steps.Count; at++)
        {
            var place = NewPlace();
            Save(Started(place), 1);
            Assert.Throws<Crash>(() => Save(Started(place, at), 2));
            File.WriteAllText(PathIn(place, DataFolder.JournalName), "%%garbage%%");

            // Once every record and its copy is in, the save is whole in its files, whatever its journal holds, and its
            // staged manifest says so; before, the files that went in hold a save that is not whole, and go back.
            var (counts, told) = at switch
            {
                _ when at <= firstSwap => ("1 1 1", ""),
                _ when at >= manifestIn => ("2 2 2", ""),
                _ when at >= recordsIn => ("2 2 2", "Finished"),
                _ => ("1 1 1", "RolledBack"),
            };
            var start = Started(place);
            Check(broken, $"crash at \"{steps[at]}\", then the journal damaged: told", told, Told(start));
            Check(broken, $"crash at \"{steps[at]}\", then the journal damaged: counts", counts, Counts(start));

            // What came back is on the disk: the start after says nothing more.
            var again = Started(place);
            Check(broken, $"crash at \"{steps[at]}\", then the journal damaged: counts at the start after", counts, Counts(again));
            Check(broken, $"crash at \"{steps[at]}\", then the journal damaged: told at the start after", "", Told(again));
        }

        Assert.True(broken.Count == 0, string.Join('\n', broken));
    }

    // The next start holds one save, the expected one, and tells of a save that it finished.
    private void CheckStart(List<string> broken, string stopped, string place, int expected)
    {
        var isPending = File.Exists(PathIn(place, DataFolder.JournalName)) && Files.Any(file => File.Exists(PathIn(place, file) + ".tmp"));
        var start = Started(place);
        Check(broken, stopped + ": counts after the next start", $"{expected} {expected} {expected}", Counts(start));
        var told = Told(start);
        if (told != (isPending ? "Finished" : ""))
        {
            broken.Add($"{stopped}: the next start told \"{told}\" with {(isPending ? "" : "no ")}save to finish");
        }

        var leftovers = Directory.GetFiles(PathIn(place, "")).Select(Path.GetFileName).Where(name => name!.EndsWith(".tmp", StringComparison.Ordinal) || name == DataFolder.JournalName);
        Check(broken, stopped + ": left after the next start", "", string.Join(", ", leftovers));

        // The second copies are of the same save as the files.
        var unlike = Files.Append(SaveFiles.Manifest).Where(file => !File.ReadAllBytes(PathIn(place, file)).AsSpan().SequenceEqual(File.ReadAllBytes(PathIn(place, SaveFiles.CopyOf(file)))));
        Check(broken, stopped + ": copies unlike their files after the next start", "", string.Join(", ", unlike));
    }

    private static void Check(List<string> broken, string what, string expected, string found)
    {
        if (expected != found)
        {
            broken.Add($"{what}: expected \"{expected}\", found \"{found}\"");
        }
    }

    // The kinds of what the player is told, once each.
    private static string Told(SaveStore store) => string.Join(" ", store.Problems.Select(problem => problem.Kind.ToString()).Distinct());

    private static string Counts(SaveStore store) => string.Join(" ", Files.Select(file => store.Load<Ledger>(file).count));

    // What the player was told in the run, or null after a crash.
    private static string? Stop(Action write, Fault fault)
    {
        if (fault == Fault.Crash)
        {
            Assert.Throws<Crash>(write);
            return null;
        }

        write();
        return lastTold;
    }

    private static void Save(SaveStore store, int count)
    {
        Array.ForEach(Files, file => store.Stage(new Ledger { count = count }, file));
        store.WriteStaged();
        store.ReportWrites();
        lastTold = Told(store);
    }

    // The names of the steps that an action takes in a new folder or a copy of one.
    private List<string> StepsOf(Action<string> act, bool withOldSave = false, string? from = null)
    {
        var place = from is null ? NewPlace() : CopyOf(from);
        if (withOldSave)
        {
            Save(Started(place), 1);
        }

        var steps = new List<string>();
        recording = steps;
        try
        {
            act(place);
        }
        finally
        {
            recording = null;
        }

        return steps;
    }

    [ThreadStatic]
    private static List<string>? recording;

    [ThreadStatic]
    private static string? lastTold;

    private SaveStore Started(string place, int stopAt = -1, Fault fault = Fault.Crash)
    {
        var step = 0;
        var folder = new DataFolder(place)
        {
            BeforeEachStep = name =>
            {
                recording?.Add(name);
                if (step++ == stopAt && fault != Fault.FailingSync)
                {
                    throw fault switch
                    {
                        Fault.Crash => new Crash(),
                        Fault.Refused => new UnauthorizedAccessException("access to the file is denied"),
                        _ => new IOException("the disk failed"),
                    };
                }
            },
            FailsSync = _ => fault == Fault.FailingSync && step - 1 == stopAt,
        };
        return new SaveStore(folder, EncryptionTool.key, records: Records);
    }

    private string NewPlace() => Directory.CreateDirectory(Path.Join(root.FullName, $"place-{places++}")).FullName;

    private string CopyOf(string place)
    {
        var copy = NewPlace();
        foreach (var file in Directory.GetFiles(place))
        {
            File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    private static string PathIn(string place, string file) => Path.Join(place, file.TrimStart('/'));

    private sealed class Crash : Exception;
}
