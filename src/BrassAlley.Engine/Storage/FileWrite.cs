namespace BrassAlley.Engine.Storage;

/// <summary>One file of a <see cref="DataFolder.WriteTogether"/>.</summary>
/// <param name="KeepsPrevious">Whether what it replaces is kept, as <see cref="DataFolder.PreviousOf"/> the file.</param>
public readonly record struct FileWrite(string Name, ReadOnlyMemory<byte> Contents, bool KeepsPrevious = false);
