/*
 * Runs the sign-in panel, where the day's reward can be taken once free and then a second time
 * through an advert. Model.type decides which take is open: OnFreeGet acts only on Single,
 * OnDoubleGet only on Double. Both pay through SignInRewards, and ShowCalendar then redraws the
 * tiles from the model. The daily bonus has its own button, but a free take claims it too, through
 * TakeBonus.
 */
namespace BrassAlley.Game.Panels;

public sealed class SignInUIView : BaseView<SignInUIController>
{
    private const string Placement = "AD3";

    public KitButton btnClose = null!;

    /// <summary>The free take.</summary>
    public KitButton btnGet = null!;

    public SignInItem[] arrScrSignInItem = [];

    /// <summary>The daily bonus ("month"): its row, its four amounts, its description and its taken marks.</summary>
    public KitButton btnMonth = null!;
    public Label txtMonthMoney = null!, txtMonthDiamond = null!, txtMonthJumpAd = null!, txtMonthPublicAd = null!;
    public Label txtDescribeGray = null!;
    public List<Node> arrGOFinish = [];

    private SignInUIModel Model => Controller.Model;

    /// <summary>
    /// Looked up again at each read, so its result follows haveToReceiveDay.
    /// </summary>
    private SignInData Today => Controller.GetSignInDataByIndex(Model.haveToReceiveDay);

    /// <summary>Offers today's reward again, doubled, for an advert.</summary>
    public void OnDoubleGet()
    {
        if (Model.type != ESignInGetType.Double)
        {
            return;
        }

        PlayTapSound();
        // Read before the advert starts, so the reward paid is the one that stood at the tap,
        // whatever the model holds by the time the callback runs.
        var (day, from) = (Today, btnGet.Node.Rect.WorldCenter);
        SDKManager.Instance.ShowRewardAd(Placement, _ =>
        {
            Model.FinishDay();
            SignInRewards.GetReward(day, rate: 2, from);
            UmManager.Instance.Event(UmManagement.Event_SignInGetDoubleReward);
            // The panel may be gone when the callback runs; the reward is paid all the same and
            // only the redraw is skipped.
            Controller.View?.ShowCalendar();
        });
    }

    public void SetMonthUI()
    {
        arrGOFinish.ForEach(mark => mark.Active = Model.Bonus.IsTaken);
        btnMonth.Style = ButtonStyle.Card with { Face = Model.Bonus.IsTaken ? BoxStyles.DimCard : BoxStyles.LitCard };
    }

    /// <summary>For debugging: moves the calendar as a new day would.</summary>
    public void OnAddOneDay()
    {
        Model.objSignInLocalData.signInTime = 0;
        Controller.Init();
        ShowCalendar();
    }

    protected override void Start()
    {
        Btn(btnClose, CloseAudio);
        Btn(btnGet, OnFreeGet);
        Btn(btnMonth, () =>
        {
            PlayTapSound();
            TakeBonus();
        });
        // Each tile gets the same handler, so it doesn't matter which one is tapped: the reward is
        // Today's.
        Array.ForEach(arrScrSignInItem, tile => Btn(tile.Node.Require<Button>(), OnDoubleGet));
        SetMonthUI();
        ShowCalendar();
    }

    private static void PlayTapSound() => AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);

    private void ShowCalendar()
    {
        btnGet.Interactable = Model.type == ESignInGetType.Single;
        Array.ForEach(arrScrSignInItem, tile => tile.Init(Controller.GetSignInDataByIndex(tile._index)));
    }

    private void OnFreeGet()
    {
        if (Model.type != ESignInGetType.Single)
        {
            return;
        }

        PlayTapSound();
        // Today is read after this call, so SignIn must leave haveToReceiveDay on the day that is
        // to be paid.
        Model.SignIn();
        TakeBonus();
        SignInRewards.GetReward(Today, rate: 1, btnGet.Node.Rect.WorldCenter);
        ShowCalendar();
    }

    private void TakeBonus()
    {
        Model.Bonus.Take(btnMonth.Node.Rect.WorldCenter);
        SetMonthUI();
    }
}
