namespace BrassAlley.Game.MainUi;

// Pending: the main screen; so far only its counters, in a bare layout.
public sealed class MainUI : BaseView
{
    public Label MoneyTxT = null!;
    public Label PopTxT = null!;
    public Label CannabisTxT = null!;
    public Label DiamondTxT = null!;
    public Label mTxtAutoBuyFoodCount = null!;
    public Label mTxtAutoPropagandaCount = null!;
    public Label mTxtAutoPickUpTimer = null!;
    public Node OphelimityParent = null!;

    public static MainUI? instance => Global.GetController<MainUIController>()?.View;

    public void UpdateMoney(double value) => MoneyTxT.Text = MoneyUnit.MoneyToStr(value);

    public void UpdatePoP(double value) => PopTxT.Text = MoneyUnit.MoneyToStr(value);

    public void UpdateCannabis(double value) => CannabisTxT.Text = MoneyUnit.MoneyToStr(value);

    public void UpdateDiamond(double value) => DiamondTxT.Text = MoneyUnit.MoneyToStr(value);

    [Template("Prefab/UI/MainUI/MainUI")]
    private static Node Template(MainUI view)
    {
        (view.eViews, view.viewAniType) = ([EView.Main], EViewAnimation.NONE);
        return new Node("MainUI").Stretched().With(
            new Node("Top").Plus(new Grid(4) { Padding = 40 }).Spanning(Anchor.Top).With(
                view.MoneyTxT = Counter(nameof(MoneyTxT)),
                view.PopTxT = Counter(nameof(PopTxT)),
                view.CannabisTxT = Counter(nameof(CannabisTxT)),
                view.DiamondTxT = Counter(nameof(DiamondTxT))),
            view.OphelimityParent = new Node("Ophelimity").With(new Node("FeverSlider")),
            new Node("AutoBuy").Hidden().With(view.mTxtAutoBuyFoodCount = Counter("Count")),
            new Node("AutoPickUp").Hidden().With(view.mTxtAutoPickUpTimer = Counter("Timer")),
            view.mTxtAutoPropagandaCount = Counter("AutoPropaganda").Hidden());

        static Label Counter(string name) => new Node(name).Add(new Label(new TextStyle(44, Palette.White)) { Text = "0" });
    }
}
