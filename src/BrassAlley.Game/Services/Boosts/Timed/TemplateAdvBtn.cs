/*
 * Fills one floating button with its boost's icon and text, slides it in, and starts the timer
 * that fills its bar and at the end hides it. A click opens the offer window but leaves the
 * button, which goes when that window closes or the timer ends.
 */
namespace BrassAlley.Game.Services;

/// <summary>One floating button, whose bar fills until it leaves.</summary>
public sealed class TemplateAdvBtn : Component
{
    internal KitButton mSelfBtn = null!;
    internal KitBar slider = null!;

    private const float EntranceSeconds = 0.5f;
    private const float StepSeconds = 0.8f;

    public void init(ESuspensionType type)
    {
        var (boost, boosts) = (TimedBoost.Of(type), Global.Controller<DynamicADUIController>());
        (mSelfBtn.Icon.Sprite, mSelfBtn.Text) = (Icons.Get(boost.Icon), boost.ButtonText);
        mSelfBtn.Clicked.Add(() =>
        {
            AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
            UmManager.Instance.Event(UmManagement.Event_PassiveGainSeeAd);
            boosts.ShowWindow(type);
        });
        Node.Rect.Offset = new Vector2(Node.Rect.Size.X * 1.3f, 0);
        this.SlideTo(Vector2.Zero, EntranceSeconds, Ease.OutBack);

        var stay = ConfigManager.Get<GameInfoConfig>().advBtnLeaveSecond;
        TimeManager.Instance.RemoveTimer(boost.ButtonTimer);
        // The cast keeps the division from truncating: with a stay of 10, a tick value of 10 fills
        // the bar to 0.1 and a value of 1 fills it completely.
        TimeManager.Instance.AddTimeEvent(
            boost.ButtonTimer, stay, ETime.PreInterva,
            tick: args => slider.FillTo(1 - ((float)args.Number() - 1) / stay, StepSeconds),
            end: _ => boosts.mSuspensionBtnCtrl.hideBtn(type));
    }
}
