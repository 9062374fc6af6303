/*
 * Closes the notice on a press of its button and opens the diary instead.
 */
namespace BrassAlley.Game.Panels;

public sealed class SubscribeFinishedAlertView : BaseView
{
    public KitButton btnOK = null!;

    protected override void Start() => Btn(btnOK, () =>
    {
        Close();
        Global.Controller<ScheduleUIController>().OpenWindo(isLoadSchedule: false);
    });
}
