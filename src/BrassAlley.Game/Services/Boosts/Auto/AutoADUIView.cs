/*
 * Shows one automatic boost and gets the player to earn it. Start takes the type from the
 * controller, and the texts, picture and events follow from it through AutoBoost. A tap on the
 * button leads to a free grant, a refusal when the stock is full, or an advert whose callbacks are
 * Succeed and Fail. The controller calls UpdateRemainTime as the collecting time changes.
 */
namespace BrassAlley.Game.Services;

public sealed class AutoADUIView : BaseView<AutoADUIController>
{
    public KitButton BtnClose = null!;
    public Button BtnPlayVideo = null!;
    public Label TxtTitle = null!;
    public Image ImgIcon = null!;
    public Label TxtTypeDescribe = null!;

    /// <summary>What is left, what an advert adds, and the bonus.</summary>
    public Label TxtAdvRestNum = null!, TxtAdvPlayedNum = null!, TxtExtraGold = null!;

    /// <summary>The ticks that count the adverts towards the bonus.</summary>
    public List<Image> ProgressList = [];

    private EAutoAdType type;

    private AutoADUIModel Model => Controller.Model;

    private AutoBoost Boost => AutoBoost.Of(type);

    public void UpdateRemainTime() => TxtAdvRestNum.Text = type == EAutoAdType.AUTO_Select_Gun
        ? $"{Localization.Get("Text_LeftTimes")} {Model.SelectGunNum}"
        : $"{Localization.Get("Text_TimeLeft")} {MyTools.transformSecondsToMMSS(Model.AutoPickUpRestSeconds)}";

    protected override void Start()
    {
        // Has to come before UpdateUI, which reads everything by type.
        type = Controller.type;
        Btn(BtnClose, CloseAudio);
        Btn(BtnPlayVideo, OnPlay);
        UpdateUI();
        if (!Player.Instance.guideFinish)
        {
            GuideModel.Instance.tager = BtnPlayVideo;
            // In the tutorial the guide's event gives the boost without an advert.
            Listen(EGuideEvent.ClickAd, _ => Controller.Grant(type));
        }
    }

    private void UpdateUI()
    {
        TxtTitle.Say(Boost.Title);
        TxtTypeDescribe.Say(Boost.Description);
        ImgIcon.Sprite = Assets.Inst.loadSprite(Boost.Picture);
        TxtAdvPlayedNum.Text = type == EAutoAdType.AUTO_Select_Gun
            ? $"+{AutoADUIModel.autoSelectGunNum}{Localization.Get("Text_AutoServes")}"
            : $"+{AutoADUIModel.autoPickUpAddSecond}{Localization.Get("Text_miao")}";
        TxtExtraGold.Text = MoneyUnit.MoneyToStr(AutoADUIModel.autoWatchAdvAddGold);
        UpdateRemainTime();
        foreach (var (index, tick) in ProgressList.Index())
        {
            // Seven adverts give 7 % 5 = 2, so the first two ticks show. After a fifth advert the
            // row is empty again.
            tick.Node.Active = index < Model.AdvertsFor(type) % AutoADUIModel.AdvertsPerBonus;
        }
    }

    private void OnPlay()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        // Checked before the limit, so the free boost is given even when the stock is full.
        if (Model.isJumpAdOnce)
        {
            Model.isJumpAdOnce = false;
            Controller.Grant(type);
        }
        else if (Model.IsFull(type))
        {
            UIManager.Instance.ShowTips(Localization.Get(Boost.FullTip));
        }
        else
        {
            UmManager.Instance.Event(Boost.AskedEvent);
            SDKManager.Instance.ShowRewardAd(Boost.Placement, Succeed, Fail);
        }
    }

    private void Succeed(bool wasWatched)
    {
        Controller.Grant(type);
        // False when a ticket was spent instead, which then counts as granted but not as watched.
        if (wasWatched)
        {
            UmManager.Instance.EventDic(Boost.WatchedEvent, 1);
        }

        UmManager.Instance.Event(Boost.GrantedEvent);
    }

    private void Fail()
    {
        UmManager.Instance.Event(Boost.FailedEvent);
        Close();
    }
}
