namespace BrassAlley.Game;

/// <summary>What the command line can set before the game starts.</summary>
public sealed record LaunchSettings
{
    /// <summary>The running game's settings.</summary>
    public static LaunchSettings Current => PerGame.Get<LaunchSettings>();

    /// <summary>Turns the log and the developer console on.</summary>
    public bool Debug { get; init; }

    /// <summary>Deletes every save file before start-up.</summary>
    public bool ClearData { get; init; }

    /// <summary>Shows the test advert, instead of paying at once, while adverts are switched off.</summary>
    public bool UseTestAd { get; init; }

    /// <summary>Counts the durations of subscriptions in seconds instead of hours.</summary>
    public bool TestSchedule { get; init; }

    /// <summary>The ids of the three advert units.</summary>
    public IReadOnlyList<string> AdvertUnits { get; init; } = ["unit-1", "unit-2", "unit-3"];

    /// <summary>The leaderboard server's base address, ending in a slash. Without one, the host's stand-in answers.</summary>
    public string? LeaderboardUrl { get; init; }

    /// <summary>The key that uploads are signed with. It is never shown or logged.</summary>
    public string LeaderboardKey { get; init; } = "user_00000000";

    /// <summary>The name of the device's model, where the platform gives one.</summary>
    public string DeviceModel { get; init; } = "";

    /// <summary>The pass phrase of the save files. Saves written under another one count as damaged.</summary>
    public string SavePassPhrase { get; init; } = EncryptionTool.key;
}
