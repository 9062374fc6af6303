namespace BrassAlley.Engine.Storage;

/// <summary>
/// A write that failed after its journal stood, the disk failing or refusing access. It is finished by the next write,
/// or at the next start.
/// </summary>
public sealed class UnfinishedWriteException(Exception cause) : IOException($"The write could not be finished yet: {cause.Message}", cause);
