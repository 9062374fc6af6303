/*
 * Connects the log and the keyboard to LogHelper's commands. Template builds the screen and fills
 * the three control fields, which Toggle, Run and Print rely on, so it has to run before any of
 * them. A typed line goes from the text field through Run to LogHelper.Execute, and any problem it
 * returns is printed. Logged messages, echoed input and help texts all meet in Print, which keeps
 * a short queue and redraws the output from it.
 */
namespace BrassAlley.Game.Core;

/// <summary>
/// The developer console: the latest lines of the log, a line to type in, and a button for each command, which fills that
/// line in. A tab at the screen's edge opens it, and so does the backquote key.
/// </summary>
public sealed class DebugConsole : Component
{
    public const string TemplatePath = "Prefab/Debug/Console";

    private const int ShownLines = 7;
    private const int LongestLine = 70;

    private readonly Queue<string> lines = new();
    private Node window = null!;
    private Label output = null!;
    private TextField commandLine = null!;

    /// <summary>
    /// Hiding the window does not unsubscribe, so lines logged while it is closed are there when it
    /// opens.
    /// </summary>
    protected override void Enable() => Runtime.Current.Logger.Written += Print;

    protected override void Disable() => Runtime.Current.Logger.Written -= Print;

    protected override void Update()
    {
        var input = Runtime.Current.Input;
        // With a focused control the key is left alone, so a backquote can be typed into the
        // command line without closing the window.
        if (input.Focus is null && input.WasPressed(Key.Backquote))
        {
            Toggle();
        }
    }

    [Template(TemplatePath)]
    private static Node Template(DebugConsole console)
    {
        var opener = Kit.Button(">_", ButtonStyle.Quiet).Named("openConsole")
            .AtLeast().Sized(104, 88).Pinned(Anchor.Left, -12, -160);
        var run = Kit.Button("Run").Named("runCommand");
        console.output = Kit.Paragraph("", TextStyles.Caption with { Size = 30, Color = Palette.Ink }, Align.Start);
        (console.output.ReadsTags, console.output.Wraps, console.output.VerticalAlign) = (false, false, Align.End);
        console.commandLine = Kit.Field("Type a command or click one", maxLength: 64);
        console.window = Kit.TallDialog(
            "Console",
            out var close,
            Kit.Well(console.output.Sized(height: 300)),
            Kit.Row(console.commandLine.Grow(), run),
            Kit.Scroll(Kit.Grid(3, LogHelper.Commands.Select(console.ButtonFor))));

        opener.Clicked.Add(console.Toggle);
        close.Clicked.Add(console.Toggle);
        run.Clicked.Add(console.Run);
        // The submitted value is ignored because Run reads the field itself, giving the button and
        // the keyboard one path.
        console.commandLine.Submitted.Add(_ => console.Run());
        return Kit.Screen(opener, console.window.Hidden());
    }

    private Node ButtonFor(ConsoleCommand command)
    {
        var button = Kit.CardButton(
            Kit.CenteredLabel(command.Name, TextStyles.Heading with { Size = 36 }),
            Kit.CenteredLabel(command.Meaning, TextStyles.Caption with { Size = 30 }));
        button.Clicked.Add(() =>
        {
            // Only fills the line in; nothing runs until it is submitted. Trimming matters for
            // commands without an example, where "FPS " becomes "FPS".
            commandLine.Text = $"{command.Name} {command.Example}".TrimEnd();
            Print(LogLevel.Info, command.Help);
        });
        return button.Named(command.Name);
    }

    private void Toggle()
    {
        window.Active = !window.Active;
        Node.BringToFront();
    }

    private void Run()
    {
        // Echoed before execution, so whatever the command logs appears below it.
        Print(LogLevel.Info, "> " + commandLine.Text);
        if (LogHelper.Execute(commandLine.Text) is { } problem)
        {
            Print(LogLevel.Warning, problem);
        }
    }

    private void Print(LogLevel level, string message)
    {
        // Only the first line of a message is kept, because each queue entry must take up one row
        // of the output.
        var line = (level == LogLevel.Info ? "" : "! ") + message.Split('\n')[0].Trim();
        // The "! " mark counts towards the limit: a line of 80 characters is cut to 70 plus the
        // ellipsis.
        lines.Enqueue(line.Length > LongestLine ? line[..LongestLine] + "…" : line);
        // One removal is enough, since each call adds a single line.
        if (lines.Count > ShownLines)
        {
            lines.Dequeue();
        }

        output.Text = string.Join('\n', lines);
    }
}
