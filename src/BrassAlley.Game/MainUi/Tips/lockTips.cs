/*
 * Shows a notice whose text and lock type come from Show, and wires its two buttons in Start. The
 * close button only destroys the notice, while the other first opens the fitting window at the row
 * of the facility to build.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>Says what to build to unlock a feature, and offers to go there.</summary>
public sealed class lockTips : Component
{
    public const string TemplatePath = "Prefab/UI/UnlockTips";

    public Label tip = null!;
    public KitButton goShopBtn = null!;
    public KitButton closeBtn = null!;

    /// <summary>
    /// Stays Null until Show sets it, as Null is the enum's zero value.
    /// </summary>
    private lockType type;

    public void Show(string text, lockType type) => (tip.Text, this.type) = (text, type);

    protected override void Start()
    {
        goShopBtn.Clicked.Add(GoShop);
        closeBtn.Clicked.Add(Node.Destroy);
    }

    private void GoShop()
    {
        if (type != lockType.Null)
        {
            // Only Rank leads to guitai; Collect, and any value added to the enum later, leads to
            // guashi.
            var family = type == lockType.Rank ? Efacility.guitai : Efacility.guashi;
            var row = ConfigManager.Get<DecorationDataConfig>().GetDecorationData((int)family)!;
            // The scroll is skipped when OpenWindow returns null.
            Global.Controller<FitController>().OpenWindow()?.SetY(row);
        }
        else
        {
            Log.Info("输入类型为空");
        }

        // Runs for Null too, where the tap only logs and closes the notice.
        Node.Destroy();
    }

    [Template(TemplatePath)]
    private static Node Template(lockTips notice) => Kit.Dialog("Text_Locked", close: out notice.closeBtn,
    [
        Kit.Picture(KitIcons.Lock, 180),
        notice.tip = TipKit.Line(""),
        Kit.CenteredRow(notice.goShopBtn = Kit.Button("Text_TakeMeThere", ButtonStyle.Select)),
    ]);
}
