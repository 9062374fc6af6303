namespace BrassAlley.Game.Panels;

/// <summary>The state of one level in the build shop.</summary>
public enum EBuy
{
    /// <summary>The family's next level.</summary>
    CanBuy,

    /// <summary>An earlier level has to be bought first.</summary>
    Not,

    /// <summary>Bought, and since replaced.</summary>
    Buyed,

    /// <summary>The level that stands in the venue.</summary>
    Using,

    /// <summary>In the garden, which is not open yet.</summary>
    Lock,
}
