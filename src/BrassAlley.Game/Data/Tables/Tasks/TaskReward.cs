namespace BrassAlley.Game.Data;

/// <summary>Something that a daily task pays: gold, reputation or, with any other id, that gift.</summary>
public readonly record struct TaskReward(int Id, int Amount)
{
    public const int Gold = 2;
    public const int Reputation = 3;

    public FavorDegreeData? Gift => ConfigManager.Get<FavorDegreeConfig>().infos.ById(Id);
}
