/*
 * Puts one appointment to the player, either as an invitation or as a question about its price,
 * depending on the type in the model. The model has to be filled before the window opens, because
 * Start reads it once to set texts and buttons, and closes the popup if there is no appointment.
 * Agreeing opens the diary or has the waiting row take the payment; declining leaves a badge on
 * the diary.
 */
namespace BrassAlley.Game.Panels;

public sealed class PopScheduleAlarm : BaseView<PopScheduleAlarmController>
{
    public KitButton btnCancel = null!, btnOK = null!;
    public Image portrait = null!;
    public Label content = null!, costCoin = null!;

    /// <summary>The price, with its coin.</summary>
    public Node rewardIcon = null!;

    private PopScheduleAlarmModel Model => Controller.Model;

    private bool IsPayment => Model.type == PopScheduleAlarmModel.Payment;

    protected override void Start()
    {
        if (Model.newData is not { } row)
        {
            Close();
            return;
        }

        // The handler keeps this row, so the button acts on the appointment shown even if the
        // model is given another.
        Btn(btnOK, () => Agree(row));
        Btn(btnCancel, Decline);
        portrait.Sprite = Portraits.OfCustomer(row.CustomerId);
        content.Text = Localization.Format(IsPayment ? "Text_DoSchedule" : "Text_GotoSchedule", row.Localized.Name);
        rewardIcon.Active = IsPayment;
        costCoin.Text = MoneyUnit.MoneyToStr(row.coinExpend);
        btnOK.Text = IsPayment ? "Text_DiaryPay" : "Text_DiaryOpen";
    }

    /// <summary>
    /// Clears the caller's own flag through the reference, so one opening of a popup is reported
    /// once at most.
    /// </summary>
    private static void ReportOnce(ref bool isOpen, string usageEvent, string key, ScheduleData row)
    {
        if (isOpen)
        {
            isOpen = false;
            UmManager.Instance.Event(usageEvent, new() { [key] = row.name });
        }
    }

    private void Agree(ScheduleData row)
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_Win2);
        if (!IsPayment)
        {
            Global.Controller<ScheduleUIController>().OpenWindow();
        }
        else if (Model.curOngoinItem.Exists())
        {
            // The row may have gone while the popup was open; then nothing is paid.
            Model.curOngoinItem.Pay();
        }

        ReportOnce(ref Controller.isOpen, UmManagement.Event_GetAppointmentTask, "AppointmentAccepted", row);
        ReportOnce(
            ref Global.Controller<PopSubscribeAlarmController>().isOpen, UmManagement.Event_GetScheduleTaskNum, "ScheduleAcceptance", row);
        Close();
    }

    private void Decline()
    {
        var diary = Global.Controller<ScheduleUIController>();
        // Set before SetHotPoint, which passes it on to the badges. It stays set until the diary's
        // Start clears it.
        diary.hotSchedule = true;
        diary.SetHotPoint();
        CloseAudio();
    }
}
