namespace BrassAlley.Game.Data;

/// <summary>A group of clerks who give a bonus while all of them are at work.</summary>
public sealed class SouvenirsItemData : IRow
{
    public int id;
    public int[] arrClerkId = [];
    public float groupEffectValue;
    public EClerkSouvenirsType effectType;

    public string groupName => RowText.Of(LanguageConfigData.ShopClerk, id);

    public string groupEffectDescribe => RowText.Of(LanguageConfigData.ShopClerk, id, 1);

    int IRow.Key => id;
}
