namespace BrassAlley.Game.Data;

/// <summary>Something that went wrong with a save file and that the player should hear of.</summary>
/// <param name="Time">When the game made the save that the problem brought back or finished, where it says.</param>
public readonly record struct SaveProblem(SaveProblemKind Kind, string File, DateTime? Time = null);

public enum SaveProblemKind
{
    /// <summary>The file could not be read; every file was loaded as it stood in the newest earlier save that is whole.</summary>
    Restored,

    /// <summary>The file could not be read and no whole save was left; its own previous copy was loaded.</summary>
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
