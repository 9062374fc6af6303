namespace BrassAlley.Game.Minigames;

internal static class BattleTemplate
{
    public const string Path = "Prefab/UI/BattleUI/BattleUI";

    public const int Pips = 5;
    public const int Chambers = 6;

    private const float Edge = 40;
    private const float ReloadSize = 250;

    [Template(Path)]
    public static Node Build(BattleView view)
    {
        view.mRedCover = new Node("mRedCover").Stretched().Plus(new Drawing(DrawHurt)).Hidden().Get<Drawing>()!;
        view.mBloodList = [.. Enumerable.Range(0, Pips).Select(i => (Node)Kit.Picture(KitIcons.Heart, 64).Named($"pip{i}"))];
        view.mBulletList =
            [.. Enumerable.Range(0, Chambers).Select(i => (Node)Kit.Picture(Icons.Get("shooting/bullet"), 30, 72).Named($"bullet{i}"))];
        view.mProgressBar = Kit.Bar(Palette.Red, 44);
        return Kit.Screen(
            view.mRedCover.Node,
            TopBar(view),
            view.mCountDownTxt = Kit.CenteredLabel("", TextStyles.Prize with { Size = 260 }).Pinned(Anchor.Center, y: 160),
            Reload(view),
            view.mWinSign = Sign("Text_ShootWon", Palette.Gold, Palette.Leaf).Hidden(),
            view.mLoseSign = Sign("Text_ShootLost", Palette.Silver, Palette.Wine).Hidden());
    }

    private static Node TopBar(BattleView view)
    {
        var life = Kit.Panel(BoxStyles.Pill, (22, 10), Kit.Row(6, Align.Center,
            [.. view.mBloodList, view.txtBlood = Kit.Label("", TextStyles.SmallOnColor)]));
        var kills = Kit.Column(4, Align.Stretch,
            Kit.Label("Text_ShootKills", TextStyles.SmallOnColor),
            view.mProgressBar.Node).Sized(width: 420);
        view.mQuitBtn = Kit.Button("Text_ShootQuit", ButtonStyle.Close).Sized(220);
        return Kit.Column(16, Align.Stretch,
            Kit.Row(20, Align.Center, life, Kit.Spacer(), view.mQuitBtn),
            Kit.Row(20, Align.Center, Kit.Panel(BoxStyles.Pill, (24, 12), kills))).Spanning(Anchor.Top, -Edge - 60, Edge);
    }

    private static Node Reload(BattleView view)
    {
        view.mCharger = Kit.Picture(Icons.Get("shooting/cylinder"), ReloadSize - 70);
        view.mFillBulletBtn = Kit.CardButton(Kit.Holder("cylinder", view.mCharger).Sized(ReloadSize - 40, ReloadSize - 40))
            .Named("mFillBulletBtn");
        view.mFillBulletBtn.Node.Rect.Width = ReloadSize;
        view.goTipAddBullet = Kit.Tag("Text_ShootReload", Palette.Red).Node.Plus(new Pulse()).Hidden();
        return Kit.Column(12, Align.Center,
            view.goTipAddBullet,
            Kit.Panel(BoxStyles.Pill, (16, 10), Kit.Row(4, Align.Center, view.mBulletList)),
            view.mFillBulletBtn.Node).Pinned(Anchor.BottomRight, -Edge, Edge + 80);
    }

    private static Node Sign(string text, Color color, Color ribbon) => Kit.Column(10, Align.Center,
        Kit.Rays(900, color).Node.Pinned(Anchor.Center),
        Kit.Panel(BoxStyles.Raised(ribbon, 40), (60, 24), Kit.CenteredLabel(text, TextStyles.Prize with { Size = 110 })))
        .Pinned(Anchor.Center, y: 120);

    /// <summary>A red edge that closes in from all sides.</summary>
    private static void DrawHurt(Painter painter, Vector2 size)
    {
        const float band = 140;
        var red = Palette.Red.WithAlpha(0.42f);
        painter.FillBox(Vector2.Zero, size with { Y = band }, 0, red, Palette.Red.WithAlpha(0));
        painter.FillBox(new Vector2(0, size.Y - band), size with { Y = band }, 0, Palette.Red.WithAlpha(0), red);
        painter.FillBox(Vector2.Zero, new Vector2(band / 2, size.Y), 0, red);
        painter.FillBox(new Vector2(size.X - band / 2, 0), new Vector2(band / 2, size.Y), 0, red);
    }
}
