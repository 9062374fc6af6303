namespace BrassAlley.Game.Core;

/// <summary>What closes a tip.</summary>
public enum TipClosing
{
    AfterTime,

    /// <summary>A tap on its child "BG".</summary>
    OnTap,

    /// <summary>Only its own code.</summary>
    Never,
}
