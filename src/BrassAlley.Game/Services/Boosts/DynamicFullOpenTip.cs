namespace BrassAlley.Game.Services;

// Pending: the tip that the fever meter is full.
public sealed class DynamicFullOpenTip : BaseTipUI
{
    public void ShowTip()
    {
    }
}
