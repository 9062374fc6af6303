namespace BrassAlley.Game.Data;

/// <summary>A special visitor.</summary>
public sealed class FunctionalGuestData : IRow
{
    /// <summary>The visitor's row in the customer table.</summary>
    public int id;

    /// <summary>The word after "Text_" in the key of the visitor's first words.</summary>
    public string introduction = "";

    public EFunctionalGuest eFunctionalGuest;
    public List<ReputationData> reputationDatas = [];
    public int weights;
    public ENpcType npcType;

    public string name => RowText.Of(LanguageConfigData.Customer, id);

    int IRow.Key => id;
}
