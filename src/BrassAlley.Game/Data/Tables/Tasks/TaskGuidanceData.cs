namespace BrassAlley.Game.Data;

/// <summary>A main task.</summary>
public sealed class TaskGuidanceData : IRow
{
    public int Step;
    public AchieveType Type;

    /// <summary>The goal: the decoration to buy, or else a count.</summary>
    public int TaskPara;

    /// <summary>The gold that it pays.</summary>
    public int Reward;

    public string Desc => RowText.Of(LanguageConfigData.TaskGuidance, Step);

    int IRow.Key => Step;
}
