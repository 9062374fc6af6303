using System.Diagnostics.CodeAnalysis;

namespace BrassAlley.Engine.Scene;

/// <summary>A node, or a component standing for its node.</summary>
public interface ISceneObject
{
    Node Node { get; }

    bool IsDestroyed { get; }
}

public static class SceneObjectExtensions
{
    /// <summary>Whether the reference is set and what it points at has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this ISceneObject? target) => target is { IsDestroyed: false };

    /// <summary>The reference, or null once what it points at has been destroyed.</summary>
    public static T? OrNull<T>(this T? target)
        where T : class, ISceneObject => target.Exists() ? target : null;

    public static T Named<T>(this T target, string name)
        where T : ISceneObject
    {
        target.Node.Name = name;
        return target;
    }

    /// <summary>Appends children, in order.</summary>
    public static T With<T>(this T parent, params IEnumerable<Node> children)
        where T : ISceneObject
    {
        foreach (var child in children)
        {
            child.SetParent(parent.Node);
        }

        return parent;
    }

    /// <summary>Adds a component to the same node and goes on with <paramref name="target"/>.</summary>
    public static T Plus<T>(this T target, Component component)
        where T : ISceneObject
    {
        target.Node.Add(component);
        return target;
    }

    public static T Hidden<T>(this T target)
        where T : ISceneObject
    {
        target.Node.Active = false;
        return target;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T target, float x, float y, float z = 0)
        where T : ISceneObject
    {
        target.Node.LocalPosition = new Vector3(x, y, z);
        return target;
    }

    /// <summary>Sets the local position.</summary>
    public static T At<T>(this T target, Vector3 position)
        where T : ISceneObject
    {
        target.Node.LocalPosition = position;
        return target;
    }

    /// <summary>Sets the local Euler angles.</summary>
    public static T Turned<T>(this T target, float x = 0, float y = 0, float z = 0)
        where T : ISceneObject
    {
        target.Node.LocalEulerAngles = new Vector3(x, y, z);
        return target;
    }

    public static T Scaled<T>(this T target, float scale)
        where T : ISceneObject
    {
        target.Node.LocalScale = new Vector3(scale);
        return target;
    }

    public static T OnLayer<T>(this T target, Layer layer)
        where T : ISceneObject
    {
        target.Node.Layer = layer;
        return target;
    }
}
