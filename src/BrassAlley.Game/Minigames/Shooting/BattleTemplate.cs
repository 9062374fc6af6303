using SkiaSharp;

namespace BrassAlley.Game.Minigames;

internal static class BattleTemplate
{
    public const string Path = "Prefab/UI/BattleUI/BattleUI";

    public const int Pips = 5;
    public const int Chambers = 6;

    private const float Edge = 40;
    private const float PipSize = 64;
    private const float LifeWidth = 450;
    private const float BulletWidth = 30;
    private const float BulletGap = 4;
    private const float BulletsPadding = 16;

    // As wide as a full cylinder, so that spent bullets leave a gap at the end instead of shrinking the pill.
    private const float BulletsWidth = Chambers * BulletWidth + (Chambers - 1) * BulletGap + 2 * BulletsPadding;
    private const float ReloadSize = 250;

    /// <summary>How far out from the middle the red glow of a hit begins, as a share of the way to the corners.</summary>
    private const float ClearShare = 0.55f;
    private const byte HurtAlpha = 150;

    [Template(Path)]
    public static Node Build(BattleView view)
    {
        view.mRedCover = new Node("mRedCover").Stretched().Plus(new Drawing(new HurtGlow().Draw)).Hidden().Get<Drawing>()!;
        view.mBloodList = [.. Enumerable.Range(0, Pips).Select(i => (Node)Kit.Picture(KitIcons.Heart, PipSize).Named($"pip{i}"))];
        view.mBulletList =
            [.. Enumerable.Range(0, Chambers).Select(i => (Node)Kit.Picture(Icons.Get("shooting/bullet"), BulletWidth, 72).Named($"bullet{i}"))];
        view.mProgressBar = Kit.Bar(Palette.Red, 44);
        return Kit.Screen(
            view.mRedCover.Node,
            view.Cracks = new Node("cracks").Stretched(),
            TopBar(view),
            view.mCountDownTxt = Kit.CenteredLabel("", TextStyles.Prize with { Size = 260 }).Pinned(Anchor.Center, y: 160),
            Reload(view),
            view.mWinSign = Sign("Text_ShootWon", Palette.Gold, Palette.Leaf).Hidden(),
            view.mLoseSign = Sign("Text_ShootLost", Palette.Silver, Palette.Wine).Hidden());
    }

    private static Node TopBar(BattleView view)
    {
        // As wide as full life, so that the pill keeps its size as the pips go.
        var life = Kit.Panel(BoxStyles.Pill, (22, 10), Kit.Row(6, Align.Start,
            [.. view.mBloodList, view.txtBlood = Kit.Label("", TextStyles.SmallOnColor)])).Sized(width: LifeWidth);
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
        // Captioned like the tiles of the main screen. The cylinder, which turns a chamber with each shot, is pinned by
        // its middle so that it turns about it.
        view.mFillBulletBtn = Kit.TileButton(Icons.Get("shooting/cylinder"), "Text_ShootLoad", ReloadSize).Named("mFillBulletBtn");
        view.mCharger = view.mFillBulletBtn.Icon;
        var rect = view.mCharger.Node.Rect;
        view.mCharger.Pinned(Anchor.Top, rect.Offset.X, rect.Offset.Y - rect.Size.Y / 2, pivot: Anchor.Center);
        view.goTipAddBullet = Kit.Tag("Text_ShootReload", Palette.Red).Node.Plus(new Pulse()).Hidden();
        return Kit.Column(12, Align.Center,
            view.goTipAddBullet,
            Kit.Panel(BoxStyles.Pill, (BulletsPadding, 10), Kit.Row(BulletGap, Align.Start, view.mBulletList)).Sized(width: BulletsWidth),
            view.mFillBulletBtn.Node).Pinned(Anchor.BottomRight, -Edge, Edge + 80);
    }

    private static Node Sign(string text, Color color, Color ribbon) => Kit.Column(10, Align.Center,
        Kit.Rays(900, color).Node.Pinned(Anchor.Center),
        Kit.Panel(BoxStyles.Raised(ribbon, 40), (60, 24), Kit.CenteredLabel(text, TextStyles.Prize with { Size = 110 })))
        .Pinned(Anchor.Center, y: 120);

    /// <summary>A red glow that closes in from the edges and leaves the middle clear, made once for the screen's size.</summary>
    private sealed class HurtGlow
    {
        private Vector2 size;
        private SKShader? shader;

        public void Draw(Painter painter, Vector2 screen)
        {
            if (shader is null || size != screen)
            {
                shader?.Dispose();
                var centre = screen / 2;
                var red = Palette.Red.ToSkia();
                (size, shader) = (screen, SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y), centre.Length(),
                    [red.WithAlpha(0), red.WithAlpha(0), red.WithAlpha(HurtAlpha)], [0, ClearShare, 1], SKShaderTileMode.Clamp));
            }

            var paint = painter.Fill(Color.White);
            paint.Shader = shader;
            painter.Canvas.DrawRect(Painter.RectOf(Vector2.Zero, screen), paint);
            paint.Shader = null;
        }
    }
}
