namespace BrassAlley.Game.Panels;

// Pending: the build shop's offers.
public sealed class FitModel : BaseModel
{
    public static FitModel instance => Global.Controller<FitController>().Model;

    public bool ShootStand() => false;
}
