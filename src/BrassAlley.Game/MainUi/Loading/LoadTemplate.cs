/*
 * Builds the node tree of the loading screen and hands its widgets to the LoadView. Build stacks a
 * dark backdrop, the title page and the hidden comic; on the way, it and TitlePage fill the view's
 * fields, which LoadView then binds and animates. Which piece is seen is up to LoadView, which
 * switches their nodes on and off.
 */
namespace BrassAlley.Game.MainUi;

internal static class LoadTemplate
{
    public const string Path = "Prefab/UI/LoadUI/loading";

    [Template(Path)]
    public static Node Build(LoadView view)
    {
        // In no layer, so that a notice about the saves need not wait for it to close.
        (view.eViews, view.viewAniType) = ([], EViewAnimation.NONE);
        view.btnJump = Kit.Button("Text_ComicSkip", ButtonStyle.Quiet).Pinned(Anchor.BottomRight, -36, 24);
        return Kit.Screen(
            Kit.Box(new BoxStyle(Palette.Ink)).Stretched().Plus(new HitArea()),
            view.goLoad = TitlePage(view),
            view.aniCG = Kit.Screen(view.btnJump).Named("comic").Hidden().Add<Comic>());
    }

    private static Node TitlePage(LoadView view)
    {
        view.background = Kit.Picture(Icons.Get("LoadUI/alley"), Screen.Width, Screen.Height);
        // Only the starting tint: LoadView.Start fades it to white in half a second.
        view.background.Color = Palette.Night;
        view.btnStart = Kit.Button("Text_OpenShop").Sized(560, 160).Pinned(Anchor.Bottom, y: 230, pivot: Anchor.Center)
            .Plus(new Pulse { Amount = 0.03f, Seconds = 1.6f });
        view.btnStart.Node.GetInChildren<Label>()!.Style = TextStyles.Title;
        // The bar takes the button's place: BtnStart shows the one and hides the other, so the two
        // may overlap here.
        view.LoadingBar = Kit.Bar(Palette.Gold, height: 64).Sized(860).Pinned(Anchor.Bottom, y: 270).Hidden().Node.Add<SliderSelf>();
        // Empty until BtnStart picks a tip, and it stays so if the config has none.
        view.txtTip = Kit.Paragraph("", TextStyles.OnColor with { Size = 40 }).Sized(920, 170).Pinned(Anchor.Bottom, y: 80);
        return Kit.Screen(
            view.background,
            Kit.LiveModel(Tableaus.Title(), Screen.Width, 860, lookAt: new(0, 1.15f, 0), viewHeight: 3.9f, pitch: 10, yaw: 0)
                .Pinned(Anchor.Bottom, y: 330),
            Logo().Pinned(Anchor.Top, y: -420, pivot: Anchor.Center),
            view.btnStart,
            view.LoadingBar,
            view.txtTip);
    }

    private static Node Logo() => Kit.Holder("logo",
            Kit.Rays(1100, Palette.Cream.WithAlpha(0.55f)),
            Kit.Picture(Icons.Get("LoadUI/emblem"), 980, 653).Pinned(Anchor.Center),
            Word("BRASS", 205, Palette.Gold).Pinned(Anchor.Center, y: 62),
            Word("ALLEY", 150, Palette.Cream).Pinned(Anchor.Center, y: -98),
            Kit.CenteredLabel("Text_GameMotto", TextStyles.OnColor with { Size = 44 }).Sized(600).Pinned(Anchor.Center, y: -247))
        .Sized(980, 653).Plus(new Sway { Turn = new(0, 0, 1.2f), Seconds = 5 });

    /// <summary>Thick letters: the same word stacked on its own shadow.</summary>
    private static Node Word(string text, float size, Color color)
    {
        var style = TextStyles.OnColor with { Size = size, OutlineWidth = 0.075f };
        // From back to front: two inked outlines, an orange edge and the coloured face. The
        // offsets are shares of the letter size, so both words look equally thick: -0.06 lowers
        // the edge by 12.3 at size 205 and by 9 at 150.
        return Kit.Holder(text,
            Layer(style with { Color = Palette.Ink }, -0.075f),
            Layer(style with { Color = Palette.Ink }, 0),
            Layer(style with { Color = Palette.Orange.Darker(0.15f), OutlineWidth = 0 }, -0.06f),
            Layer(style with { Color = color, OutlineWidth = 0 }, 0));

        Node Layer(TextStyle look, float rise) => Kit.CenteredLabel(text, look).Pinned(Anchor.Center, y: rise * size);
    }
}
