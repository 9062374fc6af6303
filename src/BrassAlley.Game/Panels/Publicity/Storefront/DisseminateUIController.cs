namespace BrassAlley.Game.Panels;

/// <summary>Upgrades the storefront: a payment, then a countdown.</summary>
public sealed class DisseminateUIController() : BaseController<DisseminateUIView, DisseminateUIModel>("DisseminateUI", DisseminateTemplate.Path)
{
    public const string timerShopCD = "DisseminateShopCD";

    public EShopStateType shopStateType;

    /// <summary>The level whose page is showing.</summary>
    public int currentPageIndex;

    /// <summary>The seconds left at the countdown's last tick.</summary>
    public int canBeTime;

    public enum EShopStateType
    {
        None,
        ShopFixing,
        ShopFinish,
    }

    public DisseminateUIView? scrView => View;

    public bool IsCountingDown => TimeManager.Instance.JudgeIsHavingTimeAction(timerShopCD);

    private static ShopPublicityUIView? FlyerPanel => Global.Controller<ShopPublicityUIController>().scrView;

    private DisseminateData Current => GetShopValueByLevel(GetShopLevel())!;

    private DisseminateData? Next => GetShopValueByLevel(GetShopLevel() + 1);

    public int GetShopLevel() => Model.ShopLevel;

    public DisseminateData? GetShopValueByLevel(int level) => Model.config.GetDisseminateData(level);

    public int GetCurrentFlyersNum() => Current.flyersNum;

    public float GetCurrentFailProb() => Current.failProb;

    /// <summary>How much the last upgrade raised the flyer limit.</summary>
    public int GetAddFlyersNum() => Current.flyersNum - (GetShopValueByLevel(GetShopLevel() - 1) ?? Current).flyersNum;

    public bool IsMaxShopLevel(int next = 0) => Model.config.infos.Count == next + GetShopLevel() + 1;

    public bool IsEnoughUpgradeMoney() => Player.Instance.Money >= Next?.needMoney;

    /// <summary>Whether the player has the reputation ("publicity") for the next level.</summary>
    public bool IsEnoughUpgradePub() => Player.Instance.PoP >= Next?.needKnowNum;

    public bool IsShowRedDot() =>
        !IsMaxShopLevel() && IsEnoughUpgradeMoney() && IsEnoughUpgradePub() && shopStateType != EShopStateType.ShopFixing;

    public void Init()
    {
        if (IsHaveUpgradeCD())
        {
            AddUpgradeShopCD();
        }
    }

    public override DisseminateUIView? OpenWindow()
    {
        currentPageIndex = GetShopLevel();
        return base.OpenWindow();
    }

    /// <summary>Whether a countdown is running. One that has run out is completed on the spot.</summary>
    public bool IsHaveUpgradeCD()
    {
        if (TimeManager.Instance.IsTimeOut(timerShopCD))
        {
            Complete(EShopStateType.ShopFinish, isShow: false);
        }

        return IsCountingDown;
    }

    /// <summary>Pays for the next level and starts its countdown.</summary>
    public void StartUpgrade()
    {
        CostMoneyUpgrade();
        RemoveTimerUpgradeShopCD();
        AddUpgradeShopCD();
        (shopStateType, canBeTime) = (EShopStateType.ShopFixing, Next?.recoverUpgradeTime ?? 0);
        GameManager.Instance.SaveAllData();
        CountUsage(GetShopLevel() + 1, UmManagement.Event_Uplv1To2ByShop, UmManagement.Event_Uplv2To3ByShop);
    }

    public void AddUpgradeShopCD() =>
        TimeManager.Instance.AddTimeEvent(timerShopCD, Next?.recoverUpgradeTime ?? 0, ETime.PreInterva, OnTick, _ => TimeOver());

    public void RemoveTimerUpgradeShopCD() => TimeManager.Instance.RemoveTimer(timerShopCD);

    /// <summary>Takes an advert's worth off the countdown, and tells whether that is the end of it.</summary>
    public bool ReduceUpgradeTime()
    {
        TimeManager.Instance.UpdateTimerEndTime(timerShopCD, -DisseminateUIModel.reduceCD);
        if (TimeManager.Instance.IsTimeOut(timerShopCD))
        {
            RemoveTimerUpgradeShopCD();
        }

        return !IsCountingDown;
    }

    /// <summary>Rewards an advert, unless the countdown ended while it ran.</summary>
    public void HurryUpgrade()
    {
        if (IsCountingDown && ReduceUpgradeTime())
        {
            Complete(EShopStateType.None, isShow: true);
            scrView?.SetCurrentPage();
            CountUsage(GetShopLevel(), UmManagement.Event_Uplv1To2ByShopSeeAd, UmManagement.Event_Uplv2To3ByShopSeeAd);
            CountUsage(GetShopLevel(), UmManagement.Event_Uplv1To2ByShopSeeAdSuccess, UmManagement.Event_Uplv2To3ByShopSeeAdSuccess);
        }
    }

    public void CostMoneyUpgrade()
    {
        if (IsEnoughUpgradeMoney())
        {
            DataManager.Instance.UpdateMoney(-Next!.needMoney);
        }
    }

    public void ShopUpgrade(bool isShow)
    {
        Model.ShopLevel++;
        if (isShow)
        {
            UIManager.Instance.ShowUpgradeTipTips(GetShopLevel() + 1);
        }

        Global.Events.DispatchEvent(EGameEvent.ShopLevelUpgrade, GetShopLevel() + 1);
    }

    public void TimeOver()
    {
        Complete(EShopStateType.ShopFinish, isShow: scrView is not null);
        if (currentPageIndex == GetShopLevel())
        {
            scrView?.SetCurrentPage();
        }
    }

    // Only the first two upgrades are counted.
    private static void CountUsage(int level, params ReadOnlySpan<string> eventByUpgrade)
    {
        if (level <= eventByUpgrade.Length)
        {
            UmManager.Instance.Event(eventByUpgrade[level - 1]);
        }
    }

    private void Complete(EShopStateType state, bool isShow)
    {
        // The timer goes first: the pages ask after it, and would complete the upgrade a second time.
        RemoveTimerUpgradeShopCD();
        shopStateType = state;
        ShopUpgrade(isShow);
        scrView?.FillPages();
        FlyerPanel?.SetShopUpgradeRedHot();
    }

    private void OnTick(params object[] args)
    {
        (canBeTime, shopStateType) = ((int)Math.Round(args.Number()), EShopStateType.ShopFixing);
        scrView?.UpdateTime(canBeTime);
    }
}
