/*
 * Sells one reward for either an advert or diamonds. Build makes the hidden dialog and puts this
 * component on it, Show stores the reward and its price and reveals it, and both ways of paying
 * end in Reward, which runs the stored action and hides the dialog again.
 */
namespace BrassAlley.Game.Services;

/// <summary>Offers a reward for an advert or for diamonds. It lies hidden in the template of the panel that makes the offer.</summary>
public sealed class SeeADOrDiamond : Component
{
    private const string Placement = "New Customers Reward*5";

    public KitButton btnSeeAd = null!;
    public KitButton btnClose = null!;
    public KitButton btnUseDiamond = null!;

    private Action? RewardFun;
    private int limitDiamondNum;

    /// <param name="offer">What the reward is, in pictures and words.</param>
    public static SeeADOrDiamond Build(string title, params IEnumerable<Node> offer)
    {
        var choice = new SeeADOrDiamond();
        // The layout assigns the three buttons, and the component is added after that, because
        // Wake wires them.
        return Kit.Dialog(title, close: out choice.btnClose,
        [
            .. offer,
            Kit.Grid(2,
                choice.btnUseDiamond = Kit.Button("", ButtonStyle.Premium, KitIcons.Diamond),
                choice.btnSeeAd = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert)),
        ]).Hidden().Add(choice);
    }

    public void Show(Action fun, int price)
    {
        (Node.Active, RewardFun, limitDiamondNum) = (true, fun, price);
        btnUseDiamond.Text = FormattableString.Invariant($"x{price}");
    }

    public void Hide() => Node.Active = false;

    protected override void Wake()
    {
        // The argument is dropped, so the reward is the same whether or not an advert was watched.
        BaseView.Btn(btnSeeAd, () => SDKManager.Instance.ShowRewardAd(Placement, _ => Reward()));
        BaseView.Btn(btnClose, Hide);
        BaseView.Btn(btnUseDiamond, Pay);
    }

    private void Pay()
    {
        // Holding exactly the price is enough: at a price of 50, 50 diamonds buy and 49 only bring
        // the tip, with the dialog left open.
        if (Player.Instance.diamondNum < limitDiamondNum)
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_zuanshibuzu"));
            return;
        }

        DataManager.Instance.UpdateDiamond(-limitDiamondNum, Vector3.Zero);
        Reward();
    }

    private void Reward()
    {
        RewardFun?.Invoke();
        Hide();
    }
}
