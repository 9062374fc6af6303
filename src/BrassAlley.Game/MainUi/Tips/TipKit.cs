namespace BrassAlley.Game.MainUi;

/// <summary>The pieces that the tips' templates share.</summary>
internal static class TipKit
{
    /// <summary>A tip that a tap anywhere closes: the taps fall through its content onto the backdrop.</summary>
    public static Node Tapped(BaseTipUI tip, params IEnumerable<Node> content)
    {
        tip.closeType = TipClosing.OnTap;
        var hint = Kit.CenteredLabel("Text_TapToContinue", TextStyles.OnColor)
            .Pinned(Anchor.Bottom, y: 380).Plus(new Pulse { Amount = 0.03f });
        return Kit.Screen(
            Kit.Backdrop(0.76f),
            Kit.Screen([.. content, hint]).Plus(new Group { BlocksPointer = false }).Plus(new PopIn()));
    }

    /// <summary>Good news in a frame, with rays and confetti behind it.</summary>
    public static Node Celebration(BaseTipUI tip, string title, params IEnumerable<Node> content) => Tapped(tip,
        Kit.Rays(1700).Pinned(Anchor.Center, y: 100),
        Kit.Confetti().Pinned(Anchor.Center, y: 440),
        Kit.Frame(Kit.Title(title), content).Sized(900).Pinned(Anchor.Center, y: 100));

    /// <summary>Someone who stands behind a card and speaks what is on it.</summary>
    public static Node Speech(BaseTipUI tip, Node speaker, string name, params IEnumerable<Node> lines) => Tapped(tip,
        Kit.Box(BoxStyles.TileOf(Palette.Wood) with { Radius = 340 }).Sized(680, 680).Pinned(Anchor.Center, y: 200),
        speaker.Pinned(Anchor.Center, y: -130, pivot: Anchor.Bottom),
        Kit.Panel(BoxStyles.Page, new Insets(48, 64, 48, 48), lines).Sized(Kit.DialogWidth).AtLeast(height: 290)
            .Pinned(Anchor.Center, y: -70, pivot: Anchor.Top)
            .With(NamePlate(Kit.CenteredLabel(name, TextStyles.OnColor), Palette.Red).Pinned(Anchor.Top, pivot: Anchor.Center)));

    public static Node NamePlate(Label name, Color color) => Kit.Panel(BoxStyles.Raised(color), (36, 10), name).AtMost(560);

    /// <summary>A figure from the waist up, alive.</summary>
    public static Image Speaker(string figure) =>
        Kit.LiveModel(Portraits.Figure(figure), 760, 760, lookAt: new(0, 1.42f, 0), viewHeight: 2.1f, pitch: 6);

    public static Label Line(string text) => Kit.Paragraph(text, TextStyles.Body with { Size = 44 });

    private sealed class PopIn : Component
    {
        private const float Seconds = 0.3f;

        protected override void Start() => this.Scaled(0.7f).ScaleTo(1, Seconds, Ease.OutBack).InRealTime();
    }
}
