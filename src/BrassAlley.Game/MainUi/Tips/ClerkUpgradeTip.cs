namespace BrassAlley.Game.MainUi;

// Pending: a clerk's level-up tip.
public sealed class ClerkUpgradeTip : BaseTipUI
{
    public void ShowTip(int id, int level, string name, EUpgradeTipType type)
    {
    }
}
