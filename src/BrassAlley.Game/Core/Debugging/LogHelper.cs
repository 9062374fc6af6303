/*
 * Maps the names typed in the console to private methods of this class. Execute splits a line into
 * words, looks the first one up in Commands and hands the rest to ConsoleCommand.TryRun, which
 * converts them to the parameters of the method and calls it. The handlers hold no state of their
 * own; they change the game's managers and mostly log what they did. DebugConsole also lists
 * Commands to build its buttons.
 */
namespace BrassAlley.Game.Core;

/// <summary>The developer console's commands. Each goes through the game's own services, so saves and events follow.</summary>
public static partial class LogHelper
{
    /// <summary>
    /// The signature of each method decides which arguments its command takes, so changing a
    /// parameter changes what must be typed, and the example has to be kept in step. A name must
    /// not contain spaces, or Execute could not find it, and must be unique regardless of case,
    /// because the first match wins.
    /// </summary>
    public static IReadOnlyList<ConsoleCommand> Commands { get; } =
    [
        new("添加声望", "添加声望 + num", "add reputation", AddReputation, "1000"),
        new("添加金币", "添加金币 + num", "add gold", AddMoney, "100000"),
        new("测试", "测试", "test mode", StartTestMode),
        new("添加客人", "NpcID ,Num", "send customers", AddCustomers, "1 3"),
        new("清除数据", "清除存储的数据", "delete saves, quit", ClearData),
        new("FPS", "打开fps显示", "show frame rate", () => ShowFps(true)),
        new("关闭FPS", "关闭fps显示", "hide frame rate", () => ShowFps(false)),
        new("SDK", "使用或关闭SDK", "use adverts", UseSdk, "false"),
        new("time", "运行速度", "game speed", SetSpeed, "2"),
        new("添加钻石", "添加钻石 + num", "add diamonds", AddDiamonds, "100"),
        new("添加大麻", "添加大麻 + num", "add leaves", AddCannabis, "10000"),
        new("R", "测试rank + score + uid", "send a rank", SendRank, "name uid"),
        new("G", "测试rank + score + uid", "fetch ranks", FetchRanks, "name uid"),
        new("道场", "打开道场", "open the dojo", OpenDojo),
        new("开启花园", "开启花园", "open the garden", OpenGarden),
        new("日程", "打开某个NPC日程", "appointment", GetSchedule, "1"),
        new("预约", "打开某个NPC预约", "subscription", GetSubscribe, "1"),
        new("FNPC", "FNPC id", "special visitor", AddSpecialVisitor, "8"),
        new("无广告", "无广告", "no advert to be had", SetNoAdverts, "true"),
        new("解锁N", "解锁Npc id；解锁NPC ，id为-1则是全部解锁", "unlock customer", UnLockRole, "-1"),
        new("解锁Q", "解锁Q id；解锁枪 ，id为-1则是全部解锁", "unlock gun", UnLockGun, "-1"),
        new("解锁F", "解锁F id；解锁设施 ，id为-1则是全部解锁", "unlock furniture", UnLockDecoration, "-1"),
    ];

    /// <summary>Runs a line: a command's name and its arguments, separated by spaces.</summary>
    /// <returns>What is wrong with the line, or null when it ran.</returns>
    public static string? Execute(string line)
    {
        // A null separator splits at any white space and empty entries are dropped, so "time   2"
        // gives the name "time" and the single word "2". A blank line yields no name and gets the
        // hint.
        if (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var words])
        {
            return "Type a command or click one.";
        }

        if (Commands.FirstOrDefault(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is not { } command)
        {
            return $"There is no command \"{name}\".";
        }

        // TryRun is false only when the number of words or their form does not fit: "time fast"
        // returns the help text with the example "time 2". A handler that logs an error of its own
        // still counts as having run, and an exception from it passes through to the caller.
        return command.TryRun(words) ? null : $"{command.Help} (for example: {command.Name} {command.Example})";
    }

    private static void AddReputation(int num)
    {
        DataManager.Instance.UpdateReputation(num);
        Log.Info($"添加声望{num}");
    }

    private static void AddMoney(int num)
    {
        DataManager.Instance.UpdateMoney(num);
        Log.Info($"添加金币{num}");
    }

    private static void AddDiamonds(int num)
    {
        DataManager.Instance.UpdateDiamond(num);
        Log.Info($"添加钻石{num}");
    }

    private static void AddCannabis(int num)
    {
        DataManager.Instance.UpdateCannabis(num);
        Log.Info($"添加大麻{num}");
    }

    private static void StartTestMode()
    {
        Global.Inst.isTestMode = true;
        Log.Info("开启测试模式");
    }

    private static void ClearData()
    {
        // Both flags are set before the saves are deleted, so code that checks them during the
        // delete or the quit already sees them.
        GameManager.Instance.isClear = DataManager.Instance.Store.IsClosed = true;
        DataManager.Delete();
        Runtime.Current.RequestQuit();
    }

    /// <summary>
    /// The method takes a flag, but the table wraps it in two lambdas without parameters, so "FPS"
    /// and "关闭FPS" accept no arguments.
    /// </summary>
    private static void ShowFps(bool show) => GameManager.Instance.Fps.Active = show;

    private static void UseSdk(bool use) => GameManager.Instance.isUseSDK = use;

    private static void SetSpeed(int speed)
    {
        // Negative speeds count as 0, which halts game time; delays that run on real time carry
        // on.
        Clock.Scale = Math.Max(0, speed);
        Log.Info($"速度{speed}");
    }

    private static void SendRank(string name, string uid) => DataManager.Instance.SendFirstRankData(name, uid);

    private static void FetchRanks(string name, string uid) => DataManager.Instance.GetRanksData3(name, uid);

    private static void SetNoAdverts(bool none)
    {
        SDKManager.Instance.isNoHasAd = none;
        Log.Info($"无广告：{none}");
    }
}
