/*
 * Runs the main screen: it shows the player's currencies, the godfather's task, the fever meter
 * and the badges, and answers game events. Wake notes the counters' resting place and sets the
 * first visibilities; Start then fills the labels, applies the locks, binds the buttons and
 * subscribes, and only after that starts the guide and the other controllers, whose events need
 * those listeners. Later changes arrive through the public Update and Set methods or as events.
 * The labels only display: the amounts themselves live in Player.
 */
using System.Globalization;

namespace BrassAlley.Game.MainUi;

/// <summary>The counters, meters and buttons around the venue. Much of the game writes into its widgets.</summary>
public sealed partial class MainUI : BaseView<MainUIController>
{
    /// <summary>How far the counters move to the left while the shop is open.</summary>
    public const float TopBarShift = 160;

    public Node topBar = null!;
    public Label MoneyTxT = null!;
    public Label PopTxT = null!;
    public Label CannabisTxT = null!;
    public Label DiamondTxT = null!;
    public Label HotelCdTxT = null!;
    public Label mTxtAutoBuyFoodCount = null!;
    public Label mTxtAutoPickUpTimer = null!;
    public Label mTxtAutoPropagandaCount = null!;

    /// <summary>The godfather's task line, and the tick beside it.</summary>
    public Label mTxtTaskNum = null!;
    public Image TaskRightIma = null!;

    /// <summary>The satisfaction face, with the fever bar as its child "FeverSlider".</summary>
    public Node OphelimityParent = null!;
    public FeverMeter feverMeter = null!;

    /// <summary>The side menu.</summary>
    public SideMenu LeftTop_OBJ = null!;

    /// <summary>The columns for the flags of running boosts, and for the floating advert buttons.</summary>
    public Node goAdvparent = null!;
    public Node goAdvparent2 = null!;

    /// <summary>The prompt for the player's name on the leaderboards.</summary>
    public RankEntry rankEntry = null!;

    /// <summary>Sets the speed of panning; it shows only in a debug run.</summary>
    public TextField inputField = null!;

    /// <summary>
    /// The counters' x as laid out, read once in Wake. ResetUp counts from it, so that repeated
    /// calls do not add up.
    /// </summary>
    private float topBarHome;

    /// <summary>
    /// Null while there is no controller or its view is not there, so callers have to check.
    /// </summary>
    public static MainUI? instance => Global.GetController<MainUIController>()?.View;

    public Node goInitRankName => rankEntry.goInitRankName;

    private static Player Player => Player.Instance;

    private static GodfatherController Godfather => Global.Controller<GodfatherController>();

    public void UpdateMoney(double value) => MoneyTxT.Text = MoneyUnit.MoneyToStr(value);

    public void UpdatePoP(double value) => PopTxT.Text = MoneyUnit.MoneyToStr(value);

    public void UpdateCannabis(double value) => CannabisTxT.Text = MoneyUnit.MoneyToStr(value);

    public void UpdateDiamond(double value) => DiamondTxT.Text = MoneyUnit.MoneyToStr(value);

    /// <summary>1 hides the contest button and moves the counters into its place; 0 puts both back.</summary>
    public void ResetUp(int type)
    {
        // Values other than 0 and 1 change nothing.
        if (type is 0 or 1)
        {
            btnHotelSelection.Node.Parent!.Active = type == 0;
            // Type 1 always gives home - 160, however often it is called, and type 0 gives home
            // again.
            topBar.Rect.Offset = topBar.Rect.Offset with { X = topBarHome - TopBarShift * type };
        }
    }

    /// <param name="state">"angry", "normal" or "happy".</param>
    public void SetOphelimityViewChange(string state, int feverProgress, bool isFullFever)
    {
        // While the face is hidden the change is dropped, not kept for later: the meter shows its
        // next state with the first call after the face is back.
        if (OphelimityParent.Active)
        {
            feverMeter.Show(state, feverProgress, isFullFever);
        }
    }

    /// <summary>
    /// Also runs when the language changes, since the task's name is translated text. A task is one
    /// step, so its count is either 0/1 or 1/1. The line is hidden before the godfather appears and
    /// after his last level.
    /// </summary>
    public void RefreshTaskTip()
    {
        var isFinished = Godfather.IsFinishCurrentTask();
        mTxtTaskNum.Text = $"{GetTaskDes(Godfather.GetCurrentGodTask())}   {(isFinished ? "1/1" : "0/1")}";
        TaskRightIma.Node.Active = isFinished;
        btnTaskTip.Node.Active = Controller.Model.IsGodfatherOpen && !Godfather.IsMaxLevel();
    }

    /// <summary>The few words that name one of the godfather's tasks.</summary>
    public static string GetTaskDes(GodfatherController.GodTask task) => task.type switch
    {
        GodfatherController.EGodTaskType.Build => Localization.Get(task.name, LanguageConfigData.DecorationData + task.oldID),
        GodfatherController.EGodTaskType.Gun => Localization.Get(task.name, LanguageConfigData.Menu + task.oldID),
        GodfatherController.EGodTaskType.ClerkPos => Localization.Get("Text_jiesuogenbanlanbiaoti"),
        _ => "",
    };

    protected override void Wake()
    {
        base.Wake();
        // Has to be read before the first ResetUp, which would otherwise take 0 for the resting
        // place.
        topBarHome = topBar.Rect.Offset.X;
        // The contest button gets its first state here, from the saved tutorial steps; ApplyLocks
        // does not cover it.
        SetHotelSelection(Player.nonMandatorys.Contains(GuideModel.Instance.clickInfluenceStart));
        btnTest.Node.Active = Global.Inst.isTestMode;
        inputField.Node.Active = GameManager.Instance.isDebug;
    }

    protected override void Enable() => UmManager.Instance.PageEndToPageStart(EPage.MainUI);

    protected override void Start()
    {
        // The countdown is of use only while a contest runs.
        HotelCdTxT.Node.Active = Player.IsRank;
        CommonFunction.Instance.MakeSafeAreaFitter(Node.Rect);
        UpdateMoney(Player.Money);
        UpdatePoP(Player.PoP);
        UpdateCannabis(Player.TotalCannabiisNum);
        UpdateDiamond(Player.diamondNum);
        ApplyLocks();
        BindButtons();
        // Comes before the guide and the dispatch below, so that the events they raise find their
        // listeners.
        Subscribe();

        if (Player.objAutoADLocalData.selectGunNum > 0)
        {
            DataManager.Instance.UpdateAutoBuy(0);
        }

        Global.Controller<DynamicADUIController>().Init();
        Global.Controller<GuideController>().InitialGuide();

        // Comes before the HotelSelection event: the saved badges are put back first, and
        // ShowContestState then sets the contest's badge by whether a contest runs now.
        InitAllRedDotStage();
        Global.Controller<TaskUIController>().SetHotPoint();
        // Sent to this screen too: the listener added in Subscribe calls ShowContestState, which
        // gives the rays and the badge their first state.
        Global.Events.DispatchEvent(EGameEvent.HotelSelection);
        Global.Controller<SignInUIController>().OpenWindowForce();
        // False, so that he does not introduce himself anew at each start; his button and task
        // line are still brought up to date.
        CheckOpenGodFather(false);
        Global.Inst.OphelimityController.Init();
        MemorialModel.Instance.InitRed_Dot();
        if (GameManager.Instance.isUseSDK)
        {
            SDKManager.Instance.GetDeviceId();
        }

        // Currencies change only while the main screen exists.
        Player.PayOwedByLastRun();
    }

    protected override void Update()
    {
        base.Update();
        var input = Runtime.Current.Input;
        // The key counts only while no field has the focus, or typing a T into a name would open
        // the window.
        if (input.WasPressed(Key.T) && input.Focus is null)
        {
            Global.Controller<RedemptionCodeCtrl>().OpenWindow();
        }
    }

    protected override void Destroying()
    {
        base.Destroying();
        // OnLocalize belongs to LocalizationManager and outlives this view. Left in the list, the
        // handler would write to the labels of a destroyed screen at the next change of language.
        LocalizationManager.OnLocalize.Remove(RefreshTaskTip);
    }

    private static void Toast(string key) => UIManager.Instance.ShowTips(Localization.Get(key));

    /// <summary>Brings the badges back as they were saved.</summary>
    private static void InitAllRedDotStage()
    {
        if (Player.CanOpenGarden)
        {
            // The garden's badge shows from the time it can be opened until it has been; after
            // that the same call clears it, without a picture.
            var isWaiting = !Player.HasOpenGarden;
            Player.SetRedDotData(RedDotType.Garden, isWaiting, isWaiting ? "OtherCommonUI|SignInUIimg_finish" : null);
        }

        foreach (var badge in Player.RedDotDatas)
        {
            Player.SetRedDotData(badge.type, badge.IsShow);
        }
    }

    /// <summary>Shows or hides the mark over the statue (1) or over the parking places (2).</summary>
    private static void GardenTips(object[] args)
    {
        // The arguments 1 and true show "StatueNode/TipsNode". The second is read through its
        // text, so a bool and the string "true" both work; an unknown place or a missing second
        // argument changes nothing.
        var place = args.Int() switch { 1 => "StatueNode", 2 => "DispthNode", _ => null };
        if (place is not null && bool.TryParse(args.ElementAtOrDefault(1)?.ToString(), out var isShown))
        {
            // Nothing is set if the world or the mark is not there.
            WorldController.Instance?.canvas.Find($"{place}/TipsNode")?.Active = isShown;
        }
    }

    private static void AlertSubscription(object[] args)
    {
        // Without an id there is nothing to look up, so neither the alert nor the sound follows.
        if (args.Length == 0)
        {
            return;
        }

        // An id that is not among the saved subscriptions raises no alert, but the sound still
        // plays.
        if (ScheduleUIModel.Instance.SubscribeSaver.subscribes.Find(saved => saved.id == args.Int()) is { } subscription)
        {
            Global.Controller<SubscribeFinishedAlertController>().Alert(subscription);
        }

        PlayOpenSound();
    }

    private static void SetPanSpeed(string text)
    {
        // Runs on each change of the field, so half-typed text such as "-" fails to parse and
        // leaves the speed as it was. The invariant culture makes "1.5" mean the same on every
        // system, and IsFinite turns away "NaN" and "Infinity", which do parse.
        if (float.TryParse(text, CultureInfo.InvariantCulture, out var speed) && float.IsFinite(speed))
        {
            WorldController.Instance?.Speed = speed;
        }
    }

    private void Subscribe()
    {
        Listen(EGuideEvent.ClickDecoration, _ => UIManager.Instance.OpenFit());
        // Checked once, when the screen starts: a player who has finished the guide gets neither
        // of these two listeners.
        if (!Player.guideFinish)
        {
            Listen(EGuideEvent.ClickTask, _ => OpenTask());
            Listen(EGuideEvent.ClickGun, _ => OpenMenuFunc());
        }

        Listen(EGuideEvent.ClickPropaganda, _ => OpenShopPublicity());
        Listen(EGuideEvent.ClickInfluence, _ => OpenHotelSelection());
        Listen(EGameEvent.HotelSelection, _ => ShowContestState());
        // Opens the leaderboard or the collection at the moment of purchase; ApplyLocks looks at
        // them only at the start.
        Listen(EGameEvent.BuyFurniture, args => UnlockBy(args.Int()));
        Listen(EGameEvent.GardernTip, args => GardenTips(args));
        Listen(EGameEvent.ConfirmSubscribe, args => AlertSubscription(args));
        // Paired with the Remove in Destroying, which must name the same method.
        LocalizationManager.OnLocalize.Add(RefreshTaskTip);
        inputField.Changed.Add(SetPanSpeed);
    }
}
