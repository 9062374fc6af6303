namespace BrassAlley.Game.Data;

/// <summary>A prize on the wheel.</summary>
public sealed class WishData : IRow
{
    public int ID;
    public EReward typeID;

    /// <summary>The amount, or the customer's id.</summary>
    public int value;

    /// <summary>Read only from the row with the id 2: the chance of the last slot, in hundredths of a percent.</summary>
    public int weight;

    int IRow.Key => ID;
}
