using System.Buffers;
using System.Text;
using System.Text.Json;

namespace BrassAlley.Game.Data;

/// <summary>
/// Reads and writes save files so that neither a crash, a failing disk nor a damaged file costs more than the latest
/// save, and none leaves a mix of two. A whole save (<see cref="Stage{T}"/> each record, then <see cref="WriteStaged"/>)
/// reaches the disk as one write, with the manifest that numbers it and names what each file holds in it: a crash
/// leaves every file as it was before it or every file as it was after it. Each file of the latest save, the manifest
/// too, has a second copy, so that any one damaged file still leaves the latest save whole.
/// </summary>
public sealed class SaveStore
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

    // Finishes or sets aside what a crash left, then chooses the newest save that is whole.
    private void Start()
    {
        JournalReplay replay;
        try
        {
            replay = folder.FinishInterruptedWrite();
            folder.RemoveStaleStaged();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"The save folder could not be put in order: {exception.Message}");
            replay = new JournalReplay(false, [], [], exception as IOException, null);
        }

        if (replay.SetAsideAs is { } aside)
        {
            // A journal that is not whole was never finished being written, so no file had been swapped in yet.
            Log.Error($"The journal of the last save was torn or not the game's; it is kept as {aside}, and the files are as the save before it left them.");
        }

        var manifest = ReadManifest(SaveFiles.Manifest) ?? ReadManifest(SaveFiles.CopyOf(SaveFiles.Manifest));
        var before = ReadManifest(SaveFiles.PreviousOf(SaveFiles.Manifest));
        latestIsNumbered = manifest is not null;
        if (ReadManifest(SaveFiles.Manifest) is null && Path.Exists(folder.PathOf(SaveFiles.Manifest)))
        {
            SetAsideQuietly(SaveFiles.Manifest);
        }

        // The player hears of a save that is still not in place, or else of one that this start put in place.
        if (replay.Failure is { } failure)
        {
            Log.Error($"The last save could not be finished: {failure.Message}");
        }

        if (folder.Unfinished.Keys.Where(IsRecord).ToList() is { Count: > 0 } unfinished)
        {
            Problems.AddRange(unfinished.Select(file => new SaveProblem(SaveProblemKind.Unfinished, file)));
        }
        else if (replay.Finished.Where(IsRecord).ToList() is { Count: > 0 } finished)
        {
            Problems.AddRange(finished.Select(file => new SaveProblem(SaveProblemKind.Finished, file, manifest?.Time)));
        }

        if ((manifest ?? before) is not { } top)
        {
            // Saves from before saves were numbered: what each file that reads holds now is the first save's.
            latest = latest with { Files = HashesOf(own.Where(file => IsRecord(file) && Reads(file, ""))) };
            NoteCopiesDue();
            return;
        }

        latest = top with { Save = Math.Max(top.Save, before?.Save ?? 0) };
        var unreadable = top.Files.Keys.Where(file => replay.Lost.Contains(file) || !Reads(file, top.Files[file])).ToList();
        if (unreadable.Count == 0)
        {
            // Every file reads, and they are loaded as they are; a file edited by hand is what the next manifest names.
            latest = latest with { Files = HashesOf(top.Files.Keys) };
            NoteCopiesDue();
            return;
        }

        foreach (var save in new[] { manifest, before }.OfType<SaveManifest>())
        {
            if (CopiesOf(save) is { } copies)
            {
                BringBack(save, copies, unreadable, isLatest: save == manifest);
                return;
            }
        }

        // No whole save is left. The files that read, and the copies that hold what the latest save wrote, are of the
        // latest save; the rest start afresh. A file's lone previous copy is older, and would mix two saves.
        Log.Error($"No whole save could be found; {string.Join(", ", unreadable)} could not be read.");
        foreach (var file in unreadable)
        {
            if (ReadQuietly(SaveFiles.CopyOf(file)) is { } copy && DataFolder.HashOf(copy) == top.Files[file])
            {
                bringingBack[file] = copy;
            }
            else
            {
                // The manifest still names it, so that a later start does not take its previous copy for it either.
                startingAfresh.Add(file);
            }

            SetAsideQuietly(file);
        }

        NoteCopiesDue();
    }

    // Each file of the latest save whose second copy is missing or holds anything else, and the manifest's.
    private void NoteCopiesDue()
    {
        foreach (var (file, hash) in latest.Files)
        {
            if (ReadQuietly(SaveFiles.CopyOf(file)) is not { } copy || DataFolder.HashOf(copy) != hash)
            {
                copiesDue.Add(file);
            }
        }

        if (ReadQuietly(SaveFiles.Manifest) is not { } manifest || !manifest.AsSpan().SequenceEqual(ReadQuietly(SaveFiles.CopyOf(SaveFiles.Manifest))))
        {
            copiesDue.Add(SaveFiles.Manifest);
        }
    }

    private Dictionary<string, string> HashesOf(IEnumerable<string> files)
    {
        var hashes = new Dictionary<string, string>();
        foreach (var file in files)
        {
            if (ReadQuietly(file) is { } bytes)
            {
                hashes[file] = DataFolder.HashOf(bytes);
            }
        }

        return hashes;
    }

    // Where every file of a save can be found as it was then: itself, its second copy or its previous copy. Null when
    // one cannot.
    private Dictionary<string, byte[]>? CopiesOf(SaveManifest save)
    {
        var copies = new Dictionary<string, byte[]>();
        foreach (var (file, hash) in save.Files)
        {
            if ((Matching(ReadQuietly(file)) ?? Matching(ReadQuietly(SaveFiles.CopyOf(file))) ?? Matching(ReadQuietly(SaveFiles.PreviousOf(file)))) is not { } copy)
            {
                return null;
            }

            copies[file] = copy;

            byte[]? Matching(byte[]? bytes) => bytes is not null && DataFolder.HashOf(bytes) == hash ? bytes : null;
        }

        return copies;
    }

    // Every file of a whole save goes back as it stood then, and the player hears which save came back: the latest, from
    // the copies, or an earlier one.
    private void BringBack(SaveManifest save, Dictionary<string, byte[]> copies, List<string> unreadable, bool isLatest)
    {
        foreach (var (file, bytes) in copies.Where(copy => !copy.Value.AsSpan().SequenceEqual(folder.ReadCurrent(copy.Key))))
        {
            bringingBack[file] = bytes;
            if (unreadable.Contains(file))
            {
                SetAsideQuietly(file);
            }
        }

        latest = latest with { Files = save.Files, Time = save.Time };
        Log.Error($"The save of {save.Time:u} came back whole, for {string.Join(", ", unreadable)} could not be read.");
        var kind = isLatest ? SaveProblemKind.Repaired : SaveProblemKind.Restored;
        Problems.AddRange(unreadable.Where(IsRecord).Select(file => new SaveProblem(kind, file, save.Time)));

        // The copies are those of the save that came back; what it does not hold in them is written with it.
        foreach (var file in save.Files.Keys.Where(file => !copies[file].AsSpan().SequenceEqual(ReadQuietly(SaveFiles.CopyOf(file)))))
        {
            copiesDue.Add(file);
        }

        copiesDue.Add(SaveFiles.Manifest);
        if (bringingBack.Count > 0 || copiesDue.Count > 0)
        {
            // On the disk now, so that what the game does not load in this run is of that save too.
            var (problems, errors) = Commit([], save.Time);
            errors.ForEach(Log.Error);
            Problems.AddRange(problems);
        }
    }

    // Whether a file that a save names reads: it holds what the save wrote, or else a record all the same.
    private bool Reads(string file, string hash)
    {
        if (ReadQuietly(file) is not { } bytes)
        {
            return false;
        }

        if (DataFolder.HashOf(bytes) == hash)
        {
            return true;
        }

        try
        {
            var text = TextOf(bytes);
            if (records.TryGetValue(file, out var record))
            {
                return DecodeMethod.MakeGenericMethod(record).Invoke(null, [text, passPhrase]) is not null;
            }

            using var document = JsonDocument.Parse(SaveFormat.JsonOf(text, passPhrase));
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (Exception exception) when (exception is JsonException || exception.InnerException is JsonException)
        {
            return false;
        }
    }

    private static readonly System.Reflection.MethodInfo DecodeMethod = typeof(SaveFormat).GetMethod(nameof(SaveFormat.Decode))!;

    private T LoadUnlocked<T>(string file)
        where T : class, new()
    {
        if (bringingBack.TryGetValue(file, out var broughtBack) && Decoded<T>(file, broughtBack) is { } earlier)
        {
            return earlier;
        }

        if (startingAfresh.Remove(file))
        {
            Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
            return new T();
        }

        var (previous, second) = (SaveFiles.PreviousOf(file), SaveFiles.CopyOf(file));
        var bytes = ReadQuietly(file);
        if (bytes is not null && Decoded<T>(file, bytes) is { } record)
        {
            held[file] = new Held(Encoding.UTF8.GetBytes(SaveFormat.JsonOf(TextOf(bytes), passPhrase)), new FileInfo(folder.PathOf(file)));
            return record;
        }

        // A file damaged or gone since the start: its copy holds what the latest save holds in it.
        if (latest.Files.TryGetValue(file, out var hash) && ReadQuietly(second) is { } copy && DataFolder.HashOf(copy) == hash
            && Decoded<T>(second, copy) is { } mended)
        {
            SetAsideQuietly(file);
            Problems.Add(new SaveProblem(SaveProblemKind.Repaired, file, latest.Time));
            PutBack(file, copy);
            return mended;
        }

        if (bytes is null && !Path.Exists(folder.PathOf(previous)))
        {
            // A file that the latest save names, and that is gone with its copies, is lost; one never written is new.
            if (latest.Files.ContainsKey(file) && !failingWrites.Contains(file))
            {
                Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
            }

            return new T();
        }

        // Only a file that no numbered save names, from before saves were numbered, is loaded from its lone previous copy;
        // in a numbered save that copy is of another save than the rest.
        SetAsideQuietly(file);
        if (!latest.Files.ContainsKey(file) && ReadQuietly(previous) is { } older && Decoded<T>(previous, older) is { } restored)
        {
            Problems.Add(new SaveProblem(SaveProblemKind.RestoredAlone, file));
            PutBack(file, older);
            return restored;
        }

        SetAsideQuietly(previous);
        Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
        return new T();
    }

    // A file goes back under its own name at once, as a save of its own.
    private void PutBack(string file, byte[] bytes)
    {
        bringingBack[file] = bytes;
        var (problems, errors) = Commit([], Clock.UtcNow);
        errors.ForEach(Log.Error);
        Problems.AddRange(problems);
    }

    private T? Decoded<T>(string file, byte[] bytes)
        where T : class
    {
        try
        {
            return SaveFormat.Decode<T>(TextOf(bytes), passPhrase);
        }
        catch (JsonException exception)
        {
            Log.Error($"{file} could not be read: {exception.Message}");
            awaitingSetAside.Add(file);
            return null;
        }
    }

    private void DeleteUnlocked(string file)
    {
        if (!Directory.Exists(folder.Root))
        {
            return;
        }

        held.Remove(file);
        bringingBack.Remove(file);
        copiesDue.Remove(file);
        startingAfresh.Remove(file);
        latest.Files.Remove(file);
        if (ciphers.Remove(file, out var cipher))
        {
            cipher.Dispose();
        }

        // The copies go first: one left behind by a crash would be loaded in the file's place.
        Array.ForEach(Directory.GetFileSystemEntries(folder.Root, Path.GetFileName(file) + ".?*"), DeleteEntry);
        File.Delete(folder.PathOf(file));

        static void DeleteEntry(string path)
        {
            if (Directory.Exists(path))
            {
                Directory.Delete(path, recursive: true);
            }
            else
            {
                File.Delete(path);
            }
        }
    }

    // On the thread of the writes: everything that waits, in one write.
    private void WriteWaiting()
    {
        List<StagedFile> taken;
        DateTime time;
        lock (handOver)
        {
            (taken, waiting, time) = (waiting, [], waitingTime);
        }

        try
        {
            lock (disk)
            {
                WriteTogether(taken, time);
            }
        }
        finally
        {
            taken.ForEach(file => ArrayPool<byte>.Shared.Return(file.Json));
        }
    }

    private void WriteTogether(List<StagedFile> files, DateTime time)
    {
        if (IsClosed)
        {
            return;
        }

        var changed = new List<Change>(files.Count);
        try
        {
            foreach (var file in files)
            {
                SetAsideIfUnreadable(file.File);
                SetAsideIfUnreadable(SaveFiles.PreviousOf(file.File));
                if (!held.TryGetValue(file.File, out var last) || !last.IsStillIn(folder.PathOf(file.File), file.Contents))
                {
                    held.Remove(file.File);
                    changed.Add(new Change(file.File, CipherOf(file.File).FileOf(file.Contents).ToArray(), file.Contents.ToArray()));
                }
            }
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Report(Failed(changed.ConvertAll(change => change.File), exception));
            return;
        }

        Report(Commit(changed, time));

        void Report((List<SaveProblem> Problems, List<string> Errors) said)
        {
            lock (handOver)
            {
                problemsOfWrites.AddRange(said.Problems);
                errorsOfWrites.AddRange(said.Errors);
            }
        }
    }

    // One write of the files that changed, with those that an earlier save still brings back and the new manifest, each
    // with its second copy; and of the copies that do not hold what the latest save holds in their files.
    private (List<SaveProblem> Problems, List<string> Errors) Commit(List<Change> changed, DateTime time)
    {
        var (problems, errors) = (new List<SaveProblem>(), new List<string>());
        changed.AddRange(bringingBack.Where(back => !changed.Exists(change => change.File == back.Key)).Select(back => new Change(back.Key, back.Value, null)));
        var copies = DueCopies(changed);
        if (changed.Count == 0 && copies.Count == 0 && !copiesDue.Contains(SaveFiles.Manifest))
        {
            return (problems, errors);
        }

        // Copies alone leave the save as it is, under its own number, and keep the save before it as it was.
        var isNewSave = changed.Count > 0 || !latestIsNumbered;
        var save = isNewSave ? latest with { Save = latest.Save + 1, Time = time, Files = new Dictionary<string, string>(latest.Files) } : latest;
        changed.ForEach(change => save.Files[change.File] = DataFolder.HashOf(change.Bytes));
        var manifest = save.ToBytes();
        List<FileWrite> fileWrites =
        [
            .. changed.SelectMany(change => new[]
            {
                new FileWrite(change.File, change.Bytes, SaveFiles.PreviousOf(change.File)),
                new FileWrite(SaveFiles.CopyOf(change.File), change.Bytes),
            }),
            .. copies.Select(copy => new FileWrite(SaveFiles.CopyOf(copy.File), copy.Bytes)),
            new FileWrite(SaveFiles.Manifest, manifest, isNewSave ? SaveFiles.PreviousOf(SaveFiles.Manifest) : null),
            new FileWrite(SaveFiles.CopyOf(SaveFiles.Manifest), manifest),
        ];

        var names = changed.ConvertAll(change => change.File);
        var copied = copies.ConvertAll(copy => copy.File);
        try
        {
            if (folder.WriteTogether(fileWrites) is { } leftover)
            {
                // Every file is in and on the disk; a journal left behind finds them in and does nothing.
                errors.Add($"The journal of a finished save could not be deleted: {leftover.Message}");
            }
        }
        catch (UnfinishedWriteException exception)
        {
            // The save stands in its journal and its staged files, and goes in before anything else is written or read.
            errors.Add($"{string.Join(", ", names.Concat(copied).DefaultIfEmpty(SaveFiles.Manifest))} could not be put in place yet: {exception.Message}");
            problems.AddRange(names.Where(failingWrites.Add).Where(IsRecord).Select(file => new SaveProblem(SaveProblemKind.Unfinished, file)));
            Written(save, changed, copied);
            return (problems, errors);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // None of them counts as written, for the files are all as they were. Copies alone are tried again by each
            // save and logged once, unseen by the player: the files that they copy are whole.
            var failed = Failed(names, exception);
            if (names.Count == 0 && copied.Append(SaveFiles.Manifest).Select(SaveFiles.CopyOf).ToList().FindAll(failingWrites.Add).Count > 0)
            {
                failed.Errors.Add($"The second copies of {string.Join(", ", copied.Append(SaveFiles.Manifest))} could not be written: {exception.Message}");
            }

            return failed;
        }

        Written(save, changed, copied);
        fileWrites.ForEach(write => failingWrites.Remove(write.Name));
        return (problems, errors);
    }

    // The copies due for files that this write leaves as they are, with what the latest save holds in those files. A
    // file that no longer holds it, edited or damaged since, has its copy written with the file the next time it is.
    private List<(string File, byte[] Bytes)> DueCopies(List<Change> changed)
    {
        var copies = new List<(string File, byte[] Bytes)>();
        foreach (var file in copiesDue)
        {
            if (IsRecord(file) && !changed.Exists(change => change.File == file) && latest.Files.TryGetValue(file, out var hash)
                && ReadQuietly(file) is { } bytes && DataFolder.HashOf(bytes) == hash)
            {
                copies.Add((file, bytes));
            }
        }

        return copies;
    }

    private void Written(SaveManifest save, List<Change> changed, List<string> copied)
    {
        (latest, latestIsNumbered) = (save, true);
        copiesDue.ExceptWith(copied);
        copiesDue.Remove(SaveFiles.Manifest);
        foreach (var change in changed)
        {
            copiesDue.Remove(change.File);
            bringingBack.Remove(change.File);
            var file = new FileInfo(folder.PathOf(change.File));
            if (change.Json is { } json && !folder.Unfinished.ContainsKey(change.File) && file.Exists)
            {
                held[change.File] = new Held(json, file);
            }
        }
    }

    // A failing file is reported once, until it has been written again.
    private (List<SaveProblem> Problems, List<string> Errors) Failed(List<string> files, Exception exception)
    {
        var failing = files.Where(failingWrites.Add).ToList();
        return (
            [.. failing.Where(IsRecord).Select(file => new SaveProblem(SaveProblemKind.NotWritten, file))],
            failing.ConvertAll(file => $"{file} could not be written: {exception.Message}"));
    }

    private SaveCipher CipherOf(string file)
    {
        if (!ciphers.TryGetValue(file, out var cipher))
        {
            ciphers[file] = cipher = new SaveCipher(passPhrase);
        }

        return cipher;
    }

    private SaveManifest? ReadManifest(string name)
    {
        try
        {
            return ReadQuietly(name) is { } bytes ? SaveManifest.FromBytes(bytes) : null;
        }
        catch (JsonException exception)
        {
            Log.Error($"{name} could not be read: {exception.Message}");
            return null;
        }
    }

    private byte[]? ReadQuietly(string name)
    {
        try
        {
            return folder.ReadCurrent(name);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{name} could not be read: {exception.Message}");
            awaitingSetAside.Add(name);
            return null;
        }
    }

    // A file's text, without the byte-order mark that it begins with.
    private static string TextOf(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes);

    // The manifest and the second copies are the store's own; the player hears only of the records.
    private static bool IsRecord(string file) => file != SaveFiles.Manifest && !file.EndsWith(SaveFiles.Copy, StringComparison.Ordinal);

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

    private void SetAsideQuietly(string file)
    {
        awaitingSetAside.Add(file);
        try
        {
            SetAsideIfUnreadable(file);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{file} could not be set aside: {exception.Message}");
        }
    }

    private void SetAsideIfUnreadable(string file)
    {
        if (awaitingSetAside.Remove(file))
        {
            _ = folder.SetAside(file);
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
        public Held(byte[] json, FileInfo file)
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
