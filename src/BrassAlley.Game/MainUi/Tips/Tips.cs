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
    private static Node Template(Tips toast) => new Node("Tips")
        .Plus(toast.cg = new Group { BlocksPointer = false })
        .Plus(new Box(new BoxStyle(Palette.Ink.WithAlpha(0.92f)) { Radius = 40, Outline = Palette.Cream, OutlineWidth = 4 }))
        .Plus(new Stack(Axis.Vertical) { Padding = (48, 28) })
        .AtMost(width: 920)
        .With(toast.tip = new Node("Text").Add(new Label(new TextStyle(42, Palette.Cream)) { Wraps = true }));
}
