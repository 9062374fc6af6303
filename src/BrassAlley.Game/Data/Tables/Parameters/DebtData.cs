using System.Globalization;

namespace BrassAlley.Game.Data;

public sealed class DebtData : IRow
{
    public int ID;
    public string IDs = "";

    /// <summary><see cref="Announced"/>, <see cref="Sum"/> and <see cref="Reputation"/>, joined by ','.</summary>
    public string Nums = "";

    /// <summary>The number that the creditor names when this debt comes next.</summary>
    public int Announced => Num(0);

    /// <summary>The gold owed.</summary>
    public int Sum => Num(1);

    /// <summary>What repaying earns.</summary>
    public int Reputation => Num(2);

    int IRow.Key => ID;

    private int Num(int index) => int.Parse(Nums.Split(',')[index], CultureInfo.InvariantCulture);
}
