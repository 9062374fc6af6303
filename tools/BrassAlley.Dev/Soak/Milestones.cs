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
    private const int MostMissing = 12;

    // The waits in the first hour that are printed one by one.
    private const double LongWait = 2;

    private readonly Dictionary<string, double> reached = [];
    private readonly Dictionary<string, (int Done, int Of)> counts = [];
    private readonly Dictionary<string, List<int>> missing = [];
    private readonly List<string> faults = [];
    private readonly HashSet<string> faulty = [];
    private readonly List<(double From, double To)> longWaits = [];
    private double lastChance, longestWait, longestWaitEnd;
    private (int, int, int, int) lastProgress;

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
            // The robot buys within a second, so a purchase since the last look counts as a chance as well.
            var progress = Progress();
            if (HasSomethingToBuyOrClaim() || progress != lastProgress)
            {
                (lastChance, lastProgress) = (minute, progress);
            }

            if (minute - lastChance > longestWait)
            {
                (longestWait, longestWaitEnd) = (minute - lastChance, minute);
            }

            if (minute - lastChance > LongWait && (longWaits.Count == 0 || longWaits[^1].From != lastChance))
            {
                longWaits.Add((lastChance, minute));
            }
            else if (longWaits.Count > 0 && longWaits[^1].From == lastChance)
            {
                longWaits[^1] = (lastChance, minute);
            }
        }

        Reach("tutorial finished", Player.guideFinish, minute);
        Reach("first clerk at work", ShopClerkUIModel.Instance.GetOnStageClerk().Any(slot => slot != ShopClerkUIModel.FreeSlot), minute);
        Reach("garden open", Player.HasOpenGarden, minute);
        Reach("dojo open", MapManager.Instance.mapData.FurnitureIdList.Contains((int)Efacility.daoChang), minute);
        var owned = MapManager.Instance.mapData.FurnitureIdList.ToHashSet();
        Count("decorations", ConfigManager.Get<DecorationDataConfig>().infos.Select(row => (row.id, owned.Contains(row.id))), minute);
        var guns = ConfigManager.Get<MenuConfig>().infos;
        Count("guns", guns.Select(gun => (gun.MenuID, Player.GetMenuLvByID(gun.MenuID) > 0)), minute);
        Count("gun levels", guns.Select(gun => (gun.MenuID, Player.GetMenuLvByID(gun.MenuID) >= MenuData.MaxLevel)), minute);
        var customers = CustomerUIModel.Instance;
        Count("customers", ConfigManager.Get<CustomerConfig>().customers.Where(row => row.id < 100).Select(row => (row.id, customers.IsUnlocked(row.id))), minute);
        Count("debts", Player.DebtDatas.Select(debt => (debt.id, debt.isGet)), minute);
        Count("contest levels", Player.hotelDatas.Select(medal => (medal.Id, medal.stage != PropItemData.NotObtained)), minute);
        var reachedTask = DaoChangMapModel.Instance.curMainTaskID;
        Count("dojo main tasks", ConfigManager.Get<DojoLevelConfig>().dojoDatas
            .Where(row => row.levType == DaoChangMapModel.MainType).Select(row => (row.id, row.id < reachedTask)), minute);
        CheckAmounts(minute);
    }

    // Anything affordable, the storefront included, the godfather's reward, or a task's.
    private static bool HasSomethingToBuyOrClaim() => FollowGodfather.HasSomethingToDo || Purchases.CheapestDecoration() is not null
        || Purchases.CheapestGunLevel() is not null || UpgradeStorefront.IsAffordable
        || Player.RedDotDatas.Exists(badge => badge is { type: RedDotType.Task, IsShow: true });

    // What purchases and claims change.
    private static (int, int, int, int) Progress() => (MapManager.Instance.mapData.FurnitureIdList.Count,
        ConfigManager.Get<MenuConfig>().infos.Sum(gun => Player.GetMenuLvByID(gun.MenuID)), Player.shopLevel,
        Global.Controller<GodfatherController>().Model.TaskCurrentLevel);

    public void Print(TextWriter output)
    {
        output.WriteLine(Invariant($"longest_wait_first_hour_min: {longestWait:0.0} (ending at minute {longestWaitEnd:0.0})"));
        foreach (var (from, to) in longWaits)
        {
            output.WriteLine(Invariant($"wait: minute {from:0.0} to {to:0.0}"));
        }

        foreach (var (name, minute) in reached.Where(pair => !Collections.Contains(pair.Key)))
        {
            output.WriteLine($"{name}: {When(minute)}");
        }

        foreach (var name in Collections)
        {
            var (done, of) = counts.GetValueOrDefault(name);
            var last = reached.TryGetValue(name, out var minute) ? $", the last {When(minute)}" : "";
            var left = missing.GetValueOrDefault(name) is { Count: > 0 } ids ? $", missing {string.Join(' ', ids.Take(MostMissing))}" : "";
            output.WriteLine($"{name}: {done}/{of}{last}{left}");
        }

        foreach (var fault in faults.Take(10))
        {
            output.WriteLine($"amount: {fault}");
        }
    }

    /// <summary>How far along each collection is, on one line, with the reputation and the clerks that the contest judges.</summary>
    public string Summary() =>
        string.Join(", ", Collections.Select(name => counts.GetValueOrDefault(name) is var (done, of) ? $"{name} {done}/{of}" : ""))
        + Invariant($", reputation {Player.PoP:0}, clerks {MapManager.Instance.rolesController.customerSaver.listClerkData.Count}");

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

    private void Count(string name, IEnumerable<(int Id, bool Done)> items, double minute)
    {
        var list = items.ToList();
        counts[name] = (list.Count(item => item.Done), list.Count);
        missing[name] = [.. list.Where(item => !item.Done).Select(item => item.Id)];
        Reach(name, list.Count > 0 && list.TrueForAll(item => item.Done), minute);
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
