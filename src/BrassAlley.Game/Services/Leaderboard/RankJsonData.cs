namespace BrassAlley.Game.Services;

/// <summary>One entry of a leaderboard, as the server knows it.</summary>
public sealed class RankJsonData
{
    public string uid = "";
    public string name = "";
    public int score;
    public int iconId;
    public string show = "";
}
