namespace BrassAlley.Game.Data;

/// <summary>A person who can visit the venue.</summary>
public sealed class CustomerData : IRow
{
    public int id;
    public Attribute attribute = Attribute.Normal;

    /// <summary>The gun that the player must own before the customer comes; 0 for none.</summary>
    public int unlockFood;

    /// <summary>The reputation needed before the customer comes.</summary>
    public int popularity;

    public List<UnlockData> otherUnlock = [];
    public CustFeature feature = new();
    public LikeabilityTrigger scheduleTrigger = new();

    /// <summary>The subscription that the customer offers.</summary>
    public LikeabilityTrigger orderTrigger = new();

    /// <summary>The highest likeability, at which the customer can be hired.</summary>
    public int likeAbility;

    public int hireCost;

    /// <summary>The part of the price of hiring that is paid in the second currency.</summary>
    public int hireCost2;

    /// <summary>The number of the figure and of its portrait.</summary>
    public int model3D;

    /// <summary>The grade of the customer's card, from 1.</summary>
    public int quality;

    public string name => RowText.Of(LanguageConfigData.Customer, id);

    public string desc => RowText.Of(LanguageConfigData.Customer, id, 1);

    /// <summary>The name and the description in the player's language.</summary>
    public (string Name, string Desc) Localized =>
        (Localization.Get(name, LanguageConfigData.Customer + id), Localization.Get(desc, LanguageConfigData.Customer + id, 1));

    int IRow.Key => id;
}
