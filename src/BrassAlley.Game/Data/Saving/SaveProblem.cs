namespace BrassAlley.Game.Data;

/// <summary>Something that went wrong with a save file and that the player should hear of.</summary>
/// <param name="Time">When the game made the save that the problem brought back or finished, where it says.</param>
public readonly record struct SaveProblem(SaveProblemKind Kind, string File, DateTime? Time = null);

public enum SaveProblemKind
{
    /// <summary>The file could not be read; its second copy took its place, and the latest save is whole.</summary>
    Repaired,

    /// <summary>The file could not be read, nor its copy; every file was loaded as it stood in the save before, which is whole.</summary>
    Restored,

    /// <summary>
    /// A file from before saves were numbered could not be read; its own previous copy was loaded, which may be older
    /// than the other files.
    /// </summary>
    RestoredAlone,

    /// <summary>Neither the file nor a copy from a whole save could be read; its record starts afresh.</summary>
    Lost,

    /// <summary>The file could not be written; every file of the save still holds the save before.</summary>
    NotWritten,

    /// <summary>The save stands whole beside the files but could not take their place yet; it goes in at the next save or start.</summary>
    Unfinished,

    /// <summary>A save that a crash cut short while it put its files in place was finished at this start.</summary>
    Finished,
}
