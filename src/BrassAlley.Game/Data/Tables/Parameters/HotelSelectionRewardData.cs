namespace BrassAlley.Game.Data;

/// <summary>Reward ids and their amounts, joined by ','. A contest has a group for each rank, joined inside by '|'.</summary>
public sealed class HotelSelectionRewardData
{
    public string IDs = "";
    public string Nums = "";
}
