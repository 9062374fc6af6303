namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's screen and its room.</summary>
internal static class BoxingTemplate
{
    public const string Path = "Prefab/UI/BoxingUI/BoxingUI";

    private const float Edge = 18;

    [Template(Path)]
    public static Node Build(BoxingView view)
    {
        (view.eViews, view.viewAniType) = ([], EViewAnimation.NONE);
        var counters = Kit.Row(16, Align.End,
            Counter(KitIcons.Gold, out view.moneyText, out view.moneyBtn),
            Counter(KitIcons.Reputation, out view.popText, out _),
            Counter(KitIcons.Leaf, out view.cannabisText, out view.cannabisBtn),
            Counter(KitIcons.Diamond, out var diamonds, out view.diamondBtn));
        view.diamondText = diamonds;
        view.rankEntry = RankEntry.Build();
        return Kit.Screen(
            counters.Pinned(Anchor.TopRight, -Edge, -34),
            Kit.Row(18, Align.End,
                view.rankingBtn = Small(Icons.Get("mainUI/podium"), "Text_HudRanking"),
                view.collectBtn = Small(Icons.Get("mainUI/medal"), "Text_HudCollection"),
                view.curtomerBtn = Small(Portraits.Of(Portraits.Regular), "Text_HudGuests")).Pinned(Anchor.BottomRight, -Edge, 30),
            view.exitBtn = Kit.Button("Text_DojoExit", ButtonStyle.Colored(Palette.Wood)).Named("btnExit").Pinned(Anchor.BottomLeft, Edge, 40),
            view.rankEntry.Node).Add(view).Node;
    }

    private static Node Counter(Sprite? icon, out Label amount, out Button button)
    {
        var counter = Kit.Counter(icon, 206);
        amount = counter.Label;
        amount.Style = amount.Style with { Size = 38, MinScale = 0.6f };
        button = Kit.Tappable(counter.Node);
        return counter.Node;
    }

    private static KitButton Small(Sprite? picture, string caption)
    {
        var button = Kit.TileButton(picture, caption, 132);
        button.Label.Style = button.Label.Style with { Size = 30 };
        button.Label.Spanning(Anchor.Bottom, y: 6, sideMargin: -6);
        return button;
    }
}
