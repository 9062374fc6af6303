namespace BrassAlley.Engine.Storage;

// Writing files so that a crash leaves the old contents or the new: one at a time, or several together.
public sealed partial class DataFolder
{
    /// <summary>
    /// Writes a file so that a crash at any moment leaves either the old contents or the new ones; whatever stood under
    /// its name or its staged name that is not a file is set aside, and a link is replaced, never written through.
    /// </summary>
    /// <param name="flushes">Whether the write waits until the disk holds it; without, a power cut may lose the latest
    /// contents, but never leaves a mix of the two.</param>
    public void WriteAtomically(string name, ReadOnlySpan<byte> contents, bool flushes = true)
    {
        Directory.CreateDirectory(Root);
        try
        {
            Stage(name, contents, flushes);
            SwapIn(name, keepsPrevious: false);
            if (flushes)
            {
                SyncFolder();
            }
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

    private void SwapIn(string name, bool keepsPrevious)
    {
        if (keepsPrevious && KindOf(PathOf(name)) == Entry.File)
        {
            KeepPrevious(name);
        }

        BeforeEachStep?.Invoke("swap in " + name);
        MoveIn(name);
    }

    // A rename replaces a file, a link or a pipe under the name, never what a link leads to; a folder there is set aside.
    private void MoveIn(string name)
    {
        var path = PathOf(name);
        if (Look(path).Type == EntryType.Folder)
        {
            _ = SetAside(name);
        }

        File.Move(path + Staged, path, overwrite: true);
    }

    // The copy is whole before it takes the previous copy's name: a hard link where the disk makes them, or else a copy
    // that is staged and flushed like any other file. The file itself is left in place until the new one takes its name.
    private void KeepPrevious(string name)
    {
        var previous = PreviousOf(name);
        BeforeEachStep?.Invoke("keep " + Path.GetFileName(previous));
        ClearFor(previous + Staged);
        if (!DiskSync.Link(PathOf(name), PathOf(previous) + Staged))
        {
            CreateStaged(previous, ReadFile(PathOf(name)) ?? throw new FileNotFoundException($"{name.TrimStart('/')} is gone."), flushes: true);
        }

        MoveIn(previous);
    }
}
