namespace BrassAlley.Game.Data;

/// <summary>A level of the contest between venues ("hotel selection").</summary>
public sealed class HotelSelectionRandomData : IRow
{
    public int ID;

    /// <summary>The level's class, which picks the text of its title.</summary>
    public string Name = "";

    /// <summary>The trophy's atlas and sprite, joined by '/'.</summary>
    public string Path = "";

    /// <summary>The clerks needed to become champion.</summary>
    public int customerNum;

    /// <summary>The reputation band of the lowest rank; the other four follow.</summary>
    public Vector2 RangeOne;

    public Vector2 RangeTwo;
    public Vector2 RangeThree;
    public Vector2 RangeFour;
    public Vector2 RangeFive;
    public HotelSelectionRewardData HotelSelectionRewardDatas = new();

    /// <summary>The bonus that the medal shows.</summary>
    public int AddParam;

    /// <summary>The medal's name.</summary>
    public string sealName => RowText.Of(LanguageConfigData.InfluenceMedal, ID);

    public string sealDes => RowText.Of(LanguageConfigData.InfluenceMedal, ID, 1);

    /// <summary>The second prize of the highest rank, as the table writes it.</summary>
    public string ChampionsReputation => HotelSelectionRewardDatas.Nums.Split(',')[^1].Split('|').ElementAtOrDefault(1) ?? "0";

    int IRow.Key => ID;

    /// <summary>The rank of a venue, from 1 (out) to 5 (champion). A tie goes to the lower rank.</summary>
    public int Rank(double score, int clerks) =>
        score <= RangeOne.Y ? 1
        : score <= RangeTwo.Y ? 2
        : score <= RangeThree.Y ? 3
        : score <= RangeFour.Y || score < RangeFive.X || clerks < customerNum ? 4
        : 5;
}
