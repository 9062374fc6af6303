namespace BrassAlley.Game.Panels;

// Pending: the window that offers to multiply a reward.
public sealed class RevenueUI : BaseView
{
    public string whichOneOpen = "";
}
