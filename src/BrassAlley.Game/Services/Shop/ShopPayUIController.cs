namespace BrassAlley.Game.Services;

/// <summary>The shop in which diamonds buy gold, leaves and gifts.</summary>
public sealed class ShopPayUIController() : BaseController<ShopPayUIView, ShopPayUIModel>("ShopPayUI", ShopPayTemplate.Path)
{
    private const int FreeGoldIcons = 6;

    public void Init() => Player.Instance.SetRedDotData(RedDotType.ShopAD, !Model.IsEveryReceiced);

    public override ShopPayUIView? OpenWindow()
    {
        UmManager.Instance.Event(UmManagement.Event_PayShopShow);
        UmManager.Instance.Event(UmManagement.Event_GetShowShopUI);
        return UIManager.Instance.IsRunScene(EScene.Battle) ? OpenWindowBattle() : base.OpenWindow();
    }

    /// <summary>Opens the shop at a section.</summary>
    public void ShowWindow(EPayType type) => OpenWindow()?.ScrollTo(type);

    /// <summary>Plays an advert for the day's free gold, which is paid even if the shop has closed by then.</summary>
    public void RequestFreeGold(Vector3 flyFrom)
    {
        UmManager.Instance.Event(UmManagement.Event_DailyRewardSeeAd);
        SDKManager.Instance.ShowRewardAd("AD3", watched => PayFreeGold(watched, flyFrom), isOpenADUI: true);
    }

    private void PayFreeGold(bool watched, Vector3 flyFrom)
    {
        if (Model.IsEveryReceiced)
        {
            return;
        }

        if (watched)
        {
            UmManager.Instance.Event(UmManagement.Event_PayShopADSucceed);
        }

        UmManager.Instance.Event(UmManagement.Event_DailyRewardSeeAdSuccess);
        EffectManager.Instance.GetFlutterEffect(flyFrom, FreeGoldIcons, itemType.gold);
        DataManager.Instance.UpdateMoney(Model.EveryADFreeGet);
        Player.Instance.SetRedDotData(RedDotType.ShopAD, false);

        // Last, because it saves: the day must not be on disk as used without its gold.
        Model.IsEveryReceiced = true;
        View?.ShowFreeGold();
    }
}
