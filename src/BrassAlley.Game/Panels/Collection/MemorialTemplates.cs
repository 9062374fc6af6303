/*
 * Builds the album, its two kinds of cell and the detail view, and stores in each component the
 * nodes that its code later fills. Both cells come from Entry, since their fields are those of
 * AlbumItem. What depends on the piece, such as pictures, stamps and the medal or prop part, is
 * left empty or hidden here, or settled by the detail view's Show.
 */
namespace BrassAlley.Game.Panels;

internal static class MemorialTemplates
{
    /// <summary>
    /// The paths contain the class names, so renaming a class changes its path: this one is
    /// "Prefab/UI/MemorialUI/MemorialView".
    /// </summary>
    public const string AlbumPath = Folder + nameof(MemorialView);
    public const string MedalPath = Folder + nameof(MemorialItem);
    public const string PropPath = Folder + nameof(PropItem);
    public const string DetailPath = Folder + nameof(MemorialDetailView);

    private const string Folder = "Prefab/UI/MemorialUI/";
    private const int Columns = 3;

    [Template(AlbumPath)]
    public static Node Album(MemorialView view)
    {
        // Made before the tabs, which each take one. The order matches MemorialModel.IsRed_Dot: 0
        // for medals, 1 for props.
        view.Red_dotImas = [Kit.Badge(), Kit.Badge()];
        return Kit.TallDialog("Text_AlbumTitle", close: out view.CloseBtn,
        [
            Kit.Tabs(
                view.MeMorialBtn = Kit.Tab("Text_AlbumMedals").With(view.Red_dotImas[0]),
                view.PropBtn = Kit.Tab("Text_AlbumProps").With(view.Red_dotImas[1])),
            Kit.Scroll(view.MemorialItemsNode = Kit.Grid(Columns)),
        ]);
    }

    [Template(MedalPath)]
    public static Node Medal(MemorialItem item) => Entry(item);

    [Template(PropPath)]
    public static Node Prop(PropItem item) => Entry(item);

    [Template(DetailPath)]
    public static Node Detail(MemorialDetailView view)
    {
        view.eViews = [];
        var (reputation, value) = (Kit.Amount(KitIcons.Reputation), Kit.Amount(Icons.Get("mainUI/medal")));
        // The caption takes its number from the constant that Claim pays out, so the two cannot
        // drift apart.
        var claim = Localization.Format("Text_AlbumClaim", MemorialModel.DiamondsPerPiece);
        (view.PoPTxT, view.AddTxT) = (reputation.Label, value.Label);
        // Both stamps lie on the showcase in the same corner; Show leaves just one active. The
        // medal and prop wells start hidden, and Show reveals the one that fits.
        return Kit.Screen(Kit.Backdrop(), Kit.Frame(view.NameTxT = Kit.Title(),
            Kit.Showcase(Palette.Teal, 480,
                view.Icon = Kit.Picture(null, 420),
                view.lockedStamp = Stamp("Text_Locked", Palette.Steel),
                view.earnedStamp = Stamp("Text_AlbumEarned", Palette.Red)),
            view.DetailTxT = Kit.Paragraph(),
            view.MemorialNode = Kit.Well(Fact("Text_AlbumMedalReputation", reputation), Fact("Text_AlbumMedalValue", value)).Hidden(),
            view.PropNode = Kit.Well(
                Kit.CenteredLabel("Text_AlbumSource", TextStyles.Caption),
                view.PropDetailTxT = Kit.Paragraph("", TextStyles.Amount)).Hidden(),
            view.btnDiamond = Kit.Button(claim, icon: KitIcons.Diamond))
            .Sized(940).With(view.CloseBtn = Kit.CloseButton()));
    }

    /// <summary>
    /// The assignment covers the whole chain, so DetailBtn is the finished card, badge included,
    /// and also the node returned. Redraw later restyles ground and switches the badge.
    /// </summary>
    private static Node Entry<TRow>(AlbumItem<TRow> item)
        where TRow : class => item.DetailBtn = Kit.CardButton(
            item.ground = Kit.Tile(item.Icon = Kit.Picture(null, 210)),
            item.NameTxT = Kit.Paragraph("", TextStyles.Heading with { Size = 34, MinScale = 0.85f }).Sized(height: 92))
        .Sized(height: 380).With(item.badge = Kit.Badge().Pinned(Anchor.TopRight, -26, -26, Anchor.Center));

    private static Node Stamp(string text, Color color) =>
        Kit.Tag(Kit.CenteredLabel(text, TextStyles.OnColor), color).Pinned(Anchor.BottomRight, -24, 36).Turned(z: 10);

    /// <summary>
    /// The name grows to fill the row, which pushes the figure to its end.
    /// </summary>
    private static Node Fact(string name, Node figure) => Kit.Row(Kit.Label(name, TextStyles.Body).Grow(), figure);
}
