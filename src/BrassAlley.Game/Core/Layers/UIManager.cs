namespace BrassAlley.Game.Core;

/// <summary>Decides which panels and tips are visible, and holds what they all need: the scene kind and common icons.</summary>
public sealed partial class UIManager : Component
{
    /// <summary>While false, no panel opens.</summary>
    public bool IsCanCreatUI = true;

    private EScene _currentScene;

    public static UIManager Instance => PerGame.Service<UIManager>("UIManager");

    public FitController fitController => Global.Controller<FitController>();

    public DialogController dialogController => Global.Controller<DialogController>();

    public Sprite? gold => LoadAtlasSprite("mainUI", "money");

    public Sprite? work => LoadAtlasSprite("mainUI", "img_lanse");

    public Sprite? rest => LoadAtlasSprite("mainUI", "bottom_rest_State");

    public Sprite? reputations => LoadAtlasSprite("mainUI", "prestige");

    public Sprite? Cannabis => LoadAtlasSprite("mainUI", "Cannabis");

    public Sprite? gift => LoadAtlasSprite("ShopPayUI", "gift3");

    public Sprite? Diamond => LoadAtlasSprite("OtherCommonUI", "img_baoshi");

    public void Init() => _currentScene = EScene.Main;

    /// <summary>A sprite of an atlas, loaded when it is first asked for.</summary>
    public Sprite? LoadAtlasSprite(string atlas, string sprite) => Icons.Get($"{atlas}/{sprite}");

    public EScene GetCurrentScene() => _currentScene;

    public void ChangeCurrentScene(EScene scene) => _currentScene = scene;

    public bool IsRunScene(EScene scene) => _currentScene == scene;

    /// <summary>Opens the build shop.</summary>
    public void OpenFit() => fitController.OpenWindow();

    public void OpenDialog() => dialogController.OpenWindow();

    /// <summary>Opens the build shop's window for one item.</summary>
    public Node? OpenFitWidget()
    {
        var widget = BaseView.Clone(FitTemplates.PopupPath, Global.Inst.mUIRoot);
        if (widget is not null)
        {
            DrawingOrder.KeepUnderOverlays(widget);
        }

        return widget;
    }

    /// <summary>Closes everything under the ordinary root but the main screen, which is its first child.</summary>
    public void ClearView()
    {
        foreach (var child in Global.Inst.mUIRoot.Children.Skip(1).ToArray())
        {
            if (child.Get<BaseView>() is not { } view)
            {
                child.Destroy();
            }
            else if (view.IsAlive)
            {
                view.Close();
            }
        }
    }
}
