namespace BrassAlley.Game.Core;

/// <summary>How a persistent timer ticks. Saved as its number.</summary>
public enum ETime
{
    /// <summary>Never ticks and never ends.</summary>
    None = 0,

    /// <summary>Per interval: one tick at the start, then one after each interval.</summary>
    PreInterva = 1,

    /// <summary>Per frame.</summary>
    PreFrame = 2,
}
