namespace BrassAlley.Game.MainUi;

/// <summary>The pieces of the heads-up display that the venue's screen and the dojo's share, so that both read alike.</summary>
internal static class Hud
{
    /// <summary>How far the display keeps from the sides of the screen.</summary>
    public const float Edge = 18;

    public const float SmallTileSize = 132;

    // Gold runs to the longest figures, such as 500,000K, so its pill takes some room from the leaves' and diamonds'.
    private const float GoldWidth = 250, CounterWidth = 206, NarrowWidth = 196;

    /// <summary>The currencies' row at the top right: gold, reputation, leaves and diamonds.</summary>
    public static Node Counters(out KitAmount gold, out KitAmount reputation, out KitAmount leaves, out KitAmount diamonds) =>
        Kit.Row(16, Align.End,
            gold = Counter(KitIcons.Gold, GoldWidth),
            reputation = Counter(KitIcons.Reputation, CounterWidth),
            leaves = Counter(KitIcons.Leaf, NarrowWidth),
            diamonds = Counter(KitIcons.Diamond, NarrowWidth)).Pinned(Anchor.TopRight, -Edge, -34);

    /// <summary>A small tile, its caption hanging over the bottom edge.</summary>
    public static KitButton SmallTile(Sprite? picture, string caption)
    {
        var button = Kit.TileButton(picture, caption, SmallTileSize);
        button.Label.Style = button.Label.Style with { Size = 30 };
        button.Label.Spanning(Anchor.Bottom, y: 6, sideMargin: -6);
        return button;
    }

    /// <summary>A currency's pill, its figure shrinking to fit a large amount.</summary>
    private static KitAmount Counter(Sprite? icon, float width)
    {
        var counter = Kit.Counter(icon, width);
        counter.Label.Style = counter.Label.Style with { Size = 38, MinScale = 0.6f };
        return counter;
    }
}
