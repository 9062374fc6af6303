/*
 * Builds the node tree of the tutorial overlay and two short effects, each marked with the path it
 * is built for. Build lays out the mask, the hole's button, the finger and the dialogue box, and
 * stores them in the fields of the GuideView it is given, so the view's steps can work on them
 * without a search. Hint and Sweep take no view: each starts its own tweens and carries a Lifetime
 * of the same length.
 */
namespace BrassAlley.Game.MainUi;

internal static class GuideTemplate
{
    public const string Path = "Prefab/UI/GuideUI/GuideView";

    private const string Instructor = "Text_Instructor";
    private const float PortraitSize = 320;
    private const float BoxHeight = 230;
    private const float FingerSize = 150;
    private const float HintSize = 200;
    private const float HintSeconds = 0.7f;
    private const float SweepSeconds = 0.9f;
    private const float DebugLine = 5;

    [Template(Path)]
    public static Node Build(GuideView view)
    {
        view.viewAniType = EViewAnimation.NONE;
        view.eViews = [];
        view.txt_dialogue = Kit.Paragraph("", TextStyles.Body with { Size = 44 }, Align.Start).Grow();
        var page = Kit.Panel(BoxStyles.Page, new Insets(56, 60, 70, 40), view.txt_dialogue).Stretched().With(
            view.namePlate = TipKit.NamePlate(Kit.CenteredLabel(Instructor, TextStyles.OnColor), Palette.Red).Pinned(Anchor.Top, pivot: Anchor.Center),
            view.tapMark = Kit.Picture(KitIcons.Arrow, 52).Pinned(Anchor.BottomRight, -52, 48, Anchor.Center)
                .Plus(new Pulse { Amount = 0.15f }).Node.Hidden());
        // Each portrait's lower corner is pinned to the box's upper corner and dropped by 20, so
        // it stands on the edge, and the page added after it covers its foot. The group blocks no
        // pointer, so taps on the box reach what lies beneath.
        view.dialogue = Kit.Holder("dialogue",
                view.imgLeft = Kit.Picture(null, PortraitSize).Pinned(Anchor.TopLeft, 0, -20, Anchor.BottomLeft),
                view.imgRight = Kit.Picture(null, PortraitSize).Pinned(Anchor.TopRight, 0, -20, Anchor.BottomRight),
                page)
            .Sized(Kit.DialogWidth, BoxHeight).Pinned(Anchor.Center, y: GuideView.LowDialogueY).Plus(new Group { BlocksPointer = false });
        view.guide = new Node(NewGuideView.MaskName).Stretched().Add(new GuideMask());
        // Has no size until a step gives it one, so at first there is nothing to tap here.
        view.btn_Event = new Node("btn_Event").Pinned(Anchor.Center).Sized(0, 0).Plus(new HitArea()).Add(new Button());
        // The hand hangs from its top edge, so the finger node's own position is the spot pointed
        // at; the picture measures 150 by 187.5.
        view.finger = new Node("finger").Pinned(Anchor.Center).Sized(0, 0).Plus(new FingerBob())
            .With(Kit.Picture(Icons.Get("kit/finger"), FingerSize, FingerSize * 1.25f).Pinned(Anchor.Center, pivot: Anchor.Top).Named("hand"));
        var root = new Node("GuideView").Stretched().Plus(new HitArea())
            .With(view.guide.Node, view.btn_Event.Node, view.finger, view.dialogue);
        // The root is itself a button as large as the screen, and gets the taps that miss the
        // hole's button.
        view.btnScreen = root.Add(new Button());
        if (GameManager.Instance.isDebug)
        {
            root.With(Frame(NewGuideView.Target, Palette.Diamond), Frame(NewGuideView.Hole, Palette.Leaf));
            view.frames = root.Add(new NewGuideView());
        }

        return root;
    }

    // An outline that takes no taps, for the debug setting's look at a step's target and hole.
    private static Node Frame(string name, Color colour) =>
        new Node(name).Pinned(Anchor.Center).Sized(0, 0).Add(new Box(new BoxStyle(Color.Clear) { Outline = colour, OutlineWidth = DebugLine, Radius = 6 }) { BlocksPointer = false }).Node;

    /// <summary>A ring that grows from the hole where the player should have tapped.</summary>
    [Template(EffectManager.Folder + GuideView.HintEffect)]
    internal static Node Hint()
    {
        var ring = Kit.Picture(Icons.Get("kit/ring"), HintSize);
        var node = new Node(GuideView.HintEffect).Pinned(Anchor.Center).With(ring.Pinned(Anchor.Center))
            .Plus(new Lifetime { Seconds = HintSeconds });
        // With a picture of 200 the ring grows from 80 to 260 units while it fades out.
        ring.Node.Scaled(0.4f).ScaleTo(1.3f, HintSeconds, Ease.OutCubic).With(ring.FadeTo(0, HintSeconds, Ease.InQuad));
        return node;
    }

    /// <summary>A cream sweep across the screen with a sparkle, as the broom cleans the floor.</summary>
    [Template(EffectManager.Folder + GuideView.SweepEffect)]
    internal static Node Sweep()
    {
        var wash = Kit.Box(new BoxStyle(Palette.Cream));
        var sparkle = Kit.Picture(KitIcons.Sparkle, 360).Pinned(Anchor.Center);
        var node = new Node(GuideView.SweepEffect).Stretched().With(wash.Node.Stretched(), sparkle.Node)
            .Plus(new Lifetime { Seconds = SweepSeconds });
        wash.Alpha = 0.85f;
        wash.FadeTo(0, SweepSeconds, Ease.InQuad);
        // Grows from 108 to 504 units; OutBack overshoots the final size a little before it
        // settles.
        sparkle.Node.Scaled(0.3f).ScaleTo(1.4f, SweepSeconds, Ease.OutBack).With(sparkle.FadeTo(0, SweepSeconds, Ease.InQuad));
        return node;
    }
}
