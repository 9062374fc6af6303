namespace BrassAlley.Engine.Storage;

// Keeping other processes out of the folder by a lock on a file in it.
public sealed partial class DataFolder
{
    // What the system reports when another process holds a file that this one asks to hold alone.
    private const int SharingViolation = unchecked((int)0x80070020);

    /// <summary>
    /// Holds a file of the folder, created if need be, so that no other process can hold it until the result is
    /// disposed or the process ends, however it ends. Whatever stands under the name and is no plain file (a folder, a
    /// link, a pipe) is set aside first; a link is never followed.
    /// </summary>
    /// <returns>What holds the file; null when another process holds it.</returns>
    /// <exception cref="IOException">Any other failure, or an <see cref="UnauthorizedAccessException"/>.</exception>
    public IDisposable? Hold(string name)
    {
        Directory.CreateDirectory(Root);
        var path = PathOf(name);
        if (Look(path).Type is not (EntryType.None or EntryType.File))
        {
            _ = SetAside(name);
        }

        if (FileCalls.IsAvailable)
        {
            return FileCalls.OpenLocked(path);
        }

        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult == SharingViolation)
        {
            return null;
        }
    }
}
