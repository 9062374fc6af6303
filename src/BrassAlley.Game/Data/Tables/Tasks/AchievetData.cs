namespace BrassAlley.Game.Data;

/// <summary>An achievement: one step of a chain.</summary>
public sealed class AchievetData : IRow
{
    private const int GoldReward = 2;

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

    public bool PaysGold => RewardId == GoldReward;

    /// <summary>The progress at which the step is complete.</summary>
    public int Target => Type.IsOwnedKind ? 1 : AchieveNum;

    /// <summary>The decoration whose purchase completes the step, if there is one.</summary>
    public int? DecorationId => Type == AchieveType.解锁家具
        ? AchieveNum
        : (int?)Type.Family + AchieveNum - (Type.CountsFirstLevelTwice ? 2 : 1);

    int IRow.Key => Id;
}
