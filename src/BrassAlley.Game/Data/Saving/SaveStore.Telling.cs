namespace BrassAlley.Game.Data;

// At the start: the one notice that the player gets of what became of the save.
public sealed partial class SaveStore
{
    // The gravest first. A start tells the player one thing, what became of the save; the lesser news is part of it.
    private static readonly SaveProblemKind[] Gravity =
    [
        SaveProblemKind.Lost, SaveProblemKind.Restored, SaveProblemKind.RolledBack, SaveProblemKind.RestoredAlone,
        SaveProblemKind.Repaired, SaveProblemKind.NotWritten, SaveProblemKind.Unfinished, SaveProblemKind.Finished,
    ];

    private void TellTornJournal(JournalReplay replay, string outcome)
    {
        if (replay.SetAsideAs is { } aside && !toldOfJournal)
        {
            toldOfJournal = true;
            Log.Error($"The journal of the last save was torn or not the game's; it is kept as {SaveFiles.Shown(aside)}, {outcome}.");
        }
    }

    private bool toldOfJournal;

    // One notice for the start: the gravest of what it found, with the save that it names and whether the folder
    // refused. A write that the start could not make is told again when a later one fails.
    private void TellOnce(JournalReplay replay, DateTime? time)
    {
        TellTornJournal(replay, "and the files are as the save before it left them");
        if (replay.Finished.Where(IsRecord).ToList() is { Count: > 0 } finished)
        {
            Problems.AddRange(finished.Select(file => new SaveProblem(SaveProblemKind.Finished, file, time)));
        }

        if (Problems.Count == 0)
        {
            return;
        }

        var gravest = Problems.MinBy(problem => Array.IndexOf(Gravity, problem.Kind)).Kind;
        foreach (var dropped in Problems.Where(problem => problem.Kind != gravest && problem.Kind == SaveProblemKind.NotWritten))
        {
            failingWrites.Remove(dropped.File);
        }

        var told = Problems.Where(problem => problem.Kind == gravest).Select(problem => problem with { FolderRefuses = folderRefused }).ToList();
        Problems.Clear();
        Problems.AddRange(told);
    }
}
