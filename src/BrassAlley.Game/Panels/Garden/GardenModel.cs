namespace BrassAlley.Game.Panels;

// Pending: the garden's countdown.
public sealed class GardenModel : BaseModel
{
    public static GardenModel Instance => Global.Controller<GardenController>().Model;

    public void InitCd()
    {
    }
}
