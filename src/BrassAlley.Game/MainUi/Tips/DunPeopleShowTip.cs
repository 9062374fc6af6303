namespace BrassAlley.Game.MainUi;

// Pending: the creditor's talk.
public sealed class DunPeopleShowTip : BaseTipUI
{
    public void ShowTip(int line, Action? callback, int number)
    {
    }
}
