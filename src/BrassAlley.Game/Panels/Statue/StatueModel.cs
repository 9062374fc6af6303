namespace BrassAlley.Game.Panels;

// Pending: the statue's cards and cool-down.
public sealed class StatueModel : BaseModel
{
    public static StatueModel Instance => Global.Controller<StatueController>().Model;

    public void InitCalTime()
    {
    }
}
