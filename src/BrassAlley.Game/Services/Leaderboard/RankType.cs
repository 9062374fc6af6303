namespace BrassAlley.Game.Services;

/// <summary>The leaderboards: reputation, best income, the clerks' fight value.</summary>
public enum RankType
{
    声望,
    营收,
    战斗,
}
