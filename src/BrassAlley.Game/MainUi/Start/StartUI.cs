namespace BrassAlley.Game.MainUi;

/// <summary>The start screen, which hands over to the loading screen before it is ever drawn.</summary>
public sealed class StartUI : BaseView
{
    public const string TemplatePath = "Prefab/UI/StartUI/StartUI";

    public void StartGame()
    {
        Close();
        Global.Controller<LoadingController>().OpenWindow();
    }

    protected override void Start() => StartGame();

    [Template(TemplatePath)]
    private static Node Template(StartUI view)
    {
        (view.eViews, view.viewAniType) = ([], EViewAnimation.NONE);
        return Kit.Screen();
    }
}
