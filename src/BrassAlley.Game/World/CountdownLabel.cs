namespace BrassAlley.Game.World;

/// <summary>A caption and a time that float over something in the garden that the player waits for.</summary>
public sealed class CountdownLabel : Component
{
    private const string TemplatePath = "Prefab/UI/OpenTime";

    // What the label waits for (the barrier, the statue) is about as wide as the label, so the label may slide in from
    // the edge until its spot lies this many screen pixels past its end, and still stand over it.
    private const float PastPlace = 100;

    // The share of the screen's width that the buttons down its sides take: the label slides clear of them too.
    private const float SideButtonsShare = 0.13f;

    private Label text = null!;
    private Node body = null!;
    private Vector3? home;
    private long? shownSeconds;

    /// <summary>The label under a node of the world canvas, made on first use. Null before the world exists.</summary>
    public static CountdownLabel? Under(string path) => WorldController.Instance?.canvas.Find(path) is { } place
        ? (place.Children.Count > 0 ? place.Children[0] : BaseView.Clone(TemplatePath, place))?.Require<CountdownLabel>()
        : null;

    /// <summary>May be called in every frame: the text is made anew only when the seconds change.</summary>
    public void Show(string captionKey, long seconds)
    {
        Node.Active = true;
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            text.Text = $"{Localization.Get(captionKey)}\n{CommonFunction.Instance.TimerDayUnits(seconds)}";
        }
    }

    public void Hide() => (Node.Active, shownSeconds) = (false, null);

    // At the screen's edge the label slides in along its place, so that it shows whole.
    protected override void BeforeRender()
    {
        if (WorldController.Instance?.m_Camera is not { } camera)
        {
            return;
        }

        home ??= Node.LocalPosition;
        ScreenEdges.Place(camera, Node, body, home.Value, -PastPlace, camera.ViewSize.X * SideButtonsShare);
    }

    [Template(TemplatePath)]
    internal static Node Build(CountdownLabel label) => new Node("OpenTime").With(
        label.body = Kit.Box(BoxStyles.Pill with { Radius = 26 }).Sized(216, 104).Pinned(Anchor.Center),
        label.text = Kit.Paragraph(style: TextStyles.SmallOnColor with { Size = 30 }).Sized(196, 92).Pinned(Anchor.Center));
}
