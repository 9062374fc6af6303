using System.Buffers;
using System.Text.Json;

namespace BrassAlley.Game.Data;

/// <summary>
/// Reads and writes save files so that neither a crash nor a damaged file costs more than the latest save. A whole save
/// (<see cref="Stage{T}"/> each record, then <see cref="WriteStaged"/>) reaches the disk as one write: a crash leaves
/// every file as it was before it or every file as it was after it.
/// </summary>
public sealed class SaveStore
{
    private readonly DataFolder folder;
    private readonly string passPhrase;
    private readonly WriteQueue? writes;

    // Held while the files are read or written; the writes may run on a thread of their own.
    private readonly object disk = new();

    // Unreadable files that still stand under their own name. Nothing is written over them.
    private readonly HashSet<string> awaitingSetAside = [];
    private readonly HashSet<string> failingWrites = [];

    // What this store last wrote to each file, and how the file looked just after.
    private readonly Dictionary<string, Written> written = [];

    // The JSON of the record being saved, in a buffer kept from save to save: most saves find it unchanged.
    private readonly ArrayBufferWriter<byte> json = new();

    // The same for the records of a whole save, which the game's thread stages while a write may go on.
    private readonly ArrayBufferWriter<byte> stagedJson = new();

    // Each file's cipher, which remembers the file's last contents.
    private readonly Dictionary<string, SaveCipher> ciphers = [];

    // The whole save being put together on the game's thread, and the one handed over but not yet written. A newer
    // whole save takes the place of one that still waits, file by file; each holds every record, so nothing is lost.
    private readonly object handOver = new();
    private readonly List<StagedFile> staging = [];
    private List<StagedFile> waiting = [];
    private readonly Action writeWaiting;

    // What the writes had to say, for the game's thread to pass on.
    private readonly List<SaveProblem> problemsOfWrites = [];
    private readonly List<string> errorsOfWrites = [];

    /// <param name="writes">Where whole saves are written; without, they are written at once.</param>
    public SaveStore(DataFolder folder, string passPhrase, WriteQueue? writes = null)
    {
        (this.folder, this.passPhrase, this.writes) = (folder, passPhrase, writes);
        writeWaiting = WriteWaiting;
        try
        {
            folder.FinishInterruptedWrite();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"The last save could not be completed: {exception.Message}");
        }
    }

    /// <summary>The problems that the player has not been told of yet, oldest first. Only the game's thread uses it.</summary>
    public List<SaveProblem> Problems { get; } = [];

    /// <summary>Set once the saves have been wiped, so that nothing brings them back on the way out.</summary>
    public bool IsClosed
    {
        get { lock (disk) { return field; } }
        set { lock (disk) { field = value; } }
    }

    /// <summary>The record in a file, or else in its previous copy, or else a new one.</summary>
    public T Load<T>(string file)
        where T : class, new()
    {
        lock (disk)
        {
            // A write that failed while it swapped its files in is finished first, or this would read half of it.
            folder.FinishInterruptedWrite();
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
            if (errorsOfWrites.Count == 0 && problemsOfWrites.Count == 0)
            {
                return;
            }

            errorsOfWrites.ForEach(Log.Error);
            Problems.AddRange(problemsOfWrites);
            errorsOfWrites.Clear();
            problemsOfWrites.Clear();
        }
    }

    private T LoadUnlocked<T>(string file)
        where T : class, new()
    {
        var previous = SaveFiles.PreviousOf(file);
        if (!Path.Exists(folder.PathOf(file)) && !Path.Exists(folder.PathOf(previous)))
        {
            return new T();
        }

        if (ReadOrSetAside<T>(file) is { } record)
        {
            return record;
        }

        if (ReadOrSetAside<T>(previous) is { } restored)
        {
            Problems.Add(new SaveProblem(SaveProblemKind.Restored, file));
            SaveUnlocked(restored, file);
            return restored;
        }

        Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
        return new T();
    }

    /// <summary>
    /// Writes a record. A file that cannot be written is reported once, until it has been written again. A record that
    /// the file already holds, as this store left it, is not written again: the disk is the slow part of a save.
    /// </summary>
    public void Save<T>(T record, string file)
    {
        lock (disk)
        {
            SaveUnlocked(record, file);
        }
    }

    private void SaveUnlocked<T>(T record, string file)
    {
        if (IsClosed)
        {
            return;
        }

        var previous = SaveFiles.PreviousOf(file);
        try
        {
            SetAsideIfUnreadable(file);
            SetAsideIfUnreadable(previous);
            json.ResetWrittenCount();
            SaveFormat.WriteUtf8Json(record, json);
            if (written.TryGetValue(file, out var last) && last.IsStillIn(folder.PathOf(file), json.WrittenSpan))
            {
                return;
            }

            written.Remove(file);
            folder.WriteAtomically(file, CipherOf(file).FileOf(json.WrittenSpan).Span, previous);
            written[file] = new Written(json.WrittenSpan.ToArray(), new FileInfo(folder.PathOf(file)));
            failingWrites.Remove(file);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            if (failingWrites.Add(file))
            {
                Log.Error($"{file} could not be written: {exception.Message}");
                Problems.Add(new SaveProblem(SaveProblemKind.NotWritten, file));
            }
        }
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

    private void DeleteUnlocked(string file)
    {
        if (!Directory.Exists(folder.Root))
        {
            return;
        }

        written.Remove(file);
        if (ciphers.Remove(file, out var cipher))
        {
            cipher.Dispose();
        }

        // The copies go first: one left behind by a crash would be loaded in the file's place.
        Array.ForEach(Directory.GetFiles(folder.Root, Path.GetFileName(file) + ".?*"), File.Delete);
        File.Delete(folder.PathOf(file));
    }

    // On the thread of the writes: everything that waits, in one write.
    private void WriteWaiting()
    {
        List<StagedFile> taken;
        lock (handOver)
        {
            (taken, waiting) = (waiting, []);
        }

        try
        {
            lock (disk)
            {
                WriteTogether(taken);
            }
        }
        finally
        {
            taken.ForEach(file => ArrayPool<byte>.Shared.Return(file.Json));
        }
    }

    private void WriteTogether(List<StagedFile> files)
    {
        if (IsClosed)
        {
            return;
        }

        var changed = new List<FileWrite>(files.Count);
        try
        {
            foreach (var file in files)
            {
                SetAsideIfUnreadable(file.File);
                SetAsideIfUnreadable(SaveFiles.PreviousOf(file.File));
                if (!written.TryGetValue(file.File, out var last) || !last.IsStillIn(folder.PathOf(file.File), file.Contents))
                {
                    written.Remove(file.File);
                    changed.Add(new FileWrite(file.File, CipherOf(file.File).FileOf(file.Contents), SaveFiles.PreviousOf(file.File)));
                }
            }

            if (changed.Count == 0)
            {
                return;
            }

            folder.WriteTogether(changed);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // None of them counts as written, for a crash now would be rolled back to the files as they were.
            lock (handOver)
            {
                foreach (var file in changed.Where(file => failingWrites.Add(file.Name)))
                {
                    errorsOfWrites.Add($"{file.Name} could not be written: {exception.Message}");
                    problemsOfWrites.Add(new SaveProblem(SaveProblemKind.NotWritten, file.Name));
                }
            }

            return;
        }

        foreach (var file in files.Where(file => changed.Exists(write => write.Name == file.File)))
        {
            written[file.File] = new Written(file.Contents.ToArray(), new FileInfo(folder.PathOf(file.File)));
            failingWrites.Remove(file.File);
        }
    }

    private SaveCipher CipherOf(string file)
    {
        if (!ciphers.TryGetValue(file, out var cipher))
        {
            ciphers[file] = cipher = new SaveCipher(passPhrase);
        }

        return cipher;
    }

    // A file's save that still waits is dropped with its file, and its array goes back to the pool.
    private static bool Forgotten(StagedFile staged, string file)
    {
        if (staged.File != file)
        {
            return false;
        }

        ArrayPool<byte>.Shared.Return(staged.Json);
        return true;
    }

    private static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private T? ReadOrSetAside<T>(string file)
        where T : class
    {
        try
        {
            var path = folder.PathOf(file);
            return Path.Exists(path) ? SaveFormat.Decode<T>(File.ReadAllText(path), passPhrase) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsStorageFailure(exception))
        {
            Log.Error($"{file} could not be read: {exception.Message}");
            awaitingSetAside.Add(file);
        }

        try
        {
            SetAsideIfUnreadable(file);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{file} could not be set aside: {exception.Message}");
        }

        return null;
    }

    private void SetAsideIfUnreadable(string file)
    {
        if (!awaitingSetAside.Contains(file))
        {
            return;
        }

        var number = 1;
        while (Path.Exists(folder.PathOf(SaveFiles.DamagedOf(file, number))))
        {
            number++;
        }

        if (Path.Exists(folder.PathOf(file)))
        {
            // Unlike File.Move, this also moves a folder that stands in the file's place.
            Directory.Move(folder.PathOf(file), folder.PathOf(SaveFiles.DamagedOf(file, number)));
        }

        awaitingSetAside.Remove(file);
    }

    // A record's JSON in an array of the shared pool, which may be longer than the JSON.
    private readonly record struct StagedFile(string File, byte[] Json, int Length)
    {
        public ReadOnlySpan<byte> Contents => Json.AsSpan(0, Length);
    }

    private sealed record Written(byte[] Json, long Length, DateTime Time)
    {
        public Written(byte[] json, FileInfo file)
            : this(json, file.Length, file.LastWriteTimeUtc)
        {
        }

        public bool IsStillIn(string path, ReadOnlySpan<byte> json)
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length == Length && file.LastWriteTimeUtc == Time && json.SequenceEqual(Json);
        }
    }
}
