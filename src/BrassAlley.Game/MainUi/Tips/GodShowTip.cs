namespace BrassAlley.Game.MainUi;

// Pending: the godfather's introduction.
public sealed class GodShowTip : BaseTipUI
{
    public void ShowTip()
    {
    }
}
