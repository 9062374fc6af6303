/*
 * Builds the cup game's node tree in code and fills the view's fields on the way: each assignment
 * inside the nested calls both stores a piece and places it in its parent. The view's Start then
 * sets the sprites, wires the buttons and chooses which sections show first. The order of a bowl's
 * children is a contract with the view, which finds them by index.
 */
namespace BrassAlley.Game.Minigames;

internal static class GuessShareTemplate
{
    public const string Path = "Prefab/UI/GuessShareUI/GuessShareUI";

    /// <summary>
    /// Centre to centre: places 0, 1 and 2 sit at -300, 0 and 300, and bowls 240 wide leave gaps of
    /// 60.
    /// </summary>
    private const float BowlSpacing = 300;
    private const float BowlWidth = 240;
    private const float TableHeight = 420;

    [Template(Path)]
    public static Node Build(GuessShareUIView view)
    {
        // Made before the dialog because the showcase below takes its node as a child.
        view.imgRole = Kit.Picture(null, 400).Pinned(Anchor.Bottom);
        view.goRole = view.imgRole.Node;
        return Kit.Dialog("Text_CupsTitle", close: out view.btnClose,
    [
        Kit.Showcase(Palette.Teal, 420,
            view.goRole,
            view.retraGame = Table(view).Hidden()),
        Kit.Row(12, Align.Center,
            Kit.Label("Text_CupsPrize", TextStyles.Caption),
            view.txtReward = Kit.Amount(KitIcons.Gold, style: TextStyles.Prize with { Size = 56 }, along: Align.Center)),
        view.retraTalk = Kit.Column(16, Align.Stretch,
            view.retraTalkStart = Kit.Column(16, Align.Stretch,
                Kit.Paragraph("Text_CupsRules"),
                view.btnStart = Kit.Button("Text_CupsStart", ButtonStyle.Select)),
            view.retraTalkFinish = Kit.Column(16, Align.Stretch,
                view.txtFinishTalk = Kit.Paragraph(""),
                view.btnFinish = Kit.Button("Text_CupsThanks", ButtonStyle.Buy)).Hidden()),
        view.txtTip = Kit.CenteredLabel("", TextStyles.Good).Hidden(),
        view.retraButton = Kit.Column(12, Align.Stretch,
            Kit.Paragraph("Text_CupsMissed"),
            view.btnRetry = Kit.Button("Text_CupsAgain", ButtonStyle.Advert, KitIcons.Advert)).Hidden(),
    ]);
    }

    private static Node Table(GuessShareUIView view)
    {
        // The array index stays a bowl's identity for prize, taps and tweens; a shuffle moves
        // offsets, not entries.
        view.arrRetraBowl = [.. Enumerable.Range(0, GuessShareUIView.Bowls).Select(Bowl)];
        return Kit.Holder("table", view.arrRetraBowl).Sized(BowlSpacing * 3, TableHeight).Pinned(Anchor.Center, y: -10);
    }

    // Child 1 is the prize and child 2 the cup, which the view lifts and drops.
    private static Node Bowl(int place)
    {
        // Child 0, so prize and cup land on the indices of EBowlPos; it stays put when the cup
        // lifts.
        var shadow = Kit.Box(BoxStyles.Well with { Fill = Palette.Ink.WithAlpha(0.25f), Radius = 60 }).Node
            .Sized(BowlWidth - 30, 36).Pinned(Anchor.Center, y: -150);
        var prize = Kit.Picture(KitIcons.Gold, 110).Named("prize").Pinned(Anchor.Center, y: -95).Node;
        // Starts at -50, the view's lowered height, so the cup begins closed.
        var cup = Kit.Picture(Icons.Get("cups/cup"), BowlWidth, 228).Named("cup").Pinned(Anchor.Center, y: -50).Node;
        var bowl = Kit.Holder($"bowl{place}", shadow, prize, cup).Sized(BowlWidth, TableHeight)
            .Pinned(Anchor.Center, (place - 1) * BowlSpacing, 0).Plus(new HitArea());
        Kit.Tappable(bowl);
        return bowl;
    }
}
