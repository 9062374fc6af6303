namespace BrassAlley.Game.Panels;

// Pending: the cash box and offline income.
public sealed class RevenueController()
    : BaseController<RevenueUI, RevenueModel>("RevenueUI", "Prefab/UI/RevenueViewUI/RevenueUI")
{
    public static RevenueController Instance => Global.Controller<RevenueController>();

    public void SelectedUpdate()
    {
    }

    public void GetTime()
    {
    }
}
