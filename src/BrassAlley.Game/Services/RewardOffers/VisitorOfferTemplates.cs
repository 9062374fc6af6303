/*
 * Builds the windows of the two visitor offers. The Template attribute ties each layout to a path,
 * and the matching controller passes the same constant to its base. While laying out, the methods
 * also fill the view's buttons and amounts, which the view's Start then wires.
 */
namespace BrassAlley.Game.Services;

internal static class VisitorOfferTemplates
{
    public const string GiftPath = "Prefab/UI/AdGetUI/AdGetUI";
    public const string DoublingPath = "Prefab/UI/RevenueViewUI/DoublleToReward";

    /// <summary>
    /// A control taken out of this tree leaves its field in the view null.
    /// </summary>
    [Template(GiftPath)]
    public static Node Gift(AdGetView view) => Kit.Dialog("Text_VisitorGift",
    [
        Kit.Showcase(Palette.Violet, 380, Portrait(VisitorIds.GiftGiver)),
        Kit.Paragraph("Text_VisitorGiftHint"),
        Kit.Row(70, Align.Center, view.txt_Gold = Sum(KitIcons.Gold), view.txt_Pop = Sum(KitIcons.Reputation)),
        Kit.Row(
            view.btnNo = Kit.Button("Text_VisitorGiftNo", ButtonStyle.Quiet).Grow(),
            view.btnYes = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert).Grow()),
    ]);

    [Template(DoublingPath)]
    public static Node Doubling(DoublleToRewardView view) => Kit.Dialog("Text_VisitorTip",
    [
        Kit.Showcase(Palette.Orange, 380, Portrait(VisitorIds.MoneyGun)),
        Kit.Paragraph("Text_VisitorTipHint"),
        view.numTxT = Sum(KitIcons.Gold),
        Kit.Row(
            view.closeBtn = Kit.Button("Text_lingqu").Grow(),
            view.adBtn = Kit.Button("Text_VisitorTipDouble", ButtonStyle.Advert, KitIcons.Advert).Grow()),
    ]);

    /// <summary>
    /// Pinned to the bottom, so that the figure stands on the lower edge of its showcase.
    /// </summary>
    private static Image Portrait(int id) => Kit.Picture(Portraits.Of(id), 364).Pinned(Anchor.Bottom);

    /// <summary>
    /// Made without a text; the views write the sums in.
    /// </summary>
    private static KitAmount Sum(Sprite? icon) => Kit.Amount(icon, style: TextStyles.Prize with { Size = 64 }, along: Align.Center);
}
