using System.Globalization;

namespace BrassAlley.Dev;

/// <summary>
/// Notes when, in minutes of play, the economy's goals were reached: the first clerk, the garden and the dojo, and the
/// last of each kind of thing to collect. It also times the waits for something to buy or claim in the first hour, and
/// any amount that overflows or goes negative.
/// </summary>
public sealed class Milestones(double minutesPerDay)
{
    /// <summary>The hour of play in which no three minutes may pass without something to do.</summary>
    public const double FirstHourMinutes = 60;

    private const double LargestAmount = int.MaxValue;

    private readonly Dictionary<string, double> reached = [];
    private readonly Dictionary<string, (int Done, int Of)> counts = [];
    private readonly List<string> faults = [];
    private readonly HashSet<string> faulty = [];
    private double lastChance, longestWait, longestWaitEnd;

    /// <summary>The goals that every player should reach, and how far along they are.</summary>
    public static readonly string[] Collections = ["decorations", "guns", "gun levels", "customers", "debts", "contest levels", "dojo main tasks"];

    public IReadOnlyList<string> Faults => faults;

    public IReadOnlyDictionary<string, double> Reached => reached;

    /// <summary>The longest wait in the first hour, in minutes.</summary>
    public double LongestWait => longestWait;

    private static Player Player => Player.Instance;

    /// <summary>Call it often, with the minutes played so far.</summary>
    public void Look(double minute)
    {
        if (minute <= FirstHourMinutes)
        {
            if (HasSomethingToBuyOrClaim())
            {
                lastChance = minute;
            }

            if (minute - lastChance > longestWait)
            {
                (longestWait, longestWaitEnd) = (minute - lastChance, minute);
            }
        }

        Reach("tutorial finished", Player.guideFinish, minute);
        Reach("first clerk at work", ShopClerkUIModel.Instance.GetOnStageClerk().Any(slot => slot != ShopClerkUIModel.FreeSlot), minute);
        Reach("garden open", Player.HasOpenGarden, minute);
        Reach("dojo open", MapManager.Instance.mapData.FurnitureIdList.Contains((int)Efacility.daoChang), minute);
        Count("decorations", ConfigManager.Get<DecorationDataConfig>().infos.Select(row => MapManager.Instance.mapData.FurnitureIdList.Contains(row.id)), minute);
        var guns = ConfigManager.Get<MenuConfig>().infos;
        Count("guns", guns.Select(gun => Player.GetMenuLvByID(gun.MenuID) > 0), minute);
        Count("gun levels", guns.Select(gun => Player.GetMenuLvByID(gun.MenuID) >= MenuData.MaxLevel), minute);
        var customers = CustomerUIModel.Instance;
        Count("customers", ConfigManager.Get<CustomerConfig>().customers.Where(row => row.id < 100).Select(row => customers.IsUnlocked(row.id)), minute);
        Count("debts", Player.DebtDatas.Select(debt => debt.isGet), minute);
        Count("contest levels", Player.hotelDatas.Select(medal => medal.stage != PropItemData.NotObtained), minute);
        var reachedTask = DaoChangMapModel.Instance.curMainTaskID;
        Count("dojo main tasks", ConfigManager.Get<DojoLevelConfig>().dojoDatas
            .Where(row => row.levType == DaoChangMapModel.MainType).Select(row => row.id < reachedTask), minute);
        CheckAmounts(minute);
    }

    // Anything affordable, the godfather's reward, or a task's.
    private static bool HasSomethingToBuyOrClaim() => FollowGodfather.HasSomethingToDo || Purchases.CheapestDecoration() is not null
        || Purchases.CheapestGunLevel() is not null || Player.RedDotDatas.Exists(badge => badge is { type: RedDotType.Task, IsShow: true });

    public void Print(TextWriter output)
    {
        output.WriteLine(Invariant($"longest_wait_first_hour_min: {longestWait:0.0} (ending at minute {longestWaitEnd:0.0})"));
        foreach (var (name, minute) in reached.Where(pair => !Collections.Contains(pair.Key)))
        {
            output.WriteLine($"{name}: {When(minute)}");
        }

        foreach (var name in Collections)
        {
            var (done, of) = counts.GetValueOrDefault(name);
            var last = reached.TryGetValue(name, out var minute) ? $", the last {When(minute)}" : "";
            output.WriteLine($"{name}: {done}/{of}{last}");
        }

        foreach (var fault in faults.Take(10))
        {
            output.WriteLine($"amount: {fault}");
        }
    }

    /// <summary>A minute of play as the day and the minute of that day's play.</summary>
    public string When(double minute)
    {
        var day = (int)(minute / minutesPerDay);
        return Invariant($"day {day + 1} minute {minute - day * minutesPerDay:0}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private void Reach(string name, bool isThere, double minute)
    {
        if (isThere)
        {
            reached.TryAdd(name, minute);
        }
    }

    private void Count(string name, IEnumerable<bool> items, double minute)
    {
        var list = items.ToList();
        counts[name] = (list.Count(done => done), list.Count);
        Reach(name, list.Count > 0 && list.TrueForAll(done => done), minute);
    }

    private void CheckAmounts(double minute)
    {
        foreach (var (name, amount) in new[]
                 {
                     ("gold", Player.Money), ("leaves", Player.TotalCannabiisNum), ("reputation", Player.PoP),
                     ("diamonds", Player.diamondNum), ("reward base", Player.GiveRewards),
                 })
        {
            if ((!double.IsFinite(amount) || amount < 0 || amount > LargestAmount) && faulty.Add(name))
            {
                faults.Add(Invariant($"{name} is {amount} at {When(minute)}"));
            }
        }
    }
}
