namespace BrassAlley.Game.Data;

/// <summary>Something that went wrong with a save file and that the player should hear of.</summary>
public readonly record struct SaveProblem(SaveProblemKind Kind, string File);

public enum SaveProblemKind
{
    /// <summary>The file could not be read; its previous copy was loaded.</summary>
    Restored,

    /// <summary>Neither the file nor a previous copy could be read; its record starts afresh.</summary>
    Lost,

    /// <summary>The file could not be written and still holds the last good save.</summary>
    NotWritten,
}
