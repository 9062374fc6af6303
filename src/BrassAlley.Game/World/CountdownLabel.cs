namespace BrassAlley.Game.World;

/// <summary>A caption and a time that float over something in the garden that the player waits for.</summary>
public sealed class CountdownLabel : Component
{
    private const string TemplatePath = "Prefab/UI/OpenTime";

    private Label text = null!;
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

    [Template(TemplatePath)]
    internal static Node Build(CountdownLabel label) => new Node("OpenTime").With(
        Kit.Box(BoxStyles.Pill with { Radius = 26 }).Sized(216, 104).Pinned(Anchor.Center),
        label.text = Kit.Paragraph(style: TextStyles.SmallOnColor with { Size = 30 }).Sized(196, 92).Pinned(Anchor.Center));
}
