using System.Globalization;

namespace BrassAlley.Game.Data;

/// <summary>Says what happened to which save files. It lies above every screen and stays until it is dismissed.</summary>
public sealed class SaveNotice : Component
{
    public const string TemplatePath = "Prefab/UI/SaveNotice";

    private static readonly Dictionary<SaveProblemKind, string> TextKeys = new()
    {
        [SaveProblemKind.Repaired] = "Text_SaveRepaired",
        [SaveProblemKind.Restored] = "Text_SaveRestored",
        [SaveProblemKind.RolledBack] = "Text_SaveRolledBack",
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
    /// <param name="from">Where a file that came back was found, for a kind that leaves it open.</param>
    /// <param name="folderRefuses">Whether the folder refused to let the damaged file be set aside, which stays unread.</param>
    public void Show(SaveProblemKind kind, IEnumerable<string> files, DateTime? time = null, SaveSource? from = null, bool folderRefuses = false)
    {
        var key = kind == SaveProblemKind.Repaired && from == SaveSource.PreviousCopy ? "Text_SaveRepairedFromPrevious" : TextKeys[kind];
        var text = time is { } made ? Localization.Format(key, LocalTimeOf(made)) : Localization.Get(key);

        // A text without a time is kept as its key, so that it follows a change of language.
        problemText.Say(folderRefuses ? text + "\n" + Localization.Get("Text_SaveFolderRefuses") : time is null ? key : text);
        fileNames.Text = string.Join(", ", files);
    }

    private static string LocalTimeOf(DateTime made) =>
        TimeZoneInfo.ConvertTimeFromUtc(made, Runtime.Current.Options.WallClock.LocalTimeZone).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    protected override void Wake() => dismiss.Clicked.Add(Node.Destroy);

    [Template(TemplatePath)]
    private static Node Template(SaveNotice notice) => Kit.Dialog("Text_SaveNotice",
    [
        notice.problemText = Kit.Paragraph().Named("SaveProblem"),
        Kit.Well(notice.fileNames = Kit.Paragraph(style: TextStyles.Caption).Named("SaveFiles")),
        Kit.CenteredRow(notice.dismiss = Kit.Button("Text_SaveUnderstood", ButtonStyle.Select).Named("SaveUnderstood")),
    ]);
}
