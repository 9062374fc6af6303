namespace BrassAlley.Game.Panels;

/// <summary>Every gun with its level, the gun menu's badge, and the day's featured guns ("EveryGun").</summary>
public sealed class MenuModel : BaseModel
{
    /// <summary>The player's own records of the owned guns, then a record at level 0 for each other gun.</summary>
    public List<ToolsData> allMenuData = [];

    private const int DayKeyHour = 5;

    public static MenuModel Instance => Global.Controller<MenuController>().Model;

    public MenuConfig Config { get; } = ConfigManager.Get<MenuConfig>();

    private static Player Player => Player.Instance;

    /// <summary>Whether the player has the reputation and the gold to take a gun one level above <paramref name="level"/>.</summary>
    public static bool CanAffordNext(MenuData gun, int level) =>
        level < MenuData.MaxLevel && gun.Level(level + 1) is var next && next.Reputation <= Player.PoP && next.Cost <= Player.Money;

    public override void DataInit()
    {
        Global.Events.AddEvent(EGameEvent.UpdateMoney, CheckMenuRedDot);
        Global.Events.AddEvent(EGameEvent.AddReputation, CheckMenuRedDot);
        InitItmesData();
        CheckMenuRedDot();
        InitEveryGunData();
    }

    /// <summary>Rebuilds the list of items.</summary>
    public void InitItmesData() => allMenuData =
    [
        .. Player.menuDatas.Where(owned => Config.GetInfoByID(owned.id) is not null),
        .. Config.infos.Where(gun => Player.GetMenuLvByID(gun.MenuID) == 0).Select(gun => new ToolsData { id = gun.MenuID }),
    ];

    public int GetMenuLvByID(int MenuId) => allMenuData.Find(gun => gun.id == MenuId)?.num ?? 0;

    public void RefreshAllMenuData(int menuID, int lv) => allMenuData.Find(gun => gun.id == menuID)?.num = lv;

    /// <summary>Lights the badge while some gun's next level is affordable.</summary>
    public void CheckMenuRedDot(params object[] args) => Player.SetRedDotData(RedDotType.MenuSystem, allMenuData.Exists(CanAffordNext));

    /// <summary>Once a calendar day, features an owned gun and the two after the best one owned.</summary>
    public void InitEveryGunData()
    {
        var today = Player.DateTimeToUnixTimestamp(Clock.Now.Date.AddHours(DayKeyHour));
        if (!Player.IsOpenEveryGun || today == Player.EveryGunTime || Player.menuDatas.Count == 0)
        {
            return;
        }

        SortOwnedGuns();
        var best = Player.menuDatas[^1].id;
        Player.ArrEveryGunID = [AnyOwned(), OrAnyOwned(best + 1), OrAnyOwned(best + 2)];
        Player.EveryGunTime = today;
        Player.SavePlayerData();

        static int AnyOwned() => Dice.Pick(Player.menuDatas).id;
        // Past the last gun there is nothing to feature but what is owned, so a miss is not worth a log line.
        int OrAnyOwned(int id) => Config.infos.ById(id)?.MenuID ?? AnyOwned();
    }

    /// <summary>
    /// The place in the list, counted from 1, at which the menu opens: the first gun that can go from level 1 to 2, or else
    /// the first that can be unlocked. 0 when there is neither.
    /// </summary>
    public int FindOpeningPlace()
    {
        SortOwnedGuns();
        InitItmesData();
        return allMenuData.FindIndex(gun => gun.num <= 1 && CanAffordNext(gun)) + 1;
    }

    private static void SortOwnedGuns() => Player.menuDatas.Sort(static (a, b) => a.id.CompareTo(b.id));

    private bool CanAffordNext(ToolsData gun) => Config.GetInfoByID(gun.id) is { } row && CanAffordNext(row, gun.num);
}
