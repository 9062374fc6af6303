/*
 * Builds the whole page up front and lets one timeline bring the panels in, 3.8 seconds apart.
 * Play shows the node, which LoadTemplate leaves hidden, and calls Bring for each entry of Panels.
 * Bring places a hidden frame beside the screen and returns the tween that slides it in, pops up
 * its bubble and types its words. The nodes thus exist before the first panel moves; only the
 * tweens wait for their turn. Play adds its panels to the node on each call, so it is meant to run
 * once per comic.
 */
namespace BrassAlley.Game.MainUi;

/// <summary>The opening comic: a page of living panels that slide in one after another, each with a spoken line.</summary>
public sealed class Comic : Component
{
    public const float PanelSeconds = 3.8f;

    private const float Width = 1010;
    private const float Height = 415;
    private const float Pitch = Height + 22;
    private const float SlideSeconds = 0.45f;
    private const float PopSeconds = 0.3f;
    private const float TypingSeconds = 1.2f;

    private static readonly Panel[] Panels =
    [
        new(Tableaus.GloryDays, Palette.Gold, "Text_Comic1", EAudioClipName.Eff_FlyGolds),
        new(Tableaus.Bailiffs, Palette.Steel, "Text_Comic2", EAudioClipName.Btn_Backwards),
        new(Tableaus.TheOffer, Palette.Wine, "Text_Comic3", EAudioClipName.Btn_OpenUI),
        new(Tableaus.FirstDay, Palette.Teal, "Text_Comic4", EAudioClipName.Btn_ShopUpgrde),
    ];

    /// <summary>
    /// Four panels give 4 * 3.8 + 1 = 16.2 seconds, and a panel added to the table lengthens the
    /// comic by itself.
    /// </summary>
    public static float Seconds => Panels.Length * PanelSeconds + 1;

    /// <summary>Builds the page and plays it through.</summary>
    public Tween Play()
    {
        Node.Active = true;
        // The wait spans the whole comic, so that the sequence ends after 16.2 seconds and not as
        // soon as the last panel, begun at 11.4, has finished typing.
        var timeline = Tween.Sequence(this).Wait(Seconds);
        foreach (var (index, panel) in Panels.Index())
        {
            timeline.Insert(index * PanelSeconds, Bring(panel, index));
        }

        return timeline;
    }

    private Tween Bring(Panel panel, int index)
    {
        // The scene takes turns on the right and on the left; its words take the other half.
        var side = index % 2 == 0 ? 1 : -1;
        var place = new Vector2(0, -30 - index * Pitch);
        var words = Kit.Paragraph(panel.Line, TextStyles.Heading with { Size = 38 });
        // The tail sits on the scene's side: side 1 gives 0.5 + 0.5 = 1, the right edge, and -1
        // gives 0, the left. A whole-number division would give 0 for both.
        var tail = Kit.Picture(Icons.Get("kit/tail"), 56, 40)
            .Pinned(new Vector2(0.5f + side / 2f, 0.4f), side * 12, pivot: Anchor.Center);
        var bubble = Kit.Panel(BoxStyles.Bubble with { Radius = 44 }, (28, 24), words).With(tail.Turned(z: side * 90))
            .Sized(400).Pinned(Anchor.Center, -side * 282, 20).Scaled(0);
        var scene = Kit.LiveModel(panel.Scene(), Width, Height, lookAt: new(side * 1.62f, 1.1f, 0), viewHeight: 3, pitch: 12, yaw: 0);
        var frame = Frame(panel.Color, side, scene).With(bubble)
            .Pinned(Anchor.Top, side * Screen.Width, place.Y).Turned(z: side * 0.7f).Hidden();
        Node.With(frame);

        return Tween.Sequence(this)
            .Then(() =>
            {
                frame.Active = true;
                AudioBridge.PlayClip(panel.Sound);
            })
            .Then(frame.SlideTo(place, SlideSeconds, Ease.OutBack))
            .Then(bubble.ScaleTo(1, PopSeconds, Ease.OutBack))
            .With(words.Type(words.Text, TypingSeconds));
    }

    private static Node Frame(Color color, int side, Node scene)
    {
        const float radius = 24;
        var picture = Kit.Holder("picture",
            Kit.Box(new BoxStyle(color.Lighter(0.45f)) { FillBottom = color }).Stretched(),
            Kit.Rays(900, Palette.White.WithAlpha(0.4f)).Pinned(Anchor.Center, side * 220),
            Kit.Box(new BoxStyle(color.Darker(0.3f)) { FillBottom = color.Darker(0.5f) }).Sized(height: 110).Spanning(Anchor.Bottom),
            scene);
        var border = new BoxStyle(Color.Clear) { Radius = radius + 6, Outline = Palette.Cream, OutlineWidth = 9 };
        // The border is a sibling of the picture, not its child, so the clipper does not cut its
        // outline.
        return Kit.Holder("panel", picture.Stretched().Plus(new Clipper { Radius = radius }), Kit.Box(border).Stretched(-4))
            .Sized(Width, Height);
    }

    /// <summary>
    /// Scene is a function, so the static table holds no nodes and Bring stages a fresh one.
    /// </summary>
    private sealed record Panel(Func<Node> Scene, Color Color, string Line, EAudioClipName Sound);
}
