using System.Diagnostics;
using System.Globalization;
using BrassAlley.Desktop;

namespace BrassAlley.Dev;

/// <summary>
/// The built program, started as a player starts it, in a window on a display of its own, from a folder that holds the
/// full venue's saves. It is watched and played from outside: its lines on stdout, its window, and the processor time it uses.
/// </summary>
internal sealed class LaunchedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly DirectoryInfo folder = Tether.NewFolder("brass-alley-bench-");
    private readonly Vector2 startButton;
    private readonly VirtualDisplay? display = VirtualDisplay.IsNeeded ? new VirtualDisplay() : null;
    private readonly Process process;
    private readonly TaskCompletionSource loadingShown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly long started;

    public LaunchedGame()
    {
        // Saved as of now, since the program runs on the real clock.
        new GameDriver(new DriveSetup { DataFolder = folder.FullName, From = Stage.Full, Now = DateTime.Now, Zone = TimeZoneInfo.Local }).Quit().Dispose();
        using (var loading = new GameDriver(new DriveSetup { DataFolder = folder.FullName }))
        {
            startButton = new Sight().PointOf("btnStart");
            loading.Kill();
        }

        var start = new ProcessStartInfo("dotnet", [ProgramFile, "--data-dir", folder.FullName, "--report-loading"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["WAYLAND_DISPLAY"] = null;
        }

        // Silent, so that the figures do not hang on whatever sound server the machine has or lacks.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        started = Stopwatch.GetTimestamp();
        process = Tether.Start(start);
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data == GameHost.LoadingShownLine)
            {
                loadingShown.TrySetResult();
            }
        };
        process.ErrorDataReceived += (_, _) => { };
        process.Exited += (_, _) => loadingShown.TrySetException(new DriveException("The game ended before its loading screen."));
        process.EnableRaisingEvents = true;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The desktop program where the build puts it, beside this tool's own folder, which is what ./play runs.</summary>
    private static string ProgramFile
    {
        get
        {
            var own = new DirectoryInfo(AppContext.BaseDirectory);
            var file = Path.Combine(own.Parent!.Parent!.FullName, "BrassAlley.Desktop", own.Name, "BrassAlley.Desktop.dll");
            return File.Exists(file) ? file : throw new DriveException($"The game is not built: there is no {file}.");
        }
    }

    /// <summary>Waits for the loading screen and tells how long after the launch it showed.</summary>
    public double MillisecondsToLoading()
    {
        if (!loadingShown.Task.Wait(Patience))
        {
            throw new DriveException("The loading screen did not show within a minute.");
        }

        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>The share of one core that the game uses over a time, in percent.</summary>
    public double CpuPercent(TimeSpan span)
    {
        process.Refresh();
        var (before, start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        Thread.Sleep(span);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Presses the loading screen's button, as a player does to go into the venue.</summary>
    public void PressStart()
    {
        var window = Window();
        var size = Run("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        var point = startButton * int.Parse(size["HEIGHT"], CultureInfo.InvariantCulture) / Screen.Height;
        _ = Run("xdotool", "mousemove", "--window", window, Text((int)point.X), Text((int)point.Y), "click", "1");
    }

    /// <summary>
    /// Minimises the window as a window manager does, by marking it hidden. A virtual display has no window manager to ask.
    /// </summary>
    public void Minimise()
    {
        _ = Run("xprop", "-id", Window(), "-f", "_NET_WM_STATE", "32a", "-set", "_NET_WM_STATE", "_NET_WM_STATE_HIDDEN");
    }

    public void Dispose()
    {
        if (!process.HasExited)
        {
            VirtualDisplay.Terminate(process);
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
            }
        }

        process.Dispose();
        display?.Dispose();
        folder.Delete(recursive: true);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private string Window() =>
        Run("xdotool", "search", "--sync", "--pid", Text(process.Id)).Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];

    private string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (display is not null)
        {
            start.Environment["DISPLAY"] = display.Name;
        }

        using var tool = Tether.Start(start);
        var output = tool.StandardOutput.ReadToEnd();
        var problem = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new DriveException($"{program} failed: {problem}");
    }
}
