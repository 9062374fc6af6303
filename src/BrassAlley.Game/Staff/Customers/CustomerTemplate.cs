/*
 * Builds the node tree of the collection window and stores the parts that CustomerUI needs in its
 * fields. The list calls Card when it needs a cell, and Card fills the fields of a new
 * CustomerItem while it lays out the nodes. Which marks show is left to CustomerItem.SetData.
 */
namespace BrassAlley.Game.Staff;

internal static class CustomerTemplate
{
    public const string Path = "Prefab/UI/CustomerUI/CustomerUI";

    private const float CardHeight = 352;
    private const float PortraitSize = 252;

    [Template(Path)]
    public static Node Build(CustomerUI view) => Kit.TallDialog("Text_HudGuests", close: out view.btnClose,
    [
        Kit.CenteredLabel("Text_GuestsHint", TextStyles.Caption),
        view.scrollRect = Kit.List(Card, CardHeight, columns: 3),
    ]);

    private static Node Card()
    {
        var item = new CustomerItem();
        var card = Kit.CardButton(
            CustomerKit.Portrait(PortraitSize, out item.imgBg, out item.icon).With(
                item.heartTrans = CustomerKit.Heart(76, out item.heart).Pinned(Anchor.BottomRight, 8, -6),
                item.flag = Mark("Text_MarkSpecial", Palette.Violet),
                item.warn = Mark("Text_MarkStaff", Palette.Orange).Pinned(Anchor.Top, y: 6),
                item.GoCanBeClerk = Mark("Text_MarkHireable", Palette.Leaf).Plus(new Pulse()),
                item.GoIsClerk = Mark("Text_MarkClerk", Palette.Teal)),
            item.custName = Kit.CenteredLabel(style: TextStyles.Heading with { Size = 36, MinScale = 0.8f }).Grow());
        card.Clicked.Add(item.ShowDetail);
        // The item has to sit on the returned node, because CustomerUI.Fill finds it there with
        // Require.
        return card.Node.Plus(item);
    }

    /// <summary>
    /// Pins to the lower edge. The staff mark is pinned again to the top, since it can show
    /// together with the hireable or clerk mark.
    /// </summary>
    private static Node Mark(string text, Color color) => Kit.Tag(text, color).Pinned(Anchor.Bottom, y: 18, pivot: Anchor.Center);
}
