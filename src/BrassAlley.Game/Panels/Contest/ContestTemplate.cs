/*
 * Builds the contest panel and its confetti as node trees in code, each registered under the path
 * by which it is asked for. Build puts the stage and four pages into one frame and assigns the
 * view's public fields as it goes, so the view's own code can use them without searching the tree.
 * Page makes each page hidden; HotelSelectionView.Show later turns on the one that fits the
 * contest's state. Sprites and most texts stay empty here, since they depend on the level and the
 * rank.
 */
namespace BrassAlley.Game.Panels;

internal static class ContestTemplate
{
    public const string Path = "Prefab/UI/HotelSelectionUI/HotelSelectionUI";

    /// <summary>"Full-screen streamers".</summary>
    public const string ConfettiPath = "Prefab/Effect/quanpingcaidai/quanpinglihua";

    /// <summary>
    /// The podium is built to the same size as the backdrop picture, so the figures' view covers
    /// the whole stage.
    /// </summary>
    private const float StageWidth = 888;
    private const float StageHeight = 680;
    private const float PageHeight = 480;

    /// <summary>
    /// The fields are declared with null!, so one that is not assigned in this expression gives no
    /// warning and fails when the view first uses it. The close button hangs on the frame, outside
    /// the pages, and so has to be hidden separately on the result pages.
    /// </summary>
    [Template(Path)]
    public static Node Build(HotelSelectionView view) => Kit.Screen(
        Kit.Backdrop(),
        Kit.Frame(view.CurretLvTxT = Kit.Title(),
            Stage(view),
            view.EnterNode = Page(
                Kit.Paragraph("Text_ContestInvite"),
                Kit.Well(view.goalTxT = Kit.Paragraph("", TextStyles.Amount)),
                Kit.Spacer(),
                view.enterBtn = Kit.Button("Text_ContestEnter")),
            view.CDNode = Page(
                Kit.Spacer(),
                Kit.CenteredRow(Kit.Picture(KitIcons.Clock, 110).Plus(new Pulse())),
                view.detailTxT = Kit.CenteredLabel().Named("detailTxT"),
                view.HotelSelectionIntervalTxT = Kit.CenteredLabel("", TextStyles.Caption).Named("HotelSelectionIntervalTxT"),
                Kit.Paragraph("Text_ContestRunning"),
                Kit.Spacer()),
            view.RankNode = RankPage(view),
            view.RewardNode = Page(
                Kit.CenteredLabel("Text_ContestPrizes"),
                view.RewardItemNode = Kit.CenteredRow().Grow(),
                view.RestarBtn = Kit.Button("Text_lingqu")))
            .With(view.closeBtn = Kit.CloseButton()),
        view.EffectNode = Kit.Screen(),
        view.rankEntry = RankEntry.Build());

    /// <summary>
    /// The two bursts sit 330 to either side of the centre; the rain falls from the top edge over
    /// the full screen width, which is read when the tree is built.
    /// </summary>
    [Template(ConfettiPath)]
    public static Node Confetti() => Kit.Screen(
        Kit.Confetti().Pinned(Anchor.Center, -330, 200),
        Kit.Confetti().Pinned(Anchor.Center, 330, 200),
        new Node("rain").Pinned(Anchor.Top).Add(new Particles
        {
            Rate = 16,
            Shape = ParticleShape.Confetti,
            Colors = [Palette.Gold, Palette.Red, Palette.Teal, Palette.Diamond, Palette.Pink],
            Area = new Vector3(Screen.Width, 0, 0),
            Direction = -Vector3.UnitY,
            Cone = 18,
            Life = (3, 4.5f),
            Speed = (220, 320),
            Size = (24, 36),
            Spin = (-200, 200),
        }));

    /// <summary>
    /// The shared height keeps the four pages the same size when one takes the place of another.
    /// </summary>
    private static Node Page(params IEnumerable<Node> children) => Kit.Column(16, Align.Stretch, children).Sized(height: PageHeight).Hidden();

    /// <summary>
    /// The pictures start with null because the view sets the backdrop by page, the medal by level
    /// and the cup by rank. The podium starts hidden and appears with the reward page.
    /// </summary>
    private static Node Stage(HotelSelectionView view) => Kit.Holder("stage",
        view.championIma = Kit.Picture(null, StageWidth, StageHeight),
        view.TrophyIma = Kit.Picture(null, 400).Pinned(Anchor.Center, y: 10).Plus(new Pulse { Amount = 0.02f, Seconds = 2.4f }),
        view.RankTrophy = Kit.Picture(null, 420).Pinned(Anchor.Bottom, y: 70),
        view.RolesNode = Podium.Build(StageWidth, StageHeight).Hidden(),
        view.rankBtn = Kit.TileButton(Icons.Get("mainUI/podium"), "Text_HudRanking", 156).Pinned(Anchor.BottomRight, -20, 20),
        view.clearCdBtn = Kit.IconButton(KitIcons.Clock).Pinned(Anchor.BottomLeft, 20, 20))
        .Sized(StageWidth, StageHeight);

    /// <summary>
    /// The labels start empty and are filled when a result is shown. BeforRankTxT stays blank if
    /// the previous rank has no title.
    /// </summary>
    private static Node RankPage(HotelSelectionView view) => Page(
        Kit.Column(4, Align.Stretch,
            view.CurretRankTxT = Kit.CenteredLabel("", TextStyles.Heading with { Size = 64 }),
            view.HotelTipsTxT = Kit.CenteredLabel("", TextStyles.Body)),
        Kit.Well(Kit.Column(6, Align.Stretch,
            view.CurretScoreTxT = Kit.CenteredLabel("", TextStyles.Amount),
            view.BeforScoreTxT = Kit.CenteredLabel("", TextStyles.Caption),
            view.BeforRankTxT = Kit.CenteredLabel("", TextStyles.Caption))).Grow(),
        view.SkipBtn = Kit.Button("Text_ContestToPodium", ButtonStyle.Select));
}
