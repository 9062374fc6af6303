/*
 * Builds the node tree of the dojo's screen and stores its labels and buttons in the fields of the
 * BoxingView it is given. It wires no taps: the view does that in Start, and so relies on these
 * fields being filled by then.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>The dojo's screen and its room.</summary>
internal static class BoxingTemplate
{
    public const string Path = "Prefab/UI/BoxingUI/BoxingUI";

    [Template(Path)]
    public static Node Build(BoxingView view)
    {
        (view.eViews, view.viewAniType) = ([], EViewAnimation.NONE);
        var counters = Hud.Counters(out var gold, out var reputation, out var leaves, out var diamonds);
        (view.moneyText, view.popText, view.cannabisText, view.diamondText) = (gold.Label, reputation.Label, leaves.Label, diamonds.Label);
        // Reputation buys nothing, but its pill still takes the tap rather than letting it through to the room.
        (view.moneyBtn, _, view.cannabisBtn, view.diamondBtn) =
            (Kit.Tappable(gold.Node), Kit.Tappable(reputation.Node), Kit.Tappable(leaves.Node), Kit.Tappable(diamonds.Node));
        // Built ahead of the screen because its Node goes in as the last child below. The view
        // later reaches the ranking panel and the name field through this object.
        view.rankEntry = RankEntry.Build();
        return Kit.Screen(
            counters,
            Kit.Row(18, Align.End,
                view.rankingBtn = Hud.SmallTile(Icons.Get("mainUI/podium"), "Text_HudRanking"),
                view.collectBtn = Hud.SmallTile(Icons.Get("mainUI/medal"), "Text_HudCollection"),
                view.curtomerBtn = Hud.SmallTile(Portraits.Of(Portraits.Regular), "Text_HudGuests")).Pinned(Anchor.BottomRight, -Hud.Edge, 30),
            view.exitBtn = Kit.Button("Text_DojoExit", ButtonStyle.Colored(Palette.Wood)).Named("btnExit").Pinned(Anchor.BottomLeft, Hud.Edge, 40),
            view.rankEntry.Node).Add(view).Node;
    }
}
