/*
 * Tracks the game's views by name and, per view, the controllers to go back to. AddView registers
 * a view and closes a live one of the same name. Close leaves its entry behind, so a lookup must
 * also check IsAlive, which turns false as soon as closing begins.
 */
namespace BrassAlley.Game.Core;

// The open views by name, and the way back to earlier panels.
public partial class BaseView
{
    private List<BaseController> mPreControllerList = [];

    /// <summary>The name under which the controller registered this view.</summary>
    public string mName { get; private set; } = "";

    private static Dictionary<string, BaseView> showViewDic => PerGame.Get<Dictionary<string, BaseView>>();

    public static bool ContainsView(string name) => showViewDic.GetValueOrDefault(name) is { IsAlive: true };

    public static bool ContainsView<T>()
        where T : BaseView => ContainsView(typeof(T).Name);

    public static void CloseAllView()
    {
        // The copy and the early clearing keep the loop apart from the dictionary: a view
        // registered while these close stays listed and open.
        var views = showViewDic.Values.ToArray();
        showViewDic.Clear();
        foreach (var view in views.Where(view => view.IsAlive))
        {
            view.Close();
        }
    }

    /// <summary>Destroys, without animation, every open view but the named ones.</summary>
    public static void CloseAllViewBut(params IReadOnlyCollection<string> names)
    {
        foreach (var (name, view) in showViewDic.Where(entry => entry.Value.IsAlive).ToArray())
        {
            if (names.Contains(name))
            {
                Log.Info("包含界面:" + name);
            }
            else
            {
                Log.Info("关闭界面:" + name);
                showViewDic.Remove(name);
                // Goes around Close and Dispose, so this step does not ask UIManager for the next
                // view in the layers.
                view.Node.Destroy();
            }
        }
    }

    /// <summary>The live widget of a type, or else a new one.</summary>
    public static T? GetWidget<T>(string path, Node? parent = null)
        where T : BaseViewWidget => BaseViewWidget.Find<T>() ?? BaseViewWidget.GetWidget<T>(path, parent);

    /// <summary>Hands over the live widget of a type and shows it; it never makes one.</summary>
    public static void GetWidgetByAB<T>(Node? parent, Action<T> onInitFinish)
        where T : BaseViewWidget
    {
        if (BaseViewWidget.Find<T>() is not { } widget)
        {
            return;
        }

        // Runs before the move and Show, so the callback still finds the widget under its earlier
        // parent.
        onInitFinish(widget);
        if (parent is not null)
        {
            widget.Node.SetParent(parent);
            widget.Node.ResetTransform();
        }

        widget.Show();
    }

    public void SetPreController(BaseController controller)
    {
        if (!mPreControllerList.Contains(controller))
        {
            mPreControllerList.Add(controller);
        }
    }

    /// <summary>
    /// Keeps the caller's list itself, so a later addition on either side shows in both until
    /// EmptyBackStack swaps the list.
    /// </summary>
    public void SetPreController(List<BaseController> controllers) => mPreControllerList = controllers;

    public List<BaseController> GetPreController() => mPreControllerList;

    public void GotoPreView() => EmptyBackStack(controller => controller.OpenWindow());

    public void HideAllPreView() => EmptyBackStack(controller => controller.HideWindow());

    public void CloseAllPreView() => EmptyBackStack(controller => controller.CloseWindow());

    internal void AddView(string name)
    {
        mName = name;
        if (showViewDic.GetValueOrDefault(name) is { IsAlive: true } older)
        {
            older.Close();
        }

        showViewDic[name] = this;
    }

    private void EmptyBackStack(Action<BaseController> action)
    {
        // The fresh list goes in before the actions run: with A and B stored, a controller that
        // A's action adds waits for the next call and does not disturb this loop.
        var controllers = mPreControllerList;
        mPreControllerList = [];
        controllers.ForEach(action);
    }
}
