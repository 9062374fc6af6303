namespace BrassAlley.Game.Data;

/// <summary>A level of the storefront, which spreads ("disseminates") the venue's name.</summary>
public sealed class DisseminateData : IRow
{
    /// <summary>The level, from 0.</summary>
    public int id;

    public string titlePath = "";

    /// <summary>The reputation needed to reach the level.</summary>
    public int needKnowNum;

    public int needMoney;
    public int flyersNum;

    /// <summary>The chance that a passer-by refuses a flyer.</summary>
    public float failProb;

    /// <summary>Seconds that the upgrade to this level takes.</summary>
    public int recoverUpgradeTime;

    /// <summary>Seconds by which each customer of a wave comes sooner.</summary>
    public float time;

    public string titleName => RowText.All(LanguageConfigData.Text, $"Storefront{id}")?[0] ?? "";

    /// <summary>The lines that describe the level.</summary>
    public List<string> listCttDescribe => [.. RowText.All(LanguageConfigData.Disseminate, $"{id + 1}") ?? []];

    int IRow.Key => id;
}
