/*
 * Moves the highlight round the wish wheel and gives the prize it stops on. A tap spends a free
 * spin or shows an advert, and both lead to Draw, which settles an earlier run, takes the prize
 * index from the model and starts DoRoll as a routine. The prize is thus fixed before the frame
 * moves, and CutShort can end the roll early on the same slot. The countdown's ticks work
 * Player.freeTimes out again from the time left.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The frame ("kuang") that runs round the wheel, and the free spins that send it off.</summary>
public sealed class kuangRun(WishUIView view) : Component
{
    private const string Placement = "Wish";

    /// <summary>Three laps, and the step onto the first slot.</summary>
    private const int StepsToFirstSlot = 3 * WishModel.Slots + 1;

    private const int SlowStartSteps = 2;
    private const float AnnounceDelay = 0.2f;
    private const int FlyingIcons = 6;

    /// <summary>
    /// Needs an item for each slot, in slot order, since Announce looks up path[Slot].
    /// </summary>
    public WishItem[] path = [];

    private Routine? run;
    private int prizeIndex;

    /// <summary>The slot that the frame is on.</summary>
    public int Slot { get; private set; }

    public bool isRollEnd => run is not { IsRunning: true };

    private static WishModel Model => WishModel.Instance;

    private static Player Player => Player.Instance;

    public void OnWishClick()
    {
        if (Player.freeTimes <= 0)
        {
            PlayVideo();
        }
        else if (isRollEnd)
        {
            SpendFreeSpin();
            Draw();
        }
    }

    /// <summary>Spins for an advert.</summary>
    public void PlayVideo()
    {
        if (isRollEnd)
        {
            // The panel may be closed or replaced while the advert plays, so the wheel that is
            // current at its end draws. This one stands in if there is none.
            SDKManager.Instance.ShowRewardAd(Placement, _ =>
            {
                Log.Info("=免费次数已用完>>>>>>>>>>>广告播放结束可自动抽奖");
                (WishUIView.Instance?.wheel ?? this).Draw();
            });
        }
    }

    /// <summary>Starts or takes up the countdown, which holds the time until all free spins are back.</summary>
    public void AddCountDownTime() => TimeManager.Instance.AddTimeEvent(
        ETimeAction.RewardCountDown, WishModel.SecondsPerFreeSpin, ETime.PreInterva, args => CountDown(args.Number()), _ => CountDown(0));

    public void ShowFreeTimes()
    {
        view.adTop.Text = FormattableString.Invariant($"{Player.freeTimes}/{WishModel.MostFreeSpins}");
        view.adBot.Node.Parent!.Active = Player.freeTimes < WishModel.MostFreeSpins;
        view.FreeMoveBtn.Node.Active = Player.freeTimes > 0;
        view.WatchMoveBtn.Node.Active = Player.freeTimes <= 0;
    }

    /// <summary>Ends a run at once, with its prize.</summary>
    public void CutShort()
    {
        run?.Stop();
        Announce(Land());
    }

    // Hiding the panel stops the run's routine.
    protected override void Disable() => CutShort();

    /// <summary>The pause after a step: a slow start, a dash, and a long walk to the prize.</summary>
    private static float PauseAfter(int step, int stepsLeft) => stepsLeft switch
    {
        >= 16 => step < SlowStartSteps ? 0.2f : 0,
        3 => 0.35f,
        0 => 0,
        _ => 0.3f,
    };

    private void SpendFreeSpin()
    {
        // A spent spin has to count in the countdown as well as in freeTimes, because the next
        // tick overwrites freeTimes from the time left.
        if (TimeManager.Instance.JudgeIsHavingTimeAction(ETimeAction.RewardCountDown))
        {
            TimeManager.Instance.UpdateTimerEndTime(ETimeAction.RewardCountDown, WishModel.SecondsPerFreeSpin);
        }

        AddCountDownTime();
        Player.freeTimes--;
        ShowFreeTimes();
    }

    private void CountDown(double secondsLeft)
    {
        var seconds = (int)Math.Round(secondsLeft);
        // A spin that is partly back still counts as missing. If one took 600 s, 1500 s left would
        // mean 3 missing, and the next due in 1500 - 2 * 600 = 300 s.
        var missing = (int)Math.Ceiling(secondsLeft / WishModel.SecondsPerFreeSpin);
        Player.freeTimes = Math.Max(0, WishModel.MostFreeSpins - missing);
        var next = TimeSpan.FromSeconds(seconds - Math.Max(0, missing - 1) * WishModel.SecondsPerFreeSpin);
        view.adBot.Text = FormattableString.Invariant($"{next.Hours}:{next.Minutes}:{next.Seconds}");
        ShowFreeTimes();
    }

    private void Draw()
    {
        // Comes first, because the next line overwrites the prizeIndex that Land needs for the
        // earlier run.
        CutShort();
        prizeIndex = Model.GetRandomReward();
        Model.UpdateExpectValue(1);
        if (Node.IsActiveInScene)
        {
            // The last step is one less than the count, so it falls on the prize. With 10 slots
            // and index 4 there would be 35 steps, and step 34 is slot 4.
            run = StartRoutine(DoRoll(prizeIndex + StepsToFirstSlot));
        }
        else
        {
            // The advert outlasted the panel.
            CutShort();
        }
    }

    private IEnumerator<Wait> DoRoll(int num)
    {
        Log.Info($"滚动次数=====>>>>{num}");
        EnableButtons(false);
        for (var step = 0; step < num; step++)
        {
            Slot = step % WishModel.Slots;
            // A pause of 0 skips the yield, so the steps of the dash pass within one frame. The
            // last 15 steps before the prize take 14 * 0.3 + 0.35 = 4.55 s.
            if (PauseAfter(step, num - step - 1) is > 0 and var seconds)
            {
                yield return Wait.Seconds(seconds);
            }
        }

        var prize = Model.UpdatePlayerData();
        yield return Wait.Seconds(AnnounceDelay);
        Announce(prize);
        EnableButtons(true);
    }

    private WishData? Land()
    {
        // A stopped routine never reaches its own last lines, so the slot and the buttons are set
        // here. Announce needs the final Slot for the place its icons start from.
        Slot = prizeIndex;
        EnableButtons(true);
        return Model.UpdatePlayerData();
    }

    private void EnableButtons(bool on) => view.FreeMoveBtn.Interactable = view.WatchMoveBtn.Interactable = on;

    private void Announce(WishData? prize)
    {
        if (prize is null)
        {
            return;
        }

        var words = prize.typeID switch
        {
            EReward.金币 => Celebrate(itemType.gold, EAudioClipName.Eff_FlyGolds, "Text_WishGold"),
            EReward.声望值 => Celebrate(itemType.popularity, EAudioClipName.Eff_OnePop, "Text_WishReputation"),
            _ => Localization.Get("Text_WishRole"),
        };
        UIManager.Instance.ShowTips(Localization.Get("Text_Congratulations") + words);

        string Celebrate(itemType icon, EAudioClipName sound, string key)
        {
            EffectManager.Instance.GetFlutterEffect(path[Slot].Node.Rect.WorldCenter, FlyingIcons, icon);
            AudioBridge.PlayClip(sound);
            return Localization.Format(key, prize.value);
        }
    }
}
