namespace BrassAlley.Game.Core;

/// <summary>
/// The lasting half of a panel: it owns the model and opens the view. A panel derives from
/// <see cref="BaseController{TView, TModel}"/>, which gives both their own types.
/// </summary>
public abstract class BaseController(string viewName, string viewPath) : IDisposable
{
    private Template? mViewObj;

    public string mViewName { get; } = viewName;

    public string mViewPath { get; } = viewPath;

    /// <summary>The view, shown or not; null before the first opening and from the moment it starts to close.</summary>
    public BaseView? mBaseView
    {
        get => field is { IsAlive: true } ? field : null;
        private set;
    }

    public BaseModel? mBaseModel { get; private set; }

    /// <summary>Opens the view among the ordinary panels. Null while panels may not open.</summary>
    public virtual BaseView? OpenWindow() => OpenUnder(Global.Inst.mUIRoot);

    /// <summary>Opens the view among the mini-games' screens.</summary>
    public virtual BaseView? OpenWindowBattle() => OpenUnder(Global.Inst.mBattleUIRoot);

    /// <summary>Opens the view above every panel.</summary>
    public virtual BaseView? OpenWindowTop() => OpenUnder(Global.Inst.TopUIRoot);

    public void CloseWindow() => mBaseView?.Close();

    /// <summary>Takes the view off the screen until it is opened again.</summary>
    public void HideWindow() => mBaseView?.Node.Active = false;

    public void ChangeViewState(WindowStatus status) => mBaseView?.windowStatus = status;

    public virtual void Dispose()
    {
        mBaseView?.Dispose();
        mBaseModel?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T SetModel<T>()
        where T : BaseModel, new()
    {
        var model = new T();
        mBaseModel = model;
        model.SetController(this);
        return model;
    }

    private BaseView? OpenUnder(Node root)
    {
        var ui = UIManager.Instance;
        if (!ui.IsCanCreatUI)
        {
            return null;
        }

        if (mBaseView is { } view)
        {
            view.Node.Active = true;
            ui.BaseViewQueueEnqueue(view, view.eViews);
            view.windowStatus = WindowStatus.Open;
            return view;
        }

        return LoadTemplate() is { } template ? Create(template, root) : null;
    }

    private Template? LoadTemplate()
    {
        if (mViewPath.Length == 0 || mViewName.Length == 0)
        {
            VyrDebug.Log(mViewPath.Length == 0 ? "view path is null" : "view name is null");
            return null;
        }

        mViewObj ??= Runtime.Current.Resources.Load<Template>(mViewPath);
        if (mViewObj is null)
        {
            VyrDebug.Log("加载错误：" + mViewPath);
        }

        return mViewObj;
    }

    private BaseView Create(Template template, Node root)
    {
        // Known before it wakes, so that the view's own set-up can reach it through the controller.
        var view = template.Build().Require<BaseView>();
        mBaseView = view;
        view.Node.Active = true;
        view.Node.SetParent(root);
        view.AddView(mViewName);
        view.eViews.Sort(static (a, b) => b.CompareTo(a));
        DrawingOrder.KeepUnderOverlays(view);
        UIManager.Instance.BaseViewQueueEnqueue(view, view.eViews);
        return view;
    }
}
