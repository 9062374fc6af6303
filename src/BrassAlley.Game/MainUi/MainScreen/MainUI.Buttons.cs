/*
 * Binds the main screen's buttons to the windows they open. BindButtons runs once, from Start, and
 * most buttons lead to Open, which reports a usage event if it has one, opens the controller's
 * window and plays the opening sound. Some handlers are also called by the tutorial's events in
 * Subscribe, without a press, so their conditions belong in the methods and not in the bindings.
 * Locked features stay pressable and answer with a hint instead of a window.
 */
namespace BrassAlley.Game.MainUi;

// What each button opens.
public sealed partial class MainUI
{
    /// <summary>Opens the side menu.</summary>
    public KitButton MenuBtn = null!;

    /// <summary>Opens the gun menu.</summary>
    public KitButton btnMenu = null!;

    /// <summary>Opens the build shop.</summary>
    public KitButton btnFit = null!;

    /// <summary>Opens the income chart.</summary>
    public KitButton btnBattle = null!;

    /// <summary>Opens publicity.</summary>
    public KitButton btnAD = null!;

    /// <summary>Opens the diamond shop.</summary>
    public KitButton btnADUpgrade = null!;
    public KitButton btnEmployee = null!;
    public KitButton btnCustomer = null!;
    public KitButton btnTask = null!;
    /// <summary>
    /// ResetUp hides this button's parent, so whatever shares that parent disappears with it.
    /// </summary>
    public KitButton btnHotelSelection = null!;
    public KitButton btnSchedule = null!;
    public KitButton btnSignIn = null!;
    public KitButton btnWish = null!;
    public KitButton btnSettings = null!;
    public KitButton btnCollect = null!;
    public KitButton btnRank = null!;
    /// <summary>
    /// Shown and hidden together with btnAutoFetch, by OrderAndFetch.
    /// </summary>
    public KitButton btnAutoOrder = null!;
    public KitButton btnAutoFetch = null!;
    public Button btnTaskTip = null!;
    public Button btnGodFather = null!;
    public Button btnOphelimity = null!;
    /// <summary>
    /// Wake shows it only in test mode.
    /// </summary>
    public Button btnTest = null!;

    /// <summary>The broom that the tutorial shows and points at; it does nothing itself.</summary>
    public KitButton btnClear = null!;

    public void OpenMenuFunc() => Open<MenuController>(UmManagement.Event_ShowArmsTimes);

    public void OpenShopClerk() => Open<ShopClerkUIController>();

    public void OpenSchedule() => Open<ScheduleUIController>();

    public void OpenCustomers()
    {
        RedDotManager.Instance.NotifyAll(RedDotType.Guest);
        Open<CustomerUIController>();
    }

    /// <summary>
    /// The button has one handler for both stages: until the model opens the task panel, it leads
    /// to the guidance window.
    /// </summary>
    public void OpenTask()
    {
        if (Controller.Model.IsTaskPanelOpen)
        {
            Open<TaskUIController>();
        }
        else
        {
            Open<TaskGuidanceController>();
        }
    }

    public void OpenShopPublicity()
    {
        Open<ShopPublicityUIController>(UmManagement.Event_ShowPromotionTimes);
        // The badge goes as soon as the window has been opened, whatever the player then does in
        // it.
        Player.SetRedDotData(RedDotType.ShopPublicity2, false);
    }

    public void OpenHotelSelection()
    {
        // The tutorial's ClickInfluence event also comes here, past the button itself, so the lock
        // has to be checked again.
        if (btnHotelSelection.Interactable)
        {
            Open<HotelSelectionController>();
        }
    }

    public void OpenWishFunc()
    {
        var wish = Global.Controller<WishController>();
        // Not done through Open, since InitBaseUI has to follow on the same controller; no opening
        // sound is played here.
        wish.OpenWindow();
        wish.InitBaseUI();
    }

    // Short cuts into the mini-games, on no button.
    public void OpenBattleView() => Global.Controller<FPSGameUIController>().OpenWindow();

    public void OpenBoxingView() => Global.Controller<BoxingCtrl>().OpenWindow();

    /// <summary>A practice brawl: one henchman worth 2000 against five of the Rust Rats' sluggers.</summary>
    public void OpenWarView() => WarEntry.Start(1, [], 1, 2000, [2], [5]);

    private static void PlayOpenSound() => AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);

    /// <summary>
    /// Without a usage event nothing is reported. The sound plays whatever OpenWindow returns, so a
    /// handler that uses Open must not play it again.
    /// </summary>
    private static void Open<T>(string? usageEvent = null)
        where T : BaseController
    {
        if (usageEvent is not null)
        {
            UmManager.Instance.Event(usageEvent);
        }

        Global.Controller<T>().OpenWindow();
        PlayOpenSound();
    }

    private static void OpenFit()
    {
        UmManager.Instance.Event(UmManagement.Event_ShowRenovationTimes);
        UIManager.Instance.OpenFit();
    }

    private static void OpenSetView()
    {
        // Open would drop the view, which is needed here to choose the settings page; if no view
        // comes back, that step is skipped.
        Global.Controller<SetController>().OpenWindow()?.OpenSetViewState();
        PlayOpenSound();
    }

    /// <summary>
    /// Both boosts share one window, and the type tells it which of them to offer.
    /// </summary>
    private static void OpenBoost(EAutoAdType type)
    {
        PlayOpenSound();
        Global.Controller<AutoADUIController>().ShowWindow(type);
    }

    /// <summary>
    /// Needs the widget fields and LeftTop_OBJ to be set, as they are read at once; what stands
    /// inside a lambda is looked up only on a press.
    /// </summary>
    private void BindButtons()
    {
        Btn(btnMenu, OpenMenuFunc);
        Btn(btnFit, OpenFit);
        Btn(btnEmployee, OpenShopClerk);
        Btn(btnCustomer, OpenCustomers);
        Btn(btnTask, OpenTask);
        Btn(btnSchedule, OpenSchedule);
        Btn(btnCollect, OpenCollect);
        Btn(btnRank, OpenRank);
        Btn(btnSettings, OpenSetView);
        Btn(btnTaskTip, ClaimOrOpenTask);
        Btn(btnAD, OpenShopPublicity);
        // This cover is active just while btnAD is unusable (see SetUsable), so a press on locked
        // publicity says what unlocks it.
        Btn(btnADNoOpen, () => Toast("Text_UnLockTableToUnlock"));
        Btn(btnHotelSelection, OpenHotelSelection);
        Btn(btnNoHotelSelection, () => Toast("Text_OpenHotel"));
        Btn(MenuBtn, LeftTop_OBJ.Open);
        Btn(btnSignIn, () => Open<SignInUIController>());
        Btn(btnWish, OpenWishFunc);
        Btn(btnGodFather, () => Open<GodfatherController>(UmManagement.Event_ShowGodFatherWordsTimes));
        Btn(btnADUpgrade, () => Open<ShopPayUIController>());
        Btn(btnBattle, () => Open<GraphUIController>());
        Btn(btnOphelimity, () => Open<OphelimityController>());
        Btn(btnAutoOrder, () => OpenBoost(EAutoAdType.AUTO_Select_Gun));
        Btn(btnAutoFetch, () => OpenBoost(EAutoAdType.AUTO_PICK_UP));
        Btn(btnTest, () => SDKManager.Instance.ShowRewardAd(nameof(btnTest), watched => Log.Info($"Test advert: {watched}")));
    }

    private void OpenCollect()
    {
        // ShowLock only tints the icon and shows the padlock; the button still reacts, so the lock
        // is enforced here.
        if (Controller.Model.IsCollectionOpen)
        {
            Global.Controller<MemorialController>().OpenWindow();
        }
        else
        {
            UIManager.Instance.ShowUnlockTips(Localization.Get("Text_UnlockCollect"), lockType.Collect);
        }
    }

    private void OpenRank()
    {
        // As with the collection, the lock is enforced here and a press on the locked button
        // explains it.
        if (!Controller.Model.IsLeaderboardOpen)
        {
            UIManager.Instance.ShowUnlockTips(Localization.Get("Text_OpenRank"), lockType.Rank);
        }
        else
        {
            rankEntry.OnRank();
        }
    }

    private void ClaimOrOpenTask()
    {
        // A finished task is claimed on the spot, with the middle of the task line as the reward's
        // position; an unfinished one opens the godfather's window, without the usage event that
        // his own button reports.
        if (Godfather.IsFinishCurrentTask())
        {
            Godfather.ReceiveCurrentGodReward(btnTaskTip.Node.Rect.WorldCenter);
        }
        else
        {
            Open<GodfatherController>();
        }

        // Refreshed on both paths, since a claim may have changed the current task.
        Godfather.SetHotTip();
    }
}
