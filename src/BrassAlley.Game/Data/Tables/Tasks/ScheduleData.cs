namespace BrassAlley.Game.Data;

/// <summary>An appointment that a customer invites the player to.</summary>
public sealed class ScheduleData : IRow
{
    public int id;

    /// <summary>The money paid to accept.</summary>
    public int coinExpend;

    public int coinGet;

    /// <summary>The reputation rewarded.</summary>
    public int popGet;

    /// <summary>The prop rewarded; 0 for none.</summary>
    public int bookcaseGet;

    /// <summary>The gift rewarded.</summary>
    public int favorDegreeGetType;

    public int favorDegreeGetNum;

    public string name => RowText.Of(LanguageConfigData.Schedule, id);

    public string desc => RowText.Of(LanguageConfigData.Schedule, id, 1);

    public (string Name, string Desc) Localized =>
        (Localization.Get(name, LanguageConfigData.Schedule + id), Localization.Get(desc, LanguageConfigData.Schedule + id, 1));

    /// <summary>The customer whose story it is; 0 when it has no dialogue.</summary>
    public int CustomerId => DialogModel.instance.scheduleDialogueDataDic.GetValueOrDefault(id)?.characterId ?? 0;

    int IRow.Key => id;
}
