namespace BrassAlley.Game.Npc;

/// <summary>How a walk stands.</summary>
public enum EWalk
{
    Walking = 0,
    NoWay = 1,

    /// <summary>The walk is over.</summary>
    Arrivals = 2,
}
