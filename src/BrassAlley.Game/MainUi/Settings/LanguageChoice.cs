namespace BrassAlley.Game.MainUi;

/// <summary>A language of the settings' list, under its own name for itself.</summary>
/// <remarks>A class, not a tuple, so that the list's queries run on shared code that is compiled ahead of time.</remarks>
public sealed record LanguageChoice(LanguageType Type, string Code, string Name);
