namespace BrassAlley.Game.Panels;

/// <summary>The row of a finished appointment, whose story can be heard again.</summary>
public sealed class ScheduleItem : Component
{
    public Image portrait = null!;
    public Label scheduleName = null!, scheduleDesc = null!;
    public KitButton viewSchedule = null!;

    public ScheduleData data { get; private set; } = null!;

    public void Bind(ScheduleData row)
    {
        data = row;
        (scheduleName.Text, scheduleDesc.Text) = row.Localized;
        portrait.Sprite = Portraits.OfCustomer(row.CustomerId);
    }

    protected override void Wake() => viewSchedule.Clicked.Add(Replay);

    private void Replay()
    {
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        if (data.CustomerId == 0)
        {
            return;
        }

        // The two share a layer, so the diary steps aside; it comes back by itself when the dialogue has closed.
        Global.Controller<ScheduleUIController>().HideWindow();
        var dialog = Global.Controller<DialogController>();
        dialog.OpenWindow()?.isClose = false;
        dialog.StartDialogView(data.CustomerId, EDialogue.日程, () =>
        {
            dialog.LoadDialogview?.isClose = true;
            dialog.CloseWindow();
        });
    }
}
