namespace BrassAlley.Game.Services;

// Pending: the leaderboard's panel.
public sealed class RankUIController() : BaseController("RankUI", "Prefab/UI/RankUI/RankUI");
