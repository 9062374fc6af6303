namespace BrassAlley.Game.Data;

public sealed class DebtData : IRow
{
    public int ID;
    public string IDs = "";

    /// <summary>Joined by ',': the number that the creditor announces, the sum owed, the reputation for repaying.</summary>
    public string Nums = "";

    int IRow.Key => ID;
}
