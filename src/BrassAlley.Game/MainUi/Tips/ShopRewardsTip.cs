namespace BrassAlley.Game.MainUi;

// Pending: the list of rewards.
public sealed class ShopRewardsTip : BaseTipUI
{
    public void ShowTip(STipReward[] rewards, bool isClerkGet)
    {
    }
}
