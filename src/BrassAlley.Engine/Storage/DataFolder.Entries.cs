namespace BrassAlley.Engine.Storage;

// What stands under a name in the folder, told without opening it, and the one read of a file in the folder.
public sealed partial class DataFolder
{
    // What stands under a name: nothing, a file that a write could have left, or anything else.
    private static Entry KindOf(string path) => Look(path) switch
    {
        (EntryType.None, _) => Entry.None,
        (EntryType.File, <= LongestFile) => Entry.File,
        _ => Entry.Other,
    };

    private static bool IsPlainFile(string path) => Look(path).Type == EntryType.File;

    // Never follows a link, nor opens what it looks at. Where the system cannot tell a pipe from a file without opening
    // it, a pipe counts as a file.
    private static (EntryType Type, long Length) Look(string path)
    {
        if (FileCalls.Look(path) is { } entry)
        {
            return entry;
        }

        var info = new FileInfo(path);
        return info.LinkTarget is not null ? (EntryType.Link, 0)
            : info.Exists ? (EntryType.File, info.Length)
            : Directory.Exists(path) ? (EntryType.Folder, 0)
            : (EntryType.None, 0);
    }

    // The bytes of a plain file no longer than any that the folder reads; null where nothing stands. What is opened is
    // checked again, so that an entry swapped between the look and the open can neither block the read nor lead it
    // through a link.
    private static byte[]? ReadFile(string path)
    {
        var kind = KindOf(path);
        if (kind == Entry.None)
        {
            return null;
        }

        if (kind != Entry.File)
        {
            throw NotOurs(path);
        }

        if (FileCalls.OpenForReading(path) is not { } handle)
        {
            return File.ReadAllBytes(path);
        }

        using (handle)
        {
            var length = RandomAccess.GetLength(handle);
            if (length > LongestFile)
            {
                throw NotOurs(path);
            }

            var bytes = new byte[length];
            var read = 0;
            while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var count)
            {
                read += count;
            }

            return read == bytes.Length ? bytes : bytes[..read];
        }
    }

    private static IOException NotOurs(string path) =>
        new($"{Path.GetFileName(path)} is not a file of the game's: a folder, a link, a pipe, a device or a file too long.");

    // Makes room for a file to be created anew under a name: a file or a link goes, never what a link leads to, and
    // anything else is set aside.
    private void ClearFor(string name)
    {
        var path = PathOf(name);
        switch (Look(path).Type)
        {
            case EntryType.None:
                break;
            case EntryType.File or EntryType.Link:
                File.Delete(path);
                break;
            default:
                _ = SetAside(name);
                break;
        }
    }

    private enum Entry
    {
        None,
        File,
        Other,
    }
}
