namespace BrassAlley.Game.Panels;

// Pending: the day's featured guns.
public sealed class EveryGunTip : BaseTipUI
{
    public void ShowTip()
    {
    }
}
