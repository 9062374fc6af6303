/*
 * Offers the money at stake as it is, or the same sum again for an advert. The model holds the
 * stake and pays it once; the second payment is made here. A stake of 500 pays 500 at once and 500
 * more when the advert is credited.
 */
namespace BrassAlley.Game.Services;

public sealed class DoublleToRewardView : BaseView<DoublleToRewardController>
{
    public Button closeBtn = null!;
    public Button adBtn = null!;
    public KitAmount numTxT = null!;

    private const int RewardIcons = 10;

    protected override void Start()
    {
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        numTxT.Text = MoneyUnit.MoneyToStr(Controller.Model.moneyNum);
        Btn(closeBtn, TakePlainSum);
        Btn(adBtn, Double);
    }

    private void TakePlainSum()
    {
        AudioBridge.PlayClip(EAudioClipName.Eff_FlyGolds);
        Controller.Model.PayPlainSum();
        CloseAudio();
    }

    // The plain sum is paid before the advert, so that an advert that never comes cannot cost it.
    private void Double()
    {
        // Copied first, because TakePlainSum closes the window and paying resets the model's sum
        // to 0. PayAgain then needs neither.
        var (money, from) = (Controller.Model.moneyNum, adBtn.Node.Position);
        UmManager.Instance.Event(UmManagement.Event_CorvaneSeeDouble);
        TakePlainSum();
        // Without the SDK no advert is requested and the second sum follows immediately.
        if (!GameManager.Instance.isUseSDK)
        {
            PayAgain();
            return;
        }

        SDKManager.Instance.ShowRewardAd("AD3", wasWatched =>
        {
            if (wasWatched)
            {
                UmManager.Instance.EventDic(UmManagement.Event_CorvaneADSucceed, 1);
            }

            UmManager.Instance.Event(UmManagement.Event_CorvaneSeeDoubleSuccess);
            PayAgain();
        });

        void PayAgain()
        {
            AudioBridge.PlayClip(EAudioClipName.Eff_FlyGolds);
            DataManager.Instance.UpdateMoney(money);
            EffectManager.Instance.GetFlutterEffect(from, RewardIcons, itemType.gold);
        }
    }
}
