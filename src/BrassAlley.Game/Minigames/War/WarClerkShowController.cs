using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>Which clerks a roster opening offers: those free to train, or those free to fight.</summary>
public enum EWarClerkShowType
{
    Study = 0,
    Fight = 1,
}

/// <summary>The clerks' fight values, their rest after a fight, and the roster that picks them.</summary>
public sealed class WarClerkShowController()
    : BaseController<WarClerkShowView, WarClerkShowModel>("WarClerkShow", WarClerkShowTemplate.Path)
{
    public const string restEvent = "restEvent";

    public EWarClerkShowType type;
    public int[] arrCurrentFightID = [];

    /// <summary>The rest left to each resting clerk, as minutes and seconds.</summary>
    public readonly Dictionary<int, string> dicClerkRest = [];

    public WarClerkShowView? view => View;

    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    public static string RestTimer(int id) => restEvent + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Takes up the rests that were running when the game was last closed.</summary>
    public void Init()
    {
        Roster.GetAllFightID(out var ids);
        foreach (var id in ids.Where(id => IsClerkRest(id, true)))
        {
            AddClerkRestTime(id);
        }
    }

    public int GetCurrentAllClerkFightValue() => Roster.listClerkFightData.Sum(fighter => GetClerkFightValue(fighter.id, fighter.level));

    /// <summary>0 for someone who has never been a clerk.</summary>
    public int GetCurrentClerkFightLevel(int id) => Math.Max(0, Roster.GetClerkFightLevel(id));

    /// <param name="isNextLevel">Whether to count one more training.</param>
    public int GetCurrentClerkFightValue(int id, bool isNextLevel) =>
        GetClerkFightValue(id, Math.Max(1, GetCurrentClerkFightLevel(id) + (isNextLevel ? 1 : 0)));

    public int GetClerkFightValue(int id, int level) =>
        ConfigManager.Get<ShopClerkConfig>().GetClerkItemDataByID(id) is { } row ? row.combat + row.combatbonus * (level - 1) : 0;

    public WarClerkShowView? ShowWindow(EWarClerkShowType showType)
    {
        type = showType;
        Roster.GetAllFightID(out arrCurrentFightID);
        var shown = OpenWindowBattle();
        shown?.ctl = this;
        return shown;
    }

    /// <summary>Sends the clerks of a fight to rest.</summary>
    public void FightFinishClerkRest(ref int[] arrID)
    {
        foreach (var id in arrID.Where(id => id > 0))
        {
            AddClerkRestTime(id);
        }
    }

    public void AddClerkRestTime(int id)
    {
        dicClerkRest.TryAdd(id, RestText(Model.restTime));
        TimeManager.Instance.AddTimeEvent(
            RestTimer(id),
            Model.restTime,
            ETime.PreInterva,
            args =>
            {
                dicClerkRest[id] = RestText((int)Math.Round((float)args[0]));
                View?.RefreshRest(id);
            },
            _ =>
            {
                dicClerkRest.Remove(id);
                View?.RefreshRest(id);
            });
    }

    public void RemoveClerkRestTime(int id)
    {
        TimeManager.Instance.RemoveTimer(RestTimer(id));
        RemoveRestTime(id);
    }

    public void RemoveRestTime(int id) => dicClerkRest.Remove(id);

    /// <summary>Whether a timer runs; with <paramref name="isRemoveTimeOut"/> one that is over is removed and does not count.</summary>
    public static bool IsHaveTimer(string timeEvent, bool isRemoveTimeOut)
    {
        var timers = TimeManager.Instance;
        if (timers.GetTimer(timeEvent) is null)
        {
            return false;
        }

        if (isRemoveTimeOut && timers.IsTimeOut(timeEvent))
        {
            timers.RemoveTimer(timeEvent);
            return false;
        }

        return true;
    }

    public bool IsClerkRest(int id, bool isRemoveTimeOut)
    {
        var isResting = IsHaveTimer(RestTimer(id), isRemoveTimeOut);
        if (!isResting)
        {
            dicClerkRest.Remove(id);
        }

        return isResting;
    }

    private static string RestText(int seconds) => CommonFunction.Instance.TimerUnit(Math.Max(0, seconds));
}

public sealed class WarClerkShowModel : BaseModel
{
    /// <summary>The seconds of rest after a fight.</summary>
    public int restTime = 600;
}
