using System.Collections.Concurrent;
using System.Diagnostics;

namespace BrassAlley.Dev;

/// <summary>
/// Programs and scratch folders that end with this process however it ends: by returning, by Ctrl+C or a terminate
/// signal, or killed. Each program is started so that the system sends it the terminate signal once this process is gone,
/// and each folder is named to a keeper, a small program of its own, which deletes it once this process and the programs
/// it started have ended. Elsewhere than on Linux they are only started and made.
/// </summary>
public static class Tether
{
    private const string DeathSignalTool = "/usr/bin/setpriv";
    private const string NewSessionTool = "/usr/bin/setsid";

    /// <summary>
    /// Reads what to wait for and what to delete until its input closes, which happens when this process ends. Signals
    /// to the terminal's group or to the tool's are not for it: the tool's end is its cue. It waits for the programs at
    /// most 20 s, so that a game saving as it is told to end does not write into a folder that has gone.
    /// </summary>
    private const string KeeperScript = """
        exec >/dev/null 2>&1
        trap '' INT TERM HUP
        pids=
        while IFS= read -r line; do
          case $line in
            "pid "*) pids="$pids ${line#pid }" ;;
            "dir "*) set -- "$@" "${line#dir }" ;;
          esac
        done
        tries=200
        for pid in $pids; do
          while [ $tries -gt 0 ] && kill -0 "$pid" 2>/dev/null; do sleep 0.1; tries=$((tries - 1)); done
        done
        [ $# -eq 0 ] || rm -rf -- "$@"
        """;

    private static readonly bool IsSupported = OperatingSystem.IsLinux() && File.Exists(DeathSignalTool) && File.Exists(NewSessionTool);

    // The system sends the signal when the thread that started the program ends, not the process, so one thread that
    // lasts as long as the process starts them all.
    private static readonly BlockingCollection<Action> Starts = [];
    private static readonly Lazy<Thread> Starter = new(() =>
    {
        var thread = new Thread(() =>
        {
            foreach (var start in Starts.GetConsumingEnumerable())
            {
                start();
            }
        })
        { IsBackground = true, Name = "Tethered starts" };
        thread.Start();
        return thread;
    });

    private static readonly Lock KeeperLock = new();

    // Held for as long as the process lives: disposing of it would close the keeper's input.
    private static Process? keeper;

    /// <summary>Starts a program that is told to end when this process ends. Give its arguments as a list.</summary>
    /// <param name="apart">
    /// In a session of its own, where a Ctrl+C in the terminal does not reach it: for a server that this process needs
    /// until its very end, such as a display.
    /// </param>
    public static Process Start(ProcessStartInfo start, bool apart = false)
    {
        if (!IsSupported)
        {
            return Process.Start(start)!;
        }

        if (start.Arguments.Length > 0)
        {
            throw new ArgumentException("A tethered program takes its arguments as a list.", nameof(start));
        }

        string[] arguments = ["--pdeathsig", "TERM", "--", .. apart ? [NewSessionTool] : Array.Empty<string>(), start.FileName, .. start.ArgumentList];
        start.FileName = DeathSignalTool;
        start.ArgumentList.Clear();
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        var started = new TaskCompletionSource<Process>(TaskCreationOptions.RunContinuationsAsynchronously);
        _ = Starter.Value;
        Starts.Add(() =>
        {
            try
            {
                started.SetResult(Process.Start(start)!);
            }
            catch (Exception exception)
            {
                started.SetException(exception);
            }
        });
        var process = started.Task.GetAwaiter().GetResult();
        Keep($"pid {process.Id}");
        return process;
    }

    /// <summary>A new folder among the temporary files, deleted at the latest when this process has ended.</summary>
    public static DirectoryInfo NewFolder(string prefix)
    {
        var folder = Directory.CreateTempSubdirectory(prefix);
        Keep($"dir {folder.FullName}");
        return folder;
    }

    /// <summary>Has a folder that this process made deleted at the latest when it has ended.</summary>
    public static string Folder(string path)
    {
        Keep($"dir {Path.GetFullPath(path)}");
        return path;
    }

    private static void Keep(string line)
    {
        if (!IsSupported)
        {
            return;
        }

        lock (KeeperLock)
        {
            keeper ??= StartKeeper();
            keeper.StandardInput.WriteLine(line);
            keeper.StandardInput.Flush();
        }
    }

    /// <summary>
    /// The keeper runs in a session of its own, whose parent has already gone, so that neither a signal to this process's
    /// group nor the killing of its whole tree reaches it. Only this process holds the end of its input.
    /// </summary>
    private static Process StartKeeper() =>
        Process.Start(new ProcessStartInfo(NewSessionTool, ["--fork", "sh", "-c", KeeperScript]) { RedirectStandardInput = true })!;
}
