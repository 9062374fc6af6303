namespace BrassAlley.Engine.Storage;

/// <summary>What <see cref="DataFolder.FinishInterruptedWrite"/> found and did.</summary>
/// <param name="Found">Whether there was a journal.</param>
/// <param name="Finished">The files that it swapped in.</param>
/// <param name="Lost">The files whose staged copy was not what the journal named, and so stayed as they were.</param>
/// <param name="Failure">What stopped it; the journal then stands, and the files not in yet are read from their staged copies.</param>
/// <param name="SetAsideAs">Where a journal that was torn or foreign went.</param>
public readonly record struct JournalReplay(bool Found, List<string> Finished, List<string> Lost, Exception? Failure, string? SetAsideAs);
