/*
 * Shows a visitor's gift and pays it after an advert. SetData, called by the controller once the
 * window is open, keeps the offer that Pay and Close later read. Start wires the buttons: one
 * closes the window, the other asks for an advert with Pay as its reward.
 */
namespace BrassAlley.Game.Services;

public sealed class AdGetView : BaseView
{
    public Button btnNo = null!;
    public Button btnYes = null!;
    public KitAmount txt_Gold = null!;
    public KitAmount txt_Pop = null!;

    private const int RewardIcons = 7;

    private (int Id, int Gold, int Pop) offer;

    public void SetData(int id, int gold, int pop)
    {
        offer = (id, gold, pop);
        (txt_Gold.Text, txt_Pop.Text) = (MoneyUnit.MoneyToStr(gold), MoneyUnit.MoneyToStr(pop));
    }

    /// <summary>Either way the visitor leaves.</summary>
    public override void Close()
    {
        base.Close();
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, offer.Id);
    }

    protected override void Start()
    {
        Btn(btnNo, CloseAudio);
        Btn(btnYes, () =>
        {
            UmManager.Instance.Event(UmManagement.Event_TallowmereSeeAD);
            SDKManager.Instance.ShowRewardAd(UmManagement.Event_TallowmereSeeAD, Pay);
        });
    }

    /// <summary>
    /// Pays the full gift whatever the argument says.
    /// </summary>
    private void Pay(bool wasWatched)
    {
        UmManager.Instance.Event(UmManagement.Event_TallowmereSeeADSuccess);
        DataManager.Instance.UpdateMoney(offer.Gold);
        DataManager.Instance.UpdateReputation(offer.Pop);
        EffectManager.Instance.GetFlutterEffect(txt_Gold.Node.Position, RewardIcons, itemType.gold);
        EffectManager.Instance.GetFlutterEffect(txt_Pop.Node.Position, RewardIcons, itemType.popularity);
        // Comes last, since the icons above start from this window's amounts.
        Close();
    }
}
