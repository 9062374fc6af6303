namespace BrassAlley.Game.Core;

/// <summary>A controller that knows the type of its view.</summary>
public abstract class BaseController<TView>(string viewName, string viewPath) : BaseController(viewName, viewPath)
    where TView : BaseView
{
    /// <inheritdoc cref="BaseController.mBaseView"/>
    public TView? View => (TView?)mBaseView;

    public override TView? OpenWindow() => (TView?)base.OpenWindow();

    public override TView? OpenWindowBattle() => (TView?)base.OpenWindowBattle();

    public override TView? OpenWindowTop() => (TView?)base.OpenWindowTop();

    /// <summary>
    /// Opens a mini-game's screen among the mini-games' screens and makes the mini-game the scene whose sounds play. The
    /// venue's visitors wait until the screen closes and clears <see cref="DataManager.isFps"/>.
    /// </summary>
    protected TView? OpenMiniGame()
    {
        if (OpenWindowBattle() is not { } view)
        {
            return null;
        }

        DataManager.Instance.isFps = true;
        UIManager.Instance.ChangeCurrentScene(EScene.Battle);
        return view;
    }
}

/// <summary>A controller that knows the type of its view and builds its model.</summary>
public abstract class BaseController<TView, TModel> : BaseController<TView>
    where TView : BaseView
    where TModel : BaseModel, new()
{
    protected BaseController(string viewName, string viewPath)
        : base(viewName, viewPath) => SetModel<TModel>();

    public TModel Model => (TModel)mBaseModel!;
}
