/*
 * Keeps at most one floating button per boost on the main screen. Init starts a repeating timer
 * whose ticks pick a boost without a button and add one. The button leaves through hideBtn, called
 * when its own timer ends or when the offer window closes.
 */
namespace BrassAlley.Game.Services;

/// <summary>Brings a floating ("suspension") button with a boost's offer every so often. An offer is on screen or in the pool.</summary>
public sealed class SuspensionBtnCtrl2
{
    public static readonly IReadOnlyList<ESuspensionType> Offers = [ESuspensionType.ADCar, ESuspensionType.Income2];

    private readonly Dictionary<ESuspensionType, Node> shown = [];

    public void Init()
    {
        var seconds = ConfigManager.Get<GameInfoConfig>().advBtnLoopSecond;
        // Dropped first, so that a second Init does not leave two timers adding buttons.
        TimeManager.Instance.RemoveTimer(ETimeAction.AdvDynamicBtnCtrl);
        TimeManager.Instance.AddTimeEvent(
            ETimeAction.AdvDynamicBtnCtrl, ConstNum.MAX_SECONDS, ETime.PreInterva, DoDynamicBtnCtrlCountDownTicks,
            delay: seconds, interval: seconds);
    }

    public void addBtnToUI(ESuspensionType type)
    {
        if (!shown.ContainsKey(type) && BaseView.Clone(TimedBoostTemplates.ButtonPath, MainUI.instance?.goAdvparent2) is { } button)
        {
            // ADCar is 1, so its button is named avd0, and that of Income2 avd1.
            shown[type] = button.Named($"avd{(int)type - 1}");
            button.Require<TemplateAdvBtn>().init(type);
            UmManager.Instance.Event(UmManagement.Event_PassiveGainBtnShowNum);
        }
    }

    public void hideBtn(ESuspensionType type)
    {
        // Removing the entry is the guard: a second call for the same boost does nothing.
        if (shown.Remove(type, out var button))
        {
            TimeManager.Instance.RemoveTimer(TimedBoost.Of(type).ButtonTimer);
            button.Destroy();
        }
    }

    private void DoDynamicBtnCtrlCountDownTicks(params object[] args)
    {
        if (Offers.Except(shown.Keys).ToList() is { Count: > 0 } pool)
        {
            addBtnToUI(Dice.Pick(pool));
        }
    }
}
