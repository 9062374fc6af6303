namespace BrassAlley.Game.Services;

/// <summary>A pack in the diamond shop.</summary>
public sealed class ShopPayData : IRow
{
    /// <summary>The pack's number within its section, which picks its picture.</summary>
    public int id;

    public EPayType type;

    /// <summary>The number of gifts; for gold and leaves, the amount for each unit of the reward scale.</summary>
    public int rate;

    /// <summary>The bonus on top, counted in the same way.</summary>
    public int presentedRate;

    /// <summary>The price in diamonds.</summary>
    public float money;

    int IRow.Key => id;
}
