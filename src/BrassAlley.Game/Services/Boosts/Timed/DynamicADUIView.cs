/*
 * Presents one boost offer and grants its time after the rewarded advert. Start notes which boost
 * the controller is offering and puts its animation on the stage; the play button hands Grant and
 * Close to the SDK. Grant adds the time, then flies the animation onto the boost's flag and closes
 * the window.
 */
namespace BrassAlley.Game.Services;

public sealed class DynamicADUIView : BaseView<DynamicADUIController>
{
    /// <summary>The window, and the stage in it on which the offer's animation plays.</summary>
    public Node window = null!, content = null!;

    public KitButton BtnClose = null!;
    public Button BtnPlayVideo = null!;
    public Label TxtTitle = null!;
    public Label TxtTypeDescribe = null!;

    private const float FlightDelay = 0.1f;
    private const float FlightSeconds = 0.8f;
    private const float LandingScale = 0.2f;
    private const int PromisedCustomers = 60;

    private ESuspensionType type;
    private Node effect = null!;

    public override void Close()
    {
        // Removes the floating button together with the window, which stops its timer and puts the
        // boost back into the pool of offers.
        Controller.mSuspensionBtnCtrl.hideBtn(type);
        base.Close();
    }

    protected override void Start()
    {
        // Kept here because ShowWindow overwrites the controller's value, while Grant and Close
        // need the boost this window was opened for.
        type = Controller.type;
        var boost = TimedBoost.Of(type);
        effect = Clone(boost.Animation, content)!;
        TxtTitle.Say(boost.Title);
        TxtTypeDescribe.Text = Localization.Format(boost.Description, Lit(DynamicADUIModel.SecondsPerAdvert / 60), Lit(PromisedCustomers));
        Btn(BtnClose, CloseAudio);
        Btn(BtnPlayVideo, () =>
        {
            AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
            SDKManager.Instance.ShowRewardAd("AD2", Grant, Close);
        });

        static string Lit(int number) => $"<color=#FFF21D>{number}</color>";
    }

    private void Grant(bool wasWatched)
    {
        // Must run before the flag is looked up, since starting a new boost is what creates its
        // flag.
        var isNew = Controller.AddTime(type, DynamicADUIModel.SecondsPerAdvert);
        if (wasWatched)
        {
            UmManager.Instance.EventDic(TimedBoost.Of(type).WatchedEvent, 1);
        }

        UmManager.Instance.Event(UmManagement.Event_PassiveGainSeeAdSuccess);
        if (IsAlive && Controller.advFlagTimerCtrl[type] is { } flag)
        {
            PlayEffect(flag, isNew);
        }
    }

    // A new flag appears only when the animation has landed on its place.
    private void PlayEffect(Node flag, bool isNew)
    {
        // A new flag stays invisible for 0.1 + 0.8 = 0.9 seconds, until the flight ends; a flag
        // already counting stays visible.
        var flagGroup = flag.GetOrAdd<Group>();
        flagGroup.Alpha = isNew ? 0 : 1;
        flagGroup.FadeTo(1, 0).Delayed(FlightDelay + FlightSeconds);
        // Moved out of the window first, or hiding the window would hide the animation too.
        effect.SetParent(Node, keepWorld: true);
        window.Active = false;
        var flight = effect.MoveTo(flag.Rect.WorldCenter, FlightSeconds);
        flight.With(effect.ScaleTo(LandingScale, FlightSeconds)).Delayed(FlightDelay).Then(() =>
        {
            effect.Active = false;
            Close();
        });
    }
}
