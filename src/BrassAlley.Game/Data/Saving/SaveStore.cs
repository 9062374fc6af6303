using System.Buffers;

namespace BrassAlley.Game.Data;

/// <summary>
/// Reads and writes save files so that neither a crash, a failing disk nor a damaged file costs more than the latest
/// save, and none leaves a mix of two. A whole save (<see cref="Stage{T}"/> each record, then <see cref="WriteStaged"/>)
/// reaches the disk as one write, with the manifest that numbers it and names what each file holds in it: a crash
/// leaves every file as it was before it or every file as it was after it. Each file of the latest save, the manifest
/// too, has a second copy, so that any one damaged file still leaves the latest save whole.
/// </summary>
public sealed partial class SaveStore
{
    private readonly DataFolder folder;
    private readonly string passPhrase;
    private readonly WriteQueue? writes;
    private readonly HashSet<string> own;
    private readonly IReadOnlyDictionary<string, Type> records;

    // Held while the files are read or written; the writes may run on a thread of their own.
    private readonly object disk = new();

    // Unreadable files that still stand under their own name. Nothing is written over them.
    private readonly HashSet<string> awaitingSetAside = [];
    private readonly HashSet<string> failingWrites = [];

    // What each file holds, as this store loaded or wrote it, and how the file looked just after.
    private readonly Dictionary<string, Held> held = [];

    // The latest save as its manifest has it: its number and what each file holds in it.
    private SaveManifest latest = SaveManifest.None();

    // Whether the manifest of the latest save, or its copy, was found or written; without, the latest save's number and
    // time are not known, and the next write numbers a save of its own.
    private bool latestIsNumbered;

    // Files that an earlier save brought back at the start, with what they held in it, until a write puts that in place.
    private readonly Dictionary<string, byte[]> bringingBack = [];

    // Files whose second copy does not hold what the latest save holds in them, the manifest among them: the next write
    // puts it right, whether or not the file itself changed.
    private readonly HashSet<string> copiesDue = [];

    // Records of the latest save that neither the file, its copy nor a whole earlier save could bring back.
    private readonly HashSet<string> startingAfresh = [];

    // The JSON of the records of a whole save, which the game's thread stages while a write may go on.
    private readonly ArrayBufferWriter<byte> stagedJson = new();

    // Each file's cipher, which remembers the file's last contents.
    private readonly Dictionary<string, SaveCipher> ciphers = [];

    // The whole save being put together on the game's thread, and the one handed over but not yet written. A newer
    // whole save takes the place of one that still waits, file by file; each holds every record, so nothing is lost.
    private readonly object handOver = new();
    private readonly List<StagedFile> staging = [];
    private List<StagedFile> waiting = [];
    private DateTime waitingTime;
    private readonly Action writeWaiting;

    // What the writes had to say, for the game's thread to pass on.
    private readonly List<SaveProblem> problemsOfWrites = [];
    private readonly List<string> errorsOfWrites = [];
    private readonly List<string> savesWritten = [];

    /// <param name="writes">Where whole saves are written; without, they are written at once.</param>
    /// <param name="records">
    /// The files that the store keeps, which a journal may name, with the record that each holds; the game's save files by
    /// default.
    /// </param>
    public SaveStore(DataFolder folder, string passPhrase, WriteQueue? writes = null, IReadOnlyDictionary<string, Type>? records = null)
    {
        (this.folder, this.passPhrase, this.writes) = (folder, passPhrase, writes);
        writeWaiting = WriteWaiting;
        this.records = records ?? SaveFiles.Records;
        own = [.. this.records.Keys, SaveFiles.Manifest];
        folder.IsOwnFile = name => own.Contains(name) || IsCopyOfOwn(name, SaveFiles.Previous) || IsCopyOfOwn(name, SaveFiles.Copy);
        lock (disk)
        {
            Start();
        }
    }

    private bool IsCopyOfOwn(string name, string ending) =>
        name.EndsWith(ending, StringComparison.Ordinal) && own.Contains(name[..^ending.Length]);

    /// <summary>The problems that the player has not been told of yet, oldest first. Only the game's thread uses it.</summary>
    public List<SaveProblem> Problems { get; } = [];

    /// <summary>The number of the latest whole save, 0 before the first; a save before numbers were kept has none.</summary>
    public long SaveNumber
    {
        get { lock (disk) { return latest.Save; } }
    }

    /// <summary>Set once the saves have been wiped, so that nothing brings them back on the way out.</summary>
    public bool IsClosed
    {
        get { lock (disk) { return field; } }
        set { lock (disk) { field = value; } }
    }

    /// <summary>The record in a file as the save chosen at the start holds it, or a new one when there is none.</summary>
    public T Load<T>(string file)
        where T : class, new()
    {
        lock (disk)
        {
            return LoadUnlocked<T>(file);
        }
    }

    /// <summary>Adds a record as it stands now to the whole save being put together.</summary>
    public void Stage<T>(T record, string file)
    {
        stagedJson.ResetWrittenCount();
        SaveFormat.WriteUtf8Json(record, stagedJson);
        StageJson(stagedJson.WrittenSpan, file);
    }

    /// <summary>Adds a record's JSON, as <see cref="SaveFormat.WriteUtf8Json"/> wrote it, to the whole save being put together.</summary>
    public void StageJson(ReadOnlySpan<byte> json, string file)
    {
        var copy = ArrayPool<byte>.Shared.Rent(json.Length);
        json.CopyTo(copy);
        staging.Add(new StagedFile(file, copy, json.Length));
    }

    /// <summary>Hands the staged records over to be written together, after the whole saves handed over before.</summary>
    public void WriteStaged()
    {
        if (staging.Count == 0)
        {
            return;
        }

        lock (handOver)
        {
            foreach (var file in staging)
            {
                var older = IndexOf(file.File);
                if (older >= 0)
                {
                    ArrayPool<byte>.Shared.Return(waiting[older].Json);
                    waiting[older] = file;
                }
                else
                {
                    waiting.Add(file);
                }
            }

            waitingTime = Clock.UtcNow;
            staging.Clear();
        }

        if (writes is null)
        {
            WriteWaiting();
        }
        else
        {
            writes.Post(writeWaiting);
        }

        int IndexOf(string file)
        {
            for (var at = 0; at < waiting.Count; at++)
            {
                if (waiting[at].File == file)
                {
                    return at;
                }
            }

            return -1;
        }
    }

    /// <summary>Drops what has been staged for a whole save that cannot be completed.</summary>
    public void DiscardStaged()
    {
        staging.ForEach(file => ArrayPool<byte>.Shared.Return(file.Json));
        staging.Clear();
    }

    /// <summary>Waits until every whole save handed over so far is on the disk.</summary>
    public void WaitForWrites() => writes?.WaitUntilIdle();

    /// <summary>Passes on, from the game's thread, what the writes since the last call had to say.</summary>
    public void ReportWrites()
    {
        lock (handOver)
        {
            if (errorsOfWrites.Count == 0 && problemsOfWrites.Count == 0 && savesWritten.Count == 0)
            {
                return;
            }

            savesWritten.ForEach(Log.Info);
            errorsOfWrites.ForEach(Log.Error);
            Problems.AddRange(problemsOfWrites);
            savesWritten.Clear();
            errorsOfWrites.Clear();
            problemsOfWrites.Clear();
        }
    }

    /// <summary>
    /// Writes one record by itself, as a save of its own, and waits until it is written. It takes the path of a whole
    /// save: the other files stay as they are, and the manifest says so.
    /// </summary>
    public void Save<T>(T record, string file)
    {
        Stage(record, file);
        WriteStaged();
        WaitForWrites();
        ReportWrites();
    }

    /// <summary>Deletes a file with all its copies, and forgets whatever of it still waits to be written.</summary>
    public void Delete(string file)
    {
        lock (handOver)
        {
            waiting.RemoveAll(staged => Forgotten(staged, file));
        }

        lock (disk)
        {
            DeleteUnlocked(file);
        }
    }

    // A record's JSON in an array of the shared pool, which may be longer than the JSON.
    private readonly record struct StagedFile(string File, byte[] Json, int Length)
    {
        public ReadOnlySpan<byte> Contents => Json.AsSpan(0, Length);
    }

    /// <param name="Json">What the file's record is as JSON, or null for a file brought back as it was.</param>
    private sealed record Change(string File, byte[] Bytes, byte[]? Json);

    private sealed record Held(byte[] Json, long Length, DateTime Time)
    {
        // What stands under the name may be no file, while the file is still staged.
        public Held(byte[] json, FileInfo file)
            : this(json, file.Exists ? file.Length : -1, file.LastWriteTimeUtc)
        {
        }

        public bool IsStillIn(string path, ReadOnlySpan<byte> json)
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length == Length && file.LastWriteTimeUtc == Time && json.SequenceEqual(Json);
        }
    }
}
