/*
 * Builds the training panel, its place cards and the widget for a clerk already in training. Each
 * method creates the nodes and puts them in the fields of the view, widget or item it is given,
 * leaving most texts and pictures empty. DCClerkItem.Init later fills a card and shows the part
 * that suits its state, so the parts built here are alternatives to each other.
 */
namespace BrassAlley.Game.Minigames;

internal static class DCFitnessTemplate
{
    public const string Path = "Prefab/UI/DCFitnessUI/DCFitnessUI";

    /// <summary>
    /// Side of the square portrait frame; the clerk's picture inside is 30 smaller, at 160.
    /// </summary>
    private const float PortraitSize = 190;

    [Template(Path)]
    public static Node Build(DCFitnessView view)
    {
        view.eViews = [];
        // One card for each saved slot, in the same order, so an item's index is also its slot.
        // The list is built at once, which attaches each item to its card before the column below
        // asks for its Node.
        view.arrDcClerkItem = [.. Enumerable.Range(0, PlayerSaveData.StudySlots).Select(place => Place(new DCClerkItem(), place))];
        view.parentDcClerkItem = Kit.Column(16, Align.Stretch, view.arrDcClerkItem.Select(item => item.Node));
        // widgetParent holds the widget that opens when a place with a clerk is tapped.
        return Kit.Dialog("Text_TrainingTitle", out view.closeBtn,
            Kit.Paragraph("Text_TrainingNote", TextStyles.Caption),
            view.parentDcClerkItem).With(view.widgetParent = new Node("widgets").Stretched());
    }

    [Template(RoleStudyWidget.Path)]
    public static Node Widget(RoleStudyWidget widget)
    {
        var card = WarClerkShowTemplate.Card(widget.scrWarClerkItem = new WarClerkItem { isClick = false });
        // The card only shows the clerk here: isClick is false, and the button is let go after
        // Card has worked on the item.
        widget.scrWarClerkItem.button = null;
        var style = TextStyles.Heading with { Size = 56 };
        return Kit.Dialog("Text_RosterTraining", out widget.btnClose,
            Kit.CenteredRow(card, Kit.Column(8, Align.Center,
                Kit.Label("Text_TrainingNow", TextStyles.Caption), widget.txtCurrentFight = Kit.CenteredLabel("", style),
                Kit.Picture(Icons.Get("kit/arrow"), 60),
                Kit.Label("Text_TrainingNext", TextStyles.Caption), widget.txtFutureFight = Kit.CenteredLabel("", style with { Color = Palette.Leaf }))),
            Kit.Paragraph("Text_TrainingAsk"),
            Kit.CenteredRow(
                widget.btnCancel = Kit.Button("Text_TrainingCancel", ButtonStyle.Quiet).Sized(380),
                widget.btnSeeAd = Kit.Button("Text_TrainingFinish", ButtonStyle.Advert, KitIcons.Advert).Sized(420))).Add(widget).Node;
    }

    private static DCClerkItem Place(DCClerkItem item, int place)
    {
        item.imgBg = Kit.Picture(null, PortraitSize, PortraitSize);
        item.clerkImg = Kit.Picture(null, PortraitSize - 30);
        var portrait = Kit.Holder("portrait", item.imgBg.Node, item.clerkImg.Pinned(Anchor.Center).Node).Sized(PortraitSize, PortraitSize);
        item.cleckNameText = Kit.Label("", TextStyles.Heading);
        item.sliderSelf = Kit.Bar(Palette.Blue);
        // The countdown is written on the bar's own label, so both move and hide together.
        item.countDownText = item.sliderSelf.Label;
        var fight = Kit.Amount(Icons.Get("mainUI/img_warzhanli"), style: TextStyles.Amount);
        item.lvText = fight.Label;
        // ownPart, addClerk and lockPart share one column, and Init makes just one of them active.
        item.ownPart = Kit.Column(8, Align.Stretch, fight.Node, item.sliderSelf.Node);
        item.addClerk = Kit.Label("Text_DCHintFree", TextStyles.Good).Node;
        item.lockPart = Kit.Row(Kit.Picture(KitIcons.Lock, 56), item.lockText = Kit.Label("", TextStyles.Caption));
        var words = Kit.Column(8, Align.Stretch, item.cleckNameText.Node, item.ownPart, item.addClerk, item.lockPart).Grow();
        var card = Kit.Panel(BoxStyles.Card, (20, 16), Kit.Row(20, Align.Center, portrait, words).Grow()).Named($"place{place}");
        item.mainBtn = Kit.Tappable(card.Node);
        // Attaching the item gives it its Node, which the panel's column and the guide use.
        return card.Node.Add(item);
    }
}
