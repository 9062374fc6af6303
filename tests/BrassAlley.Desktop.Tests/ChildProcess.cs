using System.Collections.Concurrent;
using System.Diagnostics;

namespace BrassAlley.Desktop.Tests;

/// <summary>A program started by a test, with everything that it prints.</summary>
internal sealed class ChildProcess : IDisposable
{
    // Only there so that a hang fails; a busy machine may take its time.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly ConcurrentQueue<string> lines = new();

    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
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
        Process = Process.Start(start)!;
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
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments]);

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

    public void Dispose()
    {
        Process.Kill(entireProcessTree: true);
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
