/*
 * Checks that LastJson hands over a record's JSON and calls its writer again only when that JSON
 * would change, and that RecordCopy tells which types it can compare. Watched ties a LastJson to
 * one Shelf and counts the writer's calls; the tests change the shelf between calls of Of and hold
 * the result against JsonOf, which serialises afresh. Shelf and Crate are made of members that can
 * be compared, while the other record types at the end each have a shape that makes IsComparing
 * false.
 */
using System.Buffers;
using System.Text;
using System.Text.Json.Serialization;
using BrassAlley.Game.Core;
using BrassAlley.Game.World;

namespace BrassAlley.Game.Tests.Data;

public sealed class RecordCopyTests
{
    /// <summary>
    /// Rows carry only the key of a change, and the test looks the action up again in ChangeOf, so
    /// a new entry there becomes a new row by itself.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeOf.Keys];

    // Each is made to a fresh shelf that the copy has seen; some change nothing that the file holds.
    private static readonly Dictionary<string, Action<Shelf>> ChangeOf = new()
    {
        ["a number"] = shelf => shelf.count++,
        ["a number set to what it was"] = shelf => shelf.count = 4,
        ["zero to minus zero"] = shelf => shelf.share = -0.0,
        ["NaN to NaN"] = shelf => shelf.weight = float.NaN,
        ["a float"] = shelf => shelf.weight = 1.5f,
        ["an enumeration member"] = shelf => shelf.tier = Quality.orange,
        ["a string"] = shelf => shelf.label = "Brass",
        ["a string to an equal one"] = shelf => shelf.label = new string("brass".AsSpan()),
        ["a flag"] = shelf => shelf.open = true,
        ["a number in a nested record"] = shelf => shelf.crate!.id = 9,
        ["a nested record to null"] = shelf => shelf.crate = null,
        ["a nested record to an equal one"] = shelf => shelf.crate = new Crate { id = 2, weights = [0.25] },
        ["an item of a list"] = shelf => shelf.counts[1] = 7,
        ["an item added to a list"] = shelf => shelf.counts.Add(0),
        ["an item taken from a list"] = shelf => shelf.counts.RemoveAt(2),
        ["a list to an equal one"] = shelf => shelf.counts = [1, 2, 3],
        ["a list to null"] = shelf => shelf.names = null!,
        ["a string in a list"] = shelf => shelf.names[0] = "b",
        ["a number deep in a list of records"] = shelf => shelf.crates[1].weights[0] = 0.5,
        ["a record added to a list"] = shelf => shelf.crates.Add(new Crate()),
        ["two records of a list swapped"] = shelf => (shelf.crates[0], shelf.crates[1]) = (shelf.crates[1], shelf.crates[0]),
        ["an item of an array"] = shelf => shelf.slots[2] = 1,
        ["an array to a longer one"] = shelf => shelf.slots = [0, 5, 0, 0],
        ["a record of an array to null"] = shelf => shelf.spares[0] = null,
        ["null in an array to a record"] = shelf => shelf.spares[1] = new Crate(),
        ["a map, which is not saved"] = shelf => shelf.index[5] = 1,
        ["a date, which is not saved"] = shelf => shelf.stamp = DateTime.UnixEpoch,
        ["an ignored field"] = shelf => shelf.scratch = 3,
    };

    // A save hands over what the record's file would hold if it were written now, and writes it again exactly when that
    // has changed: the copy never hides a change, and never takes a record that would be written byte for byte as before
    // for a changed one.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_record_is_written_again_exactly_when_its_file_would_change(string change)
    {
        var shelf = Shelf.Filled();
        var (last, writes) = Watched(shelf);
        // Text makes a string of the bytes at once, so a later write into the same buffer cannot
        // alter what is kept here for comparison.
        var before = Text(last.Of(shelf));
        // With nothing changed, a second call must give the same bytes without running the writer,
        // so the count stays at 1.
        Assert.Equal(before, Text(last.Of(shelf)));
        Assert.Equal(1, writes());

        ChangeOf[change](shelf);

        // The fresh serialisation decides what is right: a change that the copy missed would show
        // here as the old text.
        var after = Text(last.Of(shelf));
        Assert.Equal(JsonOf(shelf), after);
        // The expected count follows from the text, not from a list of outcomes: count going from
        // 4 to 5 changes it and makes 2 writes, while count set to 4 again leaves it at 1.
        Assert.Equal(after == before ? 1 : 2, writes());
        // One more call without a change shows that the copy took over the new state; if it still
        // held the old one, the count would reach 3.
        last.Of(shelf);
        Assert.Equal(after == before ? 1 : 2, writes());
    }

    // The copy holds values of its own: a part of the record that something else holds too, changed from there, is seen.
    [Fact]
    public void A_part_changed_through_a_reference_held_elsewhere_is_written()
    {
        // The same Crate stands in the shelf twice, as a member and as an item of a list, and the
        // test keeps a third reference to it.
        var held = new Crate { id = 1, weights = [1] };
        var shelf = new Shelf { crate = held, crates = [held] };
        var (last, writes) = Watched(shelf);
        last.Of(shelf);

        // Neither change goes through the shelf. A copy that had kept the reference would compare
        // the crate with itself and find no difference.
        held.weights[0] = 2;
        held.id = 7;

        Assert.Equal(JsonOf(shelf), Text(last.Of(shelf)));
        Assert.Equal(2, writes());
    }

    // A write that fails leaves nothing behind that a later save would take for the record's JSON.
    [Fact]
    public void A_failed_write_is_done_again_at_the_next_save()
    {
        var shelf = Shelf.Filled();
        var fails = true;
        var last = new LastJson(typeof(Shelf), buffer =>
        {
            // The opening brace is in the buffer before the exception, so the failed call leaves
            // half a document behind.
            buffer.Write("{"u8);
            if (fails)
            {
                throw new IOException();
            }

            buffer.Write("}"u8);
        });

        Assert.Throws<IOException>(() => last.Of(shelf));
        fails = false;

        // The record is the same as at the failed call, so only the failure can cause this second
        // write. Leftover bytes would show as an extra brace.
        Assert.Equal("{}", Text(last.Of(shelf)));
    }

    public static TheoryData<string> Uncompared => [.. UncomparedRecords.Keys];

    /// <summary>
    /// Factories give each row a record of its own. Only the runtime type matters to RecordCopy,
    /// since it is built from the type alone.
    /// </summary>
    private static readonly Dictionary<string, Func<object>> UncomparedRecords = new()
    {
        ["a saved property"] = () => new WithProperty(),
        ["a member of any type"] = () => new WithObject(),
        ["a structure"] = () => new WithStructure(),
        ["a record that holds its own kind"] = () => new Chain { next = new Chain() },
        ["a list of records that hold lists of their own kind"] = () => new Chains(),
    };

    // What cannot be compared exactly is written at every save, as if it had changed.
    [Theory]
    [MemberData(nameof(Uncompared))]
    public void A_record_that_cannot_be_compared_counts_as_changed_every_time(string kind)
    {
        var record = UncomparedRecords[kind]();
        var writes = 0;
        // The writer puts nothing into the buffer, because this test needs only the number of
        // calls.
        var last = new LastJson(record.GetType(), _ => writes++);

        Assert.False(new RecordCopy(record.GetType()).IsComparing);
        last.Of(record);
        last.Of(record);
        // Two calls on an untouched record make two writes, where a record that can be compared
        // would make one.
        Assert.Equal(2, writes);
    }

    /// <summary>
    /// A saved type that gains a member RecordCopy cannot compare would still be saved correctly,
    /// only written every time, so no other check here would notice. The list is kept by hand: a
    /// new record type has to be added to it.
    /// </summary>
    [Fact]
    public void Every_record_of_the_save_files_is_compared()
    {
        Type[] records =
        [
            typeof(TotalSaveData), typeof(MapSaveData), typeof(TimerAllData), typeof(CustomerSaver), typeof(ScheduleSaver),
            typeof(SubscribeSaver), typeof(AchieveDataSaver), typeof(DailyTaskDataSaver), typeof(DCSave),
        ];

        Assert.All(records, record => Assert.True(new RecordCopy(record).IsComparing, record.Name));
    }

    /// <summary>
    /// Gives the count as a function, since a plain number would stay at the 0 it had on return.
    /// The writer serialises the shelf captured here and not the argument of Of, so callers must
    /// pass that same shelf to Of.
    /// </summary>
    private static (LastJson Last, Func<int> Writes) Watched(Shelf shelf)
    {
        var writes = 0;
        return (new LastJson(typeof(Shelf), buffer =>
        {
            writes++;
            SaveFormat.WriteUtf8Json(shelf, buffer);
        }), () => writes);
    }

    private static string JsonOf(Shelf shelf)
    {
        var buffer = new ArrayBufferWriter<byte>();
        SaveFormat.WriteUtf8Json(shelf, buffer);
        return Text(buffer.WrittenSpan);
    }

    private static string Text(ReadOnlySpan<byte> json) => Encoding.UTF8.GetString(json);

    public sealed class Shelf
    {
        public int count = 4;
        /// <summary>
        /// Starts at plain zero. C# holds 0.0 == -0.0 to be true, so a comparison with == would
        /// miss the change of sign.
        /// </summary>
        public double share;
        /// <summary>
        /// NaN is not equal to itself under ==, so a comparison with that operator would report a
        /// change at every save.
        /// </summary>
        public float weight = float.NaN;
        public Quality tier;
        public string label = "brass";
        public bool open;
        public Crate? crate = new() { id = 2, weights = [0.25] };
        public List<int> counts = [1, 2, 3];
        public List<string> names = ["a"];
        public List<Crate> crates = [];
        public int[] slots = new int[3];
        public Crate?[] spares = [];
        public Dictionary<int, int> index = [];
        public DateTime stamp;

        [JsonIgnore]
        public int scratch;

        /// <summary>
        /// Two differing crates make a swap visible in the JSON, and spares holds both a record and
        /// a null so that a change in either direction can be tried.
        /// </summary>
        public static Shelf Filled() => new()
        {
            crates = [new Crate { id = 1, weights = [1, 2] }, new Crate { id = 3, weights = [4] }],
            spares = [new Crate(), null],
        };
    }

    public sealed class Crate
    {
        public long id;
        public List<double> weights = [];
    }

    /// <summary>
    /// The property is what rules this type out; a public int field such as count is compared in
    /// Shelf.
    /// </summary>
    public sealed class WithProperty
    {
        public int count;

        public string Name { get; set; } = "";
    }

    public sealed class WithObject
    {
        public object thing = 1;
    }

    public sealed class WithStructure
    {
        public (int, int) pair;
    }

    /// <summary>
    /// The type reaches itself, so a walk through its members by type would have no end.
    /// </summary>
    public sealed class Chain
    {
        public Chain? next;
    }

    /// <summary>
    /// Holds no list of its own kind itself; the repetition lies one level down, in Link.
    /// </summary>
    public sealed class Chains
    {
        public List<Link> links = [];
    }

    public sealed class Link
    {
        public List<Link> more = [];
    }
}
