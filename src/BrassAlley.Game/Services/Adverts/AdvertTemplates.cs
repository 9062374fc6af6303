/*
 * Builds the node trees of the ticket window and the test advert. Each method fills the view's
 * control fields while it builds the tree, and the view's Start then binds those buttons, so a
 * control left unassigned here would be null there.
 */
namespace BrassAlley.Game.Services;

internal static class AdvertTemplates
{
    /// <summary>
    /// The controllers open their windows by these same constants, which keeps the template and its
    /// caller on one path.
    /// </summary>
    public const string TicketPath = "Prefab/UI/WindowADUI/WindowADUI";
    public const string VideoPath = "Prefab/UI/AdGetUI/ADVideoView";

    [Template(TicketPath)]
    public static Node Ticket(WindowAdUIView view)
    {
        view.eViews = [EView.AdWindow];
        var ticket = Icons.Get("adverts/ticket");
        return Kit.Dialog("Text_SkipAdvertTitle", close: out view.btnClose,
        [
            Kit.Holder("prize", Kit.Rays(440), Kit.Picture(ticket, 260)).Sized(height: 280),
            view.txtTickNum = Kit.CenteredLabel(style: TextStyles.Prize),
            Kit.Paragraph("Text_SkipAdvertHint"),
            Kit.Row(
                view.btnSeeAD = Kit.Button("Text_WatchAdvert", ButtonStyle.Advert, KitIcons.Advert).Grow(),
                view.btnUseTicket = Kit.Button("Text_UseTicket", ButtonStyle.Buy, ticket).Grow()),
        ]);
    }

    [Template(VideoPath)]
    public static Node Video(ADVideoView view)
    {
        (view.eViews, view.viewAniType) = ([], EViewAnimation.NONE);
        // The dialog starts hidden, and ADVideoView shows it on an early close. There btnOk gives
        // the reward up, while btnCloseTips only hides the dialog again.
        return Kit.Screen(
            SpoofAdvert.Build().Named("VideoPlayer"),
            view.btncloseAd = Kit.CloseButton().Pinned(Anchor.TopRight, -100, -90, Anchor.Center),
            view.tipsNode = Kit.Dialog("Text_GiveUpAdvertTitle",
            [
                Kit.Paragraph("Text_GiveUpAdvertHint"),
                Kit.Row(
                    view.btnOk = Kit.Button("Text_GiveUpAdvert", ButtonStyle.Close).Grow(),
                    view.btnCloseTips = Kit.Button("Text_KeepWatching").Grow()),
            ]).Hidden());
    }
}
