/*
 * Shows the reward at the head of the model's queue and has it paid once. Start only peeks, and
 * Pay makes the model dequeue, so a reward stays queued until it is paid. The buttons go through
 * Claim, and Close pays the plain amount if nothing has been paid yet. Dispose then asks for the
 * next offer, so waiting rewards open one after another.
 */
namespace BrassAlley.Game.Panels;

/// <summary>Shows the first waiting reward and pays it on closing: as it is, or multiplied after an advert.</summary>
public sealed class RevenueUI : BaseView<RevenueController>
{
    private const string Placement = "AD3";
    private const float LingerSeconds = 0.25f;

    public KitButton closeBtn = null!;
    public KitButton btn_advertise = null!;

    /// <summary>The multiplied amount.</summary>
    public Label GoldText = null!;

    /// <summary>The amount and the multiplier.</summary>
    public Label ADText = null!;

    /// <summary>Says so when the cash box is too small to pay the multiplied amount.</summary>
    public Label capText = null!;

    /// <summary>The reward on show, until it has been paid.</summary>
    private RewardOffer? offer;

    public static RevenueUI? Instance => RevenueController.Instance.View;

    public override void Close()
    {
        Pay(isMultiplied: false);
        base.Close();
    }

    public override void Dispose()
    {
        // ShowNextOffer opens nothing while a view is active, so this one has to be gone first.
        base.Dispose();
        Controller.ShowNextOffer();
    }

    protected override void Start()
    {
        // OfferCashBox enqueues its reward only after OpenWindow has returned, so this relies on
        // Start running later than that. With an empty queue, offer stays null and Close pays
        // nothing.
        if (!Controller.Model.Offers.TryPeek(out offer))
        {
            Close();
            return;
        }

        UmManager.Instance.Event(UmManagement.Event_TipCounterShowAdNum);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Show(offer);
    }

    private static string Gold(double amount) => CommonFunction.Instance.num2string(amount);

    private void Show(RewardOffer shown)
    {
        // The two differ only when the cash box's limit cuts the payment. With 800 in the box, a
        // limit of 1000 and a multiplier of 2, GoldText shows 1600 and capText appears with 1000.
        var (multiplied, payable) = (shown.currentMoney * shown.times, shown.Pay(isMultiplied: true));
        Btn(closeBtn, () => Claim(isMultiplied: false));
        Btn(btn_advertise, () => WatchAdvert(shown));
        btn_advertise.Text = shown.times == RewardOffer.Doubled ? "Text_WatchADS" : "Text_WatchADS*5";
        closeBtn.Text = Localization.Format("Text_WindfallTake", Gold(shown.Pay(isMultiplied: false)));
        GoldText.Text = Gold(multiplied);
        ADText.Text = $"{Gold(shown.currentMoney)} * {shown.times}";
        capText.Text = Localization.Format("Text_WindfallCap", Gold(payable));
        capText.Node.Active = payable < multiplied;
    }

    private void WatchAdvert(RewardOffer shown)
    {
        var usage = UmManager.Instance;
        SDKManager.Instance.UmEventName = shown.isCashBox
            ? UmManagement.Event_TipCounterShowAdSeeDoubleSuccessNum
            : UmManagement.Event_AchievementTaskSeeAd;
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        usage.Event(UmManagement.Event_NewCustomerShowDouble);
        usage.Event(UmManagement.Event_TipCounterShowAdSeeDoubleNum);
        // A failed advert leaves the offer unpaid and the popup open, so the player can try again
        // or take the plain amount.
        SDKManager.Instance.ShowRewardAd(Placement, _ => Watched(), Failed);

        void Watched()
        {
            usage.EventDic(shown.whichOneOpen, 1);
            usage.Event(UmManagement.Event_AchievementTaskSeeAdSuccess);
            Claim(isMultiplied: true);
        }

        void Failed()
        {
            if (shown.whichOneOpen == UmManagement.Event_AchievementADSucceed)
            {
                usage.Event(UmManagement.Event_AchievementADFailed);
            }
        }
    }

    private void Claim(bool isMultiplied)
    {
        // The advert may report back after the popup has closed, when Close has already paid the
        // plain amount.
        if (IsAlive && Pay(isMultiplied))
        {
            PlayBackSound();
            // Blocks further taps during the quarter of a second before Close, whose own call of
            // Pay then finds no offer.
            Node.GetOrAdd<Group>().Interactable = false;
            TimeManager.Instance.StartDelay(LingerSeconds, Close);
        }
    }

    private bool Pay(bool isMultiplied)
    {
        if (offer is null || Controller.Model.Offers.Count == 0)
        {
            return false;
        }

        // Cleared before the payment, so that a second call cannot dequeue and pay the next reward
        // in the queue.
        offer = null;
        Controller.Model.PayNext(isMultiplied, GoldText.Node.Rect.WorldCenter);
        return true;
    }
}
