namespace BrassAlley.Game.Data;

/// <summary>The names of the save files. Their spelling is part of the format.</summary>
public static class SaveFiles
{
    public const string Map = "/Mapssss.json";
    public const string Timers = "/time.json";
    public const string Customers = "/Customer.json";
    public const string Schedules = "/Schedule.json";
    public const string Subscriptions = "/Subscribe.json";
    public const string Player = "/player.json";
    public const string Achievements = "/Achieve.json";
    public const string DailyTasks = "/DailyTask.json";
    public const string DojoTasks = "/DCTask.json";

    public static IReadOnlyList<string> All { get; } =
        [Map, Timers, Customers, Schedules, Subscriptions, Player, Achievements, DailyTasks, DojoTasks];

    /// <summary>The copy that holds what a file held before its latest save.</summary>
    public static string PreviousOf(string file) => file + ".previous";

    /// <summary>Where the n-th unreadable version of a file is kept.</summary>
    public static string DamagedOf(string file, int number) => $"{file}.damaged-{number}";
}
