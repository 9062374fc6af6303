using System.Text;

namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// Gun 3 bought, which brings Granny Flint and her welcome gift, and the game killed two seconds later; then its files
/// and their copies damaged in the ways a disk or a crash damages them. After the next start the purchase is there whole:
/// the gun, its price, the guest and her gift; only where a file and its copy are both damaged may the save before come
/// back instead, and then whole too.
/// </summary>
public sealed class DamagedStartTests
{
    private const int Granny = 6;

    // Enough for Granny Flint, whose last condition is then gun 3.
    private const int GrannysReputation = 290;

    private const string TornJournal = "a torn journal";
    private const string ForeignJournal = "a journal that names a file outside the folder";
    private const string CrossedJournal = "a whole journal that keeps what the player's file replaces as the guests' file";

    // The guests' file, which mixed two saves when it alone was damaged: the latest save left it as it was, so that its
    // previous copy is older than the save before.
    private const string Unwritten = "unreadable, a file that the latest save did not write";

    private static readonly Lazy<(Outcome Before, Outcome After)> Ends = new(() => (Restarted(buys: false), Restarted(buys: true)));

    // The dojo's tasks are first written when the dojo is first played.
    private static readonly string[] Written = [.. SaveFiles.All.Except([SaveFiles.DojoTasks])];

    public static TheoryData<string> Damages =>
    [
        .. Written.Select(file => "unreadable " + file),
        .. Written.Select(file => "unreadable " + SaveFiles.CopyOf(file)),
        $"unreadable {SaveFiles.Player} and {SaveFiles.CopyOf(SaveFiles.Player)}",
        $"unreadable {SaveFiles.Customers} and {SaveFiles.CopyOf(SaveFiles.Customers)}",
        $"unreadable {SaveFiles.Player} and {SaveFiles.Customers}",
        $"unreadable {SaveFiles.Timers} and {SaveFiles.Achievements}",
        $"unreadable {SaveFiles.Manifest}",
        $"unreadable {SaveFiles.Manifest} and {SaveFiles.Player}",
        $"unreadable {SaveFiles.Manifest} and {SaveFiles.CopyOf(SaveFiles.Manifest)}",
        $"missing {SaveFiles.Player}",
        $"missing {SaveFiles.Customers}",
        $"missing {SaveFiles.Player} and {SaveFiles.CopyOf(SaveFiles.Customers)}",
        $"older {SaveFiles.Customers}",
        $"older {SaveFiles.Player} and {SaveFiles.CopyOf(SaveFiles.Player)}",
        $"emptied {SaveFiles.Player}",
        $"older {SaveFiles.Manifest}",
        Unwritten,
        TornJournal,
        ForeignJournal,
        CrossedJournal,
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void After_a_damaged_start_the_gun_its_price_its_guest_and_her_gift_agree(string damage)
    {
        var (before, after) = Ends.Value;
        Assert.True(before.Gold != after.Gold && before.GunThree != after.GunThree && before.Granny != after.Granny, $"{before} and {after}");

        using var game = Arranged();
        Buy(game);
        if (damage == Unwritten)
        {
            // A later save, which leaves the guests' file as the purchase wrote it.
            GameManager.Instance.SaveAllData();
            game.Frame();
        }

        game.Kill();
        var damaged = Damage(game.DataFolder, damage);
        game.Start().WithoutArrivals().Wait(seconds: 1);

        // The latest save comes back whenever one copy of each of its files is whole; only where a file and its copy are
        // both damaged may the save before come back, and then whole.
        var found = Outcome.Now();
        var fileAndCopy = damaged.Any(file => damaged.Contains(SaveFiles.CopyOf(file)));
        Assert.True(found == after || (fileAndCopy && found == before), $"After {damage}: {found}; before the purchase {before}, after it {after}");
        Assert.Equal(damaged.Any(SaveFiles.All.Contains), game.Shows(nameof(SaveNotice)));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));

        // The next save gives every file a whole copy again, the ones it leaves as they are too.
        game.Quit();
        var manifest = SaveManifest.FromBytes(File.ReadAllBytes(Path.Join(game.DataFolder, SaveFiles.Manifest)));
        foreach (var file in manifest.Files.Keys.Append(SaveFiles.Manifest))
        {
            Assert.True(
                File.ReadAllBytes(Path.Join(game.DataFolder, file)).AsSpan().SequenceEqual(File.ReadAllBytes(Path.Join(game.DataFolder, SaveFiles.CopyOf(file)))),
                $"After {damage}, the copy of {file} is not the file");
        }
    }

    // Damages the files that it names, or the journal; returns the files damaged.
    private static List<string> Damage(string folder, string damage)
    {
        string PathOf(string file) => Path.Join(folder, file);
        if (damage == Unwritten)
        {
            var latest = SaveManifest.FromBytes(File.ReadAllBytes(PathOf(SaveFiles.Manifest)));
            var before = SaveManifest.FromBytes(File.ReadAllBytes(PathOf(SaveFiles.PreviousOf(SaveFiles.Manifest))));
            Assert.True(latest.Files[SaveFiles.Customers] == before.Files[SaveFiles.Customers] && File.Exists(PathOf(SaveFiles.PreviousOf(SaveFiles.Customers))));
            File.WriteAllText(PathOf(SaveFiles.Customers), "%%garbage%%");
            return [SaveFiles.Customers];
        }

        // A file that reads as its record all the same: the one before the purchase, or an empty record.
        if (damage.Split(' ', 2) is [var how and ("unreadable" or "missing" or "older" or "emptied"), var names])
        {
            var files = names.Split(" and ").ToList();
            files.ForEach(file => Assert.True(File.Exists(PathOf(file)), file));
            foreach (var file in files)
            {
                var older = PathOf(SaveFiles.PreviousOf(file.Replace(SaveFiles.Copy, "", StringComparison.Ordinal)));
                Action write = how switch
                {
                    "missing" => () => File.Delete(PathOf(file)),
                    "older" => () => File.Copy(older, PathOf(file), overwrite: true),
                    "emptied" => () => File.WriteAllText(PathOf(file), "{}"),
                    _ => () => File.WriteAllText(PathOf(file), "%%garbage%%"),
                };
                write();
            }

            return files;
        }

        // The player as he was before the purchase, staged as if a write were putting it in, with its journal; the
        // guest stays unlocked, so that swapping it in would give her away for nothing.
        var staged = File.ReadAllBytes(PathOf(SaveFiles.PreviousOf(SaveFiles.Player)));
        File.WriteAllBytes(PathOf(SaveFiles.Player) + ".tmp", staged);
        var line = $"{SaveFiles.Player}\t{SaveFiles.PreviousOf(SaveFiles.Player)}\t{DataFolder.HashOf(staged)}\n";
        var journal = damage switch
        {
            TornJournal => Sealed($"journal\t1\n{line}")[..^20],
            ForeignJournal => Sealed($"journal\t2\n{line}/../outside.json\t\t{DataFolder.HashOf(staged)}\n"),
            _ => Sealed($"journal\t1\n{SaveFiles.Player}\t{SaveFiles.Customers}\t{DataFolder.HashOf(staged)}\n"),
        };
        File.WriteAllText(PathOf(DataFolder.JournalName), journal);
        return [];

        static string Sealed(string body) => body + "end\t" + DataFolder.HashOf(Encoding.UTF8.GetBytes(body)) + "\n";
    }

    private static GameDriver Arranged()
    {
        var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        Player.Instance.ADFreeJumpCout = 0;
        Player.Instance.PoP = GrannysReputation;
        return game.Pause();
    }

    private static void Buy(GameDriver game) => game.Tap("btnMenu").Wait(0.5).Tap("gun3").Wait(0.3).Tap("LvUpBtn").Wait(2);

    private static Outcome Restarted(bool buys)
    {
        using var game = Arranged();
        if (buys)
        {
            Buy(game);
        }

        game.Quit().Start().WithoutArrivals();
        return Outcome.Now();
    }

    /// <summary>What the purchase touches; a gift owed counts as paid.</summary>
    private sealed record Outcome(double Gold, int GunThree, bool Granny)
    {
        public static Outcome Now() => new(
            Holdings.Now("").Gold,
            Player.Instance.GetMenuLvByID(3),
            CustomerUIModel.Instance.IsUnlocked(DamagedStartTests.Granny));
    }
}
