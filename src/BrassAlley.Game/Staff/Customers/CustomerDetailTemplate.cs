/*
 * Builds the node tree of the customer sheet together with its two dialogs, and fills the fields
 * through which the widgets later reach their nodes. Build makes the sheet and hangs the gift
 * dialog and the hire contract on it, both hidden until their widget shows them. Fields are
 * assigned inside the argument lists, so the tree and the references to it come about in one pass.
 * Some widgets also switch the parent of a node, which makes the nesting here part of their
 * behaviour.
 */
namespace BrassAlley.Game.Staff;

internal static class CustomerDetailTemplate
{
    public const string Path = "Prefab/UI/CustomerUI/CustomerDetail";

    private const float ButtonHeight = 124;
    private const float ContractWidth = 920;

    private static readonly TextStyle Name = TextStyles.Heading with { Size = 54 };

    /// <summary>
    /// The column around the gift and hire buttons is what CustomerDetail hides through the hire
    /// button's parent. Anything else placed in it would vanish for locked, special and hired
    /// customers too. The gift and contract dialogs are attached to the finished dialog, not listed
    /// among its rows, so they take no place in its layout.
    /// </summary>
    [Template(Path)]
    public static Node Build(CustomerDetail view) => Kit.Dialog("Text_Character", close: out view.guideClose,
    [
        Kit.Row(28, Align.Start,
            CustomerKit.Portrait(320, out view.imgBg, out view.custIcon)
                .With(view.titleBgDefault = Kit.Picture(KitIcons.Lock, 96).Pinned(Anchor.BottomRight, 10, -8)),
            Kit.Column(10, Align.Stretch,
                view.custName = Kit.Label(style: Name),
                view.custDesc = Kit.Paragraph(style: TextStyles.Caption with { Size = 36 }, align: Align.Start),
                CustomerKit.Figure(CustomerKit.FightIcon, out view.txtFight)).Grow()),
        view.likeArea = LikeGauge.Build().Named("likeArea"),
        view.imgCustormPower = Power("Text_AsGuest"),
        view.imgClerkPower = Power("Text_AsClerk").Named("imgClerkPower"),
        view.CustomerDetailInfo = Kit.Well(),
        Kit.Column(
            view.btnGiveGifts = Kit.Button("Text_GiveGifts", ButtonStyle.Select, KitIcons.Gift).Sized(height: ButtonHeight).Named("btnGiveGifts"),
            view.btnHire = Kit.Button("Text_HireGuest").Sized(height: ButtonHeight)),
        view.btnTest = Kit.Button("Text_Favorability", ButtonStyle.Quiet, KitIcons.Plus).Hidden(),
    ]).With(view.scrChangeGiftsWidget = Gifts(new()), view.scrHireCustomerWidget = Contract(new()));

    /// <summary>
    /// The amount is added to the card's own node, not to the text's, so switching off its node
    /// hides icon, heading and text together.
    /// </summary>
    private static KitAmount Power(string heading)
    {
        var (icon, text) = (Kit.Picture(null, 88), Kit.Paragraph(align: Align.Start));
        return Kit.Card(icon, Kit.Column(0, Align.Stretch, Kit.Label(heading, TextStyles.Good with { Size = 32 }), text).Grow()).Node
            .Add(new KitAmount(icon, text));
    }

    private static ChangeGiftsWidget Gifts(ChangeGiftsWidget widget)
    {
        // The slots are built before the dialog because its grid takes their nodes. The ids run
        // from 100 to 103 in rising order, and GetGift relies on the order when it takes the last
        // slot as the finest gift.
        widget.slots = [.. Enumerable.Range(ChangeGiftsWidget.FirstGift, ChangeGiftsWidget.GiftKinds).Select(id => Slot(new(id)))];
        return Kit.Dialog("Text_GiveGifts", close: out widget.btnClose,
        [
            Kit.Row(28, Align.Start,
                CustomerKit.Portrait(200, out widget.imgBg, out widget.imgIcon),
                Kit.Column(widget.txtName = Kit.Label(style: Name), widget.likeArea = LikeGauge.Build()).Grow()),
            Kit.Grid(2, widget.slots.Select(slot => slot.Node)),
            widget.btnAffirmbtnAffirm = Kit.Button("Text_GiveChosenGift", icon: KitIcons.Heart).Sized(height: ButtonHeight),
        ]).Hidden().Add(widget);
    }

    private static GiftSlot Slot(GiftSlot slot)
    {
        var ring = new BoxStyle(Palette.Teal.WithAlpha(0.12f)) { Radius = 32, Outline = Palette.Teal, OutlineWidth = 11 };
        slot.button = Kit.CardButton(
            slot.img = Kit.Picture(null, 190),
            slot.txtName = Kit.CenteredLabel(),
            slot.txtAddValue = Kit.CenteredLabel(style: TextStyles.Amount with { Color = Palette.Pink.Darker(0.22f) }));
        // The frame with its tick and the stock tag are laid over the finished button, apart from
        // the column of picture, name and value. The slot component goes on the button's node,
        // which is the node that the grid receives.
        return slot.button.Named($"gift{slot.GiftId}").With(
                slot.frame = Kit.Box(ring).Stretched(-5).With(Kit.Picture(KitIcons.Check, 72).Pinned(Anchor.TopLeft, 22, -22)),
                Kit.Tag(slot.txtNum = Kit.CenteredLabel(style: TextStyles.SmallOnColor), Palette.Night)
                    .Pinned(Anchor.TopRight, -18, -18))
            .Node.Add(slot);
    }

    private static HireCustomerWidget Contract(HireCustomerWidget widget)
    {
        var price = TextStyles.Amount with { Size = 44 };
        var ink = new BoxStyle(Palette.Cream.WithAlpha(0.9f)) { Radius = 26, Outline = Palette.Red, OutlineWidth = 14 };
        // Built ahead of the frame, but attached to it only at the end, so the stamp lies over the
        // contract and shifts none of its rows.
        widget.imgHire = Kit.Panel(ink, (52, 18), Kit.CenteredLabel("Text_HiredStamp", new TextStyle(110, Palette.Red)))
            .Pinned(Anchor.Bottom, y: 170, pivot: Anchor.Center).Turned(0, 0, 8);
        var frame = Kit.Frame(Kit.Title("Text_HireContract"),
            Kit.Row(28, Align.Start,
                CustomerKit.Portrait(240, out widget.imgBg, out widget.imgIcon),
                Kit.Column(
                    widget.txtName = Kit.Label(style: Name),
                    CustomerKit.Figure(CustomerKit.FightIcon, out widget.txtFight)).Grow()),
            Kit.Well(widget.txtClerkPower = Kit.Paragraph()),
            Kit.Card(
                Kit.Label("Text_HireFee").Grow(),
                CustomerKit.Figure(KitIcons.Gold, out widget.txtCostHire, price),
                CustomerKit.Figure(KitIcons.Leaf, out widget.txtCostHire2, price)),
            Kit.Row(
                widget.btnNo = Kit.Button("Text_Cancel", ButtonStyle.Quiet).Sized(height: ButtonHeight).Grow(),
                widget.btnYes = Kit.Button("Text_HireGuest").Sized(height: ButtonHeight).Grow()).Sized(height: ButtonHeight));
        // Hidden applies to the whole screen, backdrop included, and the widget sits on that same
        // node, so activating its node brings up both.
        return Kit.Screen(Kit.Backdrop(), frame.Sized(ContractWidth).With(widget.imgHire)).Hidden().Add(widget);
    }
}
