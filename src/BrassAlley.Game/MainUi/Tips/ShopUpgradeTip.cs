namespace BrassAlley.Game.MainUi;

// Pending: the storefront's level-up tip.
public sealed class ShopUpgradeTip : BaseTipUI
{
    public void ShowTip(int level)
    {
    }
}
