namespace BrassAlley.Game.Minigames;

// Pending: the dojo's screen.
public sealed class BoxingView : BaseView
{
    public Label moneyText = null!;
    public Label popText = null!;
    public Label cannabisText = null!;
    public Label diamondText = null!;

    public static BoxingView? instance => Global.GetController<BoxingCtrl>()?.View;

    public void UpdateMoney(double value) => moneyText.Text = MoneyUnit.MoneyToStr(value);

    public void UpdatePoP(double value) => popText.Text = MoneyUnit.MoneyToStr(value);

    public void UpdateCannabis(double value) => cannabisText.Text = MoneyUnit.MoneyToStr(value);

    public void UpdateDiamond(double value) => diamondText.Text = MoneyUnit.MoneyToStr(value);
}
