/*
 * Builds the node tree of the task panel and assigns the fields of the view and of its rows inside
 * the expressions that create the controls. Build passes the lists factories, so AchievementRow
 * and DailyRow run when a list wants a cell. A new row holds no record yet: TaskUI finds the item
 * on the cell and binds it, and so relies on the row being returned with its item attached.
 */
namespace BrassAlley.Game.Panels;

public static class TaskTemplate
{
    public const string Path = "Prefab/UI/TaskUI/TaskUI";

    /// <summary>The places for extra rewards in a daily task's row.</summary>
    public const int ExtraPlaces = 2;

    internal static readonly BoxStyle CompleteCard =
        BoxStyles.Card with { Fill = Color.Hex(0xB5FFC4), LipColor = Palette.Leaf.Lighter(0.3f) };

    private const float ButtonWidth = 220;

    private static readonly TextStyle Goal = TextStyles.Heading with { Size = 38, MinScale = 0.8f };

    /// <summary>
    /// The daily line and list start hidden because TaskUI.Start opens on the achievements; its tab
    /// handlers switch them afterwards.
    /// </summary>
    [Template(Path)]
    internal static Node Build(TaskUI view) => Kit.TallDialog("Text_TaskPanel", close: out view.btnClose,
    [
        Kit.Tabs(
            view.btnArchieve = Kit.Tab("Text_AchievementTab").With(view.goAchieveHot = Kit.Badge()),
            view.btnDaily = Kit.Tab("Text_DailyTab").With(view.goDailyHot = Kit.Badge())),
        view.txtAchieveBecomeVip = Kit.CenteredLabel("Text_achieveshivip", TextStyles.Caption).Hidden(),
        view.achieveScrollRect = Kit.List(() => AchievementRow(new AchieveItem()), cellHeight: 204),
        view.taskScrollRect = Kit.List(() => DailyRow(new TaskItem()), cellHeight: 276).Hidden(),
    ]);

    private static Node AchievementRow(AchieveItem item)
    {
        item.imgBg = Kit.Card(
            Kit.Tile(item.picture = Kit.Picture(null, 128)),
            Kit.Column(8, Align.Stretch,
                item.txtDesc = Kit.Paragraph(style: Goal, align: Align.Start).Sized(height: 100),
                item.slider = Kit.Bar()).Grow(),
            Kit.Column(8, Align.Center,
                item.txtReward = Kit.Amount(KitIcons.Gold, along: Align.Center),
                item.btnGetCoin = Kit.Button().Sized(ButtonWidth, 96),
                item.imgFinishAll = Kit.Column(
                    0, Align.Center, Kit.Picture(KitIcons.Check, 84), Kit.CenteredLabel("Text_yiwancheng", TextStyles.Good)))
                .Sized(ButtonWidth));
        // The progress text is the bar's own label, so it can be taken only once the card above
        // has created the bar.
        item.txtProgress = item.slider.Label;
        return item.imgBg.Plus(item);
    }

    private static Node DailyRow(TaskItem item)
    {
        // The collection expression runs the query once and keeps the results. A bare Select would
        // build new places at each enumeration, and those in the row would not be those the item
        // holds.
        item.VipTaskRewardItems = [.. Enumerable.Range(0, ExtraPlaces).Select(_ => Reward(new TaskRewardItem(), width: 164))];
        item.imgBg = Kit.Card(Kit.Column(14, Align.Stretch,
            Kit.Row(
                Kit.Tile(item.picture = Kit.Picture(null, 100)),
                Kit.Column(10, Align.Stretch, item.txtDesc = Kit.Label(style: Goal), item.slider = Kit.Bar()).Grow()),
            Kit.Row(12, Align.Start,
            [
                item.NormalItem = Reward(new TaskRewardItem(), width: 228),
                .. item.VipTaskRewardItems,
                Kit.Spacer(),
                item.btnGetReward = Kit.Button().Sized(ButtonWidth, 96),
            ])).Grow());
        item.txtProgress = item.slider.Label;
        return item.imgBg.Plus(item);
    }

    /// <summary>
    /// Returns the component, not its node, so that DailyRow can store it and place it in the row
    /// in one expression.
    /// </summary>
    private static TaskRewardItem Reward(TaskRewardItem item, float width)
    {
        var amount = Kit.Amount(null, along: Align.Center);
        (item.icon, item.num) = (amount.Icon.Sized(58, 58), amount.Label);
        // Neither mark is hidden here: TaskRewardItem.Init switches both, and sets the frame,
        // picture and amount.
        item.MaskBg = Kit.Panel(BoxStyles.Well, (8, 0), amount).Sized(width, 80).With(
            item.vipobj = Kit.Picture(KitIcons.Plus, 32).Pinned(Anchor.TopLeft, -6, 6),
            item.Getobj = Kit.Picture(KitIcons.Check, 50).Pinned(Anchor.BottomRight, 10, -10));
        return item.MaskBg.Node.Add(item);
    }
}
