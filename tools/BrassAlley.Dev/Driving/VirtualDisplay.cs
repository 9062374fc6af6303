using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BrassAlley.Dev;

/// <summary>An X server without a screen, on the first free display number.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private const int TerminateSignal = 15;

    private readonly Process server;

    public VirtualDisplay()
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1920x1080x24", "-nolisten", "tcp", "-noreset"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Tether.Start(start, apart: true);
        server.BeginErrorReadLine();

        // The server writes its number once it is ready for clients.
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new DriveException("Xvfb did not start."));
    }

    public static bool IsNeeded => OperatingSystem.IsLinux()
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>Asks a process to end, where <see cref="Process.Kill()"/> would give it no chance to tidy up.</summary>
    public static void Terminate(Process process) => _ = SendSignal(process.Id, TerminateSignal);

    /// <summary>Makes this process open its windows here. Native libraries do not see the runtime's copy of the environment.</summary>
    public VirtualDisplay MakeCurrent()
    {
        _ = SetNativeVariable("DISPLAY", Name, overwrite: 1);
        return this;
    }

    public void Dispose()
    {
        Terminate(server);
        if (!server.WaitForExit(TimeSpan.FromSeconds(5)))
        {
            server.Kill();
        }

        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int processId, int signal);
}
