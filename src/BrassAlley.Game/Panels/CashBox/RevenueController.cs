namespace BrassAlley.Game.Panels;

// Pending: the cash box and offline income.
public sealed class RevenueController()
    : BaseController<RevenueUI, RevenueModel>("RevenueUI", "Prefab/UI/RevenueViewUI/RevenueUI")
{
    public static RevenueController Instance => Global.Controller<RevenueController>();

    /// <summary>Notes the moment from which offline income counts.</summary>
    public void SaveCurRewardsTime() => Player.Instance.lastPlayerTime = Player.DateTimeToUnixTimestamp(Clock.Now);

    public void SelectedUpdate()
    {
    }

    public void GetTime()
    {
    }
}
