namespace BrassAlley.Game.Panels;

// Pending: the nursery's collect button.
public sealed class HotSpringModel : BaseModel
{
    public static HotSpringModel Instance => Global.Controller<HotSpringController>().Model;

    public void onclickHotSpringBtn()
    {
    }
}
