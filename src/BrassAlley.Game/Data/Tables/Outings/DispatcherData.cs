namespace BrassAlley.Game.Data;

/// <summary>An errand for a vehicle.</summary>
public sealed class DispatcherData : IRow
{
    public int ID;

    /// <summary>Seconds that the errand takes.</summary>
    public int taskTime;

    /// <summary>Rewards as "id,amount", joined by '|': 2 is money, 3 reputation, any other id a gift.</summary>
    public string prizeNum = "";

    public string taskName => RowText.Of(LanguageConfigData.Dispatcher, ID);

    int IRow.Key => ID;
}
