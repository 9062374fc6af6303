/*
 * Builds the diary's window as a tree of nodes and stores the parts that other code needs to
 * reach, such as lists, badges and buttons, in the ScheduleUI's fields as it goes. Two scrolling
 * pages are made first, then put into one dialog under a pair of tabs. The remaining helpers give
 * rows and popups a common look.
 */
namespace BrassAlley.Game.Panels;

/// <summary>The diary's panel, and the pieces that its rows and popups share.</summary>
public static class DiaryTemplate
{
    public const string Path = "Prefab/UI/ScheduleUI/ScheduleUI";

    internal const float ButtonWidth = 240;
    internal const float ItemSize = 64;

    private const float RowGap = 16;

    [Template(Path)]
    internal static Node Build(ScheduleUI view)
    {
        // Each assignment yields the node it stores, so one expression both fills the view's field
        // and places the node in the tree.
        var appointments = Kit.Scroll(
            Heading("Text_DiaryOngoing"),
            view.ongoingContainer = Rows(view.noOngoing = Kit.EmptyNote("Text_DiaryNoOngoing").Sized(height: 400)),
            Heading("Text_DiaryDone"),
            view.doneContainer = Rows(view.noDone = Kit.Well(Kit.Paragraph("Text_DiaryNoDone", TextStyles.Caption))));
        var subscriptions = Kit.Scroll(
            view.subContainer = Rows(view.noSubItem = Kit.EmptyNote("Text_DiaryNoSubscription").Sized(height: 1000)));
        // Both pages are in the dialog from the start; the subscriptions are built hidden, so that
        // the two don't show at once.
        return Kit.TallDialog("Text_HudSchedule", close: out view.btnClose,
        [
            Kit.Tabs(
                view.btnSchedule = Kit.Tab("Text_DiaryAppointments").With(view.goHotSchedule = Kit.Badge()),
                view.BtnSubscribe = Kit.Tab("Text_DiarySubscriptions").With(view.goHotSubscribe = Kit.Badge())),
            view.SchedulePage = appointments,
            view.SubscribePage = subscriptions.Hidden(),
        ]);
    }

    /// <summary>A customer's portrait beside a story's name and description.</summary>
    internal static Node Story(out Image portrait, out Label name, out Label desc, params IEnumerable<Node> besideName) => Kit.Row(
        Kit.Tile(portrait = Kit.Picture(null, 150)),
        Kit.Column(4, Align.Stretch,
            Kit.Row([name = Kit.Label(style: TextStyles.Heading).Grow(), .. besideName]),
            desc = Kit.Paragraph(style: TextStyles.Caption, align: Align.Start)).Grow());

    /// <summary>A reward or a term, on a ground of its own.</summary>
    internal static Node Chip(params IEnumerable<Node> content) =>
        Kit.Panel(BoxStyles.Well with { Radius = 20 }, (14, 0), Kit.Row(8, Align.Center, content).Grow()).Named("chip").Sized(height: 76);

    /// <summary>
    /// The empty note is a child of the column it speaks for, so clearing out all the column's
    /// children would take the note too.
    /// </summary>
    private static Node Rows(Node emptyNote) => Kit.Column(RowGap, Align.Stretch, emptyNote);

    private static Node Heading(string text) => Kit.Row(
        Kit.Label(text, TextStyles.Amount), Kit.Box(new BoxStyle(Palette.Sand) { Radius = 3 }).Sized(height: 6).Grow());
}
