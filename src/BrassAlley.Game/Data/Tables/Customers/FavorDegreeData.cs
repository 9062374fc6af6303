namespace BrassAlley.Game.Data;

/// <summary>A gift that raises a customer's likeability ("favour degree").</summary>
public sealed class FavorDegreeData : IRow
{
    public int ID;

    /// <summary>Atlas and sprite, joined by '|'.</summary>
    public string IconPath = "";

    /// <summary>The likeability that the gift adds.</summary>
    public float Param;

    public string Name => RowText.Of(LanguageConfigData.FavorDegree, ID);

    int IRow.Key => ID;
}
