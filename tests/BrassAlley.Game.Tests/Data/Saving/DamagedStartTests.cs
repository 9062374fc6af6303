using System.Text;

namespace BrassAlley.Game.Tests.Data;

/// <summary>
/// Gun 3 bought, which brings Granny Flint and her welcome gift, and the game killed two seconds later; then its files
/// damaged in the ways a disk or a crash damages them. After the next start the purchase is there whole or not at all: the gun, its price, the
/// guest and her gift.
/// </summary>
public sealed class DamagedStartTests
{
    private const int Granny = 6;

    // Enough for Granny Flint, whose last condition is then gun 3.
    private const int GrannysReputation = 290;

    private const string TornJournal = "a torn journal";
    private const string ForeignJournal = "a journal that names a file outside the folder";

    private static readonly Lazy<(Holdings Before, Holdings After)> Ends = new(() => (Restarted(buys: false), Restarted(buys: true)));

    public static TheoryData<string> Damages =>
    [
        .. SaveFiles.All.Except([SaveFiles.DojoTasks]).Select(file => "unreadable " + file),
        $"unreadable {SaveFiles.Player} and {SaveFiles.Customers}",
        $"unreadable {SaveFiles.Timers} and {SaveFiles.Achievements}",
        $"missing {SaveFiles.Player}",
        $"missing {SaveFiles.Customers}",
        TornJournal,
        ForeignJournal,
    ];

    [Theory]
    [MemberData(nameof(Damages))]
    public void After_a_damaged_start_the_gun_its_price_its_guest_and_her_gift_agree(string damage)
    {
        var (before, after) = Ends.Value;
        Assert.True(before.Gold != after.Gold && before.GunThree != after.GunThree && before.Granny != after.Granny, $"{before} and {after}");

        using var game = Arranged();
        Buy(game);
        game.Kill();
        Damage(game.DataFolder, damage);
        game.Start().WithoutArrivals().Wait(seconds: 1);

        var found = Holdings.Now();
        Assert.True(found == before || found == after, $"After {damage}: {found}; before the purchase {before}, after it {after}");
        Assert.Equal(damage.StartsWith("unreadable", StringComparison.Ordinal) || damage.StartsWith("missing", StringComparison.Ordinal), game.Shows(nameof(SaveNotice)));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.tmp"));
    }

    private static void Damage(string folder, string damage)
    {
        string PathOf(string file) => Path.Join(folder, file);
        var files = SaveFiles.All.Where(file => damage.Contains(file, StringComparison.Ordinal)).ToList();
        if (damage.StartsWith("unreadable", StringComparison.Ordinal))
        {
            files.ForEach(file => File.WriteAllText(PathOf(file), "%%garbage%%"));
        }
        else if (damage.StartsWith("missing", StringComparison.Ordinal))
        {
            files.ForEach(file => File.Delete(PathOf(file)));
        }
        else
        {
            // The player as he was before the purchase, staged as if a write were putting it in, with its journal; the
            // guest stays unlocked, so that swapping it in would give her away for nothing.
            var staged = File.ReadAllBytes(PathOf(SaveFiles.PreviousOf(SaveFiles.Player)));
            File.WriteAllBytes(PathOf(SaveFiles.Player) + ".tmp", staged);
            var line = $"{SaveFiles.Player}\t{SaveFiles.PreviousOf(SaveFiles.Player)}\t{DataFolder.HashOf(staged)}\n";
            var journal = damage == TornJournal
                ? Sealed($"journal\t1\n{line}")[..^20]
                : Sealed($"journal\t2\n{line}/../outside.json\t\t{DataFolder.HashOf(staged)}\n");
            File.WriteAllText(PathOf(DataFolder.JournalName), journal);
        }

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

    private static Holdings Restarted(bool buys)
    {
        using var game = Arranged();
        if (buys)
        {
            Buy(game);
        }

        game.Quit().Start().WithoutArrivals();
        return Holdings.Now();
    }

    /// <summary>What the purchase touches; a gift owed counts as paid.</summary>
    private sealed record Holdings(double Gold, int GunThree, bool Granny)
    {
        public static Holdings Now() => new(
            Player.Instance.Money + Player.Instance.owedRewards.Where(note => note.type == ERewarType.gold).Sum(note => note.value),
            Player.Instance.GetMenuLvByID(3),
            CustomerUIModel.Instance.IsUnlocked(DamagedStartTests.Granny));
    }
}
