namespace BrassAlley.Game.Core;

public enum EScene
{
    /// <summary>The venue.</summary>
    Main,

    /// <summary>A mini-game: the shooting fight, the war or the dojo.</summary>
    Battle,
}
