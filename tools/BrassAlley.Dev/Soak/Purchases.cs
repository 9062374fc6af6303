namespace BrassAlley.Dev;

/// <summary>What the robot can afford, and the taps that buy it once its shop is open.</summary>
public static class Purchases
{
    private const double PanelSeconds = 0.6;

    private static Player Player => Player.Instance;

    /// <summary>Whether the creditor waits in the venue for more gold than there is: a player keeps it for him then.</summary>
    public static bool IsSavingForTheCreditor => DebtCollectionModel.Instance is { countdownRoutine.IsRunning: true, data: { } debt }
        && Player.Money < debt.Sum;

    public static bool CanBuy(DecorationData row) => FitModel.StateOf(row) == EBuy.CanBuy && FitModel.CanPay(row)
        && FitModel.HasReputationFor(row) && (row.CostsHemp || !IsSavingForTheCreditor);

    /// <summary>Whether the next level of a gun is affordable, when the gun stands at that level.</summary>
    public static bool CanBuy(MenuData gun, int level) => Player.GetMenuLvByID(gun.MenuID) == level && level < MenuData.MaxLevel
        && Player.Money >= gun.Level(level + 1).Cost && Player.PoP >= gun.Level(level + 1).Reputation && !IsSavingForTheCreditor;

    /// <summary>The cheapest decoration that can be bought now, if any.</summary>
    public static DecorationData? CheapestDecoration() =>
        ConfigManager.Get<DecorationDataConfig>().infos.Where(CanBuy).OrderBy(row => row.cost).FirstOrDefault();

    /// <summary>The first gun not yet owned, if it can be bought now.</summary>
    public static MenuData? NextGun() => ConfigManager.Get<MenuConfig>().infos
        .Where(gun => Player.GetMenuLvByID(gun.MenuID) == 0).OrderBy(gun => gun.MenuID).FirstOrDefault(gun => CanBuy(gun, 0));

    /// <summary>The cheapest gun level that can be bought now, a new gun's or an upgrade's, if any.</summary>
    public static MenuData? CheapestGunLevel() => ConfigManager.Get<MenuConfig>().infos
        .Where(gun => CanBuy(gun, Player.GetMenuLvByID(gun.MenuID)))
        .OrderBy(gun => gun.Level(Player.GetMenuLvByID(gun.MenuID) + 1).Cost).FirstOrDefault();

    /// <summary>Opens the build shop at a level's family, and buys the level.</summary>
    public static void OpenShopAndBuy(this GameDriver game, DecorationData row)
    {
        game.Tap("btnFit").Wait(PanelSeconds);
        Global.Controller<FitController>().View?.SetY(row.id);
        game.Wait(PanelSeconds).BuyDecoration(row.id);
    }

    /// <summary>Opens the gun list at a gun, and buys its next level.</summary>
    public static void OpenListAndBuy(this GameDriver game, MenuData gun)
    {
        game.Tap("btnMenu").Wait(PanelSeconds);
        MenuView.Instance?.SetFitPos(MenuModel.Instance.allMenuData.FindIndex(row => row.id == gun.MenuID) + 1);
        game.Wait(PanelSeconds).BuyGun(gun.MenuID);
    }

    /// <summary>In the open build shop, taps a level and its buy button.</summary>
    public static void BuyDecoration(this GameDriver game, int id)
    {
        var cell = Find<Icon>().FirstOrDefault(icon => icon.data?.id == id)
            ?? throw new DriveException($"Decoration {id} is not in the shop.");
        game.Tap(cell.button).Wait(PanelSeconds).Tap("btn_Up").Wait(PanelSeconds);
    }

    /// <summary>In the open gun list, opens a gun's sheet and buys its next level.</summary>
    public static void BuyGun(this GameDriver game, int id)
    {
        var row = Find<MenuItems>().FirstOrDefault(item => item.MenuID == id) ?? throw new DriveException($"Gun {id} is not in the list.");
        game.Tap(row.DetailBtn).Wait(PanelSeconds).Tap("LvUpBtn").Wait(PanelSeconds);
    }

    private static IEnumerable<T> Find<T>()
        where T : Component => Runtime.Current.Scene.Root.SelfAndDescendants()
        .Where(node => node.IsActiveInScene).Select(node => node.Get<T>()).OfType<T>();
}
