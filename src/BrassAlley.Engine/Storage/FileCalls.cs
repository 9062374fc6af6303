using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace BrassAlley.Engine.Storage;

/// <summary>What stands under a name in a folder.</summary>
internal enum EntryType
{
    None,
    File,
    Link,
    Folder,

    /// <summary>A named pipe, a socket or a device: opened, each may wait for ever or do what a file never does.</summary>
    Special,
}

/// <summary>
/// The system's own calls on Linux for what the runtime does only by following a link or opening the file: telling what
/// stands under a name, opening a file so that a pipe cannot block and a link is not followed, renaming without
/// replacing, and an advisory lock. Each returns null, or false, where this system has no such call.
/// </summary>
internal static partial class FileCalls
{
    private const int AtCurrentFolder = -100;
    private const int AtNoFollow = 0x100;
    private const int AtEmptyPath = 0x1000;
    private const uint StatxType = 0x1;
    private const uint StatxSize = 0x200;

    // The layout of statx's answer is the same on every Linux architecture: the mode at 28, the size at 40, 256 bytes.
    private const int StatxLength = 256;
    private const int ModeAt = 28;
    private const int SizeAt = 40;

    private const int ReadOnly = 0;
    private const int Create = 0x40;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;

    // What a file that the open creates may be: read and written by its owner, read by the rest (rw-r--r--).
    private const int NewFileRights = 0x1A4;

    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int WouldBlock = 11;
    private const int Exists = 17;
    private const int Invalid = 22;
    private const int NotImplemented = 38;
    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;
    private const uint NoReplace = 1;

    // The one open flag whose value differs between the architectures that the runtime runs on.
    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
        ? 0x8000
        : 0x20000;

    /// <summary>Whether this system has the calls; elsewhere the runtime's own stand in for them.</summary>
    public static bool IsAvailable => OperatingSystem.IsLinux();

    /// <summary>What stands under a path, never following a link, with its length; null where the system cannot say so.</summary>
    public static (EntryType Type, long Length)? Look(string path)
    {
        if (!IsAvailable)
        {
            return null;
        }

        Span<byte> answer = stackalloc byte[StatxLength];
        if (Statx(AtCurrentFolder, path, AtNoFollow, StatxType | StatxSize, ref MemoryMarshal.GetReference(answer)) == 0)
        {
            return TypeOf(answer);
        }

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder ? (EntryType.None, 0) : throw Failure(error, path);
    }

    /// <summary>Opens a file for reading, never through a link and without waiting on a pipe; null where the system cannot.</summary>
    /// <exception cref="IOException">Nothing stands there, a link does, or what was opened is no plain file.</exception>
    public static SafeFileHandle? OpenForReading(string path) => IsAvailable ? OpenFile(path, ReadOnly) : null;

    /// <summary>Opens a file, created if need be, never through a link, and locks it for this process alone.</summary>
    /// <returns>The handle, which holds the lock until it is closed; null when another holds it.</returns>
    public static SafeFileHandle? OpenLocked(string path)
    {
        var handle = OpenFile(path, ReadOnly | Create);
        if (Flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0)
        {
            return handle;
        }

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? null : throw Failure(error, path);
    }

    /// <summary>Renames an entry unless something stands under the new name; false where the system or the disk cannot.</summary>
    /// <exception cref="IOException">Something stands under the new name, or the disk failed or refused.</exception>
    public static bool RenameWithoutReplacing(string from, string to)
    {
        if (!IsAvailable)
        {
            return false;
        }

        try
        {
            if (RenameAt(AtCurrentFolder, from, AtCurrentFolder, to, NoReplace) == 0)
            {
                return true;
            }
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            Invalid or NotImplemented => false,
            Exists => throw new IOException($"{Path.GetFileName(to)} is taken.", error),
            _ => throw Failure(error, from),
        };
    }

    private static SafeFileHandle OpenFile(string path, int flags)
    {
        var descriptor = Open(path, flags | NoFollow | NonBlocking | CloseOnExec, NewFileRights);
        if (descriptor < 0)
        {
            throw Failure(Marshal.GetLastPInvokeError(), path);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        Span<byte> answer = stackalloc byte[StatxLength];
        if (Statx(descriptor, "", AtEmptyPath, StatxType | StatxSize, ref MemoryMarshal.GetReference(answer)) != 0 || TypeOf(answer).Type != EntryType.File)
        {
            handle.Dispose();
            throw new IOException($"{Path.GetFileName(path)} is no plain file.");
        }

        return handle;
    }

    private static (EntryType Type, long Length) TypeOf(ReadOnlySpan<byte> answer)
    {
        var mode = BitConverter.ToUInt16(answer[ModeAt..]) & 0xF000;
        var type = mode switch
        {
            0x8000 => EntryType.File,
            0xA000 => EntryType.Link,
            0x4000 => EntryType.Folder,
            _ => EntryType.Special,
        };
        return (type, BitConverter.ToInt64(answer[SizeAt..]));
    }

    // An error of access as the runtime raises one, and any other as a failure of the disk.
    private static Exception Failure(int error, string path)
    {
        var message = $"{Path.GetFileName(path)}: {Marshal.GetPInvokeErrorMessage(error)} (error {error}).";
        return error is 1 or 13 ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte answer);

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int RenameAt(int fromFolder, string from, int toFolder, string to, uint flags);
}
