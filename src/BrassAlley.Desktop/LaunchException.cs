namespace BrassAlley.Desktop;

/// <summary>Why the game cannot start, in one sentence meant for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
