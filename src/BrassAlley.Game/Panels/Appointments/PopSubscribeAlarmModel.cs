/*
 * Gives access to the model held by the subscription popup's controller; setting an id changes
 * nothing.
 */
namespace BrassAlley.Game.Panels;

// Pending: the subscription on offer.
public sealed class PopSubscribeAlarmModel : BaseModel
{
    public static PopSubscribeAlarmModel Instance => Global.Controller<PopSubscribeAlarmController>().Model;

    public void SetDataByCustId(int id)
    {
    }
}
