namespace BrassAlley.Engine.Ui;

/// <summary>Fades, disables or makes click-through everything at and below its node.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below ignore the player but still keep clicks from what lies behind.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Node? node) =>
        node is null || (node.Get<Group>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
