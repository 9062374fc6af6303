/*
 * Checks the save store, its cipher and the deletion of saves against real files in a temporary
 * folder. A test saves through one store, damages or removes files, then makes another store over
 * the same folder, which stands for the next start of the game and knows only what the disk holds.
 * A record's file and its copy hold the latest save, while the previous copy holds the content
 * that the file had before it last changed. Ledger's count is 7 unless something sets it, so a
 * loaded 7 means that no saved count was used.
 */
using System.Globalization;
using System.Text;

namespace BrassAlley.Game.Tests.Data;

public sealed class SaveStoreTests : IDisposable
{
    private const string Name = "/ledger.json";
    private const string Previous = "/ledger.json.previous";
    private const string Copy = "/ledger.json.copy";

    /// <summary>
    /// Field initialisers run before the constructor's body, so the runtime is there when Started
    /// asks for its folder. xUnit makes a new instance for each test case, which gives each a
    /// folder of its own.
    /// </summary>
    private readonly Runtime runtime = new(new RuntimeOptions { DataFolder = Directory.CreateTempSubdirectory().FullName });
    private static readonly Dictionary<string, Type> Records = new() { [Name] = typeof(Ledger) };

    private readonly SaveStore store;

    public SaveStoreTests() => store = Started();

    /// <summary>
    /// Some of these are sound JSON, such as {} and {"count": 1}, which would load in a folder
    /// without a manifest. They count as damage here because the latest save wrote something else.
    /// The last is a whole save under another key.
    /// </summary>
    public static TheoryData<string> Damage =>
    [
        "", "\n", "{", "%%garbage%%", "\0\0\0\0", "null", "[]", "{}", """{"count": 1}""", "AAAAAAAAAAA=", """{"count": 1""", """{"count": "many"}""",
        """{"entries": [null]}""", """{"share": "NaN"}""", """{"share": "-Infinity"}""", EncryptionTool.EncryptString("""{"count": 1}""", "otherkey"),
    ];

    public void Dispose()
    {
        runtime.Dispose();
        Directory.Delete(runtime.Data.Root, recursive: true);
    }

    /// <summary>
    /// The expected text is fixed, because a cipher changed in both directions at once would still
    /// read its own output yet no longer read the saves that players have.
    /// </summary>
    [Fact]
    public void The_cipher_agrees_with_an_independent_implementation() =>
        Assert.Equal("GfJkSoZZH2cpXy6h0xi2FCDIkWd12Ga1", EncryptionTool.EncryptString("""{"name":"黄铜"}""", "ricochet"));

    [Fact]
    public void A_file_enciphered_again_after_a_change_matches_one_enciphered_whole()
    {
        using var cipher = new SaveCipher(EncryptionTool.key);
        var before = new string('a', 300);
        // The order matters, since one cipher takes them in turn and each text is a change from
        // the one before: a letter in the middle, both ends, a longer text, cuts to 296 (a
        // multiple of eight) and 297, nothing at all, and a return to the start.
        string[] contents =
        [
            before, before[..150] + "b" + before[151..], "b" + before[1..^1] + "c", before + "tail", before[..296], before[..297],
            "", before[..8], before[..2] + new string('z', 290) + before[..2], before,
        ];

        foreach (var text in contents)
        {
            // The array keeps this result apart from whatever the cipher does at its next call.
            var file = cipher.FileOf(Encoding.UTF8.GetBytes(text)).ToArray();
            Assert.Equal([0xEF, 0xBB, 0xBF, .. Encoding.ASCII.GetBytes(EncryptionTool.EncryptString(text, EncryptionTool.key))], file);
        }
    }

    [Fact]
    public void A_file_is_a_byte_order_mark_and_the_enciphered_fields_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a number formatted by the current culture would come
        // out as 0,5 and break the JSON.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        store.Save(new Ledger { count = 3, share = 0.5, tier = Quality.blue, index = { [1] = 2 } }, Name);
        CultureInfo.CurrentCulture = culture;

        var bytes = File.ReadAllBytes(PathOf(Name));
        Assert.Equal([0xEF, 0xBB, 0xBF], bytes[..3]);
        // The index, the date and the computed IsEmpty are absent although index was filled, and
        // the enumeration is written as its number.
        Assert.Equal(
            "{\n  \"count\": 3,\n  \"share\": 0.5,\n  \"tier\": 2,\n  \"entries\": []\n}",
            EncryptionTool.DecryptString(Encoding.ASCII.GetString(bytes[3..]), EncryptionTool.key));
        Assert.Equal(0.5, store.Load<Ledger>(Name).share);
    }

    [Fact]
    public void Plain_json_loads_with_missing_null_and_unknown_keys()
    {
        Assert.Equal(7, store.Load<Ledger>(Name).count);
        // Nothing has been saved yet, so no manifest names this file and it is not taken for
        // damaged. The absent count keeps its 7, the null list becomes an empty one, and the
        // unknown key is passed over.
        File.WriteAllText(PathOf(Name), """{ "share": 2, "entries": null, "stranger": {} }""");

        var ledger = store.Load<Ledger>(Name);

        Assert.Equal((7, 2, 0), (ledger.count, ledger.share, ledger.entries.Count));
        Assert.Empty(store.Problems);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_file_is_set_aside_and_the_latest_save_comes_back_from_its_copy(string damage)
    {
        // Leaves 2 in the file and its copy and 1 in the previous copy, so loading 2 shows which
        // of them was used.
        SaveCounts(1, 2);
        File.WriteAllText(PathOf(Name), damage);

        var restarted = Started();
        Assert.Equal(2, restarted.Load<Ledger>(Name).count);
        // The second load finds the repaired file, so the problem list below still holds a single
        // entry.
        Assert.Equal(2, restarted.Load<Ledger>(Name).count);

        Assert.Equal([(SaveProblemKind.Repaired, Name)], restarted.Problems.Select(problem => (problem.Kind, problem.File)));
        Assert.Equal(damage, File.ReadAllText(PathOf(SaveFiles.DamagedOf(Name, 1))));
        Assert.Equal(File.ReadAllBytes(PathOf(Name)), File.ReadAllBytes(PathOf(Copy)));
    }

    [Fact]
    public void With_the_file_and_its_copy_damaged_the_save_before_comes_back()
    {
        SaveCounts(1, 2);
        File.WriteAllText(PathOf(Name), "%%garbage%%");
        File.Delete(PathOf(Copy));

        var restarted = Started();

        // The previous copy holds 1. Progress is lost here, which is why the kind is Restored,
        // where a return of the latest save is Repaired.
        Assert.Equal(1, restarted.Load<Ledger>(Name).count);
        Assert.Equal([SaveProblemKind.Restored], restarted.Problems.Select(problem => problem.Kind));
    }

    [Fact]
    public void With_no_readable_copy_the_record_starts_afresh_and_no_damaged_file_is_ever_overwritten()
    {
        foreach (var damage in new[] { "first", "second" })
        {
            File.WriteAllText(PathOf(Name), damage);
            File.WriteAllText(PathOf(Copy), "copied " + damage);
            File.WriteAllText(PathOf(Previous), "older " + damage);
            Assert.Equal(7, store.Load<Ledger>(Name).count);
            Assert.Equal(SaveProblemKind.Lost, store.Problems[^1].Kind);
            // Puts whole files back, so that the second round damages them anew and has to set
            // them aside beside those of the first.
            SaveCounts(1, 2);
        }

        var kept = Directory.GetFiles(runtime.Data.Root, "*damaged*").Select(File.ReadAllText).Order();
        // From each round the file and its previous copy are kept, but not the damaged copy, which
        // makes four and no text beginning with "copied".
        Assert.Equal(["first", "older first", "older second", "second"], kept);
    }

    [Fact]
    public void A_save_from_before_saves_were_numbered_loads_and_its_next_save_gives_the_file_a_copy_without_writing_it()
    {
        // A single save, so no previous copy exists yet and the check for its absence below means
        // something.
        SaveCounts(3);
        var file = File.ReadAllBytes(PathOf(Name));
        // Without manifests and copy the folder looks as it did before saves were numbered.
        Array.ForEach([SaveFiles.Manifest, SaveFiles.CopyOf(SaveFiles.Manifest), Copy], name => File.Delete(PathOf(name)));
        var restarted = Started();
        restarted.Save(restarted.Load<Ledger>(Name), Name);

        Assert.Empty(restarted.Problems);
        // Numbering begins at 1 with this save, though the file itself keeps its bytes and, not
        // being replaced, gets no previous copy.
        Assert.Equal(1L, restarted.SaveNumber);
        Assert.Equal(file, File.ReadAllBytes(PathOf(Name)));
        Assert.Equal(File.ReadAllBytes(PathOf(Name)), File.ReadAllBytes(PathOf(Copy)));
        Assert.False(File.Exists(PathOf(Previous)));

        // Shows that the new copy can be used: with the file gone, the record must come back from
        // it.
        File.Delete(PathOf(Name));
        var again = Started();
        Assert.Equal(3, again.Load<Ledger>(Name).count);
        Assert.Equal([SaveProblemKind.Repaired], again.Problems.Select(problem => problem.Kind));
    }

    [Fact]
    public void A_copy_written_again_by_itself_keeps_the_save_and_the_save_before_it()
    {
        SaveCounts(1, 2);
        File.Delete(PathOf(Copy));
        var restarted = Started();
        restarted.Save(restarted.Load<Ledger>(Name), Name);
        // Only the copy was missing, so writing it makes no new save and the number stays at 2.
        Assert.Equal(2L, restarted.SaveNumber);
        Assert.Equal(File.ReadAllBytes(PathOf(Name)), File.ReadAllBytes(PathOf(Copy)));

        File.WriteAllText(PathOf(Name), "%%garbage%%");
        File.WriteAllText(PathOf(Copy), "%%garbage%%");
        var again = Started();

        // Had writing the copy also moved the current file to the previous one, this would be 2
        // and the save before would be gone.
        Assert.Equal(1, again.Load<Ledger>(Name).count);
        Assert.Equal([SaveProblemKind.Restored], again.Problems.Select(problem => problem.Kind));
    }

    [Fact]
    public void A_file_lost_with_its_copy_and_no_whole_save_before_starts_afresh_and_never_from_its_older_previous_copy()
    {
        Dictionary<string, Type> records = new() { ["/a.json"] = typeof(Ledger), ["/b.json"] = typeof(Ledger) };
        SaveStore Restarted() => new(runtime.Data, EncryptionTool.key, records: records);
        var first = Restarted();
        // The second save changes only a.json and the third only b.json. So a.json was last
        // replaced at the second save, and its previous copy stays at 1 while the saves go on.
        foreach (var (a, b) in new[] { (1, 1), (2, 1), (2, 3) })
        {
            first.Stage(new Ledger { count = a }, "/a.json");
            first.Stage(new Ledger { count = b }, "/b.json");
            first.WriteStaged();
        }

        // a.json's previous copy is of the first save; the latest two hold 2 in it.
        File.WriteAllText(PathOf("/a.json"), "%%garbage%%");
        File.WriteAllText(PathOf("/a.json.copy"), "%%garbage%%");
        var second = Restarted();
        // Taking 1 for a.json would join a part of the first save to b.json's 3 from the third, a
        // state that never was. The record starts afresh at 7 instead.
        Assert.Equal((7, 3), (second.Load<Ledger>("/a.json").count, second.Load<Ledger>("/b.json").count));
        Assert.Equal([SaveProblemKind.Lost], second.Problems.Select(problem => problem.Kind));

        // A run that saves without loading it leaves it lost, and no older than that.
        var third = Restarted();
        third.Save(new Ledger { count = 4 }, "/b.json");
        var fourth = Restarted();
        // The save of b.json in between must not make a.json's old 1 acceptable: it is still lost,
        // and reported again.
        Assert.Equal((7, 4), (fourth.Load<Ledger>("/a.json").count, fourth.Load<Ledger>("/b.json").count));
        Assert.Equal([SaveProblemKind.Lost], fourth.Problems.Select(problem => problem.Kind));
    }

    [Fact]
    public void A_file_gone_in_play_comes_back_from_its_copy()
    {
        SaveCounts(1, 2);
        File.Delete(PathOf(Name));

        // The same store is asked, without a restart, so it must look at the disk again; the next
        // check shows that the file was put back as well.
        Assert.Equal(2, store.Load<Ledger>(Name).count);
        Assert.Equal(2, CountIn(Name));
    }

    [Fact]
    public void A_record_that_the_file_holds_is_written_again_only_once_the_file_changed()
    {
        // The third save equals the second. Had it been written, the previous copy would hold 2
        // and not 1.
        SaveCounts(1, 2, 2);
        Assert.Equal(1, CountIn(Previous));

        foreach (var change in new Action<string>[] { File.Delete, path => File.WriteAllText(path, """{"count": 5}""") })
        {
            change(PathOf(Name));
            // The record is the same as at the last save, but the file is gone or holds 5, so the
            // store must notice that and write 2 again.
            SaveCounts(2);
            Assert.Equal(2, CountIn(Name));
        }
    }

    [Fact]
    public void From_the_first_save_after_a_start_only_the_records_that_changed_are_written()
    {
        Dictionary<string, Type> records = new() { ["/a.json"] = typeof(Ledger), ["/b.json"] = typeof(Ledger) };
        var first = new SaveStore(runtime.Data, EncryptionTool.key, records: records);
        first.Stage(new Ledger { count = 1 }, "/a.json");
        first.Stage(new Ledger { count = 1 }, "/b.json");
        first.WriteStaged();

        var restarted = new SaveStore(runtime.Data, EncryptionTool.key, records: records);
        var (a, b) = (restarted.Load<Ledger>("/a.json"), restarted.Load<Ledger>("/b.json"));
        b.count = 2;

        // Writing the untouched record would fail.
        runtime.Data.FailsSync = step => step == "sync a.json.tmp";
        restarted.Stage(a, "/a.json");
        restarted.Stage(b, "/b.json");
        restarted.WriteStaged();
        restarted.ReportWrites();

        Assert.Empty(restarted.Problems);
        // b.json went from 1 to 2, with 1 kept as its previous copy, and the save counts as the
        // second although one record was left alone.
        Assert.Equal((2, 1, 2L), (CountIn("/b.json"), CountIn("/b.json.previous"), restarted.SaveNumber));
        Assert.False(File.Exists(PathOf("/a.json.previous")));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_reported_once_for_each_outage()
    {
        for (var outage = 1; outage <= 2; outage++)
        {
            // This save succeeds and so ends the outage before it, which lets the next failure be
            // reported anew.
            SaveCounts(outage);
            runtime.Data.FailsSync = step => step == "sync " + Name[1..] + ".tmp";
            // Two saves fail in a row but add one problem between them. The list is not cleared,
            // so it holds one entry after the first round and two after the second.
            SaveCounts(10, 11);
            runtime.Data.FailsSync = null;

            Assert.Equal(outage, store.Load<Ledger>(Name).count);
            Assert.Equal(Enumerable.Repeat(new SaveProblem(SaveProblemKind.NotWritten, Name), outage), store.Problems);
        }
    }

    [Fact]
    public void Delete_removes_the_saves_with_their_copies_and_nothing_else()
    {
        string[] theirs = [Preferences.FileName, "/player.json.notes", "/notes.tmp"];
        Array.ForEach(theirs, file => File.WriteAllText(PathOf(file), "{}"));
        File.WriteAllText(PathOf(SaveFiles.DamagedOf(SaveFiles.Map, 1)), "");
        // What was set aside can be a folder as well as a file, and deletion must take both.
        Directory.CreateDirectory(PathOf(SaveFiles.CopyOf(SaveFiles.Customers) + ".damaged-2"));
        store.Save(new Ledger(), SaveFiles.Player);
        store.Save(new Ledger(), SaveFiles.Player);

        DataManager.Delete();

        // Both sides are sorted because the order of a directory listing is not guaranteed.
        Assert.Equal(theirs.Select(PathOf).Order(StringComparer.Ordinal), Directory.GetFileSystemEntries(runtime.Data.Root).Order(StringComparer.Ordinal));
    }

    // The names that the game gives a save's file, its copies, their staged files and what it set aside, and names that
    // only look alike.
    [Theory]
    [InlineData("player.json.copy", true)]
    [InlineData("player.json.previous", true)]
    [InlineData("player.json.tmp", true)]
    [InlineData("player.json.copy.tmp", true)]
    [InlineData("player.json.previous.tmp", true)]
    [InlineData("player.json.damaged-1", true)]
    [InlineData("player.json.copy.damaged-2147483646", true)]
    [InlineData("player.json.previous.damaged-3", true)]
    [InlineData("player.json.tmp.damaged-12", true)]
    [InlineData("player.json.copy.tmp.damaged-2", true)]
    [InlineData("player.json.damaged-01", false)]
    [InlineData("player.json.damaged-+2", false)]
    [InlineData("player.json.damaged-0", false)]
    [InlineData("player.json.damaged-2147483647", false)]
    [InlineData("player.json.damaged-99999999999", false)]
    [InlineData("player.json.damaged-1.damaged-1", false)]
    [InlineData("player.json.tmp.tmp", false)]
    [InlineData("player.json.copy.copy", false)]
    [InlineData("player.json.previous.previous", false)]
    [InlineData("player.json.copy.previous", false)]
    [InlineData("player.json.notes", false)]
    public void Deleting_the_saves_deletes_exactly_the_names_that_the_game_gives(string name, bool isDeleted)
    {
        var path = PathOf(name);
        File.WriteAllText(path, "{}");
        store.Save(new Ledger(), SaveFiles.Player);

        DataManager.Delete();

        // A set-aside number counts from 1 to 2147483646, in plain digits: 0, 01, +2 and
        // 2147483647 are left alone, as is a name with two such endings.
        Assert.Equal(!isDeleted, File.Exists(path));
        // The save itself must go in each row, so a name that is meant to stay cannot pass merely
        // because nothing was deleted.
        Assert.False(File.Exists(PathOf(SaveFiles.Player)));
    }

    private string PathOf(string name) => runtime.Data.PathOf(name);

    private SaveStore Started() => new(runtime.Data, EncryptionTool.key, records: Records);

    /// <summary>
    /// Decodes the file directly and not through a store, whose load could repair it and hide what
    /// is on the disk.
    /// </summary>
    private int CountIn(string name) => SaveFormat.Decode<Ledger>(File.ReadAllText(PathOf(name)), EncryptionTool.key).count;

    /// <summary>
    /// Each count is a save of its own, in order: with 1, 2 the file ends at 2 and the previous
    /// copy at 1.
    /// </summary>
    private void SaveCounts(params int[] counts) =>
        Array.ForEach(counts, count => store.Save(new Ledger { count = count }, Name));

    public sealed class Ledger
    {
        public int count = 7;
        public double share;
        public Quality tier;
        public Dictionary<int, int> index = [];
        public DateTime opened;
        public List<Locker> entries = [];

        public bool IsEmpty => count == 0;
    }
}
