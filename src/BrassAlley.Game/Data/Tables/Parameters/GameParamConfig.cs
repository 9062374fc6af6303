namespace BrassAlley.Game.Data;

/// <summary>The contest, the debts and the garden's settings.</summary>
[Table(Json = "game-params.json")]
public sealed class GameParamConfig
{
    /// <summary>Seconds that a contest lasts.</summary>
    public int HotelSelectionTime;

    /// <summary>Seconds in one step of the contest's countdown.</summary>
    public int HotelSelectionInterval;

    public int UnlockGardenMoney;
    public int UnlockGardenPop;

    /// <summary>The contest's levels.</summary>
    public List<HotelSelectionRandomData> HotelSelectionRandomRule = [];

    public List<DebtData> DebtCollectionData = [];

    /// <summary>The statue's prizes, a pool for each tier.</summary>
    public List<HotelSelectionRewardData> StatueData = [];

    public HotelSelectionRandomData? GetHotelRankData(int index) => HotelSelectionRandomRule.ElementAtOrDefault(index);

    public HotelSelectionRandomData? GetHotelRankDataByID(int id) => HotelSelectionRandomRule.ById(id);

    public DebtData? GetDebtDataByID(int id) => DebtCollectionData.ById(id);

    /// <summary>The rank of the player's venue, with the clerks hired now.</summary>
    public int GetHotelRank(int id, double score) =>
        GetHotelRank(id, score, MapManager.Instance.rolesController.customerSaver.listClerkData.Count);

    /// <summary>The rank at a contest level, or at the last one when there is no such level.</summary>
    public int GetHotelRank(int id, double score, int clerks) =>
        (GetHotelRankDataByID(id) ?? HotelSelectionRandomRule[^1]).Rank(score, clerks);
}
