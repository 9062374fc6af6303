/*
 * Shows one gun and sells its next level. Show has to be called before anything else reads the
 * gun: it stores the gun and its level and fills the panel through InitUI. The button goes to
 * BuyOrGoShopping, which calls LvUpFunc if the gold suffices and otherwise sends the player to the
 * gold shop. Changes in gold or reputation call ShowMeans, which redraws just the verdict and the
 * button's state.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Describes a gun, and unlocks or levels it.</summary>
public sealed class MenuDetailView : BaseView<MenuDetailController>
{
    public const string TopLevelText = LevelText.Top;

    public KitButton CloseBtn = null!;
    public KitButton LvUpBtn = null!;
    public Image picture = null!;
    public Label txtKind = null!;
    public Label NameTxT = null!;
    public Label DescTxT = null!;
    public Label LvTxT = null!;
    public Label SpendTimeTxT = null!;
    public Label SellPriceTxT = null!;
    public Node nextLvNode = null!;
    public Label LvUpTxT = null!;
    public Label NextLvSellPriceTxT = null!;
    public Node PopularNode = null!;
    public Label popularityTxT = null!;
    public Label txtVerdict = null!;

    private MenuData data = null!;

    public static MenuDetailView? Instance => Global.Controller<MenuDetailController>().View;

    public int MenuID => data.MenuID;

    /// <summary>
    /// The level when Show ran. LvUpFunc does not update it, so LvUpMoney keeps to the price that
    /// was on view until the panel closes.
    /// </summary>
    public int MenuLv { get; private set; }

    public int LvUpMoney => data.Level(MenuLv + 1).Cost;

    public int LvupPoP => data.Level(MenuLv + 1).Reputation;

    public Label LvUpPriceTxT => LvUpBtn.Label;

    private bool IsAtTop => MenuLv >= MenuData.MaxLevel;

    public void Show(int menuID)
    {
        data = MenuModel.Instance.Config.GetInfoByID(menuID)!;
        MenuLv = Player.Instance.GetMenuLvByID(menuID);
        InitUI();
    }

    /// <summary>
    /// Takes the price, then unlocks the gun or raises its level. It asks for neither gold nor reputation: the button does.
    /// </summary>
    public void LvUpFunc()
    {
        if (IsAtTop)
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_MAXLevel"));
            return;
        }

        UmManager.Instance.EventDic(UmManagement.Event_UnlockGunNum, 1);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_PoolUp);
        Global.Events.DispatchEvent(EGameEvent.FunctionalCreat);

        // First, so that a save that the unlock brings about (a new customer's gift is saved as owed) holds the charge.
        DataManager.Instance.UpdateMoney(-LvUpMoney);
        Player.Instance.SetMenuLvByID(MenuID);
        // Read again because MenuLv still holds the old level. A new level of 1 means that the gun
        // has just been unlocked.
        var level = Player.Instance.GetMenuLvByID(MenuID);
        MenuModel.Instance.RefreshAllMenuData(MenuID, level);
        UIManager.Instance.ShowTips(Localization.Format(level == 1 ? LanguageConfigData.txt_jiesuochenggong : LanguageConfigData.txt_shengjichenggong, data.Localized.Name));
        // Sent after the level is stored, since the godfather's badge is worked out from the
        // stored level when these events arrive.
        ReportProgress(isUnlock: level == 1);
        MenuView.Instance?.RefreshAllItem();
        Close();
    }

    protected override void Wake()
    {
        base.Wake();
        Btn(CloseBtn, CloseAudio);
        Btn(LvUpBtn, BuyOrGoShopping);
        Listen(EGameEvent.UpdateMoney, ShowMeans);
        Listen(EGameEvent.AddReputation, ShowMeans);
        // Checked once, here: the guide can buy through this panel if it is at the clickGun step
        // when the panel wakes.
        if (GuideModel.Instance.curGuideId == GuideModel.Instance.clickGun)
        {
            Listen(EGuideEvent.ClickBuyTwoGun, OnGuideBuy);
        }
    }

    /// <summary>
    /// A gun not yet owned is drawn as a black shape.
    /// </summary>
    private void InitUI()
    {
        (picture.Sprite, picture.Color) = (data.Picture, MenuLv > 0 ? Color.White : Color.Black);
        txtKind.Say(data.gun switch
        {
            EGun.semi => "Text_GunKindSemi",
            EGun.auto => "Text_GunKindAuto",
            EGun.pistol => "Text_GunKindPistol",
            _ => "Text_GunKindOther",
        });
        (NameTxT.Text, DescTxT.Text, LvTxT.Text) = (data.Localized.Name, data.Localized.Desc, LevelText.Of(MenuLv));
        SpendTimeTxT.Text = $"{Localization.Get("Text_ShootingTime")}{data.Time}";
        // Level is asked for 0 while the gun is locked and, for the next price, for MaxLevel + 1
        // at the top, so it has to accept both.
        SellPriceTxT.Text = MoneyUnit.MoneyToStr(data.Level(MenuLv).Price);
        NextLvSellPriceTxT.Text = MoneyUnit.MoneyToStr(data.Level(MenuLv + 1).Price);
        popularityTxT.Text = MoneyUnit.MoneyToStr(LvupPoP);
        LvUpTxT.Say(MenuLv > 0 ? "Text_Study" : "Text_Unlock");
        LvUpPriceTxT.Text = IsAtTop ? TopLevelText : MoneyUnit.MoneyToStr(LvUpMoney);
        nextLvNode.Active = PopularNode.Active = LvUpBtn.Icon.Node.Active = LvUpTxT.Node.Active = !IsAtTop;
        ShowMeans();
    }

    private void ShowMeans(params object[] args)
    {
        if (IsAlive)
        {
            ReputationGate.ShowVerdict(txtVerdict, LvupPoP);
            // Too little reputation disables the button; too little gold merely restyles it,
            // because a press must still lead to the shop. With 50 gold for a price of 80 it is
            // BuyShort, with exactly 80 it is Buy.
            LvUpBtn.Interactable = !IsAtTop && Player.Instance.PoP >= LvupPoP;
            LvUpBtn.Style = Player.Instance.Money >= LvUpMoney ? ButtonStyle.Buy : ButtonStyle.BuyShort;
        }
    }

    private void BuyOrGoShopping()
    {
        if (Player.Instance.Money >= LvUpMoney)
        {
            LvUpFunc();
            return;
        }

        Close();
        MenuView.Instance?.Close();
        Global.Controller<ShopPayUIController>().ShowWindow(EPayType.Gold);
    }

    /// <summary>
    /// Buys without comparing the gold, and closes the gun menu even if this panel is no longer
    /// alive.
    /// </summary>
    private void OnGuideBuy(object[] args)
    {
        if (IsAlive)
        {
            LvUpFunc();
        }

        MenuView.Instance?.Close();
    }

    private void ReportProgress(bool isUnlock)
    {
        var tasks = TaskUIModel.Instance;
        Global.Events.DispatchEvent(isUnlock ? EGameEvent.UnlockFood : EGameEvent.UpgradeFood, MenuID);
        if (isUnlock)
        {
            tasks.SendEvent(AchieveType.解锁枪械, MenuID);
            tasks.SendEvent(AchieveType.累积解锁枪械, 1);
            tasks.SendEvent(DailyTaskType.解锁或升级枪械, 1);
        }
        else
        {
            tasks.SendEvent(DailyTaskType.解锁或升级枪械, 1);
            tasks.SendEvent(AchieveType.累积升级枪械, 1);
        }

        if (Global.Controller<MenuController>().IsEveryGunUnLock(MenuID))
        {
            tasks.SendEvent(DailyTaskType.每日枪械进度, 1);
        }
    }
}
