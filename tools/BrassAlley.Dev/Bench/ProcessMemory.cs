using System.Globalization;
using System.Runtime.InteropServices;

namespace BrassAlley.Dev;

/// <summary>Where the resident memory of this process lives, read from the kernel's map and the C allocator.</summary>
internal static partial class ProcessMemory
{
    /// <summary>
    /// The resident megabytes of each kind of mapping: "files" for mapped libraries and files, "heap" for the C
    /// allocator's main arena, "stacks", and the anonymous mappings under their names or "anonymous".
    /// </summary>
    public static Dictionary<string, double> ResidentByKind()
    {
        var kinds = new Dictionary<string, double>();
        var kind = "anonymous";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                kind = KindOf(line);
            }
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                var kilobytes = long.Parse(line.AsSpan(4).Trim()[..^2].Trim(), CultureInfo.InvariantCulture);
                kinds[kind] = kinds.GetValueOrDefault(kind) + (kilobytes / 1024.0);
            }
        }

        return kinds;
    }

    /// <summary>The C allocator's bytes in use and the bytes it holds free, in megabytes.</summary>
    public static (double InUse, double Free) Allocator()
    {
        var info = MallInfo2();
        const double megabyte = 1024 * 1024;
        return (((double)info.Uordblks + info.Hblkhd) / megabyte, info.Fordblks / megabyte);
    }

    private static string KindOf(string header)
    {
        // address perms offset device inode [path]
        var fields = header.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length > 5 ? fields[5].Trim() : "";
        return path switch
        {
            "" => "anonymous",
            "[heap]" => "heap",
            _ when path.StartsWith("[stack", StringComparison.Ordinal) => "stacks",
            _ when path.StartsWith("[anon:", StringComparison.Ordinal) => path,
            _ when path.StartsWith('/') && path.Contains("/dev/dri", StringComparison.Ordinal) => "graphics",
            _ when path.StartsWith('/') && path.Contains("memfd:", StringComparison.Ordinal) => "memfd",
            _ when path.StartsWith("/memfd:", StringComparison.Ordinal) => "memfd",
            _ when path.StartsWith('/') => "files",
            _ => path,
        };
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocInfo MallInfo2();

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        public readonly nuint Arena;
        public readonly nuint Ordblks;
        public readonly nuint Smblks;
        public readonly nuint Hblks;
        public readonly nuint Hblkhd;
        public readonly nuint Usmblks;
        public readonly nuint Fsmblks;
        public readonly nuint Uordblks;
        public readonly nuint Fordblks;
        public readonly nuint Keepcost;
    }
}
