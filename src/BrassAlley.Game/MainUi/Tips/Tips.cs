namespace BrassAlley.Game.MainUi;

/// <summary>A toast: a line of text that stays for a moment and fades away.</summary>
public sealed class Tips : Component
{
    public const string TemplatePath = "Prefab/UI/Tips";

    private const float alphaSpeed = 4;
    private const float InvisibleAlpha = 0.1f;

    public Label tip = null!;

    /// <summary>The seconds left before the fade starts.</summary>
    public float wordTime;

    private Group cg = null!;

    public void Show(string text, float liveTime) => (tip.Text, wordTime) = (text, liveTime);

    // Older toasts make room, so that two messages never cover each other.
    protected override void Start()
    {
        foreach (var older in Node.Parent!.Children.Take(Node.SiblingIndex).Where(node => node.Get<Tips>() is not null))
        {
            older.Rect.Offset += new Vector2(0, Node.Rect.Size.Y + Kit.Gap);
        }
    }

    protected override void Update()
    {
        wordTime -= Clock.Delta;
        if (wordTime > 0)
        {
            return;
        }

        cg.Alpha = float.Lerp(cg.Alpha, 0, MathF.Min(1, alphaSpeed * Clock.Delta));
        if (cg.Alpha <= InvisibleAlpha)
        {
            Node.Destroy();
        }
    }

    [Template(TemplatePath)]
    private static Node Template(Tips toast) =>
        Kit.Panel(BoxStyles.Pill with { Radius = 48 }, (48, 28), toast.tip = Kit.Paragraph("", TextStyles.OnColor))
            .Plus(toast.cg = new Group { BlocksPointer = false })
            .AtMost(width: Kit.DialogWidth)
            .Pinned(Anchor.Center, pivot: Anchor.Bottom);
}
