/*
 * Starts a game for each derived test, closes its views and marks the tutorial finished. Panel
 * registers a template under a fresh name and returns a controller for it, and Open goes on to
 * open that controller's window.
 */
namespace BrassAlley.Game.Tests.Core;

/// <summary>Base of tests that open bare panels and tips in a started game whose tutorial is over.</summary>
public abstract class ViewFixture : IDisposable
{
    protected const double PastAnimation = BaseView.AniTime + 0.05;

    private int panels;

    protected ViewFixture()
    {
        // The game is already running here, because C# runs the initializer of Game before the
        // constructor body.
        BaseView.CloseAllViewBut();
        Game.Frame();
        Player.Instance.guideFinish = true;
    }

    protected static UIManager Ui => UIManager.Instance;

    protected GameDriver Game { get; } = TestGame.Start();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected BaseController<BaseView> Panel(params EView[] layers)
    {
        // The counter gives each panel its own resource path, Test/Panel1 and then Test/Panel2, so
        // templates of one test do not collide.
        var name = $"Panel{++panels}";
        Game.Runtime.Resources.AddTemplate($"Test/{name}", () => new Node(name).Plus(new BaseView { eViews = [.. layers] }));
        return new Controller(name, $"Test/{name}");
    }

    protected BaseView Open(params EView[] layers) => Panel(layers).OpenWindow()!;

    protected sealed class Controller(string name, string path) : BaseController<BaseView>(name, path);
}
