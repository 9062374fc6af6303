/*
 * Builds the fight screen that WarView drives: fight-value bars, two kill banners, the countdown,
 * the signs and the quit button. Build stores each moving part in the view while laying it out,
 * with the banners parked off to the sides and the signs hidden. WarView then slides a banner to
 * its die marker and back, and reveals the signs as the fight goes on. Bars, Banner, Sign and
 * Result build the repeated pieces.
 */
namespace BrassAlley.Game.Minigames;

internal static class WarTemplate
{
    public const string Path = "Prefab/UI/BattleUI/WarUI";

    private const float BarWidth = 380;
    /// <summary>
    /// Shared by a side's bar and its kill banner, so that both read as the same team.
    /// </summary>
    private static readonly Color CrewColor = Palette.Teal;
    private static readonly Color GangColor = Palette.Red;

    [Template(Path)]
    public static Node Build(WarView view)
    {
        // An empty marker: WarView slides the crew's banner to this node's offset, so moving the
        // node moves where the banner stops.
        view.mPlayerDieTf = new Node("PlayerDieTf").Pinned(Anchor.Center, -250, WarView.BannerRest.Y);
        // Sits 170 lower than the crew's marker: with a rest height of 580, the gang's banner
        // stops at 410.
        view.mEnemyDieTf = new Node("EnemyDieTf").Pinned(Anchor.Center, 250, WarView.BannerRest.Y - 170);
        // Each DieAnim gets its type in the initializer because Banner reads it straight away to
        // choose a side. The three signs start hidden and WarView activates them when needed.
        return Kit.Screen(
            // Drags anywhere pan the camera over the stage.
            Kit.Screen().Named("drag").Plus(new HitArea()).Plus(new WarCamDrag()),
            Bars(view).Spanning(Anchor.Top, y: -70, sideMargin: 30),
            view.mPlayerDieTf,
            view.mEnemyDieTf,
            Banner(view.mPlayerAnim = new DieAnim { type = ClerkType.Player }, "PlayerDie", CrewColor),
            Banner(view.mEnemyAnim = new DieAnim { type = ClerkType.Enemy }, "EnemyDie", GangColor),
            (view.mCountDownTxt = Kit.Picture(null, 300)).Named("CountDown").Pinned(Anchor.Center, y: 120),
            view.mFightSign = Sign("Text_WarFight", Palette.Gold, 0).Pinned(Anchor.Center, y: 120).Hidden(),
            view.mWinSign = Result("Text_WarWin", Palette.Gold).Hidden(),
            view.mLoseSign = Result("Text_WarLose", Dyes.Slate).Hidden(),
            (view.mQuitBtn = Kit.Button("Text_WarGiveUp", ButtonStyle.Quiet)).Sized(260).Pinned(Anchor.BottomRight, -30, 40))
            .Add(view);
    }

    private static Node Bars(WarView view)
    {
        view.mPlayerHP = Kit.Bar(CrewColor, 40).Sized(BarWidth);
        // Both bars start full; WarView.SetBars later moves them between 0 and 1.
        view.mEnemyHP = Kit.Bar(GangColor, 40).Sized(BarWidth);
        (view.mPlayerHP.Value, view.mEnemyHP.Value) = (1, 1);
        return Kit.Row(12, Align.Center,
            Side("Text_WarCrew", view.mPlayerHP, Align.Start).Grow(),
            Kit.Panel(BoxStyles.Inked(Palette.Gold, radius: 200, ink: 6), (18, 8),
                Kit.CenteredLabel("VS", TextStyles.OnColor with { Size = 46 })).Named("vs"),
            Side("Text_WarGang", view.mEnemyHP, Align.End).Grow());
    }

    /// <summary>
    /// The alignment goes to both the column and its title, so the crew's block hugs the left and
    /// the gang's the right.
    /// </summary>
    private static Node Side(string title, KitBar bar, Align along) => Kit.Column(6, along,
        Kit.Label(title, TextStyles.SmallOnColor, along),
        bar.Node);

    private static Node Banner(DieAnim banner, string name, Color color)
    {
        // Mirrors the rest position: the gang waits at x = 803 and the crew at x = -803, the same
        // spots BannerDone returns them to.
        var side = banner.type == ClerkType.Enemy ? 1 : -1;
        banner.Clerk = Kit.Picture(null, 130).Named("Clerk");
        banner.Name = Kit.Paragraph("", TextStyles.OnColor with { Size = 36, MinScale = 0.8f }, Align.Start);
        var down = Kit.Column(0, Align.Start, banner.Name, Kit.Label("Text_WarDown", TextStyles.SmallOnColor with { Color = Palette.Gold }))
            .Named("imgDown").Grow();
        // Kept apart from the outer holder because they move separately: the view slides the
        // holder, while DieAnim.Play scales this body.
        banner.Body = Kit.Panel(BoxStyles.Inked(color, radius: 40, ink: 6) with { FillBottom = color.Darker(0.25f) }, (14, 10),
            Kit.Row(14, Align.Center, Kit.Tile(banner.Clerk, BoxStyles.TileOf(Palette.Cream)), down)).Sized(460);
        return Kit.Holder(name, banner.Body).Pinned(Anchor.Center, side * WarView.BannerRest.X, WarView.BannerRest.Y).Plus(banner);
    }

    /// <summary>
    /// Used bare for the fight call, which therefore leaves the stage undimmed, and inside Result
    /// for the outcome.
    /// </summary>
    private static Node Sign(string text, Color color, float turn) =>
        Kit.Panel(BoxStyles.Inked(color, radius: 60, ink: 8) with { FillBottom = color.Darker(0.2f) }, (60, 16),
            Kit.CenteredLabel(text, TextStyles.Title with { Size = 110 })).Named("sign").Turned(z: turn);

    /// <summary>
    /// Backdrop, rays and sign form a single node, so WarView.Reveal shows and scales them
    /// together. The sign is tilted by -4, unlike the level fight call.
    /// </summary>
    private static Node Result(string text, Color color) => Kit.Screen(
        Kit.Backdrop(0.35f),
        Kit.Rays(1100, color).Pinned(Anchor.Center, y: 120),
        Sign(text, color, -4).Pinned(Anchor.Center, y: 120));
}
