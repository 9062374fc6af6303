namespace BrassAlley.Engine.Storage;

/// <summary>The folder in which a game keeps what it saves.</summary>
public sealed class DataFolder(string root)
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Whether a write waits until the disk holds it, and not only the system's cache.</summary>
    public bool FlushesToDisk { get; init; } = true;

    /// <summary>The full path of a file in the folder. The name may begin with a slash.</summary>
    public string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    /// <summary>
    /// Writes a file so that a crash at any moment leaves either the old contents or the new ones.
    /// </summary>
    /// <param name="previousName">Where to keep the contents that are being replaced, if anywhere.</param>
    public void WriteAtomically(string name, ReadOnlySpan<byte> contents, string? previousName = null)
    {
        Directory.CreateDirectory(Root);
        var path = PathOf(name);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            stream.Write(contents);
            stream.Flush(FlushesToDisk);
        }

        if (previousName is not null && File.Exists(path))
        {
            File.Replace(temporary, path, PathOf(previousName));
        }
        else
        {
            File.Move(temporary, path, overwrite: true);
        }
    }
}
