namespace BrassAlley.Engine.Resources;

/// <summary>A recipe for a tree of nodes. Two templates are the same only if they are the same object.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>Builds a copy, named like the template, outside the scene: its components do not wake yet.</summary>
    public Node Build() => build().Named(Name);

    /// <summary>Builds a copy in the scene. Its components wake and enable before this returns.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent);
        return node;
    }

    public override string ToString() => Name;
}
