/*
 * Gives access to the model held by the popup's controller; setting an id changes nothing.
 */
namespace BrassAlley.Game.Panels;

// Pending: the appointment on offer.
public sealed class PopScheduleAlarmModel : BaseModel
{
    public static PopScheduleAlarmModel Instance => Global.Controller<PopScheduleAlarmController>().Model;

    public void SetDataByCustId(int id)
    {
    }
}
