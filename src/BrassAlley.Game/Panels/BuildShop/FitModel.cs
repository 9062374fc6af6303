namespace BrassAlley.Game.Panels;

// Pending: the build shop's offers.
public sealed class FitModel : BaseModel
{
    public FitModel() => config.Init();

    public static FitModel instance => Global.Controller<FitController>().Model;

    public DecorationDataConfig config { get; } = ConfigManager.Get<DecorationDataConfig>();

    public bool ShootStand() => false;
}
