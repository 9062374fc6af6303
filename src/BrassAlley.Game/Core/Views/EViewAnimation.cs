namespace BrassAlley.Game.Core;

public enum EViewAnimation
{
    NONE,

    /// <summary>Pops in, and shrinks away while fading.</summary>
    TYPE_1,
}
