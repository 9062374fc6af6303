/*
 * Builds the node tree of the clerk roster and fills in the fields that the view, its cards and
 * the recovery dialog work with. Build makes the screen once, while Card is handed to the
 * recycling list as the factory for its cells. Texts start empty and badges hidden; the
 * components' own Init, Show and Start supply the content and bind the buttons.
 */
namespace BrassAlley.Game.Minigames;

internal static class WarClerkShowTemplate
{
    public const string Path = "Prefab/UI/WarClerkShow/WarClerkShow";

    /// <summary>
    /// The height is used for the list's rows as well as for the card itself, so the two stay
    /// equal.
    /// </summary>
    private const float CardWidth = 280, CardHeight = 360;

    [Template(Path)]
    public static Node Build(WarClerkShowView view)
    {
        view.eViews = [];
        // The list calls this factory for its cells, and the view later finds the WarClerkItem on
        // each cell with Require.
        view.scrScrollVeiw = Kit.List(() => Card(new WarClerkItem()), CardHeight, columns: 3);
        view.txtTitle = Kit.Title();
        var frame = Kit.Frame(view.txtTitle,
            view.emptyNote = Kit.EmptyNote("Text_RosterEmpty").Hidden(),
            view.scrScrollVeiw.Node);
        frame.With(view.closeBtn = Kit.CloseButton());
        return Kit.Screen(
            Kit.Backdrop(),
            frame,
            view.studyWidgetParent = new Node("widgets").Stretched(),
            Recovery(view.scrImmWidget = new ImmediatelyRecoverWidget()));
    }

    /// <summary>A clerk's card, also used inside the training's finish widget.</summary>
    public static Node Card(WarClerkItem item)
    {
        item.imgBg = Kit.Picture(null, CardWidth, CardHeight);
        item.imgIcon = Kit.Picture(null, 200).Pinned(Anchor.Top, y: -18);
        item.txtName = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 32 }).Spanning(Anchor.Bottom, y: 82, sideMargin: 12);
        var fight = Kit.Amount(Icons.Get("mainUI/img_warzhanli"), style: TextStyles.OnColor with { Size = 38, Color = Palette.Gold }, along: Align.Center);
        item.txtFightValue = fight.Label;
        item.txtRestTime = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30 });
        item.txtStudyTime = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30 });
        var card = Kit.Holder(
            "clerk",
            item.imgBg.Node,
            item.imgIcon.Node,
            item.txtName.Node,
            fight.Node.Pinned(Anchor.Bottom, y: 26, pivot: Anchor.Bottom),
            item.restBadge = Badge(Palette.Wine, item.txtRestTime, KitIcons.Clock).Pinned(Anchor.TopLeft, 8, -8, Anchor.TopLeft),
            item.studyBadge = Badge(Palette.Blue, item.txtStudyTime, Icons.Get("dojo/training")).Pinned(Anchor.TopLeft, 8, -8, Anchor.TopLeft))
            .Sized(CardWidth, CardHeight);
        // The button is set before the item joins the node, because the item's Start binds the tap
        // only when the field is not null.
        item.button = Kit.Tappable(card);
        return card.Add(item).Node;
    }

    /// <summary>
    /// Starts hidden; WarClerkItem switches the node on while its countdown has an entry.
    /// </summary>
    private static Node Badge(Color color, Label text, Sprite? icon) =>
        Kit.Panel(BoxStyles.Inked(color, radius: 30, ink: 4), (12, 4), Kit.Row(6, Align.Center, Kit.Picture(icon, 40), text)).Node.Hidden();

    /// <summary>
    /// The dialog fills the widget's label and buttons before the widget is added to its node. The
    /// view's Start then hides that node until a resting clerk is tapped.
    /// </summary>
    private static Node Recovery(ImmediatelyRecoverWidget widget) => Kit.Dialog("Text_RosterResting", out widget.btnClose,
        Kit.Picture(KitIcons.Clock, 200),
        widget.txtRestTimeDes = Kit.Paragraph(),
        widget.btnAd = Kit.Button("Text_RosterRecover", ButtonStyle.Advert, KitIcons.Advert).Sized(height: 128)).Add(widget).Node;
}
