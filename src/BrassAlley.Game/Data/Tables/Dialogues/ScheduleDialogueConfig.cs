namespace BrassAlley.Game.Data;

[Table(Folder = "GameData")]
public sealed class ScheduleDialogueConfig
{
    public const string Path = "Config/GameData/" + nameof(ScheduleDialogueConfig);

    [Rows("schedule-dialogues.csv")]
    public List<ScheduleDialogueData> info = [];

    public ScheduleDialogueData? GetInfoByID(int id) => info.ByIdOrLog(id);
}

/// <summary>The talk in which a customer offers an appointment.</summary>
public sealed class ScheduleDialogueData : IRow
{
    /// <summary>The appointment.</summary>
    public int id;
    public int characterId;

    /// <summary>The lines in the player's language.</summary>
    public List<string>? dialogueList => Localization.GetList(LanguageConfigData.ScheduleDialogu + id);

    int IRow.Key => id;
}
