using System.Runtime.InteropServices;

namespace BrassAlley.Engine.Scene;

/// <summary>
/// A named object with a transform, ordered children and components. A new node lies outside the scene, and its
/// components sleep until it is put under a node of the scene: that is what lets a template wire itself up first.
/// </summary>
public sealed partial class Node(string name) : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Layer? ownLayer;

    // The graphics on this node and below it, enabled or not: the UI's hit search passes over a branch without any.
    private int graphicsWithin;

    public string Name { get; set; } = name;

    /// <summary>A free label for the game's own use.</summary>
    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch. See <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.RectOrNull?.Invalidate();
                RefreshActive();
            }
        }
    } = true;

    /// <summary>Whether the node is in the scene and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> was called; the node itself lasts until the end of that frame.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The node's layer: its parent's, until it is given one of its own.</summary>
    public Layer Layer
    {
        get => ownLayer ?? Parent?.Layer ?? default;
        set => ownLayer = value;
    }

    /// <summary>The place among the parent's children. Later children draw above earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.RectOrNull?.Invalidate();
            }
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string Path => Parent is null or { IsRoot: true } ? Name : $"{Parent.Path}/{Name}";

    Node ISceneObject.Node => this;

    internal bool IsRoot { get; private init; }

    internal Layer? OwnLayer => ownLayer;

    internal ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>Whether a graphic lies on this node or below it, enabled or not.</summary>
    public bool HasGraphicsWithin => graphicsWithin > 0;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>Makes an empty node in the scene.</summary>
    public static Node Spawn(string name, Node? parent = null)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    /// <summary>Moves the node to the end of a parent's children; null means the top of the scene.</summary>
    /// <param name="keepWorld">Keep the world placement instead of the local one.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        parent ??= Runtime.Current.Scene.Root;
        if (parent.IsDestroyed || IsDestroyed || parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        parent.CountGraphics(graphicsWithin);
        InvalidateWorld();
        RectOrNull?.Invalidate();
        parent.RectOrNull?.Invalidate();
        if (keepWorld)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        RefreshActive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant reached by child names joined with slashes.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>The first of <see cref="SelfAndDescendants"/> with that name.</summary>
    public Node? FindDeep(string name)
    {
        var found = Name == name ? this : null;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindDeep(name);
        }

        return found;
    }

    /// <summary>This node and all below it, active or not, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        CountGraphics(component is Graphic ? 1 : 0);
        (component is Layout or Graphic { FacesCamera: false } ? Rect : RectOrNull)?.Invalidate();
        component.Refresh();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that the node's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>All such components on this node and below it, active or not.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => SelfAndDescendants().SelectMany(node => node.components).OfType<T>();

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Runtime.Current.Scene.Doom(this);
        }
    }

    /// <summary>Hides and destroys every child, so that a list can be filled again within the same frame.</summary>
    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
        {
            child.Active = false;
            child.Destroy();
        }
    }

    public override string ToString() => Name;

    internal static Node CreateRoot() => new("Scene") { IsRoot = true, IsActiveInScene = true };

    internal void Finish()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Finish();
        }

        while (children.Count > 0)
        {
            children[0].Finish();
        }

        (IsDoomed, IsDestroyed, IsActiveInScene) = (true, true, false);
        Detach();
    }

    internal void Finish(Component component)
    {
        component.Finish();
        if (components.Remove(component))
        {
            CountGraphics(component is Graphic ? -1 : 0);
        }
    }

    private void Detach()
    {
        Parent?.CountGraphics(-graphicsWithin);
        Parent?.children.Remove(this);
        Parent?.RectOrNull?.Invalidate();
        Parent = null;
    }

    private void CountGraphics(int change)
    {
        for (var node = this; change != 0 && node is not null; node = node.Parent)
        {
            node.graphicsWithin += change;
        }
    }

    private void RefreshActive()
    {
        if (IsActiveInScene == (Active && Parent is { IsActiveInScene: true }))
        {
            return;
        }

        // Flags first, callbacks second: a callback sees a settled tree and is free to change it.
        var changed = Runtime.Current.Scene.ChangedComponents;
        var first = changed.Count;
        SetActiveInScene(!IsActiveInScene, changed);
        for (var i = first; i < changed.Count; i++)
        {
            changed[i].Refresh();
        }

        changed.RemoveRange(first, changed.Count - first);
    }

    // Children come before their parent, so that a view wakes to find its widgets ready.
    private void SetActiveInScene(bool active, List<Component> changed)
    {
        IsActiveInScene = active;
        foreach (var child in children)
        {
            if (child.Active)
            {
                child.SetActiveInScene(active, changed);
            }
        }

        changed.AddRange(components);
    }
}
