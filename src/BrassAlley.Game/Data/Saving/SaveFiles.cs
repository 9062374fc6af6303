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

    /// <summary>Numbers each whole save and names what each file holds in it.</summary>
    public const string Manifest = "/saves.manifest";

    /// <summary>What the name of a file's previous copy ends with.</summary>
    public const string Previous = DataFolder.Previous;

    /// <summary>What the name of a file's second copy ends with.</summary>
    public const string Copy = ".copy";

    public static IReadOnlyList<string> All { get; } =
        [Map, Timers, Customers, Schedules, Subscriptions, Player, Achievements, DailyTasks, DojoTasks];

    /// <summary>The record that each file holds, by which a start tells a file that reads from one that does not.</summary>
    public static IReadOnlyDictionary<string, Type> Records { get; } = new Dictionary<string, Type>
    {
        [Map] = typeof(MapSaveData),
        [Timers] = typeof(TimerAllData),
        [Customers] = typeof(CustomerSaver),
        [Schedules] = typeof(ScheduleSaver),
        [Subscriptions] = typeof(SubscribeSaver),
        [Player] = typeof(TotalSaveData),
        [Achievements] = typeof(AchieveDataSaver),
        [DailyTasks] = typeof(DailyTaskDataSaver),
        [DojoTasks] = typeof(DCSave),
    };

    /// <summary>The copy that holds what a file held before its latest save.</summary>
    public static string PreviousOf(string file) => DataFolder.PreviousOf(file);

    /// <summary>The second copy of a file as the latest save wrote it, which stands in for the file when it is damaged.</summary>
    public static string CopyOf(string file) => file + Copy;

    /// <summary>Where the n-th unreadable version of a file is kept.</summary>
    public static string DamagedOf(string file, int number) => DataFolder.DamagedOf(file, number);

    /// <summary>A file's name as the log shows it: as it stands in the data folder, without the slash of the game's names.</summary>
    public static string Shown(string file) => file.TrimStart('/');

    /// <summary>Files' names as the log shows them, in one list.</summary>
    public static string Shown(IEnumerable<string> files) => string.Join(", ", files.Select(Shown));
}
