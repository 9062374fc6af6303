namespace BrassAlley.Game.Core;

/// <summary>A reusable sub-panel that a view makes inside itself.</summary>
public abstract class BaseViewWidget : BaseUiComponent
{
    /// <summary>The latest widget of each class, by class name.</summary>
    private static Dictionary<string, BaseViewWidget> childrenWidgetDic => PerGame.Get<Dictionary<string, BaseViewWidget>>();

    /// <summary>Makes a widget, even when one of its class is alive. Null when the template is missing.</summary>
    public static T? GetWidget<T>(string path, Node? parent = null)
        where T : BaseViewWidget
    {
        var widget = Runtime.Current.Resources.Load<Template>(path)?.Instantiate(parent).Get<T>();
        if (widget is not null)
        {
            childrenWidgetDic[typeof(T).Name] = widget;
        }

        return widget;
    }

    /// <summary>The latest widget of a class, while it lives.</summary>
    public static T? Find<T>()
        where T : BaseViewWidget =>
        childrenWidgetDic.GetValueOrDefault(typeof(T).Name) is T { IsAlive: true } widget ? widget : null;

    public static void CloseAllWidget() => CloseAllWidgetBut();

    public static void CloseAllWidgetBut(params IReadOnlyCollection<string> names)
    {
        foreach (var name in childrenWidgetDic.Keys.Except(names).ToArray())
        {
            Unregister(name);
        }
    }

    public virtual void Show() => Node.Active = true;

    public virtual void Close()
    {
        StopRoutines();
        Node.Destroy();
    }

    /// <summary>Closes this widget together with the one registered for a class, which as a rule is the same.</summary>
    public virtual void Close<T>()
        where T : BaseViewWidget
    {
        Unregister(typeof(T).Name);
        StopRoutines();
        Node.Destroy();
    }

    public virtual void CloseAudio<T>()
        where T : BaseViewWidget
    {
        if (childrenWidgetDic.ContainsKey(typeof(T).Name))
        {
            PlayBackSound();
        }

        Close<T>();
    }

    // The whole node goes: without its component a widget would stay on screen with no way to close it.
    private static void Unregister(string name)
    {
        if (childrenWidgetDic.Remove(name, out var widget))
        {
            widget.Node.Destroy();
        }
    }
}
