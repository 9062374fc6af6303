namespace BrassAlley.Game.Staff;

// Timed upgrades.
public sealed partial class ClerkControl
{
    private const int LastLevelPaidInGold = 5;
    private const int NoPrice = -1;

    /// <summary>Raised with a clerk's id when an upgrade has begun, and when it has ended.</summary>
    public Signal<int> UpgradeChanged { get; } = new();

    /// <summary>The price of the next upgrade, or -1 when there is none.</summary>
    public int GetUpgradeClerkMoney(int id) =>
        GetClerkLevel(id) is >= 1 and var level && !IsClerkLevelIsMax(id) ? Row(id).arrUpgradeCostGold[level - 1] : NoPrice;

    public bool IsClerkLevelIsMax(int id) => GetClerkLevel(id) >= Row(id).MaxLevel;

    /// <summary>Whether the next upgrade costs gold, and not the second currency.</summary>
    public bool IsPaidInGold(int id) => GetClerkLevel(id) <= LastLevelPaidInGold;

    public bool IsEnoughUpgradeClerk(int id) => GetUpgradeClerkMoney(id) is >= 0 and var price
        && price <= (IsPaidInGold(id) ? Player.Instance.Money : Player.Instance.TotalCannabiisNum);

    /// <summary>Whether an upgrade is running. One whose time is up is completed by asking.</summary>
    public bool IsHaveClerkUpgradeCD(int id)
    {
        var timer = UpgradeTimer(id);
        if (timeMgr.IsTimeOut(timer))
        {
            UpgradeClerkLevel(id);
        }

        return timeMgr.JudgeIsHavingTimeAction(timer);
    }

    public bool IsSomeOneClerkCanUpgrade() => owned.Any(id => !IsHaveClerkUpgradeCD(id) && IsEnoughUpgradeClerk(id));

    /// <summary>Takes the price of the next upgrade and starts it, and says whether that was possible.</summary>
    public bool StartUpgrade(int id)
    {
        if (IsHaveClerkUpgradeCD(id) || !IsEnoughUpgradeClerk(id))
        {
            return false;
        }

        CostUpgradeClerk(id);
        AddClerkUpgradeCD(id);
        UpgradeChanged.Raise(id);
        return true;
    }

    /// <summary>An advert's reward: brings the end of the running upgrade nearer.</summary>
    public void ADReduceUpgradeCD(int id) => timeMgr.UpdateTimerEndTime(UpgradeTimer(id), -ShopClerkUIModel.ClerkUpgradeAD);

    public int UpgradeSecondsLeft(int id) => SecondsLeft(UpgradeTimer(id));

    private static string UpgradeTimer(int id) => $"{ShopClerkUIModel.clerkUpgradeCD}{id}";

    private void CostUpgradeClerk(int id)
    {
        if (IsPaidInGold(id))
        {
            DataManager.Instance.UpdateMoney(-GetUpgradeClerkMoney(id));
        }
        else
        {
            DataManager.Instance.UpdateCannabis(-GetUpgradeClerkMoney(id));
        }
    }

    private void AddClerkUpgradeCD(int id) => StartTimer(UpgradeTimer(id), ShopClerkUIModel.GetCurrentClerkUpgradeCD(GetClerkLevel(id)), () =>
    {
        UpgradeClerkLevel(id);
        var name = Roles.customerConfig.GetInfoByID(id)?.Localized.Name ?? "";
        UIManager.Instance.ShowClerkUpgradeTips(id, GetClerkLevel(id), name, EUpgradeTipType.ShopClerk);
    });

    private void ClerkUpgradeCDInit()
    {
        foreach (var id in owned.Where(IsHaveClerkUpgradeCD))
        {
            AddClerkUpgradeCD(id);
        }
    }

    private void UpgradeClerkLevel(int id)
    {
        // First of all, or whoever hears of the new level and asks about the upgrade would complete it again.
        timeMgr.RemoveTimer(UpgradeTimer(id));
        if (GetUpgradeClerkMoney(id) != NoPrice)
        {
            UmManager.Instance.EventDic(UmManagement.Event_ClerkLvUp, 1);
            Roles.UpdateClerkLevel(id, GetClerkLevel(id) + 1);
            DataManager.Instance.UpdateReputation(0);
            Recount();
        }

        UpgradeChanged.Raise(id);
    }
}
