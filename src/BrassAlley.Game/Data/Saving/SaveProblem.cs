namespace BrassAlley.Game.Data;

/// <summary>Something that went wrong with a save file and that the player should hear of.</summary>
/// <param name="Time">When the game made the save that the problem brought back or finished, where it says.</param>
/// <param name="From">Where a file that came back was found, where the kind leaves it open.</param>
/// <param name="FolderRefuses">
/// Whether the folder refused the start's changes: what stood in the file's place could not be set aside, and stays
/// there unread.
/// </param>
public readonly record struct SaveProblem(SaveProblemKind Kind, string File, DateTime? Time = null, SaveSource? From = null, bool FolderRefuses = false);

public enum SaveProblemKind
{
    /// <summary>The file could not be read; a copy that holds what the latest save holds in it took its place.</summary>
    Repaired,

    /// <summary>The file could not be read, nor its copy; every file was loaded as it stood in the save before, which is whole.</summary>
    Restored,

    /// <summary>
    /// A save that the game stopped while it put it in place could not be finished; every file was loaded as it stood in
    /// the save before, which is whole.
    /// </summary>
    RolledBack,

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

/// <summary>Which copy of a file took its place.</summary>
public enum SaveSource
{
    /// <summary>Its second copy, written with it by the latest save.</summary>
    SecondCopy,

    /// <summary>Its previous copy, which held just what the latest save holds in the file.</summary>
    PreviousCopy,
}
