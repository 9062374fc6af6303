/*
 * Builds the node trees of a subscription's row, its offer and the notice that it has ended. Each
 * of these three methods is tied to a path constant by its Template attribute, and assigns the
 * controls it makes to the fields of the component it receives. That component later fills and
 * switches them through those fields. Gauge and Term build the repeated lines, and Award makes the
 * reward chips that SubscribeItem.Bind puts into a finished row.
 */
using static BrassAlley.Game.Panels.DiaryTemplate;

namespace BrassAlley.Game.Panels;

public static class SubscriptionTemplates
{
    public const string RowPath = "Prefab/UI/TaskUI/SubscribeItem";
    public const string OfferPath = "Prefab/UI/TaskUI/PopSubscribeAlarm";
    public const string NoticePath = "Prefab/UI/TaskUI/SubscribeFinishedAlert";

    /// <summary>
    /// Award uses it too, except for gifts and books, which are drawn at ItemSize.
    /// </summary>
    private const float IconSize = 52;

    /// <summary>One of the rewards in a row.</summary>
    internal static Node Award(STipReward reward) => Chip(
        Kit.Picture(reward.sprite, reward.type is ERewarType.gift or ERewarType.book ? ItemSize : IconSize),
        Kit.Label((reward.type == ERewarType.pop ? "" : "x") + MoneyUnit.MoneyToStr(reward.value), TextStyles.Amount with { Size = 32 }));

    /// <summary>
    /// Holds the parts for every state at once; SubscribeItem.SetState then chooses which of them
    /// are active.
    /// </summary>
    [Template(RowPath)]
    internal static Node Row(SubscribeItem item)
    {
        // Made ahead of the card because Story takes the tag as an argument. The label inside is
        // kept as well, so that SetState can change the words and the fill separately.
        item.stateTag = Kit.Tag(item.txtState = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30 }), Palette.Teal);
        (item.sliderProgress, item.sliderTime) = (Kit.Bar(), Kit.Bar(Palette.Orange));
        (item.txtProgress, item.txtTime) = (item.sliderProgress.Label, item.sliderTime.Label);
        // The card itself is kept, since SetState restyles it for a claimed, a claimable or any
        // other subscription.
        return item.card = Kit.Card(Kit.Column(14, Align.Stretch,
            Story(out item.imgIcon, out item.txtTitle, out item.txtDesc, besideName: item.stateTag),
            Kit.Row(12, Align.Start,
                item.imgFail = Kit.Picture(Icons.Get("ScheduleUI/missed"), IconSize),
                item.txtContent = Kit.Label(style: TextStyles.Amount).Grow(),
                item.imgIncomplete = Kit.Label("Text_DiaryMissed", TextStyles.Bad)),
            Kit.Row(
                item.progressArea = Gauge(Icons.Get("ScheduleUI/goal"), item.sliderProgress),
                item.timeArea = Gauge(KitIcons.Clock, item.sliderTime)),
            Kit.Row(10, Align.Start,
                item.awards = Kit.Row(8, Align.Start).Grow(),
                item.btnViewGetReward = Kit.Button("Text_lingqu").Sized(ButtonWidth, 96),
                item.btnViewAD = Kit.Button("Text_DiaryMakeGood", ButtonStyle.Advert).Sized(ButtonWidth, 96),
                item.imgFinish = Kit.Picture(Icons.Get("ScheduleUI/stamp"), 150).Pinned(Anchor.Right, -100, 34, Anchor.Center))).Grow());
    }

    /// <summary>
    /// Shares Story with the row, but has no state tag beside the name.
    /// </summary>
    [Template(OfferPath)]
    internal static Node Offer(PopSubsribeAlarm view) => Kit.Dialog("Text_DiarySubscription",
    [
        Kit.Card(Story(out view.portrait, out view.txtTitle, out view.txtDesc).Grow()),
        Kit.Well(
            Term(Icons.Get("ScheduleUI/goal"), "Text_DiaryGoal", out view.txtContent),
            Term(KitIcons.Clock, "Text_DiaryTime", out view.txtTime)),
        view.btnAccept = Kit.Button("Text_DiaryAccept"),
    ]);

    /// <summary>
    /// The wording is fixed, so the button is the only part handed to the view, which attaches the
    /// press in Start.
    /// </summary>
    [Template(NoticePath)]
    internal static Node Notice(SubscribeFinishedAlertView view) => Kit.Dialog("Text_DiarySubscription",
    [
        Kit.CenteredRow(Kit.Picture(Icons.Get("mainUI/diary"), 220)),
        Kit.Paragraph("Text_WatchReservation"),
        view.btnOK = Kit.Button("Text_DiaryOpen"),
    ]);

    /// <summary>
    /// Returns the icon and the bar as one node, so that switching off progressArea or timeArea
    /// hides both.
    /// </summary>
    private static Node Gauge(Sprite? icon, KitBar bar) => Kit.Row(10, Align.Start, Kit.Picture(icon, IconSize), bar.Grow()).Grow();

    /// <summary>
    /// Only the value's label is handed out, because the icon and the name stay as they are built.
    /// </summary>
    private static Node Term(Sprite? icon, string name, out Label value) => Kit.Row(
        Kit.Picture(icon, ItemSize),
        Kit.Label(name, TextStyles.Caption),
        value = Kit.Label(style: TextStyles.Heading with { Size = 40 }, align: Align.End).Grow());
}
