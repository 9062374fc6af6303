using System.Text;

namespace BrassAlley.Engine.Tests.Storage;

public sealed class WriteTogetherTests : IDisposable
{
    private static readonly string[] Names = ["/a.json", "/b.json", "/c.json"];

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("brass-alley-");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void A_write_cut_short_at_any_step_leaves_every_file_old_or_every_file_new()
    {
        var steps = new List<string>();
        Write(Folder("count", steps.Add), "new");
        Assert.Equal(3 + 2 + 3 + 1, steps.Count);

        for (var cut = 0; cut < steps.Count; cut++)
        {
            foreach (var thenWritesAgain in new[] { false, true })
            {
                var place = $"cut-{cut}-{thenWritesAgain}";
                Write(Folder(place), "old");
                Assert.Throws<Crash>(() => Write(Folder(place, CrashAt(cut)), "new"));

                // The next start, or the next write of the same run, finishes what the journal names.
                var afterwards = Folder(place);
                afterwards.FinishInterruptedWrite();
                if (thenWritesAgain)
                {
                    afterwards.WriteTogether([new FileWrite(Names[0], Bytes("newer"), Names[0] + ".previous")]);
                }

                var found = Names.Select(name => File.ReadAllText(afterwards.PathOf(name))).ToArray();
                var rest = found[(thenWritesAgain ? 1 : 0)..];
                Assert.True(rest.All(text => text == rest[0]), $"cut before \"{steps[cut]}\": {string.Join(", ", found)}");
                Assert.False(File.Exists(afterwards.PathOf(DataFolder.JournalName)));
                if (rest[0] == "new")
                {
                    Assert.All(Names[1..], name => Assert.Equal("old", File.ReadAllText(afterwards.PathOf(name + ".previous"))));
                }
            }
        }
    }

    [Fact]
    public void The_writes_of_a_queue_run_in_turn_off_the_callers_thread_and_one_that_fails_stops_only_itself()
    {
        var ran = new List<(int, bool)>();
        var caller = Environment.CurrentManagedThreadId;
        var queue = new WriteQueue(inBackground: true);
        using (queue)
        {
            queue.Post(() => ran.Add((1, Environment.CurrentManagedThreadId == caller)));
            queue.Post(() => throw new IOException("the disk is full"));
            queue.Post(() =>
            {
                Thread.Sleep(50);
                ran.Add((3, Environment.CurrentManagedThreadId == caller));
            });
            queue.WaitUntilIdle();

            Assert.Equal([(1, false), (3, false)], ran);
            Assert.Equal("the disk is full", queue.TakeFailure()?.Message);
            Assert.Null(queue.TakeFailure());
            queue.Post(() => Thread.Sleep(50));
            queue.Post(() => ran.Add((4, false)));
        }

        Assert.Equal(4, ran[^1].Item1);
    }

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

    private static void Write(DataFolder folder, string text) =>
        folder.WriteTogether([.. Names.Select(name => new FileWrite(name, Bytes(text), name + ".previous"))]);

    private DataFolder Folder(string place, Action<string>? beforeEachStep = null) =>
        new(Path.Join(root.FullName, place)) { FlushesToDisk = false, BeforeEachStep = beforeEachStep };

    private sealed class Crash : Exception;
}
