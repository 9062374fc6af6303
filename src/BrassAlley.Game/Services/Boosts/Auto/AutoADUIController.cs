/*
 * Offers the two automatic boosts and keeps the collecting boost's countdown. ShowWindow sets the
 * type and opens the view, which calls Grant once the boost is earned. Grant counts the advert,
 * pays a bonus when one is due and adds serves or seconds. While the countdown runs, its ticks
 * save the time left and keep Global.Inst.isAutomatic on.
 */
namespace BrassAlley.Game.Services;

/// <summary>The boosts that do the player's tapping: serving at the showcase, and collecting drops.</summary>
public sealed class AutoADUIController() : BaseController<AutoADUIView, AutoADUIModel>("AutoADUI", AutoADTemplate.Path)
{
    private const int BonusIcons = 6;
    private const float SecondsBeforeSweep = 1;

    /// <summary>The boost that the window offers.</summary>
    public EAutoAdType type { get; private set; }

    public void Init()
    {
        // Takes up the time left in the save, which needs a new countdown if none is running.
        if (Model.AutoPickUpRestSeconds > 0)
        {
            AutoPickUpAddTime(Model.AutoPickUpRestSeconds);
        }
    }

    public void ShowWindow(EAutoAdType offer)
    {
        // Set before the window opens, since the view copies it in its Start.
        type = offer;
        UmManager.Instance.Event(AutoBoost.Of(offer).ShownEvent);
        OpenWindow();
    }

    public bool JudgeIsHavingPickUpTime() => CountdownMgr.Instance.IsHaveCountdown(ETimeAction.AdvertiseAutoPickUp);

    public void AutoPickUpAddTime(int seconds)
    {
        if (JudgeIsHavingPickUpTime())
        {
            CountdownMgr.Instance.UpdateRestTime(ETimeAction.AdvertiseAutoPickUp, seconds);
            // Shows the sum at once: 250 s left and 600 added give 850.
            ShowPickUpTime(Model.AutoPickUpRestSeconds + seconds);
        }
        else
        {
            CountdownMgr.Instance.CreateCountdown(ETimeAction.AdvertiseAutoPickUp, seconds, TickPickUp, EndPickUp);
        }
    }

    /// <summary>Gives one advert's worth of a boost and closes the window.</summary>
    public void Grant(EAutoAdType boost)
    {
        // AdvertsFor returns a reference, so ++ changes the saved count itself. Adverts 5, 10 and
        // so on bring the bonus, if the main screen exists.
        var (words, adverts) = (AutoBoost.Of(boost), ++Model.AdvertsFor(boost));
        UIManager.Instance.ShowTips(Localization.Get(words.AddedTip));
        if (adverts % AutoADUIModel.AdvertsPerBonus == 0 && MainUI.instance is { } main)
        {
            EffectManager.Instance.GetFlutterEffect(main.btnAutoOrder.Node.Position, BonusIcons, itemType.gold);
            DataManager.Instance.UpdateMoney(AutoADUIModel.autoWatchAdvAddGold);
            UmManager.Instance.Event(words.BonusEvent);
        }

        // Last, since either of them saves.
        if (boost == EAutoAdType.AUTO_Select_Gun)
        {
            DataManager.Instance.UpdateAutoBuy(AutoADUIModel.autoSelectGunNum);
        }
        else
        {
            AutoPickUpAddTime(AutoADUIModel.autoPickUpAddSecond);
        }

        CloseWindow();
    }

    private void TickPickUp(float secondsLeft)
    {
        ShowPickUpTime((int)MathF.Round(secondsLeft));
        // The flag lets only the first tick of a countdown schedule the sweep; EndPickUp clears it
        // for the next.
        if (!Global.Inst.isAutomatic)
        {
            Global.Inst.isAutomatic = true;
            TimeManager.Instance.StartDelay(SecondsBeforeSweep, () => WorldController.Instance?.AutomaticCharged());
        }
    }

    private void EndPickUp()
    {
        Global.Inst.isAutomatic = false;
        ShowPickUpTime(0);
    }

    private void ShowPickUpTime(int seconds)
    {
        Model.AutoPickUpRestSeconds = seconds;
        DataManager.Instance.UpdateAutoPickUpMainUI(seconds);
        View?.UpdateRemainTime();
    }
}
