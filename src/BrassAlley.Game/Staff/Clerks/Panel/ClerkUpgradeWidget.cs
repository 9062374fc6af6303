/*
 * Runs the sheet of a single clerk, from upgrades and rest to leaving the stage and dismissal.
 * Init picks the clerk and opens the sheet, and Refresh redraws it from the current state of the
 * clerks. UpdateCountdowns redraws just the parts that change with time. The buttons pass their
 * requests to ClerkControl or the panel, and the money events recheck whether the upgrade can be
 * paid for.
 */
namespace BrassAlley.Game.Staff;

/// <summary>A clerk's sheet: what they do at each level, their upgrade, and the ways to send them off.</summary>
public sealed class ClerkUpgradeWidget : ClerkPanelPart
{
    private const string AdvertPlacement = "Store Upgrade -CD";

    public KitButton btnClose = null!;
    public ClerkItem scrClerkItem = null!;
    public Label txtName = null!, txtDescribe = null!;

    /// <summary>The badge that says "working" or "resting".</summary>
    public Box imgWorkState = null!;
    public Label txtWorkState = null!;

    /// <summary>The clock and the seconds of a rest.</summary>
    public KitAmount txtPowerCD = null!;

    /// <summary>The effect, with its icon, at this level, the next and the highest.</summary>
    public KitAmount txtInfoCurrent = null!, txtInfoNext = null!, txtInfoMax = null!;

    public Node nextLevels = null!;
    public KitButton btnUpgrade = null!;
    public Label txtUpgradeNeedGold = null!;
    public Image imgUpgradeNeedGold = null!;

    /// <summary>Takes the upgrade button's place while the upgrade runs.</summary>
    public Node retraUpgradeCD = null!;
    public Label txtUpgradeCD = null!;
    public KitButton btnSeeADUpgradeCD = null!;

    public KitButton btnOutStage = null!;
    public Node outStageHint = null!;
    public KitButton btnFire = null!;
    public KitButton btnTest = null!;

    /// <summary>The question before a dismissal.</summary>
    public Node goReTraFire = null!;
    public KitButton btnAffirmFire = null!, btnCancelFire = null!;

    /// <summary>
    /// Close leaves this untouched, so OnOutStage and OnAffirmFire can close the sheet first and
    /// still act on the right clerk.
    /// </summary>
    private int _id;

    private bool IsOnStage => ctl.Model.JudgeClerkOnStage(_id);

    /// <summary>
    /// The question is switched off here because confirming a dismissal closes the sheet with the
    /// question still active; otherwise it would greet the next clerk.
    /// </summary>
    public void Init(int id)
    {
        (_id, Node.Active, goReTraFire.Active) = (id, true, false);
        btnTest.Node.Active = Global.Inst.isTestMode;
        Refresh();
    }

    public void Close()
    {
        PlayBackSound();
        Node.Active = false;
    }

    /// <summary>Whether the sheet is open on this clerk.</summary>
    public bool IsCommonID(int id) => Node.Active && _id == id;

    // The upgrade comes first: asking whether it still runs can complete it, and so change the level.
    public void Refresh()
    {
        SetUpgradeCD();
        SetClerkInfo();
        SetUpgradeInfo();
        UpdateCountdowns();
    }

    /// <summary>Shows what is left of the upgrade and of the rest, and whether the clerk is at work.</summary>
    public void UpdateCountdowns()
    {
        // Changes the text alone. Swapping the countdown for the upgrade button is left to
        // SetUpgradeCD, which runs through Refresh.
        txtUpgradeCD.Text = CommonFunction.Instance.SecondToMinuteUnit(Clerks.UpgradeSecondsLeft(_id));
        var (isWork, rest) = (Clerks.IsClerkWorkState(_id), Clerks.RestSecondsLeft(_id));
        imgWorkState.Style = imgWorkState.Style with { Fill = isWork ? Palette.Blue : Palette.Orange };
        txtWorkState.Say(isWork ? "Text_Work" : "Text_Rest");
        (txtPowerCD.Node.Active, txtPowerCD.Text) = (rest > 0, CommonFunction.Instance.SecondToMinuteUnit(rest));
    }

    public void OnUpgrade()
    {
        PlayTapSound();
        Clerks.StartUpgrade(_id);
    }

    public void OnSeeADUpgradeCD()
    {
        PlayTapSound();
        // The advert ends later, when the sheet may already show another clerk. The local copy
        // makes sure that the clerk for whom it was started gets the shorter wait.
        var id = _id;
        if (Clerks.IsHaveClerkUpgradeCD(id))
        {
            SDKManager.Instance.ShowRewardAd(
                AdvertPlacement, Shorten, () => UmManager.Instance.Event(UmManagement.Event_ClerkLvUpADFailed));
        }

        void Shorten(bool wasWatched)
        {
            Clerks.ADReduceUpgradeCD(id);
            if (wasWatched)
            {
                UmManager.Instance.EventDic(UmManagement.Event_ClerkLvUpADSucceed, 1);
            }
        }
    }

    public void OnOutStage()
    {
        Close();
        Panel.SetOutTheStage(_id);
    }

    public void OnOpenFire() => goReTraFire.Active = true;

    public void OnCancelFire() => goReTraFire.Active = false;

    public void OnAffirmFire()
    {
        Close();
        Clerks.ClerkRemove(_id);
    }

    protected override void Wake()
    {
        BaseView.Btn(btnClose, Close);
        BaseView.Btn(btnUpgrade, OnUpgrade);
        BaseView.Btn(btnSeeADUpgradeCD, OnSeeADUpgradeCD);
        BaseView.Btn(btnOutStage, OnOutStage);
        BaseView.Btn(btnFire, OnOpenFire);
        BaseView.Btn(btnAffirmFire, OnAffirmFire);
        BaseView.Btn(btnCancelFire, OnCancelFire);
        BaseView.Btn(btnTest, () => Clerks.ReduceClerkWorkRestCD(_id, ShopClerkUIView.testReduceTime));
        // An upgrade costs either gold or leaves, depending on the clerk, so a change in either
        // balance rechecks the button.
        Listen(EGameEvent.UpdateMoney, UpdateBtnUpgrade);
        Listen(EGameEvent.UpdateCannabis, UpdateBtnUpgrade);
    }

    private void SetClerkInfo()
    {
        scrClerkItem.Init(_id, ClerkItem.EClerkSituation.ClerkUpgradeWidget);
        // This must follow the card's Init, which writes the customer's name into the same label.
        scrClerkItem.txtName.Text = Localization.Get(IsOnStage ? "Text_Played" : "Text_Notplaying");
        // The two ways out exclude each other: a clerk on stage can be taken off it, and one who
        // is not can be dismissed.
        btnOutStage.Node.Active = outStageHint.Active = IsOnStage;
        btnFire.Node.Active = !IsOnStage;
        (txtName.Text, txtDescribe.Text) = CustomerOf(_id).Localized;
    }

    /// <summary>
    /// The two flags choose the level to describe: neither for the current one, next alone for the
    /// one after it, and both for the highest. At the highest level the last two cards are hidden
    /// together.
    /// </summary>
    private void SetUpgradeInfo()
    {
        ShowEffect(txtInfoCurrent, next: false, max: false);
        nextLevels.Active = !Clerks.IsClerkLevelIsMax(_id);
        if (nextLevels.Active)
        {
            ShowEffect(txtInfoNext, next: true, max: false);
            ShowEffect(txtInfoMax, next: true, max: true);
        }
    }

    private void ShowEffect(KitAmount line, bool next, bool max)
    {
        line.Icon.Sprite = Icons.Get(CustomerKit.IconOf(EffectOf(_id)));
        line.Text = Clerks.GetClerkDescribe(_id, ClerkControl.FullText, next, max);
    }

    /// <summary>
    /// There are three outcomes: a running upgrade shows the countdown, a clerk below the highest
    /// level gets the button with its price, and a clerk at the highest level gets neither. The
    /// first result is read back from the node, so the query, which can complete an upgrade, is
    /// made once here.
    /// </summary>
    private void SetUpgradeCD()
    {
        retraUpgradeCD.Active = Clerks.IsHaveClerkUpgradeCD(_id);
        btnUpgrade.Node.Active = !retraUpgradeCD.Active && !Clerks.IsClerkLevelIsMax(_id);
        if (btnUpgrade.Node.Active)
        {
            imgUpgradeNeedGold.Sprite = Clerks.IsPaidInGold(_id) ? KitIcons.Gold : KitIcons.Leaf;
            txtUpgradeNeedGold.Text = CommonFunction.Instance.num2string(Clerks.GetUpgradeClerkMoney(_id));
            UpdateBtnUpgrade();
        }
    }

    /// <summary>
    /// The arguments are there to fit the event listeners and are ignored; SetUpgradeCD calls this
    /// without them.
    /// </summary>
    private void UpdateBtnUpgrade(params object[] args) => btnUpgrade.Interactable = Clerks.IsEnoughUpgradeClerk(_id);
}
