namespace BrassAlley.Dev;

/// <summary>The driver could not do what it was told, or the game logged an exception.</summary>
public sealed class DriveException(string message) : Exception(message);
