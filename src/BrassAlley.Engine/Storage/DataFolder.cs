using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace BrassAlley.Engine.Storage;

/// <summary>The folder in which a game keeps what it saves.</summary>
public sealed class DataFolder(string root)
{
    /// <summary>Lists the files of a write that has begun to swap them in, until all of them are in.</summary>
    public const string JournalName = "writing.journal";

    /// <summary>How many unreadable versions of each file are kept, the newest.</summary>
    public const int DamagedKept = 3;

    /// <summary>What the name of the copy that keeps what a file held before its latest write ends with.</summary>
    public const string Previous = ".previous";

    /// <summary>
    /// The longest file that the folder reads. A game's saves are far shorter; anything longer under one of its names is
    /// not one of them, and is set aside unread.
    /// </summary>
    public const long LongestFile = 64 << 20;

    private const string Staged = ".tmp";
    private const string JournalHead = "journal";
    private const string JournalEnd = "end";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Whether a write waits until the disk holds it, and not only the system's cache.</summary>
    public bool FlushesToDisk { get; init; } = true;

    /// <summary>
    /// Runs before each step of a write that changes what the folder holds, or asks the disk to hold it, with the step's
    /// name. A test throws from it to stop a write part-way, as a crash or a failing call would.
    /// </summary>
    public Action<string>? BeforeEachStep { get; init; }

    /// <summary>A test's failing disk: each sync whose step this names reports an error, as the system reports one.</summary>
    public Predicate<string>? FailsSync { get; init; }

    /// <summary>
    /// The files that a journal may name, besides being plain names in this folder; a journal that names another is not
    /// this game's and is set aside. They are the only files, with their staged copies, that the folder ever sets aside or
    /// deletes by itself.
    /// </summary>
    public Predicate<string>? IsOwnFile { get; set; }

    /// <summary>
    /// The files of the last journal found that are not in yet, by name, with the hash of their staged contents: what
    /// <see cref="ReadCurrent"/> reads in their place until the journal is finished.
    /// </summary>
    public IReadOnlyDictionary<string, string> Unfinished => unfinished;

    private readonly Dictionary<string, string> unfinished = [];

    /// <summary>The full path of a file in the folder. The name may begin with a slash.</summary>
    public string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    /// <summary>
    /// The bytes of a file as the last write left it: its staged copy while a journal that could not be finished still
    /// names it, or else the file. Null when there is neither.
    /// </summary>
    /// <exception cref="IOException">What stands there is not a file that a write could have left: a folder, a link or a
    /// file too long.</exception>
    public byte[]? ReadCurrent(string name)
    {
        var path = unfinished.ContainsKey(name) ? PathOf(name) + Staged : PathOf(name);
        return KindOf(path) switch
        {
            Entry.None => null,
            Entry.File => File.ReadAllBytes(path),
            _ => throw new IOException($"{name.TrimStart('/')} is not a file of the game's: a folder, a link or a file too long."),
        };
    }

    /// <summary>Where a file keeps what it held before its latest write.</summary>
    public static string PreviousOf(string name) => name + Previous;

    /// <summary>The hash by which a journal and a save's manifest tell one contents from another.</summary>
    public static string HashOf(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(SHA256.HashData(contents));

    /// <summary>Writes a file so that a crash at any moment leaves either the old contents or the new ones.</summary>
    public void WriteAtomically(string name, ReadOnlySpan<byte> contents)
    {
        Directory.CreateDirectory(Root);
        try
        {
            Stage(name, contents);
            SwapIn(name, keepsPrevious: false);
            SyncFolder();
        }
        finally
        {
            DeleteQuietly(PathOf(name) + Staged);
        }
    }

    /// <summary>
    /// Writes several files so that a crash or a failure at any moment leaves either all the old contents or all the new
    /// ones, once <see cref="FinishInterruptedWrite"/> has run at the next start. Each file may keep what it replaces.
    /// </summary>
    /// <returns>What went wrong once every file was in and on the disk, which costs the write nothing; or null.</returns>
    /// <exception cref="IOException">
    /// The write failed before its journal stood: every file is as it was. An <see cref="UnfinishedWriteException"/>:
    /// it failed after, or as the journal was put in place and the journal could not be deleted again, and the write is
    /// finished by the next write or at the next start. Where the disk refuses access
    /// before the journal stands, an <see cref="UnauthorizedAccessException"/>, which leaves every file as it was too.
    /// </exception>
    public Exception? WriteTogether(IReadOnlyList<FileWrite> files)
    {
        // What an earlier write left half done goes in first, or this one would mix with it.
        if (FinishInterruptedWrite() is { Failure: { } failure })
        {
            throw new IOException($"The write before this one could not be finished: {failure.Message}", failure);
        }

        Directory.CreateDirectory(Root);
        var journal = JournalOf(files);
        var journalStands = false;
        try
        {
            foreach (var file in files)
            {
                Stage(file.Name, file.Contents.Span);
            }

            Stage(JournalName, journal);
            SwapIn(JournalName, keepsPrevious: false);
            journalStands = true;
            SyncFolder();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // A journal that the disk may not hold must not be finished, or a power cut could keep some of its renames
            // and lose the journal that names the rest. The staged files are left for the next write to stage over.
            DeleteQuietly(PathOf(JournalName) + Staged);
            if (!TakeBackJournal() && journalStands)
            {
                // It stands whole, and the next write or start finishes it: so this write is in, not lost.
                files.ToList().ForEach(file => unfinished[file.Name] = HashOf(file.Contents.Span));
                throw new UnfinishedWriteException(exception);
            }

            throw;
        }

        // From the moment the journal stands, every file that it names is staged whole and on the disk: the write will
        // be finished, by this call or by the next one that finds the journal.
        files.ToList().ForEach(file => unfinished[file.Name] = HashOf(file.Contents.Span));
        try
        {
            foreach (var file in files)
            {
                SwapIn(file.Name, file.KeepsPrevious);
                unfinished.Remove(file.Name);
            }

            SyncFolder();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // A disk that refuses a rename or a deletion, as one that fails it, leaves the journal to finish the write.
            throw new UnfinishedWriteException(exception);
        }

        return EndJournal();
    }

    /// <summary>
    /// Completes a <see cref="WriteTogether"/> that a crash or a failure cut short after its journal was written; one cut
    /// short before that left the old files as they were. A journal that is torn, or not one of this game's, is set aside
    /// and the files stay as they are. Call it before reading anything.
    /// </summary>
    public JournalReplay FinishInterruptedWrite()
    {
        unfinished.Clear();
        var path = PathOf(JournalName);
        var kind = KindOf(path);
        if (kind == Entry.None)
        {
            return new JournalReplay(false, [], [], null, null);
        }

        // A folder, a link or a file longer than any journal is not one, and is set aside unread.
        if (kind != Entry.File || Parse(File.ReadAllBytes(path)) is not { } lines)
        {
            var aside = SetAside(JournalName);
            return new JournalReplay(true, [], [], null, aside);
        }

        var (finished, lost) = (new List<string>(), new List<string>());
        foreach (var line in lines)
        {
            var staged = PathOf(line.Name) + Staged;

            // A file that is no longer staged was swapped in before the crash; one staged over since is not this write's,
            // nor is anything but a file.
            var stagedKind = KindOf(staged);
            if (stagedKind == Entry.Other)
            {
                lost.Add(line.Name);
            }
            else if (stagedKind == Entry.File)
            {
                if (HashOf(File.ReadAllBytes(staged)) == line.Hash)
                {
                    unfinished[line.Name] = line.Hash;
                }
                else
                {
                    lost.Add(line.Name);
                }
            }
        }

        try
        {
            foreach (var line in lines.Where(line => unfinished.ContainsKey(line.Name)))
            {
                SwapIn(line.Name, line.KeepsPrevious);
                unfinished.Remove(line.Name);
                finished.Add(line.Name);
            }

            SyncFolder();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            return new JournalReplay(true, finished, lost, exception, null);
        }

        // The journal itself may stay if it must: replayed again, it finds its files in and does nothing.
        _ = EndJournal();
        return new JournalReplay(true, finished, lost, null, null);
    }

    /// <summary>
    /// Deletes what writes cut short before their journal stood left staged, and sets aside whatever stands under the
    /// name of one of the game's files, or of its staged copy, and is no file that a write could have left there: a
    /// folder, a link, or a file too long. Nothing else in the folder is touched.
    /// </summary>
    /// <returns>What was set aside, each as the name it was given.</returns>
    public List<string> RemoveStaleStaged()
    {
        var setAside = new List<string>();
        if (!Directory.Exists(Root))
        {
            return setAside;
        }

        foreach (var path in Directory.GetFileSystemEntries(Root))
        {
            var entry = Path.GetFileName(path);
            var kind = KindOf(path);
            if (entry.EndsWith(Staged, StringComparison.Ordinal) && IsOwnName(entry[..^Staged.Length], orJournal: true) is { } name)
            {
                if (unfinished.ContainsKey(name))
                {
                    continue;
                }

                // A staged file of any length is the game's own; a folder or a link in its place is not.
                if (kind == Entry.File || (kind == Entry.Other && IsPlainFile(path)))
                {
                    DeleteQuietly(path);
                }
                else if (SetAside(entry) is { } aside)
                {
                    setAside.Add(aside);
                }
            }
            else if (kind == Entry.Other && IsOwnName(entry, orJournal: true) is not null && SetAside(entry) is { } aside)
            {
                setAside.Add(aside);
            }
        }

        return setAside;
    }

    // The name under which the owner knows a file of the folder, with or without the slash it may begin with; null for
    // a file that is not its, and for every file but the journal where the folder's owner has not said which are its.
    private string? IsOwnName(string entry, bool orJournal)
    {
        if (orJournal && entry == JournalName)
        {
            return entry;
        }

        return IsOwnFile is null ? null : IsOwn("/" + entry) ? "/" + entry : IsOwn(entry) ? entry : null;
    }

    /// <summary>
    /// Moves a file out of the way as <c>NAME.damaged-N</c>, under a number that no earlier one has, and keeps only the
    /// newest few. Unlike File.Move, this also moves a folder that stands in the file's place.
    /// </summary>
    /// <returns>The name it now has, or null when there was nothing to move.</returns>
    public string? SetAside(string name)
    {
        var path = PathOf(name);
        if (!Path.Exists(path))
        {
            return null;
        }

        var numbers = DamagedNumbersOf(name);
        var number = numbers.Count == 0 ? 1 : numbers[^1] + 1;
        var aside = DamagedOf(name, number);
        Directory.Move(path, PathOf(aside));
        foreach (var old in numbers.SkipLast(DamagedKept - 1))
        {
            DeleteSetAside(PathOf(DamagedOf(name, old)));
        }

        return aside;
    }

    /// <summary>Where the n-th unreadable version of a file is kept.</summary>
    public static string DamagedOf(string name, int number) => $"{name}.damaged-{number}";

    // The numbers that the folder gives, written as it writes them; the highest has no next one, so it is never its own.
    private List<int> DamagedNumbersOf(string name)
    {
        var prefix = Path.GetFileName(name) + ".damaged-";
        return Directory.Exists(Root)
            ? [.. Directory.GetFileSystemEntries(Root, prefix + "*")
                .Select(path => Path.GetFileName(path)[prefix.Length..])
                .Select(suffix => int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                    && number.ToString(CultureInfo.InvariantCulture) == suffix ? number : 0)
                .Where(number => number is > 0 and < int.MaxValue)
                .Order()]
            : [];
    }

    // Deletes the journal of a write that failed as it was put in place; false where it still stands as a file.
    private bool TakeBackJournal()
    {
        var path = PathOf(JournalName);
        try
        {
            BeforeEachStep?.Invoke("take back the journal");
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            return KindOf(path) != Entry.File;
        }
    }

    private Exception? EndJournal()
    {
        try
        {
            BeforeEachStep?.Invoke("end the journal");
            File.Delete(PathOf(JournalName));
            return null;
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            return exception;
        }
    }

    // The journal: a head with the count of its lines, one line for each file with the hash of its staged contents, and
    // an end mark with the hash of all that comes before it.
    private static byte[] JournalOf(IReadOnlyList<FileWrite> files)
    {
        var text = new StringBuilder().Append(JournalHead).Append('\t').Append(files.Count).Append('\n');
        foreach (var file in files)
        {
            text.Append(file.Name).Append('\t').Append(file.KeepsPrevious ? PreviousOf(file.Name) : "").Append('\t').Append(HashOf(file.Contents.Span)).Append('\n');
        }

        var body = Encoding.UTF8.GetBytes(text.ToString());
        return [.. body, .. Encoding.UTF8.GetBytes($"{JournalEnd}\t{HashOf(body)}\n")];
    }

    // Null for anything but a whole journal of this folder's files, each with its own staged copy and its own previous.
    private List<JournalLine>? Parse(byte[] journal)
    {
        // The end mark is the last line, after a line feed; the body holds every byte before it, as it was written.
        var end = journal.AsSpan().TrimEnd((byte)'\n').LastIndexOf((byte)'\n') + 1;
        if (end <= 0 || journal[^1] != '\n')
        {
            return null;
        }

        var endAt = end - 1;
        if (Encoding.UTF8.GetString(journal.AsSpan(end, journal.Length - end - 1)) != $"{JournalEnd}\t{HashOf(journal.AsSpan(0, end))}")
        {
            return null;
        }

        var rows = Encoding.UTF8.GetString(journal.AsSpan(0, endAt)).Split('\n');
        if (rows[0].Split('\t') is not [JournalHead, var count] || count != (rows.Length - 1).ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            return null;
        }

        var lines = new List<JournalLine>();
        foreach (var row in rows[1..])
        {
            if (row.Split('\t') is not [var name, var previous, var hash] || !IsOwn(name) || (previous.Length > 0 && (previous != PreviousOf(name) || !IsOwn(previous))))
            {
                return null;
            }

            lines.Add(new JournalLine(name, previous.Length > 0, hash));
        }

        return lines;
    }

    // A plain name of a file in this folder, which the owner of the folder knows.
    private bool IsOwn(string name)
    {
        var bare = name.TrimStart('/');
        return bare.Length > 0
            && bare.IndexOfAny(['/', '\\', '\0']) < 0
            && bare is not "." and not ".."
            && name != JournalName
            && (IsOwnFile?.Invoke(name) ?? true);
    }

    private void Stage(string name, ReadOnlySpan<byte> contents)
    {
        BeforeEachStep?.Invoke("stage " + name);
        using var stream = new FileStream(PathOf(name) + Staged, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(contents);
        Sync(stream, name + Staged);
    }

    private void SwapIn(string name, bool keepsPrevious)
    {
        var path = PathOf(name);
        if (keepsPrevious && KindOf(path) == Entry.File)
        {
            KeepPrevious(path, PathOf(PreviousOf(name)));
        }

        BeforeEachStep?.Invoke("swap in " + name);
        File.Move(path + Staged, path, overwrite: true);
    }

    // The copy is whole before it takes the previous copy's name: a hard link where the disk makes them, or else a copy
    // that is staged and flushed like any other file. The file itself is left in place until the new one takes its name.
    private void KeepPrevious(string path, string previous)
    {
        BeforeEachStep?.Invoke("keep " + Path.GetFileName(previous));
        var staged = previous + Staged;
        File.Delete(staged);
        if (!DiskSync.Link(path, staged))
        {
            File.Copy(path, staged);
            using var stream = new FileStream(staged, FileMode.Open, FileAccess.ReadWrite, FileShare.None, bufferSize: 0);
            Sync(stream, Path.GetFileName(staged));
        }

        File.Move(staged, previous, overwrite: true);
    }

    private void Sync(FileStream stream, string name)
    {
        if (!FlushesToDisk)
        {
            return;
        }

        var step = "sync " + name.TrimStart('/');
        BeforeEachStep?.Invoke(step);
        var error = FailsSync?.Invoke(step) == true ? EIO : DiskSync.SyncFile(stream.SafeFileHandle);
        if (error != 0)
        {
            throw new IOException($"The disk did not take {name.TrimStart('/')} (error {error}).", error);
        }
    }

    private void SyncFolder()
    {
        if (!FlushesToDisk)
        {
            return;
        }

        const string Step = "sync the folder";
        BeforeEachStep?.Invoke(Step);
        var error = FailsSync?.Invoke(Step) == true ? EIO : DiskSync.SyncFolder(Root);
        if (error != 0)
        {
            throw new IOException($"The disk did not take the folder's names (error {error}).", error);
        }
    }

    // The error number of a failed input or output, which the tests' failing disk reports.
    private const int EIO = 5;

    private static bool DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Deletes whatever stands at a path: a file, or a folder with all it holds; a link, never what it leads to.
    /// </summary>
    public static void DeleteEntry(string path)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }
    }

    // What was set aside goes whatever it is.
    private static void DeleteSetAside(string path)
    {
        try
        {
            DeleteEntry(path);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // It is tried again at the next one set aside.
        }
    }

    /// <summary>Whether an exception is a failure of the disk or of access to it, whichever the system raised.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // What stands under a name: nothing, a file that a write could have left, or anything else.
    private static Entry KindOf(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
        {
            return Entry.Other;
        }

        if (info.Exists)
        {
            return info.Length <= LongestFile ? Entry.File : Entry.Other;
        }

        return Directory.Exists(path) ? Entry.Other : Entry.None;
    }

    private static bool IsPlainFile(string path) => new FileInfo(path) is { LinkTarget: null, Exists: true };

    private enum Entry
    {
        None,
        File,
        Other,
    }

    private readonly record struct JournalLine(string Name, bool KeepsPrevious, string Hash);
}

/// <summary>One file of a <see cref="DataFolder.WriteTogether"/>.</summary>
/// <param name="KeepsPrevious">Whether what it replaces is kept, as <see cref="DataFolder.PreviousOf"/> the file.</param>
public readonly record struct FileWrite(string Name, ReadOnlyMemory<byte> Contents, bool KeepsPrevious = false);

/// <summary>
/// A write that failed after its journal stood, the disk failing or refusing access. It is finished by the next write,
/// or at the next start.
/// </summary>
public sealed class UnfinishedWriteException(Exception cause) : IOException($"The write could not be finished yet: {cause.Message}", cause);

/// <summary>What <see cref="DataFolder.FinishInterruptedWrite"/> found and did.</summary>
/// <param name="Found">Whether there was a journal.</param>
/// <param name="Finished">The files that it swapped in.</param>
/// <param name="Lost">The files whose staged copy was not what the journal named, and so stayed as they were.</param>
/// <param name="Failure">What stopped it; the journal then stands, and the files not in yet are read from their staged copies.</param>
/// <param name="SetAsideAs">Where a journal that was torn or foreign went.</param>
public readonly record struct JournalReplay(bool Found, List<string> Finished, List<string> Lost, Exception? Failure, string? SetAsideAs);
