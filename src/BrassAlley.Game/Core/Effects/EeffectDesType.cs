namespace BrassAlley.Game.Core;

/// <summary>How an effect goes away when it ends.</summary>
public enum EeffectDesType
{
    /// <summary>It is destroyed.</summary>
    des,

    /// <summary>It goes back to its pool.</summary>
    pool,
}
