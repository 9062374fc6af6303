/*
 * Takes a typed gift code, from the button or from submitting the field, and shows either its
 * prizes or a tip saying why there are none. The model decides whether a code is good and marks it
 * used before the prizes are shown.
 */
namespace BrassAlley.Game.Services;

public sealed class RedemptionCodeWidget : BaseView<RedemptionCodeCtrl>
{
    public TextField inputField = null!;
    public Button OKBtn = null!;
    public KitButton closeBtn = null!;

    public void ExchangeGoods()
    {
        // Blank input gets its own tip and does not reach Redeem.
        if (string.IsNullOrWhiteSpace(inputField.Text))
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_NullRedemptionCode"));
        }
        else if (Controller.Model.Redeem(inputField.Text) is { } prizes)
        {
            UIManager.Instance.ShowShopRewardsTips(prizes, isClerkGet: true);
        }
        else
        {
            UIManager.Instance.ShowTips(Localization.Get("Text_InvalidRedemptionCode"));
        }
    }

    protected override void Start()
    {
        Btn(closeBtn, CloseAudio);
        Btn(OKBtn, ExchangeGoods);
        inputField.Submitted.Add(_ => ExchangeGoods());
        DelayNextFrameRun(inputField.Focus);
    }
}
