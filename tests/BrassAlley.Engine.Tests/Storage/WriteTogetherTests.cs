/*
 * Tests how a DataFolder keeps a set of files in step when a write is cut short, a journal is
 * damaged or the disk refuses, and how a WriteQueue runs its jobs. Trouble comes in through
 * BeforeEachStep, which may throw ahead of a named step, and through FailsSync. Some tests pick
 * steps by their text, so renaming a step in DataFolder changes what they test. Folder makes a new
 * DataFolder over the same directory, as the next start of the game would, so such objects share
 * only what is on disk.
 */
using System.Text;

namespace BrassAlley.Engine.Tests.Storage;

public sealed class WriteTogetherTests : IDisposable
{
    private static readonly string[] Names = ["/a.json", "/b.json", "/c.json"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brass-alley-");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_write_cut_short_at_any_step_leaves_every_file_old_or_every_file_new()
    {
        var steps = new List<string>();
        Write(Folder("count"), "old");
        // Only the second write is recorded, because the cuts below also hit a write that replaces
        // files already there.
        Write(Folder("count", steps.Add), "new");
        // The sum is 18, for six files of which three keep their previous version. The loop takes
        // its cuts from the recorded steps, so a write that gains or loses a step needs this sum
        // changed too.
        Assert.Equal(6 + 2 + (3 * 2) + 3 + 1, steps.Count);

        for (var cut = 0; cut < steps.Count; cut++)
        {
            foreach (var thenWritesAgain in new[] { false, true })
            {
                // Each cut is tried twice, in a directory of its own, so nothing left by one try
                // can help or spoil the next.
                var place = $"cut-{cut}-{thenWritesAgain}";
                Write(Folder(place), "old");
                Assert.Throws<Crash>(() => Write(Folder(place, CrashAt(cut)), "new"));

                // The next start, or the next write of the same run, finishes what the journal names.
                var afterwards = Folder(place);
                afterwards.FinishInterruptedWrite();
                if (thenWritesAgain)
                {
                    afterwards.WriteTogether([new FileWrite(Names[0], Bytes("newer"), KeepsPrevious: true)]);
                }

                var found = Names.Select(name => File.ReadAllText(afterwards.PathOf(name))).ToArray();
                // After the extra write a.json holds "newer" while its copy does not, so that name
                // is left out of the comparisons; without the extra write all three names are
                // compared.
                Assert.All(Names[(thenWritesAgain ? 1 : 0)..], name => Assert.Equal(File.ReadAllText(afterwards.PathOf(name)), File.ReadAllText(afterwards.PathOf(name + ".copy"))));
                var rest = found[(thenWritesAgain ? 1 : 0)..];
                Assert.True(rest.All(text => text == rest[0]), $"cut before \"{steps[cut]}\": {string.Join(", ", found)}");
                Assert.False(File.Exists(afterwards.PathOf(DataFolder.JournalName)));
                // Where the cut write went in, what it replaced must have been kept as well.
                // a.json is left out because the extra write replaces it again.
                if (rest[0] == "new")
                {
                    Assert.All(Names[1..], name => Assert.Equal("old", File.ReadAllText(afterwards.PathOf(name + ".previous"))));
                }
            }
        }
    }

    public static TheoryData<string> Journals =>
    [
        "torn after its first line", "cut in the middle of a line", "empty", "a line feed", "one byte", "without its end mark",
        "with a line too many", "with a wrong checksum", "naming a file outside the folder", "naming a file that is not the game's",
        "naming itself", "keeping what a file replaces as another file",
    ];

    [Theory]
    [MemberData(nameof(Journals))]
    public void A_journal_that_is_not_whole_or_not_ours_is_set_aside_and_every_file_stays_as_it_was(string journal)
    {
        // Taking off the two endings makes /a.json.copy and /a.json.previous count as the game's
        // own, while /stranger.json and the journal's name do not.
        var folder = Folder("journal", isOwnFile: name => Names.Contains(name.Replace(".previous", "", StringComparison.Ordinal).Replace(".copy", "", StringComparison.Ordinal)));
        Write(folder, "old");
        // A real journal whose staged files still stand: were a damaged form of it carried out,
        // the files could turn to "new" and the checks below would see it.
        var whole = JournalOfANewSave(folder);
        var text = Encoding.UTF8.GetString(whole);
        var lines = text.Split('\n');
        // The text ends in a line feed, so the last element of lines is empty, lines[^2] is the
        // end mark and lines[^3] the last entry. An entry is a name, the name under which the
        // replaced file is kept (empty for none) and a hash, parted by tabs. The resealed cases
        // carry a matching end mark, so the checksum cannot be what gives them away; the wrong
        // checksum differs only in its last character.
        var damaged = journal switch
        {
            "torn after its first line" => lines[0] + "\n" + lines[1] + "\n",
            "cut in the middle of a line" => text[..(text.Length / 2)],
            "empty" => "",
            "a line feed" => "\n",
            "one byte" => "j",
            "without its end mark" => string.Join('\n', lines[..^2]) + "\n",
            "with a line too many" => Resealed(lines[..^2].Append(lines[1])),
            "with a wrong checksum" => text[..^2] + (text[^2] == '0' ? "1" : "0") + "\n",
            "naming a file outside the folder" => Resealed(lines[..^3].Append("/../outside.json\t\t" + DataFolder.HashOf(Bytes("new").Span))),
            "naming a file that is not the game's" => Resealed(lines[..^3].Append("/stranger.json\t\t" + DataFolder.HashOf(Bytes("new").Span))),
            "keeping what a file replaces as another file" => Resealed(lines[..^3].Append($"{Names[2]}\t{Names[0]}\t{DataFolder.HashOf(Bytes("new").Span)}")),
            _ => Resealed(lines[..^3].Append($"{DataFolder.JournalName}\t\t{DataFolder.HashOf(Bytes("new").Span)}")),
        };
        File.WriteAllText(folder.PathOf(DataFolder.JournalName), damaged);

        var replay = folder.FinishInterruptedWrite();
        // Clears the staged files that the stopped write left, so that the listing below can be
        // compared name by name.
        folder.RemoveStaleStaged();

        Assert.Equal(DataFolder.DamagedOf(DataFolder.JournalName, 1), replay.SetAsideAs);
        Assert.Empty(replay.Finished);
        Assert.All(Names, name => Assert.Equal("old", File.ReadAllText(folder.PathOf(name))));
        Assert.Equal(
            [.. Names.SelectMany(name => new[] { name[1..], name[1..] + ".copy" }), DataFolder.DamagedOf(DataFolder.JournalName, 1)],
            Directory.GetFiles(folder.Root).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.False(File.Exists(Path.Join(root.FullName, "outside.json")));

        // With an end mark that holds the hash of all that comes before it, as a whole journal's does.
        static string Resealed(IEnumerable<string> body)
        {
            var text = string.Join('\n', body) + "\n";
            return text + "end\t" + DataFolder.HashOf(Encoding.UTF8.GetBytes(text)) + "\n";
        }
    }

    // A disk that refuses to delete a journal, whose last write's journal therefore still stands, fails a sync. Where the
    // journal of the write stood by then, the next write or start will finish it, so the write is in, and the files read
    // as it left them until then; where it did not, the write failed and every file is as it was.
    [Theory]
    [InlineData("sync the folder", true)]
    [InlineData("sync a.json.tmp", false)]
    public void A_journal_that_stands_and_cannot_be_taken_back_makes_the_write_unfinished_not_failed(string failingSync, bool isIn)
    {
        Action<string> refusesDeletes = step =>
        {
            if (step is "take back the journal" or "end the journal")
            {
                throw new UnauthorizedAccessException("the disk refuses");
            }
        };
        // The files of this write are in, but its journal cannot be deleted; the write then
        // returns something other than null and does not throw.
        Assert.NotNull(Folder("stuck", refusesDeletes).WriteTogether([.. Names.Select(name => new FileWrite(name, Bytes("old")))]));
        var place = Folder("stuck").Root;

        // Only a sync of this write fails, once it has begun to stage: not the one that the write begins with, which
        // finds the last write in.
        var failing = new DataFolder(place)
        {
            FailsSync = step => step == failingSync && File.Exists(Path.Join(place, "a.json.tmp")),
            BeforeEachStep = refusesDeletes,
        };

        var thrown = Assert.ThrowsAny<IOException>(() => Write(failing, "new"));
        // The sync of a.json.tmp fails before the journal stands, so the write fails outright. The
        // sync of the folder fails when the journal is already there, so the same error has to be
        // told as an unfinished write.
        Assert.Equal(isIn, thrown is UnfinishedWriteException);
        var expected = isIn ? "new" : "old";
        Assert.All(Names, name => Assert.Equal(expected, Encoding.UTF8.GetString(failing.ReadCurrent(name)!)));

        var next = Folder("stuck");
        // An unfinished write is finished here, with its three files and three copies, six in all;
        // after a failed one there is nothing to finish.
        Assert.Equal(isIn ? Names.Length * 2 : 0, next.FinishInterruptedWrite().Finished.Count);
        Assert.All(Names, name => Assert.Equal(expected, File.ReadAllText(next.PathOf(name))));
    }

    [Fact]
    public void Only_the_newest_three_damaged_versions_of_a_file_are_kept()
    {
        var folder = Folder("damaged");
        for (var version = 1; version <= 5; version++)
        {
            Directory.CreateDirectory(folder.Root);
            File.WriteAllText(folder.PathOf(Names[0]), $"damage {version}");
            // The numbers go on to 5 although older versions are deleted on the way, so the number
            // of a deleted version is not given again.
            Assert.Equal(DataFolder.DamagedOf(Names[0], version), folder.SetAside(Names[0]));
        }

        Assert.Equal(
            ["damage 3", "damage 4", "damage 5"],
            Directory.GetFiles(folder.Root).Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }

    // A number that the folder would never reach, or one written oddly, is not one of its own: it is neither counted on
    // nor deleted, so setting aside goes on working.
    [Theory]
    [InlineData("2147483647")]
    [InlineData("+2")]
    [InlineData("02")]
    [InlineData("0")]
    public void A_damaged_name_that_the_folder_did_not_give_is_left_alone(string number)
    {
        // 2147483647 is the largest int, so counting on from it would overflow.
        var folder = Folder("odd-" + number);
        Directory.CreateDirectory(folder.Root);
        var odd = folder.PathOf(Names[0] + ".damaged-" + number);
        File.WriteAllText(odd, "the player's");
        // Four rounds are one more than the three versions that are kept, so old versions are
        // being deleted while the odd name stands beside them.
        for (var version = 1; version <= 4; version++)
        {
            File.WriteAllText(folder.PathOf(Names[0]), $"damage {version}");
            Assert.Equal(DataFolder.DamagedOf(Names[0], version), folder.SetAside(Names[0]));
        }

        Assert.Equal("the player's", File.ReadAllText(odd));
    }

    [Fact]
    public void The_writes_of_a_queue_run_in_turn_off_the_callers_thread_and_one_that_fails_stops_only_itself()
    {
        // The list has no lock: it is read only once the queue is idle or disposed, when no job
        // can still be adding to it.
        var ran = new List<(int, bool)>();
        var caller = Environment.CurrentManagedThreadId;
        var queue = new WriteQueue(inBackground: true);
        using (queue)
        {
            queue.Post(() => ran.Add((1, Environment.CurrentManagedThreadId == caller)));
            queue.Post(() => throw new IOException("the disk is full"));
            // The sleep keeps this job running after Post has returned, so the assertion below
            // holds only if WaitUntilIdle really waits.
            queue.Post(() =>
            {
                Thread.Sleep(50);
                ran.Add((3, Environment.CurrentManagedThreadId == caller));
            });
            queue.WaitUntilIdle();

            Assert.Equal([(1, false), (3, false)], ran);
            Assert.Equal("the disk is full", queue.TakeFailure()?.Message);
            // Taking the failure clears it, so one failure is reported once.
            Assert.Null(queue.TakeFailure());
            // This sleep holds back the job after it until the using block ends, so job 4 is in
            // the list only if Dispose lets the posted jobs finish.
            queue.Post(() => Thread.Sleep(50));
            queue.Post(() => ran.Add((4, false)));
        }

        Assert.Equal(4, ran[^1].Item1);
    }

    /// <summary>
    /// Counts steps from zero and throws ahead of the one at index cut: CrashAt(2) lets two steps
    /// happen and stops the third. The count lives in the returned action, so each write needs a
    /// new one.
    /// </summary>
    private static Action<string> CrashAt(int cut)
    {
        var step = 0;
        return _ =>
        {
            if (step++ == cut)
            {
                throw new Crash();
            }
        };
    }

    private static ReadOnlyMemory<byte> Bytes(string text) => Encoding.UTF8.GetBytes(text);

    // Each file with a copy that keeps nothing of what it replaces.
    private static void Write(DataFolder folder, string text) =>
        folder.WriteTogether([.. Names.Select(name => new FileWrite(name, Bytes(text), KeepsPrevious: true)), .. Names.Select(name => new FileWrite(name + ".copy", Bytes(text)))]);

    private DataFolder Folder(string place, Action<string>? beforeEachStep = null, Predicate<string>? isOwnFile = null) =>
        new(Path.Join(root.FullName, place)) { FlushesToDisk = false, BeforeEachStep = beforeEachStep, IsOwnFile = isOwnFile };

    // The journal of a write of "new" into each file, stopped as soon as it stands; its files stay staged.
    private static byte[] JournalOfANewSave(DataFolder folder)
    {
        // Stops at the first step that keeps a previous version; the journal already stands by
        // then, but no file has been replaced.
        var stopping = new DataFolder(folder.Root)
        {
            FlushesToDisk = false,
            BeforeEachStep = step =>
            {
                if (step.StartsWith("keep", StringComparison.Ordinal))
                {
                    throw new Crash();
                }
            },
        };
        Assert.Throws<Crash>(() => Write(stopping, "new"));
        var journal = File.ReadAllBytes(folder.PathOf(DataFolder.JournalName));
        // Removed so that the caller can put its damaged form under the same name.
        File.Delete(folder.PathOf(DataFolder.JournalName));
        return journal;
    }

    /// <summary>
    /// Assert.Throws wants this exact type, so a real storage error cannot pass for the planned
    /// stop.
    /// </summary>
    private sealed class Crash : Exception;
}
