/*
 * Builds the leaderboard dialog: three tabs, the podium rows, a recycling list for the later
 * places, two notes that can stand in for rows, and the player's own row at the bottom. The
 * controls are stored in the view, which fills them in RankUIView.Show. The fixed rows and the
 * list's cells all come from Row.
 */
namespace BrassAlley.Game.Services;

internal static class RankTemplate
{
    public const string Path = "Prefab/UI/RankUI/RankUI";

    private const float RowHeight = 124;

    /// <summary>
    /// One colour for each podium row, so the count must match RankUIView.Podium.
    /// </summary>
    private static readonly Color[] Medals = [Palette.Gold, Palette.Silver, Palette.Wood];

    [ResourceSet]
    public static void Register(ResourceStore store) => store.Add($"{Icons.AtlasFolder}/mainUI/chart14", () => KitIcons.Gold!);

    [Template(Path)]
    public static Node Build(RankUIView view)
    {
        // It also opens from the contest, over that panel.
        view.eViews = [];
        // Index 0 is the player's own row and indexes 1 to 3 are the places, an order that
        // RankUIView.Show relies on.
        view.arrRankItem = [Row(BoxStyles.LitCard, Palette.Teal), .. Medals.Select(medal => Row(BoxStyles.Card, medal))];
        return Kit.TallDialog("Text_RankTitle", close: out view.btnClose,
        [
            Kit.Tabs(
                view.BtnPop = Kit.Tab("Text_RankPop"),
                view.BtnRevenue = Kit.Tab("Text_RankRevenue"),
                view.BtnBattle = Kit.Tab("Text_RankBattle")),
            Kit.Column(14, Align.Stretch, [.. view.arrRankItem.Skip(1)]),
            view.curSV = Kit.List(() => Row(BoxStyles.Card, Palette.Taupe), RowHeight),
            view.emptyNote = Kit.EmptyNote("Text_RankEmpty"),
            view.loadingNote = Kit.EmptyNote("Text_RankLoading"),
            view.arrRankItem[0].Named("own"),
        ]);
    }

    private static RankItem Row(BoxStyle card, Color medal)
    {
        // Attached to the row's node at the end, which lets the list's cells be asked for their
        // RankItem.
        var item = new RankItem();
        Kit.Panel(card, (22, 10), Kit.Row(
            Kit.Panel(BoxStyles.Inked(medal, radius: 44), (24, 0), item.txtRanking = Kit.CenteredLabel(style: TextStyles.OnColor))
                .AtLeast(84, 84).AtMost(250),
            item.txtName = Kit.Label(style: TextStyles.Heading with { MinScale = 0.4f }).Grow(),
            item.txtValue = Kit.Amount(KitIcons.Gold, style: TextStyles.Amount with { Size = 40 })).Grow())
            .Sized(height: RowHeight).Plus(item);
        item.txtName.ReadsTags = false;
        return item;
    }
}
