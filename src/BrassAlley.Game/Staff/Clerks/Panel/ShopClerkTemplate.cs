/*
 * Builds the clerk panel with its three tabs, and the dialogs that open over it. Build fills the
 * fields of the view it is given, while Candidates, Sheet, EffectDetails and SlotOffer each return
 * a finished dialog. Group and Effect are factories that the two lists call for their entries.
 * Throughout, controls are assigned to their component's fields as the nodes are created, and the
 * component is attached at the end.
 */
namespace BrassAlley.Game.Staff;

internal static class ShopClerkTemplate
{
    public const string Path = "Prefab/UI/ShopClerkUI/ShopClerkUI";

    private const int CardColumns = 3;
    /// <summary>
    /// Both the number of cards made for a group and the number of columns in its grid, so that
    /// they stand in one row.
    /// </summary>
    private const int LargestGroup = 4;
    private const float GroupHeight = 450;
    private const float EffectHeight = 216;

    [Template(Path)]
    public static Node Build(ShopClerkUIView view)
    {
        // Tabs and pages are listed in the same order, so index 1 is the crews in both arrays. A
        // new tab needs its page at the same index.
        view.arrToggleBtn =
        [
            Kit.Tab("Text_HudClerks").Named("tabClerks"),
            Kit.Tab("Text_ClerkCrews").Named("tabCrews"),
            Kit.Tab("Text_ClerkEffects").Named("tabEffects"),
        ];
        view.arrToggleContent =
        [
            Roster(view),
            Page("Text_ClerkCrewsHint", view.scrScrollVeiw = Kit.List(Group, GroupHeight)),
            Page("Text_ClerkEffectsHint", view.scrBuffScrollVeiw = Kit.List(Effect, EffectHeight, columns: 2)),
        ];
        var tabs = Kit.Tabs(view.arrToggleBtn);
        return Kit.TallDialog("Text_HudClerks", close: out view.btnClose, [tabs, .. view.arrToggleContent]);
    }

    /// <summary>The dialogs over the panel, in the order in which they lie above it. The view builds each when it is first wanted.</summary>
    public static ClerkEnterStageWidget Candidates() => Candidates(new());

    public static ClerkUpgradeWidget Sheet() => ClerkSheetTemplate.Build(new());

    public static ClerkBuffDetailsWidget EffectDetails() => EffectDetails(new());

    /// <summary>
    /// Uses the shared offer dialog, with a picture and a hint about the locked slot as its
    /// content.
    /// </summary>
    public static SeeADOrDiamond SlotOffer() => SeeADOrDiamond.Build("Text_ClerkSlotLocked",
        Kit.Showcase(Palette.Teal, 300, Kit.Picture(Icons.Get("CommonResource/img_unlock"), 200).Pinned(Anchor.Center)),
        Kit.Paragraph("Text_ClerkSlotLockedHint"));

    private static Node Roster(ShopClerkUIView view)
    {
        // A slot card takes its slot number from its sibling index: the third card is slot 2. The
        // cards must therefore stay in this order in their grid, with no other node before them.
        view.arrClerkUp =
            [.. Enumerable.Range(0, PlayerSaveData.StageSlots).Select(slot => ClerkCardTemplate.Card().Named($"slot{slot}"))];
        return Kit.Scroll(
            Kit.Label("Text_ClerksOnFloor", TextStyles.Good),
            Kit.Grid(CardColumns, view.arrClerkUp.Select(card => card.Node)),
            Kit.Label("Text_ClerksWaiting", TextStyles.Good),
            view.reTraParentClerkWait = Kit.Grid(CardColumns),
            view.reTraDescribe = Kit.EmptyNote("Text_ClerksNoneWaiting"));
    }

    /// <summary>
    /// Pages start hidden. The roster isn't built through here, so it is the one that shows at
    /// first.
    /// </summary>
    private static Node Page(string hint, Node list) => Kit.Column(Kit.CenteredLabel(hint, TextStyles.Caption), list).Grow().Hidden();

    /// <summary>
    /// Makes an empty entry; the member cards are created up front at a smaller size, with more
    /// height for the name.
    /// </summary>
    private static Node Group()
    {
        var item = new SouvenirsItem();
        item.listScrClerkItem = [.. Enumerable.Range(0, LargestGroup).Select(_ => ClerkCardTemplate.Card(160, nameHeight: 80))];
        item.card = Kit.Panel(BoxStyles.Card, (20, 16), Kit.Column(8, Align.Stretch,
            Kit.Row((item.txtName = Kit.Label()).Grow(), item.imgeTakeEffect = Kit.Tag("Text_ClerkCrewActive", Palette.Leaf)),
            item.txtEffect = Kit.Amount(null),
            Kit.Grid(LargestGroup, item.listScrClerkItem.Select(card => card.Node))));
        return item.card.Node.Plus(item);
    }

    private static Node Effect()
    {
        var item = new BuffItem();
        var style = TextStyles.Heading with { Size = 36 };
        // The copies share the style of the still label. BuffItem measures the name in the first
        // copy and compares it with that label's width, which holds only while the fonts match.
        item.arrTex = [MarqueeCopy(), MarqueeCopy()];
        // The window lies along the top of the label, over the line that BuffItem leaves empty for
        // a scrolling name, and the clipper cuts off what runs past its edges.
        item.marquee = Kit.Holder("marquee", item.arrTex.Select(copy => copy.Node))
            .Sized(height: 48).Spanning(Anchor.Top).Plus(new Clipper());
        item.btnSelf = Kit.CardButton(
            item.imgBuff = Kit.Picture(null, 80),
            (item.txtBuffDescribe = Kit.CenteredLabel(style: style)).Grow().With(item.marquee));
        return item.btnSelf.Node.Plus(item);

        // Pinned to the left, so an offset of 0 puts a copy at the start of the window and an
        // offset of one width puts it right behind the other.
        Label MarqueeCopy() => Kit.Label(style: style).Pinned(Anchor.Left);
    }

    /// <summary>
    /// Starts hidden and with an empty grid; ClerkEnterStageWidget.Init adds the cards and shows
    /// it.
    /// </summary>
    private static ClerkEnterStageWidget Candidates(ClerkEnterStageWidget widget) =>
        Kit.Dialog("Text_ClerkChoose", close: out widget.btnClose,
        [
            Kit.CenteredLabel("Text_ClerkChooseHint", TextStyles.Caption),
            Kit.Scroll(widget.retraParent = Kit.Grid(CardColumns)),
        ]).Hidden().Add(widget);

    private static ClerkBuffDetailsWidget EffectDetails(ClerkBuffDetailsWidget widget)
    {
        var figure = TextStyles.Good with { Size = 46 };
        // The rows are matched with the stage slots by position, so their number follows
        // StageSlots.
        widget.arrBuffDetail = [.. Enumerable.Range(0, PlayerSaveData.StageSlots).Select(_ => Share(new()))];
        // Show hides the total through the parent of txtTotal, so that label must remain a direct
        // child of the row that holds its caption.
        return Kit.Dialog("Text_ClerkEffects", close: out widget.btnClose,
        [
            widget.txtBuffDes = Kit.Amount(null, style: TextStyles.Heading with { Size = 52 }, along: Align.Center),
            .. widget.arrBuffDetail.Select(row => row.Node),
            Kit.Row(
                Kit.Label("Text_ClerkEffectTotal", align: Align.End).Grow(),
                widget.txtTotal = Kit.Label(style: figure),
                Kit.Holder("margin").Sized(10)),
        ]).Hidden().Add(widget);

        // Builds the row around an empty BuffDetail, whose Init later supplies the portrait, the
        // name and the share.
        BuffDetail Share(BuffDetail row) => Kit.Card(
            CustomerKit.Portrait(110, out row.imgBg, out row.imgIcon),
            (row.txtName = Kit.Label()).Grow(),
            row.txtPer = Kit.Label(style: figure)).Node.Add(row);
    }
}
