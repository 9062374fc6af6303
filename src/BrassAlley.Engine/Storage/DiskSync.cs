using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BrassAlley.Engine.Storage;

/// <summary>
/// Asks the system to put what it holds of a file or a folder on the disk, and says whether the disk took it. The
/// runtime's own flush returns normally when the system reports that the disk failed, so the calls are made here.
/// </summary>
internal static partial class DiskSync
{
    /// <summary>Zero when the disk holds the file, or else the system's error number.</summary>
    public static int SyncFile(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
        {
            return FlushFileBuffers(file) ? 0 : Marshal.GetLastPInvokeError();
        }

        return Fsync((int)file.DangerousGetHandle()) == 0 ? 0 : Marshal.GetLastPInvokeError();
    }

    /// <summary>
    /// Zero when the disk holds the folder's list of names, its renames and deletions, or else the system's error number.
    /// Windows keeps a folder's names with its files and has no such call; there it is always zero.
    /// </summary>
    public static int SyncFolder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return 0;
        }

        var descriptor = Open(path, 0);
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError();
        }

        try
        {
            return Fsync(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError();
        }
        finally
        {
            _ = Close(descriptor);
        }
    }

    /// <summary>Gives a file a second name in the same folder; false where the disk makes no such links.</summary>
    public static bool Link(string existing, string link) =>
        OperatingSystem.IsWindows() ? CreateHardLink(link, existing, 0) : LinkAt(existing, link) == 0;

    [LibraryImport("libc", EntryPoint = "link", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int LinkAt(string existing, string link);

    [LibraryImport("kernel32.dll", EntryPoint = "CreateHardLinkW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool CreateHardLink(string link, string existing, nint security);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlushFileBuffers(SafeFileHandle file);
}
