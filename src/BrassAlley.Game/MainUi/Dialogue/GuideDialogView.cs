namespace BrassAlley.Game.MainUi;

// Pending: the dialogue window.
public sealed class GuideDialogView : BaseView
{
    public bool isClose;
}
