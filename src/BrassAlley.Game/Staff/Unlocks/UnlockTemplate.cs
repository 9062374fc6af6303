/*
 * Builds the popup for a new customer or clerk and stores its parts in the view's fields. One
 * layout serves both: the view's Introduce later shows either the reward with the advert button or
 * the plain confirm button. Titles, name, description and amounts start without text, and the view
 * writes them.
 */
namespace BrassAlley.Game.Staff;

internal static class UnlockTemplate
{
    /// <summary>
    /// The controller passes the same path, which ties the window to this builder.
    /// </summary>
    public const string Path = "Prefab/UI/UnlockCustomClerkUI/UnlockCustomClerkUI";

    [Template(Path)]
    public static Node Build(UnlockCustomClerkUIView view)
    {
        // The assignments inside the arguments fill the view as the tree is built. CreateGoldPos
        // is the gold figure itself, so the coins fly from the amount.
        var frame = Kit.Frame(view.txtBigTitle = Kit.Title(),
            Kit.Holder("stage", Kit.Rays(600), CustomerKit.Portrait(400, out view.imgBg, out view.imgRole).Pinned(Anchor.Center).Named("newGuest"))
                .Sized(height: 540),
            Kit.Column(8, Align.Stretch,
                view.txtTitle = Kit.CenteredLabel(style: TextStyles.Good),
                view.txtName = Kit.CenteredLabel(style: TextStyles.Heading with { Size = 64 }),
                view.txtDescribe = Kit.Paragraph(style: TextStyles.Body with { Color = Palette.Taupe })),
            view.rewardBlock = Kit.Well(Kit.CenteredRow(
                Kit.Label("Text_WelcomeGift"),
                view.CreateGoldPos = CustomerKit.Figure(KitIcons.Gold, out view.txtGold, TextStyles.Prize))),
            view.btnWatchAd = Kit.Button(style: ButtonStyle.Advert, icon: KitIcons.Advert).Sized(height: 128),
            view.btnAffirm = Kit.Button("Text_WelcomeAboard"));
        return Kit.Screen(Kit.Backdrop(), frame.With(view.btnClose = Kit.CloseButton()), Kit.Confetti().Pinned(Anchor.Center, y: 260));
    }
}
