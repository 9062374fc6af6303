namespace BrassAlley.Game.Core;

public enum ECountdownType
{
    /// <summary>Steps down by exactly one second once a second of game time has gathered.</summary>
    Seconds = 0,

    /// <summary>Runs down in every frame.</summary>
    Frame = 1,
}
