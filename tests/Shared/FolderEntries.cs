using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace BrassAlley.Tests;

/// <summary>What can stand under a name in a data folder besides what the game wrote there.</summary>
internal static class FolderEntries
{
    public static readonly string[] Kinds =
        ["empty", "one byte", "a line feed", "random bytes", "over 2 GB", "a folder", "a symlink", "a broken symlink", "a named pipe"];

    // Every pipe made, so that a read that waits on one can be let go.
    private static readonly ConcurrentDictionary<string, bool> Pipes = [];

    /// <summary>The kinds that a file read whole, not through the save store, must take for no file of the game's.</summary>
    public static TheoryData<string> NotAFileOfOurs => ["over 2 GB", "a folder", "random bytes", "a named pipe"];

    /// <summary>Puts one kind under a path: a folder holds a file, and a link leads to another file.</summary>
    public static void Fill(string path, string kind, string linkedTo = "")
    {
        Delete(path);
        switch (kind)
        {
            case "empty":
                File.WriteAllBytes(path, []);
                break;
            case "one byte":
                File.WriteAllBytes(path, [0x7B]);
                break;
            case "a line feed":
                File.WriteAllText(path, "\n");
                break;
            case "random bytes":
                var random = new byte[1000];
                new Random(33).NextBytes(random);
                File.WriteAllBytes(path, random);
                break;
            case "over 2 GB":
                using (var stream = File.Create(path))
                {
                    stream.SetLength((2L << 30) + 1);
                }

                break;
            case "a folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Join(path, "inside"), "inside");
                break;
            case "a symlink":
                File.CreateSymbolicLink(path, linkedTo);
                break;
            case "a broken symlink":
                File.CreateSymbolicLink(path, linkedTo + ".gone");
                break;
            case "a named pipe":
                MakePipe(path);
                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }

    /// <summary>
    /// Runs what may open a named pipe on a thread of its own and fails if it has not ended within a minute, far longer
    /// than any start takes; a read that waits on a pipe is then let go, so that the thread ends too.
    /// </summary>
    public static void EndsWithin(Action run)
    {
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                run();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        })
        { IsBackground = true };
        thread.Start();
        if (!thread.Join(TimeSpan.FromMinutes(1)))
        {
            while (!thread.Join(TimeSpan.FromMilliseconds(100)))
            {
                LetGo();
            }

            Assert.Fail("It waited on a named pipe for over a minute." + (failure is null ? "" : $" Then: {failure.Message}"));
        }

        if (failure is not null)
        {
            ExceptionDispatchInfo.Capture(failure).Throw();
        }
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
        Pipes[path] = true;
    }

    // Opening a pipe both ways never waits, and lets go of one that waits to be read; closing it ends that read.
    private static void LetGo()
    {
        foreach (var pipe in Pipes.Keys)
        {
            try
            {
                new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Gone, or no pipe any more.
            }
        }
    }

    private static void Delete(string path)
    {
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }

        File.Delete(path);
    }
}
