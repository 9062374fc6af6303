namespace BrassAlley.Game.Core;

/// <summary>The language as the player record saves it.</summary>
public enum LanguageType
{
    NONE = 0,

    /// <summary>Simplified Chinese.</summary>
    CN = 1,

    /// <summary>English.</summary>
    EN = 2,

    /// <summary>Traditional Chinese.</summary>
    TC = 3,
}
