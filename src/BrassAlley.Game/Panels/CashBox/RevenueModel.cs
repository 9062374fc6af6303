namespace BrassAlley.Game.Panels;

// Pending: the cash box's money.
public sealed class RevenueModel : BaseModel
{
    public double currentMoney;
    public bool isCashBox;

    public static RevenueModel Instance => RevenueController.Instance.Model;

    public void OnClickCashBoxRewards()
    {
    }
}
