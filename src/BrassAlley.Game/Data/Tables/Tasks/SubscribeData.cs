namespace BrassAlley.Game.Data;

/// <summary>A timed goal that a customer sets the player.</summary>
public sealed class SubscribeData : IRow
{
    public int id;

    /// <summary>The customer who offers it.</summary>
    public int roleID;

    /// <summary>The time allowed, in hours.</summary>
    public float time;

    public TaskType taskType;
    public int taskNum;

    /// <summary>The prop rewarded; 0 for none.</summary>
    public int bookcaseGet;

    /// <summary>The reputation rewarded.</summary>
    public int popNum;

    /// <summary>The gifts rewarded.</summary>
    public int[] favorGID = [];

    public string name => RowText.Of(LanguageConfigData.Subscribe, id);

    public string desc => RowText.Of(LanguageConfigData.Subscribe, id, 1);

    public (string Name, string Desc) Localized =>
        (Localization.Get(name, LanguageConfigData.Subscribe + id), Localization.Get(desc, LanguageConfigData.Subscribe + id, 1));

    int IRow.Key => id;
}
