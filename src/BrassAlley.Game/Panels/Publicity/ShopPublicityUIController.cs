/*
 * Brings flyers back over time and ties the flyer panel to its 3D street. Handing out a flyer
 * starts the recovery timer or lengthens it, and each tick works out the stock from the seconds
 * left instead of counting up. The stock and the timer's end therefore have to change together.
 * Init must run before the stock is used, as it takes the limit and the refusal chance from the
 * storefront's current row.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Flyers. While their timer runs, its end is the moment at which the stock is full again.</summary>
public sealed class ShopPublicityUIController : BaseController<ShopPublicityUIView, ShopPublicityUIModel>
{
    private const ETimeAction Recovery = ETimeAction.ShopPublicityUIReoverTime;

    /// <summary>The street's picture, which is kept between openings.</summary>
    public RenderTexture? renderTexture;

    /// <summary>The seconds left, the seconds per flyer and the stock at the last tick.</summary>
    public int canBetime, canBeRecoverTime, canBeNum;

    /// <summary>
    /// Listens from construction on, not from opening, so an upgrade that ends while the panel is
    /// closed still raises the limit.
    /// </summary>
    public ShopPublicityUIController()
        : base("ShopPublicityUI", ShopPublicityTemplate.Path) => Global.Events.AddEvent(EGameEvent.ShopLevelUpgrade, OnShopUpgrade);

    public ShopPublicityUIView? scrView => View;

    /// <summary>The street of the open panel.</summary>
    public ShopPublicityUI3D? scrView3D { get; private set; }

    public bool IsRecovering => TimeManager.Instance.JudgeIsHavingTimeAction(Recovery);

    private static DisseminateUIController Storefront => Global.Controller<DisseminateUIController>();

    public void Init()
    {
        // Comes before the timer, whose ticks subtract from the limit; the limit is 0 until this
        // call.
        InitCurrentData();
        if (IsRecovering)
        {
            AddFlyerRecoverTimer();
        }

        // May complete an upgrade whose countdown has run out, which comes back through
        // OnShopUpgrade with the new limit. The badge is set afterwards for that reason.
        Storefront.Init();
        SetRedBridge();
    }

    public void InitCurrentData()
    {
        Model.flyersLimitNum.Set(Storefront.GetCurrentFlyersNum());
        Model.flyersFailProb = Storefront.GetCurrentFailProb();
    }

    public override ShopPublicityUIView? OpenWindow()
    {
        if (base.OpenWindow() is not { } view)
        {
            return null;
        }

        view.Init();
        // Opening a panel that is already open keeps its street. CloseStreet clears the field, so
        // the next opening loads a fresh clone.
        if (scrView3D is null)
        {
            scrView3D = Assets.Inst.LoadPrefabClone(StreetTemplate.Path)!.Require<ShopPublicityUI3D>();
            scrView3D.Init(this);
            view.CreateSetRenderTexture(scrView3D.newCamera);
        }

        UmManager.Instance.EventDic(UmManagement.Event_PublicityShow, 1);
        return view;
    }

    /// <summary>
    /// Can be called twice: the second call finds null and does nothing.
    /// </summary>
    public void CloseStreet()
    {
        scrView3D?.OnClose();
        scrView3D = null;
    }

    /// <summary>
    /// Starts with the seconds of a single flyer, which fits a stock that has just dropped one
    /// below the limit.
    /// </summary>
    public void AddFlyerRecoverTimer() =>
        TimeManager.Instance.AddTimeEvent(Recovery, Model.flyersRecoverLimitTime.Get(), ETime.PreInterva, OnTick, OnRecovered);

    /// <summary>Gives the running timer one more flyer to bring back.</summary>
    public void UpdateStillTime() => TimeManager.Instance.UpdateTimerEndTime(Recovery, Model.flyersRecoverLimitTime.Get());

    /// <summary>Refills the stock, which ends its recovery.</summary>
    public void AddCurrentLimitMaxCountFlyers()
    {
        // The timer has to go first, or its next tick would replace the refilled stock by one
        // derived from the seconds left. With a limit of 10, a stock of 3 becomes 23.
        TimeManager.Instance.RemoveTimer(Recovery);
        Model.FlyersCurrentNum += Model.RefillSize;
        scrView?.FinishFlyerTime();
    }

    /// <summary>Sets the badge of the main screen's button.</summary>
    public void SetRedBridge() => Player.Instance.SetRedDotData(
        RedDotType.ShopPublicity,
        (MapManager.Instance.Owns(Efacility.shejitai4) || Global.Inst.isTestMode) && (Model.IsFull || Storefront.IsShowRedDot()));

    private void OnTick(params object[] args)
    {
        (canBetime, canBeRecoverTime) = ((int)Math.Round(args.Number()), Model.flyersRecoverLimitTime.Get());
        // Rounds up, since a flyer that is only partly recovered is still missing. With a limit of
        // 10, 40 seconds per flyer and 95 left, 95 / 40 = 2.375 makes 3 missing and 7 in stock.
        Model.FlyersCurrentNum = Model.flyersLimitNum.Get() - (int)Math.Ceiling((double)canBetime / canBeRecoverTime);
        // Reads the stock back because the setter ignores a negative value.
        canBeNum = Model.FlyersCurrentNum;
        scrView?.UpdateFlyerTime(canBetime, canBeRecoverTime, canBeNum);
        SetRedBridge();
    }

    private void OnRecovered(params object[] args)
    {
        Model.FlyersCurrentNum = Model.flyersLimitNum.Get();
        scrView?.FinishFlyerTime();
        SetRedBridge();
    }

    private void OnShopUpgrade(params object[] args)
    {
        // The new limit must be in place before the panel is redrawn, as the count is shown
        // against it.
        InitCurrentData();
        scrView?.UpdateUI(isShopUpgrade: true);
        scrView3D?.UpdateCurrentShop();
    }
}
