/*
 * Builds the clerk card that the panel uses for slots, groups, lists and the sheet. Pooled makes
 * one at the default size under the template path, while Card lets other templates choose the
 * sizes and gives them the ClerkItem itself.
 */
namespace BrassAlley.Game.Staff;

internal static class ClerkCardTemplate
{
    public const string Path = "Prefab/UI/ShopClerkUI/ClerkItem";

    private const float PortraitSize = 200;
    private const float NameHeight = 50;

    [Template(Path)]
    public static Node Pooled() => Card().Node;

    public static ClerkItem Card(float portraitSize = PortraitSize, float nameHeight = NameHeight)
    {
        var item = new ClerkItem();
        var name = TextStyles.Heading with { Size = 34, MinScale = 0.7f };
        var level = TextStyles.SmallOnColor with { Size = 30 };
        item.txtName = Kit.Paragraph(style: name);
        item.txtName.BreaksIdeographs = false;
        // The name and the reputation row have the same height because ClerkItem.Init shows one or
        // the other, and the card must not change size between them.
        item.btnSelf = Kit.CardButton(
            CustomerKit.Portrait(portraitSize, out item.imgBg, out item.imgClerk).With(
                item.imgAddClerkTip = Kit.Picture(KitIcons.Plus, 104).Pinned(Anchor.Center).Plus(new Pulse()),
                item.imgLockClock = Kit.Picture(KitIcons.Clock, 104).Pinned(Anchor.Center),
                CustomerKit.Heart(68, out item.imgFavorability).Pinned(Anchor.BottomRight, 16, -6),
                item.imgLv = Kit.Tag(item.txtLevel = Kit.CenteredLabel(style: level), Palette.Night)
                    .Pinned(Anchor.BottomLeft, -12, -4),
                item.imgUpgradeTip = Kit.Picture(null, 80).Pinned(Anchor.TopRight, 22, 10)),
            item.txtName.Sized(height: nameHeight),
            item.rectUnlock = Kit.Row(10, Align.Center,
                Kit.Picture(KitIcons.Reputation, 46), item.txtUnlockPublity = Kit.Label(style: name)).Sized(height: nameHeight));
        // The component is attached last, when the button and labels that it works with have been
        // assigned.
        return item.btnSelf.Node.Add(item);
    }
}
