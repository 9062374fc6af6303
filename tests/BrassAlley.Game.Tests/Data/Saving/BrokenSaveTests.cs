/*
 * Breaks the save files of a game run by a driver, then checks what the player is told and what
 * survives. One theory cuts a file in half and expects the money kept and a notice naming the
 * file; one makes writing fail under a running game and expects the files unchanged byte for byte;
 * one fills a file with absurd values and expects a robot to play on. For the last, Generic turns
 * the file into its record, Nonsense overwrites the record's fields in place, and Generic turns it
 * back into text. The files are cut or spoilt only after a quit, so that the next start is what
 * reads them.
 */
using System.Globalization;
using System.Collections;
using System.Diagnostics;
using System.Reflection;
using System.Runtime.Versioning;

namespace BrassAlley.Game.Tests.Data;

/// <summary>Each real save file broken in the ways that a crash, a full disk or a hand edit break them.</summary>
public sealed class BrokenSaveTests
{
    /// <summary>
    /// The type for which Generic closes SaveFormat's methods. Cases takes its names from
    /// SaveFiles.All, so a file added there needs an entry here, or its cases fail at the lookup.
    /// </summary>
    private static readonly Dictionary<string, Type> Records = new()
    {
        [SaveFiles.Map] = typeof(MapSaveData),
        [SaveFiles.Timers] = typeof(TimerAllData),
        [SaveFiles.Customers] = typeof(CustomerSaver),
        [SaveFiles.Schedules] = typeof(ScheduleSaver),
        [SaveFiles.Subscriptions] = typeof(SubscribeSaver),
        [SaveFiles.Player] = typeof(TotalSaveData),
        [SaveFiles.Achievements] = typeof(AchieveDataSaver),
        [SaveFiles.DailyTasks] = typeof(DailyTaskDataSaver),
        [SaveFiles.DojoTasks] = typeof(DCSave),
    };

    /// <summary>
    /// A null number or text means that fields of that type keep their value, because Replacement
    /// then returns null. "empty lists" blanks strings too, through its "" text, and "nulls" works
    /// by its flag alone.
    /// </summary>
    private static readonly Dictionary<string, Nonsense> Kinds = new()
    {
        ["negative"] = new(-1000, -1000, -1e9, null, EmptiesLists: false),
        ["huge"] = new(int.MaxValue, long.MaxValue, double.MaxValue, null, EmptiesLists: false),
        ["not a number"] = new(int.MinValue, long.MinValue, double.NaN, null, EmptiesLists: false),
        ["unknown ids"] = new(987_654, 987_654, 987_654, "no-such-id", EmptiesLists: false),
        ["empty lists"] = new(null, null, null, "", EmptiesLists: true),
        ["nulls"] = new(null, null, null, null, EmptiesLists: false, Nulls: true),
    };

    public static TheoryData<string, string> Cases
    {
        // Only the names travel to the theory, which looks the kind up again: Nonsense is private
        // and could not stand in the type of a public property.
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var file in SaveFiles.All)
            {
                foreach (var kind in Kinds.Keys)
                {
                    cases.Add(file, kind);
                }
            }

            return cases;
        }
    }

    // The dojo's tasks are first written when the dojo is first played.
    public static TheoryData<string> Files => [.. SaveFiles.All.Except([SaveFiles.DojoTasks])];

    [Theory]
    [MemberData(nameof(Files))]
    public void A_file_cut_short_is_named_to_the_player_and_costs_nothing_else(string file)
    {
        using var game = TestGame.Start(Stage.Full);
        GameManager.Instance.SaveAllData();
        game.Frame();
        GameManager.Instance.SaveAllData();
        game.Frame();
        var money = Player.Instance.Money;
        // The manifest is read after this quit, so its time is that of the last save on the disk,
        // which is the one the notice has to name.
        game.Quit();
        var path = Path.Join(game.DataFolder, file);
        var bytes = File.ReadAllBytes(path);
        // Integer division keeps the first half: of 101 bytes, 50 remain.
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
        var latest = SaveManifest.FromBytes(File.ReadAllBytes(Path.Join(game.DataFolder, SaveFiles.Manifest)));

        game.Start().Wait(seconds: 1);

        Assert.Equal(Localization.Format("Text_SaveRepaired", latest.Time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)), game.TextOf("SaveProblem"));
        // The notice shows the name without its first character.
        Assert.Equal(file[1..], game.TextOf("SaveFiles"));
        // Equal money shows that the player was not started afresh when his own file was the one
        // cut.
        Assert.Equal(money, Player.Instance.Money);
        game.Tap("SaveUnderstood").Wait(seconds: 1);
        Assert.False(game.Shows(nameof(SaveNotice)));
    }

    [LinuxTheory]
    [InlineData("full disk")]
    [InlineData("read-only folder")]
    [SupportedOSPlatform("linux")]
    public void When_nothing_can_be_written_the_player_is_told_and_the_saves_stay_whole(string failure)
    {
        using var game = TestGame.Start(Stage.Full);
        GameManager.Instance.SaveAllData();
        game.Frame();
        // Files not yet written are left out here, since reading them would throw.
        var before = SaveFiles.All.Select(file => Path.Join(game.DataFolder, file)).Where(File.Exists).ToDictionary(path => path, File.ReadAllBytes);
        var money = Player.Instance.Money;
        // Gives the failing save something new to write: if any of it reached the player's file,
        // the bytes would differ from those in before.
        Player.Instance.Money += 1000;
        // Being declared after the game, the outage is disposed first, even when an assertion
        // fails, so the folder can be written again by the time the game is disposed.
        using var outage = failure == "full disk" ? FullDisk(game.DataFolder) : ReadOnly(game.DataFolder);

        GameManager.Instance.SaveAllData();
        game.Wait(seconds: 60);

        Assert.Equal(Localization.Get("Text_SaveNotWritten"), game.TextOf("SaveProblem"));
        Assert.Contains(SaveFiles.Player[1..], game.TextOf("SaveFiles"));
        game.Kill();
        Assert.All(before, pair => Assert.Equal(pair.Value, File.ReadAllBytes(pair.Key)));
        // The new start needs a folder that can be written. The using disposes the outage a second
        // time, which Outage allows.
        outage.Dispose();
        game.Start();
        Assert.Equal(money, Player.Instance.Money);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_game_plays_on_from_a_file_full_of_nonsense(string file, string kind)
    {
        using var game = TestGame.Start(Stage.Full);
        game.Quit();
        var path = Path.Join(game.DataFolder, file);
        // A file that does not exist yet is stood in for by a new record, so that its case still
        // starts from a spoilt file.
        var record = File.Exists(path) ? Generic(Records[file], nameof(SaveFormat.Decode), File.ReadAllText(path), EncryptionTool.key) : Activator.CreateInstance(Records[file])!;
        Kinds[kind].Spoil(record);
        File.WriteAllText(path, (string)Generic(Records[file], nameof(SaveFormat.ToJson), record));

        game.Start();
        // A minute of play lets the bad values spread through the game's sums; the restart then
        // makes it read back what it saved from them.
        new SoakRun(game, RobotPlayer.Shopkeeper(game)).Play(TimeSpan.FromMinutes(1));
        game.Restart();

        // NaN and infinity carry on through nearly any sum, so a single bad value that got into
        // the money or the reputation would still show here.
        Assert.True(double.IsFinite(Player.Instance.Money) && double.IsFinite(Player.Instance.PoP), $"{Player.Instance.Money} gold");
    }

    // Every save's temporary file leads to a device that is always full.
    [SupportedOSPlatform("linux")]
    private static Outage FullDisk(string folder)
    {
        // The game never writes through a link, so the disk itself fails each sync, as a full one does.
        var data = Runtime.Current.Data;
        // The failure is set on the current runtime's data, so that must be the very folder the
        // test compares.
        Assert.Equal(Path.GetFullPath(folder), data.Root);
        data.FailsSync = _ => true;
        return new Outage(() => data.FailsSync = null);
    }

    // Permissions do not stop the superuser; the immutable attribute does.
    [SupportedOSPlatform("linux")]
    private static Outage ReadOnly(string folder)
    {
        if (Environment.UserName != "root")
        {
            var mode = File.GetUnixFileMode(folder);
            // Without the write permission no file can be created, renamed or deleted in the
            // folder, while those in it can still be listed and read.
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            return new Outage(() => File.SetUnixFileMode(folder, mode));
        }

        // Waits for the command to end, so that the attribute is set before the test goes on to
        // save.
        Process.Start("chattr", ["+i", folder]).WaitForExit();
        return new Outage(() => Process.Start("chattr", ["-i", folder]).WaitForExit());
    }

    private sealed class LinuxTheoryAttribute : TheoryAttribute
    {
        /// <summary>
        /// A skip reason that is not null makes xUnit report the cases as skipped; null lets them
        /// run.
        /// </summary>
        public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs /dev/full and Unix permissions.";
    }

    private sealed class Outage(Action end) : IDisposable
    {
        /// <summary>
        /// Cleared after the first call, so that disposing twice restores the folder only once.
        /// </summary>
        private Action? end = end;

        public void Dispose()
        {
            end?.Invoke();
            end = null;
        }
    }

    /// <summary>
    /// The record's type is known only at run time, so the method is found by name and closed over
    /// it. The target is null because the method is static, and an error inside it arrives wrapped
    /// in a TargetInvocationException.
    /// </summary>
    private static object Generic(Type record, string method, params object[] arguments) => typeof(SaveFormat).GetMethod(method)!.MakeGenericMethod(record).Invoke(null, arguments)!;

    private sealed record Nonsense(int? Int, long? Long, double? Real, string? Text, bool EmptiesLists, bool Nulls = false)
    {
        public void Spoil(object record, int depth = 0)
        {
            // Objects that refer to each other would otherwise be walked for ever. The record
            // itself is depth 0, so nine levels are spoilt.
            if (depth > 8)
            {
                return;
            }

            foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly))
            {
                var value = field.GetValue(record);
                // This comes first, so strings, lists and nested records all become null and
                // nothing below them is walked. Numbers keep their values, as this kind has no
                // replacements.
                if (Nulls && !field.FieldType.IsValueType)
                {
                    field.SetValue(record, null);
                }
                else if (Replacement(field.FieldType) is { } replacement)
                {
                    field.SetValue(record, replacement);
                }
                else if (value is Array array && EmptiesLists)
                {
                    // An array cannot be cleared to length zero, so an empty one of the same
                    // element type takes its place.
                    field.SetValue(record, Array.CreateInstance(array.GetType().GetElementType()!, 0));
                }
                else if (value is IList list && !field.FieldType.IsValueType)
                {
                    SpoilItems(list, depth);
                }
                else if (value is not null && field.FieldType.IsClass && field.FieldType != typeof(string) && value is not IDictionary and not Delegate)
                {
                    Spoil(value, depth + 1);
                }
            }
        }

        private void SpoilItems(IList list, int depth)
        {
            if (EmptiesLists && !list.IsFixedSize)
            {
                list.Clear();
                return;
            }

            // Items are judged by their own type, not the list's. Null items match neither branch
            // and stay null.
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is { } item && Replacement(item.GetType()) is { } replacement)
                {
                    list[i] = replacement;
                }
                else if (list[i] is { } inner && inner.GetType().IsClass && inner is not string)
                {
                    Spoil(inner, depth + 1);
                }
            }
        }

        /// <summary>
        /// Null means "leave it as it is", which is also the answer for bools, enums and nullable
        /// numbers. The cast to float can overflow: double.MaxValue becomes infinity, so "huge"
        /// puts an infinite value in float fields.
        /// </summary>
        private object? Replacement(Type type) => type switch
        {
            _ when type == typeof(int) => Int,
            _ when type == typeof(long) => Long,
            _ when type == typeof(double) => Real,
            _ when type == typeof(float) => Real is { } real ? (float)real : null,
            _ when type == typeof(string) => Text,
            _ => null,
        };
    }
}
