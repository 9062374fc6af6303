using System.Globalization;

namespace BrassAlley.Engine;

/// <summary>Everything that a game takes from the world outside it.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The folder that holds saves and preferences.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Whether each save waits until the disk holds it, so that it outlives a power cut. A folder that is thrown away
    /// afterwards need not wait.
    /// </summary>
    public bool FlushesSaves { get; init; } = true;

    /// <summary>
    /// Whether saves are written on a thread of their own while the game goes on. Without, a frame that saves waits for
    /// the disk, and a game stopped between two frames has written everything that it saved.
    /// </summary>
    public bool WritesInBackground { get; init; } = true;

    /// <summary>
    /// Whether the game has its process to itself, so that it may collect garbage at a quiet moment. Games run side by
    /// side in one process would each stop all the others.
    /// </summary>
    public bool OwnsProcess { get; init; } = true;

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public CultureInfo SystemLanguage { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>The latest picture of the screen as a PNG file's bytes. A host that draws nothing leaves it null.</summary>
    public Func<byte[]>? CaptureScreen { get; init; }

    public Action<LogLevel, string>? LogSink { get; init; }
}
