using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrassAlley.Desktop.Rendering;

/// <summary>The C library's heap, in which the graphics driver and the 2D library keep their pictures and buffers.</summary>
public static partial class NativeHeap
{
    private static bool withoutItsCalls = !OperatingSystem.IsLinux();
    private static int isGivingBack;

    /// <summary>The longest that handing the free pages back has taken, in milliseconds.</summary>
    public static double LongestGivingBack { get; private set; }

    /// <summary>
    /// Hands the heap's free pages back to the system, where the C library can, on a worker thread: it takes some
    /// milliseconds, which a frame should not wait for.
    /// </summary>
    public static void GiveBackSoon()
    {
        if (!withoutItsCalls && Interlocked.Exchange(ref isGivingBack, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static _ => GiveBack(), null);
        }
    }

    private static void GiveBack()
    {
        try
        {
            var started = Stopwatch.GetTimestamp();
            _ = Trim(0);
            LongestGivingBack = Math.Max(LongestGivingBack, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            withoutItsCalls = true;
        }
        finally
        {
            Volatile.Write(ref isGivingBack, 0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
