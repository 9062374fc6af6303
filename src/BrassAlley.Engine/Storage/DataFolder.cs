namespace BrassAlley.Engine.Storage;

/// <summary>The folder in which a game keeps what it saves.</summary>
public sealed class DataFolder(string root)
{
    /// <summary>Lists the files of a write of several that has begun to swap them in, until all of them are in.</summary>
    public const string JournalName = "writing.journal";

    private const string Staged = ".tmp";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Whether a write waits until the disk holds it, and not only the system's cache.</summary>
    public bool FlushesToDisk { get; init; } = true;

    /// <summary>
    /// Runs before each step of a write that changes what the folder holds, with the step's name. A test throws from it
    /// to stop a write part-way, as a crash would.
    /// </summary>
    public Action<string>? BeforeEachStep { get; init; }

    /// <summary>The full path of a file in the folder. The name may begin with a slash.</summary>
    public string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    /// <summary>
    /// Writes a file so that a crash at any moment leaves either the old contents or the new ones.
    /// </summary>
    /// <param name="previousName">Where to keep the contents that are being replaced, if anywhere.</param>
    public void WriteAtomically(string name, ReadOnlySpan<byte> contents, string? previousName = null)
    {
        Directory.CreateDirectory(Root);
        Stage(name, contents);
        SwapIn(name, previousName);
    }

    /// <summary>
    /// Writes several files so that a crash at any moment leaves either all the old contents or all the new ones, once
    /// <see cref="FinishInterruptedWrite"/> has run at the next start. Each file may keep what it replaces.
    /// </summary>
    public void WriteTogether(IReadOnlyList<FileWrite> files)
    {
        // What an earlier write left half done goes in first, or this one would mix with it.
        FinishInterruptedWrite();
        if (files.Count == 1)
        {
            WriteAtomically(files[0].Name, files[0].Contents.Span, files[0].PreviousName);
            return;
        }

        // A file staged before a failure is never swapped in, for no journal names it; the next write stages over it.
        Directory.CreateDirectory(Root);
        foreach (var file in files)
        {
            Stage(file.Name, file.Contents.Span);
        }

        // From the moment the journal stands, every file that it names is staged whole and will be swapped in.
        var journal = string.Join('\n', files.Select(file => $"{file.Name}\t{file.PreviousName}"));
        WriteAtomically(JournalName, System.Text.Encoding.UTF8.GetBytes(journal));
        foreach (var file in files)
        {
            SwapIn(file.Name, file.PreviousName);
        }

        BeforeEachStep?.Invoke("end the journal");
        File.Delete(PathOf(JournalName));
    }

    /// <summary>
    /// Completes a <see cref="WriteTogether"/> that a crash cut short after its journal was written; one cut short
    /// before that left the old files as they were. Call it before reading anything.
    /// </summary>
    public void FinishInterruptedWrite()
    {
        var journal = PathOf(JournalName);
        if (!File.Exists(journal))
        {
            return;
        }

        foreach (var line in File.ReadAllLines(journal))
        {
            var (name, previous) = line.Split('\t') switch
            {
                [var file, var copy] => (file, copy.Length > 0 ? copy : null),
                [var file] => (file, null),
                _ => (null, null),
            };

            // A file that is no longer staged was swapped in before the crash.
            if (name is not null && File.Exists(PathOf(name) + Staged))
            {
                SwapIn(name, previous);
            }
        }

        File.Delete(journal);
    }

    private void Stage(string name, ReadOnlySpan<byte> contents)
    {
        if (BeforeEachStep is { } step)
        {
            step("stage " + name);
        }

        using var stream = new FileStream(PathOf(name) + Staged, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(contents);
        stream.Flush(FlushesToDisk);
    }

    private void SwapIn(string name, string? previousName)
    {
        if (BeforeEachStep is { } step)
        {
            step("swap in " + name);
        }

        var path = PathOf(name);
        if (previousName is not null && File.Exists(path))
        {
            File.Replace(path + Staged, path, PathOf(previousName));
        }
        else
        {
            File.Move(path + Staged, path, overwrite: true);
        }
    }
}

/// <summary>One file of a <see cref="DataFolder.WriteTogether"/>.</summary>
/// <param name="PreviousName">Where to keep the contents that are being replaced, if anywhere.</param>
public readonly record struct FileWrite(string Name, ReadOnlyMemory<byte> Contents, string? PreviousName = null);
