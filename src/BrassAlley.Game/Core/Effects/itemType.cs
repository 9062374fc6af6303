namespace BrassAlley.Game.Core;

/// <summary>What a flying reward icon stands for.</summary>
public enum itemType
{
    gold,

    /// <summary>The second currency, grown in the nursery.</summary>
    marijuana,

    /// <summary>Reputation.</summary>
    popularity,
    gift,
    diamond,
}
