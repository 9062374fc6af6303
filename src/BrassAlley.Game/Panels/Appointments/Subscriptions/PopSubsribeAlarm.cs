/*
 * Presents the subscription held in the model and accepts it through ScheduleUIModel, which starts
 * its timer and count. There is no button to decline: Dispose handles an offer left unanswered.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The offer of a subscription ("subsribe"), with its goal and the time allowed.</summary>
public sealed class PopSubsribeAlarm : BaseView<PopSubscribeAlarmController>
{
    public Image portrait = null!;
    public Label txtTitle = null!, txtDesc = null!, txtContent = null!, txtTime = null!;
    public KitButton btnAccept = null!;

    public override void Dispose()
    {
        base.Dispose();
        // Accepted subscriptions are passed over, so this sends back only customers still without
        // an answer.
        ScheduleUIModel.Instance.OfferUnacceptedAgain();
        // After the main guide, closing the popup moves the guide on, unless the step after the
        // click event is listed in nonMandatorys.
        if (Player.Instance.guideFinish && !Player.Instance.nonMandatorys.Contains(GuideModel.Instance.clickEvent + 1))
        {
            Global.Events.DispatchEvent(EGuideEvent.ClickEvent);
        }
    }

    protected override void Start()
    {
        // With nothing to offer, the popup closes before any button is wired.
        if (Controller.Model.newData is not { } row)
        {
            Close();
            return;
        }

        Btn(btnAccept, () =>
        {
            ScheduleUIModel.Instance.Accept(row.id);
            CloseAudio();
        });
        portrait.Sprite = Portraits.OfCustomer(row.roleID);
        (txtTitle.Text, txtDesc.Text) = row.Localized;
        // A task type without a known goal leaves the line empty.
        txtContent.Text = SubscriptionGoal.Of(row.taskType)?.Asking(row.taskNum) ?? "";
        txtTime.Text = FormattableString.Invariant($"{row.time}{Localization.Get("Text_Hours")}");
        UmManager.Instance.Event(UmManagement.Event_GetShowEventUI);
    }
}
