namespace BrassAlley.Game.Core;

/// <summary>A list inside a list of the other direction: a drag that does not set off along it scrolls the outer one.</summary>
public sealed class VHScrollList(bool isVertical, Node content) : ScrollView(isVertical ? Axis.Vertical : Axis.Horizontal, content)
{
    public bool isVertical => Axis == Axis.Vertical;

    public ScrollView? parentScroll => Node.Parent?.GetInParents<ScrollView>();

    /// <summary>Whether the current drag belongs to this list.</summary>
    public bool isSelf => IsDragged;
}
