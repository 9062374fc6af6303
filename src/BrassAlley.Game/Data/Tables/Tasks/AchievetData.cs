namespace BrassAlley.Game.Data;

/// <summary>An achievement: one step of a chain.</summary>
public sealed class AchievetData : IRow
{
    public int Id;
    public AchieveType Type;

    /// <summary>The goal: a count, or the id of what must be owned.</summary>
    public int AchieveNum;

    /// <summary>2 pays money, anything else diamonds.</summary>
    public int RewardId;

    public int RewardNum;

    /// <summary>The next step of the chain; -1 after the last.</summary>
    public int NextId;

    public string Name => RowText.Of(LanguageConfigData.Achievet, Id);

    int IRow.Key => Id;
}
