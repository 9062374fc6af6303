using System.Collections.Concurrent;
using System.Diagnostics;

namespace BrassAlley.Desktop.Tests;

/// <summary>A program started by a test, with everything that it prints. It ends with the test, or with the tests' process.</summary>
internal sealed class ChildProcess : IDisposable
{
    // Only there so that a hang fails; a busy machine may take its time.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    // Time to end as it was asked to, tidying what it started, before it and its own children are killed.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<string> lines = new();

    /// <param name="variables">More variables for its environment.</param>
    public ChildProcess(string? display, string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? variables = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in variables ?? new Dictionary<string, string>())
        {
            start.Environment[name] = value;
        }

        Process = Tether.Start(start);
        Process.OutputDataReceived += Keep;
        Process.ErrorDataReceived += Keep;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public IReadOnlyCollection<string> Lines => lines;

    public string Output => string.Join('\n', lines);

    /// <summary>Starts one of our own programs, which the build has put beside the tests.</summary>
    public static ChildProcess Ours(string? display, string assembly, params IEnumerable<string> arguments) =>
        new(display, "dotnet", [OurFile(assembly), .. arguments]);

    public static string OurFile(string assembly) => Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll");

    public void WaitForLine(string part) =>
        Assert.True(SpinWait.SpinUntil(() => Printed(part) || Process.HasExited, Patience) && Printed(part), $"No \"{part}\" in:\n{Output}");

    /// <summary>Ends the program's input and waits for its exit code.</summary>
    public int Finish(string input = "")
    {
        Process.StandardInput.Write(input);
        Process.StandardInput.Close();
        Assert.True(Process.WaitForExit(Patience), $"It did not end:\n{Output}");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    /// <summary>Asks a program that is still running to end, and kills it with its children if it does not.</summary>
    public void Dispose()
    {
        if (!Process.HasExited)
        {
            VirtualDisplay.Terminate(Process);
            if (!Process.WaitForExit(Grace))
            {
                Process.Kill(entireProcessTree: true);
            }
        }

        Process.Dispose();
    }

    private bool Printed(string part) => lines.Any(line => line.Contains(part, StringComparison.Ordinal));

    private void Keep(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is { } text)
        {
            lines.Enqueue(text);
        }
    }
}
