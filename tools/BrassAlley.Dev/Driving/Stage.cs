namespace BrassAlley.Dev;

/// <summary>A point in a player's progress that a driven game can start from.</summary>
public enum Stage
{
    /// <summary>No saves at all.</summary>
    New,

    /// <summary>All tutorials done, and nothing bought yet.</summary>
    Taught,

    /// <summary>All tutorials done, and the first furniture.</summary>
    Venue,

    /// <summary>Everything bought, clerks on stage, well off.</summary>
    Full,
}
