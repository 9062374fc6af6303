namespace BrassAlley.Game.Data;

/// <summary>A fight on the dojo's map.</summary>
public sealed class DojoData : IRow
{
    public int id;

    /// <summary>0 for a main task, 1 for a daily one.</summary>
    public int levType;

    /// <summary>The gang's fight value.</summary>
    public int combat;

    /// <summary>How many clerks may join the fight.</summary>
    public int popNum;

    /// <summary>The price of one henchman.</summary>
    public int cost;

    /// <summary>Entries joined by '|', each a key and its numbers joined by '_'.</summary>
    public string prize = "";

    /// <summary>The task's point on the map.</summary>
    public int posID;

    public string name => RowText.Of(LanguageConfigData.DojoLevelConfig, id);

    public string des => RowText.Of(LanguageConfigData.DojoLevelConfig, id, 1);

    int IRow.Key => id;
}
