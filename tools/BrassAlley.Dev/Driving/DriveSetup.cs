using System.Globalization;

namespace BrassAlley.Dev;

/// <summary>The world that a driven game finds itself in.</summary>
public sealed record DriveSetup
{
    /// <summary>Null makes a folder that is deleted afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The save to write first and press through to the main screen from. Null starts at the loading screen.</summary>
    public Stage? From { get; init; }

    /// <summary>The local date and time at the start, on the clocks of <see cref="Zone"/>.</summary>
    public DateTime Now { get; init; } = new(2030, 1, 1, 12, 0, 0);

    /// <summary>The time zone that the game finds itself in.</summary>
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Whether pressing through leaves the sign-in up, which opens by itself on every new day.</summary>
    public bool KeepsSignIn { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>
    /// Where each line that the game logs is printed as it comes, as the desktop program prints it. The game logs ordinary
    /// lines only with the debug setting; exceptions are not printed here, since the driver throws them.
    /// </summary>
    public TextWriter? LogTo { get; init; }

    public CultureInfo SystemLanguage { get; init; } = CultureInfo.InvariantCulture;

    public LaunchSettings Settings { get; init; } = new();

    public int FramesPerSecond { get; init; } = 60;

    /// <summary>Whether each save waits until the disk holds it. A long soak in a folder that is thrown away need not.</summary>
    public bool FlushesSaves { get; init; } = true;

    /// <summary>Whether the game has the process to itself; tests run many games side by side.</summary>
    public bool OwnsProcess { get; init; }

    /// <summary>
    /// Whether saves are written on a thread of their own, as in the desktop program. Without, each frame writes what it
    /// saved before the next one starts, so that a kill between two frames finds every save of the last one on the disk.
    /// </summary>
    public bool WritesInBackground { get; init; }

    /// <summary>
    /// Whether a folder made for the game lies in memory, where the system offers such a place. A soak saves hundreds of
    /// times a second of the wall clock, and most of a save's time goes to the file system.
    /// </summary>
    public bool SavesInMemory { get; init; }
}
