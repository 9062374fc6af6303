/*
 * Shows one unfinished appointment and leads it through two stages with a single button. Bind
 * fills the row from the table and the saved record, and ShowAction draws the stage, which depends
 * on isExecuted. A first press asks for the price through the popup, which calls Pay when the
 * player agrees; a later press goes to Claim, which moves the row to the finished list and grants
 * the rewards. The record is the same object the model saves, so a change made through the model
 * shows here at the next ShowAction.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The row of an appointment that is first paid for and then claimed.</summary>
public sealed class OngoingItem : Component
{
    private const int FlyingIcons = 6;

    public Box card = null!;
    public Image portrait = null!;
    public Label scheduleName = null!, scheduleDesc = null!;

    /// <summary>The rewards: gold, reputation and likeability.</summary>
    public KitAmount scheReward = null!, schePop = null!, schegoods = null!;

    /// <summary>The number of gifts.</summary>
    public Label scheFavor = null!;

    /// <summary>The prop, with its name.</summary>
    public KitAmount imgGood = null!;

    /// <summary>The gift, with its name.</summary>
    public KitAmount imgFavor = null!;

    /// <summary>The price.</summary>
    public KitAmount scheCoin = null!;

    public Node propChip = null!, giftChip = null!;
    public KitButton btnExecute = null!;
    public Label txtExecute = null!;

    /// <summary>
    /// Null until Bind, which must follow directly after the row is cloned; the button's handler
    /// reads both properties without a check.
    /// </summary>
    public ScheduleData data { get; private set; } = null!;

    public ScheduleSaveData curData { get; private set; } = null!;

    /// <summary>
    /// Read afresh at every use, because the money can change while the popup is open. Exactly the
    /// price is enough.
    /// </summary>
    private bool IsAffordable => Player.Instance.Money >= data.coinExpend;

    public void Bind(ScheduleData row, ScheduleSaveData record)
    {
        (data, curData) = (row, record);
        (scheduleName.Text, scheduleDesc.Text) = row.Localized;
        portrait.Sprite = Portraits.OfCustomer(row.CustomerId);
        scheCoin.Text = MoneyUnit.MoneyToStr(row.coinExpend);
        scheReward.Text = MoneyUnit.MoneyToStr(row.coinGet);
        schePop.Text = MoneyUnit.MoneyToStr(row.popGet);
        // Likeability does not come from the table row: it is the game-wide figure that
        // StoryRewards pays as well.
        schegoods.Text = MoneyUnit.MoneyToStr(GameManager.Instance.goods);
        scheFavor.Text = FormattableString.Invariant($"x{row.favorDegreeGetNum}");
        var rewards = StoryRewards.Of(row);
        // StoryRewards drops what is not worth paying, so a missing prop or gift is not found
        // here. Array.Find then gives a default reward with value 0, and ShowItem hides the chip.
        ShowItem(propChip, imgGood, Array.Find(rewards, reward => reward.type == ERewarType.book));
        ShowItem(giftChip, imgFavor, Array.Find(rewards, reward => reward.type == ERewarType.gift));
        ShowAction();
    }

    /// <summary>Takes the price, after which the rewards can be claimed. Gold spent since the price was asked sends the player shopping.</summary>
    public void Pay()
    {
        if (!IsAffordable)
        {
            GoShopping();
            return;
        }

        var model = ScheduleUIModel.Instance;
        // The money is taken and saved before the appointment is marked as paid. ShowAction has to
        // come last, since it reads the flag that ChangeExecuteState sets. The row stays in the
        // ongoing list, because a finished appointment must be claimed too.
        DataManager.Instance.UpdateMoney(-data.coinExpend);
        Player.Instance.SavePlayerData();
        model.ChangeExecuteState(data.id);
        model.SaveScheduleData();
        model.scheduleSaver.FindCustomer(data.id)?.custState = CustomerState.None;
        ShowAction();
    }

    protected override void Wake() => btnExecute.Clicked.Add(Execute);

    private static void ShowItem(Node chip, KitAmount item, STipReward reward)
    {
        // A default reward has no name, which is why the text falls back to an empty one.
        chip.Active = reward.value > 0;
        (item.Icon.Sprite, item.Text) = (reward.sprite, reward.name ?? "");
    }

    private void ShowAction()
    {
        // Once paid, the card lights up, the price disappears and the button offers the claim.
        card.Style = curData.isExecuted ? BoxStyles.LitCard : BoxStyles.Card;
        scheCoin.Node.Active = !curData.isExecuted;
        txtExecute.Say(curData.isExecuted ? "Text_lingqu" : "Text_DiaryGo");
    }

    private void Execute()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        // The paid stage is tested first, so claiming does not depend on the money left.
        if (curData.isExecuted)
        {
            Claim();
        }
        else if (IsAffordable)
        {
            Global.Controller<PopScheduleAlarmController>().ConfirmPayment(this);
            // Sent once the price has been asked, whatever the player then answers.
            UmManager.Instance.Event(UmManagement.Event_FinShscheduleTaskNum, new() { ["schedule"] = data.name });
        }
        else
        {
            GoShopping();
        }
    }

    private static void GoShopping()
    {
        // Closing the diary takes this row with it, so callers do nothing more with the row
        // afterwards.
        ScheduleUI.Instance?.Close();
        Global.Controller<ShopPayUIController>().ShowWindow(EPayType.Gold);
    }

    private void Claim()
    {
        // Taken before the move, which destroys this node; the icons still have to fly from where
        // the button was.
        var from = btnExecute.Node.Rect.WorldCenter;
        ScheduleUI.Instance?.MoveToFinished(this);
        // Marked and saved before the rewards are granted, so by the time they are paid the record
        // already counts as finished and cannot be claimed again.
        curData.isGotCoin = true;
        ScheduleUIModel.Instance.SaveScheduleData();
        StoryRewards.Pay(StoryRewards.Of(data));
        EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, itemType.gold);
        EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, itemType.popularity);
        Global.Events.DispatchEvent(EGameEvent.FinishSchedule, data.id);
    }
}
