/*
 * Builds the node tree of the pre-fight panel and hands its live parts to the view. Build makes
 * the enemy and clerk cards first, then assigns the view's labels and buttons inside the very
 * expressions that lay them out, with Side and Henchmen supplying the larger blocks. Card produces
 * one RoleWarItem for either side. Texts and pictures that depend on the task start empty here,
 * and WarInfoUIView fills them once it starts.
 */
namespace BrassAlley.Game.Minigames;

internal static class WarInfoUITemplate
{
    /// <summary>
    /// The controller passes this same constant to its base class, so the key that opens the panel
    /// and the one on Build can't drift apart.
    /// </summary>
    public const string Path = "Prefab/UI/WarInfoUI/WarInfoUI";

    /// <summary>
    /// Four cards side by side take 800 units before any gaps, so a wider card or another slot
    /// needs the row checked against the dialog's width.
    /// </summary>
    private const float CardWidth = 200, CardHeight = 262;

    [Template(Path)]
    public static Node Build(WarInfoUIView view)
    {
        view.eViews = [];
        // Must come before the dialog below, since Side reads the finished arrays. Array position
        // is the slot number, which the view and controller both index by.
        view.arrEnemyItem = [.. Enumerable.Range(0, WarInfoUIController.Slots).Select(_ => Card(isEnemy: true))];
        view.arrPlayerItem = [.. Enumerable.Range(0, WarInfoUIController.Slots).Select(slot => Card(isEnemy: false).Named($"slot{slot}"))];
        // Left without a colour of its own because UpdatePlayerUI sets one for the current odds.
        var odds = TextStyles.OnColor with { Size = 48 };
        return Kit.Dialog("Text_WarInfoTitle", out view.closeBtn,
        [
            Side("Text_WarEnemy", Palette.Wine, view.TxtEnemyPower = Kit.Label("", TextStyles.Heading), view.arrEnemyItem).Named("theirSide"),
            Kit.Well(Kit.Row(Kit.Label("Text_WarOdds", TextStyles.Heading).Grow(), view.TxtEnemyValue = Kit.Label("", odds).Named("TxtEnemyValue"))),
            Side("Text_WarTeam", Palette.Teal, view.TxtWarValue = Kit.Label("", TextStyles.Heading).Named("TxtWarValue"), view.arrPlayerItem).Named("ourSide"),
            Henchmen(view),
            view.BtnFight = Kit.Button("Text_WarFight", ButtonStyle.Buy).Named("BtnFight").Sized(height: 136),
        ]);
    }

    /// <summary>
    /// The power label comes in from the caller, which has already stored it in the view; this
    /// method just places it beside the fight icon, above the cards.
    /// </summary>
    private static Node Side(string title, Color color, Label power, RoleWarItem[] cards) => Kit.Column(10, Align.Stretch,
        Kit.Row(Kit.Tag(title, color), Kit.Spacer(), Kit.Picture(Icons.Get("mainUI/img_warzhanli"), 52), power),
        Kit.CenteredRow(cards.Select(card => card.Node)));

    private static Node Henchmen(WarInfoUIView view)
    {
        // The amount is a ready-made icon and label; keeping its label lets the view rewrite the
        // price and turn it red without touching the icon.
        var price = Kit.Amount(KitIcons.Gold);
        view.TxtAddLittleNum = price.Label.Named("TxtAddLittleNum");
        return Kit.Well(
            Kit.Row(
                Kit.Label("Text_WarHenchmen", TextStyles.Heading).Grow(),
                view.BtnReduceLittle = Kit.IconButton(KitIcons.Minus, ButtonStyle.Quiet, size: 96).Named("BtnReduceLittle"),
                view.TxtWarlittleNum = Kit.CenteredLabel("0", TextStyles.Heading with { Size = 52 }).Named("TxtWarlittleNum").Sized(80),
                view.BtnAddLittle = Kit.IconButton(KitIcons.Plus, ButtonStyle.Select, size: 96).Named("BtnAddLittle")),
            Kit.Row(Kit.Label("Text_WarHenchmenNote", TextStyles.Caption).Grow(), price));
    }

    private static RoleWarItem Card(bool isEnemy)
    {
        var item = new RoleWarItem();
        item.imgBg = Kit.Picture(null, CardWidth, CardHeight).Named("imgBg");
        item.imgIcon = Kit.Picture(null, 150).Pinned(Anchor.Top, y: -14);
        // A gang's longer names take a second line, which rises over the bottom of the portrait.
        item.txtName = Kit.Paragraph("", TextStyles.SmallOnColor with { Size = 26, MinScale = 0.8f }).Spanning(Anchor.Bottom, y: 62, sideMargin: 6);
        item.txtFight = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30, Color = Palette.Gold }).Spanning(Anchor.Bottom, y: 24, sideMargin: 10);
        // Both this and the boss tag are put on either kind of card, and the item keeps their
        // nodes so that they can be switched per slot.
        item.goAdd = Kit.Picture(Icons.Get("dojo/free"), 110).Pinned(Anchor.Center).Node;
        item.goBoss = Kit.Tag("BOSS", Palette.Red).Pinned(Anchor.TopLeft, 6, -6).Node;
        var card = Kit.Holder("card", item.imgBg.Node, item.imgIcon.Node, item.txtName.Node, item.txtFight.Node, item.goAdd, item.goBoss)
            .Sized(CardWidth, CardHeight);
        // Clerk cards get no count label, so code shared by both sides must not count on txtNum
        // having been assigned.
        if (isEnemy)
        {
            item.txtNum = Kit.CenteredLabel("", TextStyles.OnColor with { Size = 40 }).Pinned(Anchor.TopRight, -14, -8, Anchor.TopRight);
            card.With(item.txtNum.Node);
        }

        // The whole card takes the tap, not a separate button within it.
        item.button = Kit.Tappable(card);
        return card.Add(item);
    }
}
