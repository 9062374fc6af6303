/*
 * Shows the test advert with the game muted and its clock stopped, then lets the player collect.
 * Until the timer ends, the close button only asks for confirmation, and btnOk leaves without a
 * reward. After that the same button closes the view and credits the advert through ADSet.
 */
namespace BrassAlley.Game.Services;

public sealed class ADVideoView : BaseView<ADVideoController>
{
    private const float PulseScale = 1.5f;

    public Button btncloseAd = null!;
    public Button btnCloseTips = null!;
    public Button btnOk = null!;

    /// <summary>Asks whether the player really wants to give the reward up.</summary>
    public Node tipsNode = null!;

    public override void Close()
    {
        if (IsAlive)
        {
            Clock.Scale = 1;
            TimeManager.Instance.RemoveTimer(ETimeAction.AdVideo);
            Controller.Model.RusumeAudio();
            base.Close();
        }
    }

    protected override void Start()
    {
        Btn(btncloseAd, () => tipsNode.Active = true);
        Btn(btnCloseTips, () => tipsNode.Active = false);
        Btn(btnOk, Close);
        Controller.Model.PauseAudio();
        Clock.Scale = 0;

        // A wall-clock timer, since game time stands still.
        TimeManager.Instance.RemoveTimer(ETimeAction.AdVideo);
        TimeManager.Instance.AddTimeEvent(ETimeAction.AdVideo, SpoofAdvert.Seconds, ETime.PreInterva, _ => { }, _ => OfferReward());
    }

    private void OfferReward()
    {
        Clock.Scale = 1;
        btncloseAd.ScaleTo(PulseScale, seconds: 1).Loop();
        Btn(btncloseAd, () =>
        {
            // Closing first restores the clock and the sound before ADSet runs the reward callback
            // or opens the ticket window.
            Close();
            Controller.Model.ADSet();
        });
    }
}
