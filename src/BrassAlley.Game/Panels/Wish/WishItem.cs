/*
 * Fills a slot from its config row in wishdata, which WishController.InitBaseUI must set before
 * Start runs, because nothing here reads it later and a null row leaves the slot as it was built.
 */
namespace BrassAlley.Game.Panels;

/// <summary>One slot of the wheel.</summary>
public sealed class WishItem : Component
{
    public Image Icon = null!;
    public Label numTxT = null!;
    public WishData? wishdata;

    protected override void Start()
    {
        if (wishdata is { typeID: EReward.金币 or EReward.声望值 })
        {
            Show(Icons.Get(wishdata.typeID == EReward.金币 ? "mainUI/chart3" : "mainUI/chart13"), wishdata.value);
        }
        else if (wishdata is not null && ConfigManager.Get<CustomerConfig>().GetInfoByID(wishdata.value) is { } customer)
        {
            Icon.Sized(130, 140);
            // The value is the customer's id here, not an amount, so the label says x1.
            Show(Portraits.Of(customer.model3D), 1);
            WishUIView.Instance?.role_icon.Sprite = Icon.Sprite;
        }
    }

    private void Show(Sprite? picture, int amount) => (Icon.Sprite, numTxT.Text) = (picture, FormattableString.Invariant($"x{amount}"));
}
