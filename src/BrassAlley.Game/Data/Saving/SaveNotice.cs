using System.Globalization;

namespace BrassAlley.Game.Data;

/// <summary>Says what happened to which save files. It lies above every screen and stays until it is dismissed.</summary>
public sealed class SaveNotice : Component
{
    public const string TemplatePath = "Prefab/UI/SaveNotice";

    private static readonly Dictionary<SaveProblemKind, string> TextKeys = new()
    {
        [SaveProblemKind.Restored] = "Text_SaveRestored",
        [SaveProblemKind.RestoredAlone] = "Text_SaveRestoredAlone",
        [SaveProblemKind.Lost] = "Text_SaveLost",
        [SaveProblemKind.NotWritten] = "Text_SaveNotWritten",
        [SaveProblemKind.Unfinished] = "Text_SaveUnfinished",
        [SaveProblemKind.Finished] = "Text_SaveFinished",
    };

    private Label problemText = null!;
    private Label fileNames = null!;
    private Button dismiss = null!;

    /// <param name="time">When the game made the save that came back or was finished, for the kinds that name one.</param>
    public void Show(SaveProblemKind kind, IEnumerable<string> files, DateTime? time = null)
    {
        if (time is { } made)
        {
            var local = TimeZoneInfo.ConvertTimeFromUtc(made, Runtime.Current.Options.WallClock.LocalTimeZone);
            problemText.Say(Localization.Format(TextKeys[kind], local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)));
        }
        else
        {
            problemText.Say(TextKeys[kind]);
        }

        fileNames.Text = string.Join(", ", files);
    }

    protected override void Wake() => dismiss.Clicked.Add(Node.Destroy);

    [Template(TemplatePath)]
    private static Node Template(SaveNotice notice) => Kit.Dialog("Text_SaveNotice",
    [
        notice.problemText = Kit.Paragraph().Named("SaveProblem"),
        Kit.Well(notice.fileNames = Kit.Paragraph(style: TextStyles.Caption).Named("SaveFiles")),
        Kit.CenteredRow(notice.dismiss = Kit.Button("Text_SaveUnderstood", ButtonStyle.Select).Named("SaveUnderstood")),
    ]);
}
