/*
 * Runs the panel for a garden that opens after a wait. Start fills in the two unlock figures,
 * wires the buttons, then calls ShowTime and ShowGardenBtnState. The panel keeps no state of its
 * own about the wait: it reads Player and the controller's model, so both methods have to be
 * called again when those change.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Shows what the garden holds and how long it stays shut, with the buttons that cut the wait and open it.</summary>
public sealed class GardenView : BaseView<GardenController>
{
    private const string Placement = "Statue";

    public KitButton closeBtn = null!, AdBtn = null!, OpenBtn = null!, TestBtn = null!;
    public Label unlockmoneyTxT = null!, unlockPopTxT = null!, cdTxT = null!;

    /// <summary>The countdown and the price, shown during the wait.</summary>
    public Node UnlockConditionsNode = null!;

    /// <summary>What takes their place when the wait is over.</summary>
    public Node readyNote = null!;

    public Image gate = null!;

    public static GardenView? Instance => Global.Controller<GardenController>().View;

    private static Player Player => Player.Instance;

    public void CloseFunc() => CloseAudio();

    /// <summary>
    /// Plays its sound first, even when CanCut then refuses the cut. With the SDK in use the cut is
    /// made in the advert's callback; without it, at once.
    /// </summary>
    public static void AdFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_MergePlane);
        if (!GardenModel.CanCut)
        {
            return;
        }

        if (GameManager.Instance.isUseSDK)
        {
            UmManager.Instance.Event(UmManagement.Event_UnLockGardernSeeAd);
            SDKManager.Instance.ShowRewardAd(Placement, _ => GardenModel.Cut());
        }
        else
        {
            GardenModel.Cut();
        }
    }

    public static void TestFunc() => GardenModel.Cut();

    public void OpenGardenFunc()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Unlock);
        UmManager.Instance.Event(UmManagement.Event_UnLockGardern);
        // Open comes before the refresh, which reads HasOpenGarden, and before the event, whose
        // listeners look at the garden's state as well.
        Controller.Model.Open();
        ShowGardenBtnState();
        Global.Events.DispatchEvent(EGameEvent.OpenGarden);
    }

    /// <summary>
    /// Neither CanOpenGarden nor HasOpenGarden means waiting. With GardenMinusCDNum at 2 the cut
    /// button shows; at 0 the open button takes its place, but cannot be pressed until the wait
    /// ends.
    /// </summary>
    public void ShowGardenBtnState()
    {
        var isWaiting = !Player.CanOpenGarden && !Player.HasOpenGarden;
        var offersCut = isWaiting && Player.GardenMinusCDNum > 0;
        (UnlockConditionsNode.Active, readyNote.Active) = (isWaiting, !isWaiting);
        (AdBtn.Node.Active, OpenBtn.Node.Active, OpenBtn.Interactable) = (offersCut, !offersCut, !isWaiting);
        gate.Sprite = isWaiting ? GardenPictures.ShutGate : GardenPictures.OpenGate;
        // An open garden has no use for the panel, so it closes itself, also when Start finds the
        // garden open already.
        if (Player.HasOpenGarden)
        {
            CloseAudio();
            UIManager.Instance.ShowTips(Localization.Get("Text_GardenUnlocked "));
            Global.Events.DispatchEvent(EGuideEvent.ClickGarden);
        }
    }

    public void ShowTime() => cdTxT.Text = CommonFunction.Instance.TimerDayUnits(Controller.Model.SecondsLeft);

    protected override void Start()
    {
        var settings = ConfigManager.Get<GameParamConfig>();
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        TestBtn.Node.Active = Global.Inst.isTestMode;
        SetNum(unlockmoneyTxT, "{0}", settings.UnlockGardenMoney);
        SetNum(unlockPopTxT, "{0}", settings.UnlockGardenPop);
        Btn(closeBtn, CloseFunc);
        Btn(AdBtn, AdFunc);
        Btn(OpenBtn, OpenGardenFunc);
        Btn(TestBtn, TestFunc);
        ShowTime();
        ShowGardenBtnState();
    }
}
