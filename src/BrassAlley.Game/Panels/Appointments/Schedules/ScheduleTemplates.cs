/*
 * Builds the node trees of the two appointment rows and of the popup, and fills the fields of
 * their components along the way. Each builder is tied by its attribute to a path, and the same
 * constants are used by ScheduleUI to clone rows and by the popup's controller. Texts and pictures
 * that depend on the appointment are left empty here and set later by Bind or Start.
 */
using static BrassAlley.Game.Panels.DiaryTemplate;

namespace BrassAlley.Game.Panels;

public static class ScheduleTemplates
{
    public const string OngoingPath = "Prefab/UI/ScheduleUI/OngoingItem";
    public const string FinishedPath = "Prefab/UI/ScheduleUI/ScheduleItem";
    public const string PopupPath = "Prefab/UI/ScheduleUI/PopScheduleAlarm";

    [Template(OngoingPath)]
    internal static Node Ongoing(OngoingItem item)
    {
        var itemName = TextStyles.Amount with { Size = 32 };
        // Gold, reputation and likeability have a fixed place. The gift and prop chips are kept in
        // fields, so that ShowItem can hide each one separately.
        var rewards = Kit.Column(10, Align.Start,
            Kit.Row(10, Align.Start,
                Chip(item.scheReward = Kit.Amount(KitIcons.Gold)),
                Chip(item.schePop = Kit.Amount(KitIcons.Reputation)),
                Chip(item.schegoods = Kit.Amount(KitIcons.Heart))),
            item.giftChip = Chip(item.imgFavor = Kit.Amount(null, style: itemName), item.scheFavor = Kit.Label(style: itemName)),
            item.propChip = Chip(item.imgGood = Kit.Amount(null, style: itemName)));
        // The icons start without a picture, so their size is set here and does not depend on the
        // one Bind puts in.
        item.imgFavor.Icon.Sized(ItemSize, ItemSize);
        item.imgGood.Icon.Sized(ItemSize, ItemSize);
        var action = Kit.Column(8, Align.Center,
            item.scheCoin = Kit.Amount(KitIcons.Gold, along: Align.Center),
            item.btnExecute = Kit.Button().Sized(ButtonWidth, 96));
        // The button is made without a text, because ShowAction changes its label with the stage.
        item.txtExecute = item.btnExecute.Label;
        // The card itself is kept as well as returned, for ShowAction to switch its style.
        return item.card = Kit.Card(Kit.Column(14, Align.Stretch,
            Story(out item.portrait, out item.scheduleName, out item.scheduleDesc),
            Kit.Row(rewards.Grow(), action)).Grow());
    }

    [Template(FinishedPath)]
    internal static Node Finished(ScheduleItem item)
    {
        // Made before the panel, because Story places it beside the name.
        item.viewSchedule = Kit.Button("Text_DiaryReplay", ButtonStyle.Select).Sized(200, 88);
        return Kit.Panel(BoxStyles.DimCard, (20, 18),
            Story(out item.portrait, out item.scheduleName, out item.scheduleDesc, besideName: item.viewSchedule));
    }

    [Template(PopupPath)]
    internal static Node Popup(PopScheduleAlarm view)
    {
        view.eViews = [];
        // Held in a variable because it serves twice: its label takes the figure, and the whole,
        // coin included, is hidden for an invitation.
        var price = Kit.Amount(KitIcons.Gold, style: TextStyles.Prize, along: Align.Center);
        view.costCoin = price.Label;
        return Kit.Dialog("Text_DiaryInvitation",
        [
            Kit.CenteredRow(Kit.Tile(view.portrait = Kit.Picture(null, 280))),
            view.content = Kit.Paragraph(style: TextStyles.Body with { Size = 44 }),
            view.rewardIcon = price,
            Kit.Row(view.btnCancel = Kit.Button("Text_DiaryLater", ButtonStyle.Quiet).Grow(), view.btnOK = Kit.Button().Grow()),
        ]);
    }
}
