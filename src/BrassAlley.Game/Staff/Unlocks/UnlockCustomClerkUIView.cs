namespace BrassAlley.Game.Staff;

/// <summary>
/// Introduces a newcomer. A customer's reward is paid on closing: as it is, or multiplied after an advert. It is owed until
/// then, and a quit pays it plain.
/// </summary>
public sealed class UnlockCustomClerkUIView : BaseView<UnlockCustomClerkUIController>
{
    private const string Placement = "New Customers Reward*5";
    private const int Coins = 6;
    private const int CoinsAfterAdvert = 18;

    public Image imgBg = null!;
    public Image imgRole = null!;
    public Label txtTitle = null!;
    public Label txtBigTitle = null!;
    public Label txtName = null!;
    public Label txtDescribe = null!;
    public Label txtGold = null!;
    public Node rewardBlock = null!;
    public KitButton btnAffirm = null!;
    public KitButton btnWatchAd = null!;
    public KitButton btnClose = null!;

    /// <summary>Where the coins fly from.</summary>
    public Node CreateGoldPos = null!;

    /// <summary>The customer shown.</summary>
    public int id { get; private set; }

    /// <summary>Whether a customer is shown, and not a clerk.</summary>
    public bool IsCustom => btnWatchAd.Node.Active;

    private UnlockCustomClerkModel Model => Controller.Model;

    public void ShowUnlockCustom(int customerId)
    {
        Introduce(customerId, "Text_NewGuest", "Text_NewGuestTitle", hasReward: true);
        ShowReward();
    }

    public void ShowUnlockClerk(int clerkId) => Introduce(clerkId, "Text_NewColleague", "Text_NewColleagueTitle", hasReward: false);

    public void InitRoleInfo()
    {
        if (Controller.GetRoleData(id) is { } row)
        {
            (txtName.Text, txtDescribe.Text) = row.Localized;
            CustomerKit.ShowPortrait(imgBg, imgRole, row);
        }
    }

    public void OnClose()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        Close();
    }

    public void OnWatchAD()
    {
        var usage = UmManager.Instance;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        SDKManager.Instance.UmEventName = UmManagement.Event_NewCustomerSeeAd;
        usage.Event(UmManagement.Event_NewCustomerSeeAd);
        usage.Event(UmManagement.Event_NewCustomerShowFive);
        SDKManager.Instance.ShowRewardAd(Placement, Completed, () => usage.Event(UmManagement.Event_NewCustomerADFailed));

        void Completed(bool wasWatched)
        {
            PayAndClose(Model.NewCustormRewardAD, CoinsAfterAdvert);
            if (wasWatched)
            {
                usage.EventDic(UmManagement.Event_NewCustomerADSucceed, 1);
                Log.Info("新客人广告成功");
            }

            usage.Event(UmManagement.Event_NewCustomerSeeAdSuccess);
        }
    }

    /// <summary>Pays the plain reward, so that it is not lost when the popup is swept away with the other panels.</summary>
    public override void Close() => PayAndClose(Model.NewCustormReward, Coins);

    protected override void Start()
    {
        Btn(btnWatchAd, OnWatchAD);
        Btn(btnAffirm, OnClose);
        Btn(btnClose, OnClose);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Unlock);

        // The reward may have grown while the popup waited behind the build shop.
        ShowReward();
        Global.Events.DispatchEvent(EGameEvent.GuideUnLickCustomer);
        GuideModel.Instance.tager = btnWatchAd.Node;
    }

    private void Introduce(int newcomer, string title, string bigTitle, bool hasReward)
    {
        id = newcomer;
        rewardBlock.Active = btnWatchAd.Node.Active = hasReward;
        btnAffirm.Node.Active = !hasReward;
        txtTitle.Say(title);
        txtBigTitle.Say(bigTitle);
        InitRoleInfo();
    }

    private void ShowReward()
    {
        // A popup swept away before it ever showed has paid already, and owes nothing more.
        if (IsCustom && IsAlive)
        {
            MapManager.Instance.rolesController.OweWelcomeGift(id);
        }

        txtGold.Text = CommonFunction.Instance.num2string(Model.NewCustormReward);
        btnWatchAd.Text = $"{txtGold.Text} * {UnlockCustomClerkModel.AdvertTimes}";
    }

    private void PayAndClose(double reward, int coins)
    {
        if (!IsAlive)
        {
            return;
        }

        base.Close();
        var registry = MapManager.Instance.rolesController;
        if (IsCustom)
        {
            if (registry.PayWelcomeGift(id, reward))
            {
                EffectManager.Instance.GetFlutterEffect(CreateGoldPos.Rect.WorldCenter, coins, itemType.gold);
            }

            registry.UnlockNpcQueueDequeue();
        }
        else
        {
            registry.UnlockClerkNpcDequeue();
        }
    }
}
