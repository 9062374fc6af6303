namespace BrassAlley.Game.MainUi;

/// <summary>The locked feature that a notice is about.</summary>
public enum lockType
{
    Null,
    Collect,
    Rank,
}
