namespace BrassAlley.Game.Data;

[Table(Folder = "GameData")]
public sealed class ReservationDialoguConfig
{
    public const string Path = "Config/GameData/" + nameof(ReservationDialoguConfig);

    [Rows("subscription-dialogues.csv")]
    public List<ReservationDialoguData> info = [];
}

/// <summary>The talk in which a customer offers a subscription ("reservation").</summary>
public sealed class ReservationDialoguData : IRow
{
    /// <summary>The subscription.</summary>
    public int id;
    public int characterId;

    /// <summary>The lines in the player's language.</summary>
    public List<string>? dialogueList => Localization.GetList(LanguageConfigData.ReservationDialogu + id);

    int IRow.Key => id;
}
