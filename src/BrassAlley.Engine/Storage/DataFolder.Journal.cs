using System.Text;

namespace BrassAlley.Engine.Storage;

// The journal that names the files of a write while they are swapped in, and finishing a write that it names.
public sealed partial class DataFolder
{
    private const string JournalHead = "journal";
    private const string JournalEnd = "end";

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

        // A folder, a link, a pipe or a file longer than any journal is not one, and is set aside unread.
        if (kind != Entry.File || Parse(ReadFile(path)!) is not { } lines)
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
                if (HashOf(ReadFile(staged) ?? []) == line.Hash)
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

    private readonly record struct JournalLine(string Name, bool KeepsPrevious, string Hash);
}
