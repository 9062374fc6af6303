/*
 * Shows one subscription as a row of the diary and settles it when the player claims. Bind must
 * come first, since the other methods read the config row and the record that it stores. It draws
 * the time and then the progress, which ends in SetState, where the record's flags decide what is
 * visible. Both buttons lead to Claim, which marks the record, collects the reward and saves
 * before the stamp is animated.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The row of a subscription: its goal, the time left and its rewards.</summary>
public sealed class SubscribeItem : Component
{
    private const float StampSeconds = 0.5f;
    private const float StampScale = 2;

    public Box card = null!;
    public Image imgIcon = null!;
    public Label txtTitle = null!, txtDesc = null!, txtContent = null!, txtProgress = null!, txtTime = null!, txtState = null!;
    public Box stateTag = null!;
    public KitButton btnViewAD = null!, btnViewGetReward = null!;

    /// <summary>The stamps of a claimed subscription and of a failed one.</summary>
    public Node imgFinish = null!, imgFail = null!;

    /// <summary>The note that a failed subscription can still be made good.</summary>
    public Node imgIncomplete = null!;

    public KitBar sliderProgress = null!, sliderTime = null!;
    public Node progressArea = null!, timeArea = null!, awards = null!;

    // What the claim paid, until the stamp has landed and shown it.
    private STipReward[]? unshown;

    public SubscribeData configData { get; private set; } = null!;

    public SubscribeSaveData curData { get; private set; } = null!;

    public SubscriptionState state { get; private set; }

    private static ScheduleUIController Diary => Global.Controller<ScheduleUIController>();

    /// <summary>
    /// A goal of type Auto only waits for the time to pass, so SetState hides its progress gauge.
    /// </summary>
    private bool HasCount => configData.taskType != TaskType.Auto;

    /// <summary>Days (if any), hours, minutes and seconds, without leading zeros.</summary>
    public static string TimeText(double seconds)
    {
        // The cast drops the fraction and Max turns an overdue time into zero. 90061 seconds give
        // "1:1:1:1", and 59.9 give "0:0:59".
        var left = TimeSpan.FromSeconds(Math.Max(0, (long)seconds));
        var clock = FormattableString.Invariant($"{left.Hours}:{left.Minutes}:{left.Seconds}");
        return left.Days > 0 ? FormattableString.Invariant($"{left.Days}:{clock}") : clock;
    }

    public void Bind(SubscribeData row, SubscribeSaveData record)
    {
        (configData, curData) = (row, record);
        imgIcon.Sprite = Portraits.OfCustomer(row.roleID);
        (txtTitle.Text, txtDesc.Text) = row.Localized;
        awards.With(StoryRewards.Of(row).Select(SubscriptionTemplates.Award));
        var timer = TimeManager.Instance.GetTimer(ScheduleUIModel.TimerOf(row.id));
        // Without a timer the subtraction yields null, so the row shows the full time allowed.
        ShowTimeLeft(timer?.endtime - TimeManager.Now ?? ScheduleUIModel.SecondsAllowed(row));
        ShowProgress();
    }

    public void ShowTimeLeft(double seconds)
    {
        txtTime.Text = TimeText(seconds);
        // The bar fills as time runs out: with 25 of 100 seconds left it stands at 0.75.
        sliderTime.Value = 1 - ((float)seconds / ScheduleUIModel.SecondsAllowed(configData));
    }

    public void ShowProgress()
    {
        // A task type that has no entry among the goals leaves the text empty.
        txtContent.Text = SubscriptionGoal.Of(configData.taskType)?.Reporting(curData.completed) ?? "";
        sliderProgress.Show(curData.completed, configData.taskNum);
        SetState();
    }

    /// <summary>Shows how the subscription stands, and ends it early if its goal has been reached.</summary>
    public void SetState()
    {
        if (!curData.isTimeUp && curData.CanBeClaimed)
        {
            Diary.Model.SubscribeTimesup(configData, curData, item: null);
        }

        // Worked out after the call above, so that it reads the flags as that call leaves them.
        // Done is tested before Failed: a record whose time is up but whose reward can be claimed
        // counts as Done.
        state = curData.isFinisehd || curData.CanBeClaimed ? SubscriptionState.Done
            : curData.isTimeUp ? SubscriptionState.Failed
            : SubscriptionState.Running;
        var isRunning = state == SubscriptionState.Running;
        txtState.Say(isRunning ? "Text_HaveInHand" : "Text_completed");
        stateTag.Style = stateTag.Style with { Fill = isRunning ? Palette.Teal : Palette.Steel };
        card.Style = curData.isFinisehd ? BoxStyles.DimCard : curData.CanBeClaimed ? BoxStyles.LitCard : BoxStyles.Card;
        timeArea.Active = isRunning;
        progressArea.Active = isRunning && HasCount;
        btnViewGetReward.Node.Active = curData.CanBeClaimed;
        // Failed excludes a claimable record, so this button and the reward button are never
        // active together.
        btnViewAD.Node.Active = imgIncomplete.Active = imgFail.Active = state == SubscriptionState.Failed;
        imgFinish.Active = curData.isFinisehd;
    }

    protected override void Wake()
    {
        btnViewGetReward.Clicked.Add(Claim);
        btnViewAD.Clicked.Add(MakeGood);
    }

    /// <summary>
    /// A row destroyed before its stamp lands still shows what the claim paid.
    /// </summary>
    protected override void Destroying() => ShowPaid();

    private void MakeGood()
    {
        // Lifts the count to the full goal, so 3 of 10 becomes 10, before the subscription is
        // ended and claimed.
        curData.completed = configData.taskNum;
        Diary.Model.SubscribeTimesup(configData, curData, this);
        Claim();
    }

    // The claim and its reward are saved together, at the press; the rewards show once the stamp lands.
    private void Claim()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_Win);
        // Set before ShowProgress, because SetState reads it to switch on the stamp that is
        // animated below.
        curData.isFinisehd = true;
        unshown = Diary.GetSubscribeReward(curData);
        Diary.Model.SaveSubscribeData();
        ShowProgress();
        // The stamp starts at twice its size and shrinks to normal in half a second.
        imgFinish.LocalScale = new Vector3(StampScale);
        imgFinish.ScaleTo(1, StampSeconds, Ease.InQuad).OnComplete(ShowPaid);
        Diary.SetHotPoint();
        UmManager.Instance.Event(UmManagement.Event_FinshAppointmentTask, new() { ["reservation"] = configData.name });
    }

    private void ShowPaid()
    {
        if (unshown is { } paid)
        {
            // Cleared before the tip is shown, so that the stamp and Destroying can both call this
            // and the reward appears once.
            unshown = null;
            UIManager.Instance.ShowShopRewardsTips(paid);
        }
    }
}
