namespace BrassAlley.Game.Data;

/// <summary>The way to the save files, the currencies, the daily reset and the leaderboards.</summary>
public sealed partial class DataManager : Component
{
    /// <summary>Whether this start is the first of a new local day.</summary>
    public bool isNowDay;

    /// <summary>Whether a mini-game's screen is open, during which the venue's own events hold back.</summary>
    public bool isFps;

    public static DataManager Instance => PerGame.Service<DataManager>(nameof(DataManager));

    public Player player => Player.Instance;

    /// <summary>The start-up step that follows the loading of the saves.</summary>
    public void Init()
    {
        SetGunCostSort();
        TimeJudge();
        Node.Add(new SaveNotices(Store.Problems));
    }

    /// <summary>The template at a path. The resource store keeps it, so asking again is cheap.</summary>
    public Template? AssetsLoadObj(string path) => Assets.Inst.LoadPrefab(path);
}
