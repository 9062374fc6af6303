namespace BrassAlley.Game.Services;

/// <summary>The leaderboard's panel, and the boards that <see cref="RankNet"/> has fetched for it.</summary>
public sealed class RankUIController() : BaseController<RankUIView>("RankUI", RankTemplate.Path)
{
    /// <summary>Each board, in the server's order.</summary>
    public readonly Dictionary<RankType, List<RankJsonData>> dicRank =
        Enum.GetValues<RankType>().ToDictionary(board => board, _ => new List<RankJsonData>());

    /// <summary>The player's own ("self") entry, by board.</summary>
    public readonly RankJsonData?[] arrSlefRank = new RankJsonData?[Enum.GetValues<RankType>().Length];

    /// <summary>Whether the first upload of the player's name succeeded.</summary>
    public bool isSendFirstDataResult;

    public void ShowWindow() => _ = UIManager.Instance.IsRunScene(EScene.Battle) ? OpenWindowBattle() : OpenWindow();
}
