namespace BrassAlley.Game.Core;

/// <summary>Runs in the second update after it was added, since the first may belong to the same frame.</summary>
public sealed class DelayToNextFrame(Action? action) : DelayByFrames(2, action);
