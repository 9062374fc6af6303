namespace BrassAlley.Game.Panels;

// Pending: the sampling of income.
public sealed class GraphUIModel : BaseModel
{
    public static GraphUIModel Instance => Global.Controller<GraphUIController>().Model;

    public int CurMoney { get; set; }

    public void Init()
    {
    }
}
