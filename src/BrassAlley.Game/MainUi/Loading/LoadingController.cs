/*
 * Opens the title page through the base controller, after counting the log-in event on each call.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The first screen of every run.</summary>
public sealed class LoadingController() : BaseController<LoadView>(nameof(LoadView), LoadTemplate.Path)
{
    public override LoadView? OpenWindow()
    {
        UmManager.Instance.EventFrist(UmManagement.Event_LogInFrist);
        return base.OpenWindow();
    }
}
