namespace BrassAlley.Game.Minigames;

// Pending: the dojo's screen.
public sealed class BoxingView : BaseView
{
    public Label moneyText = null!;
    public Label popText = null!;
    public Label cannabisText = null!;
    public Label diamondText = null!;

    public static BoxingView? instance => Global.GetController<BoxingCtrl>()?.View;

    public void UpdateMoney(double value) => moneyText.Text = $"{value:0}";

    public void UpdatePoP(double value) => popText.Text = $"{value:0}";

    public void UpdateCannabis(double value) => cannabisText.Text = $"{value:0}";

    public void UpdateDiamond(double value) => diamondText.Text = $"{value:0}";
}
