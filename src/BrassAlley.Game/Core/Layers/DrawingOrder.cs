namespace BrassAlley.Game.Core;

/// <summary>Orders the children of a UI root: as they were opened, except that higher layers stay above lower ones.</summary>
public static class DrawingOrder
{
    /// <summary>The layer that a node's tag names, if any.</summary>
    public static EView? TaggedLayer(Node node) =>
        Enum.TryParse<EView>(node.Tag, out var layer) && layer != EView.None ? layer : null;

    /// <summary>The layer by which a node is ranked: its view's highest, or else its tag's.</summary>
    public static EView? RankOf(Node node) => node.Get<BaseView>() is { eViews: [var highest and not EView.None, ..] }
        ? highest
        : TaggedLayer(node);

    /// <summary>Moves a node only as far as its layer demands, so that whatever was opened over it stays there.</summary>
    public static void Restack(Node node)
    {
        if (node.Parent is not { Children: var siblings } || RankOf(node) is not { } rank)
        {
            return;
        }

        if (rank == EView.Main)
        {
            node.SiblingIndex = 0;
            return;
        }

        if (siblings.Take(node.SiblingIndex).FirstOrDefault(other => RankOf(other) > rank) is { } higher)
        {
            node.SiblingIndex = higher.SiblingIndex;
        }

        if (siblings.Skip(node.SiblingIndex).LastOrDefault(other => RankOf(other) < rank) is { } lower)
        {
            node.SiblingIndex = lower.SiblingIndex;
        }
    }

    /// <summary>Slips a new node that has no layer beneath the tutorial and the tips, which may point at it.</summary>
    public static void KeepUnderOverlays(Node node)
    {
        while (RankOf(node) is null
            && node.SiblingIndex > 0
            && RankOf(node.Parent!.Children[node.SiblingIndex - 1]) is EView.Guide or EView.TipWindow)
        {
            node.SiblingIndex--;
        }
    }
}
