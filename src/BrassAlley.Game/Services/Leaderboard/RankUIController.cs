namespace BrassAlley.Game.Services;

// Pending: the leaderboard's panel.
public sealed class RankUIController() : BaseController("RankUI", "Prefab/UI/RankUI/RankUI")
{
    /// <summary>Whether the first upload of the player's name succeeded.</summary>
    public bool isSendFirstDataResult;

    public void ShowWindow() => OpenWindow();
}
