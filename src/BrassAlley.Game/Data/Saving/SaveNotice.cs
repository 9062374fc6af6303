namespace BrassAlley.Game.Data;

/// <summary>Says what happened to which save files. It lies above every screen and stays until it is dismissed.</summary>
public sealed class SaveNotice : Component
{
    public const string TemplatePath = "Prefab/UI/SaveNotice";

    private static readonly Dictionary<SaveProblemKind, string> TextKeys = new()
    {
        [SaveProblemKind.Restored] = "Text_SaveRestored",
        [SaveProblemKind.Lost] = "Text_SaveLost",
        [SaveProblemKind.NotWritten] = "Text_SaveNotWritten",
    };

    private Label problemText = null!;
    private Label fileNames = null!;
    private Button dismiss = null!;

    public void Show(SaveProblemKind kind, IEnumerable<string> files)
    {
        problemText.Text = Localization.Get(TextKeys[kind]);
        fileNames.Text = string.Join(", ", files);
    }

    protected override void Wake() => dismiss.Clicked.Add(Node.Destroy);

    [Template(TemplatePath)]
    private static Node Template(SaveNotice notice) => new Node("SaveNotice")
        .Plus(new Box(new BoxStyle(Palette.Cream) { Radius = 40, Outline = Palette.Ink, OutlineWidth = 6 }))
        .Plus(new Stack(Axis.Vertical) { Padding = (48, 28) })
        .Plus(notice.dismiss = new Button())
        .AtMost(width: 920)
        .With(
            notice.problemText = new Node("SaveProblem").Add(new Label(new TextStyle(42, Palette.Ink)) { Wraps = true }),
            notice.fileNames = new Node("SaveFiles").Add(new Label(new TextStyle(32, Palette.Ink)) { Wraps = true }));
}
