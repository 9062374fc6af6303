namespace BrassAlley.Game.Data;

/// <summary>The outcome of a venue contest, kept from its end until its rewards are paid.</summary>
public sealed class ContestResult
{
    public const int Out = 1, Top100 = 2, Third = 3, Second = 4, Champion = 5;

    /// <summary>The id of the contest level.</summary>
    public int level;

    /// <summary>From <see cref="Out"/> to <see cref="Champion"/>; 0 when no result waits.</summary>
    public int rank;

    /// <summary>The reputation and the clerks that were judged.</summary>
    public double score;
    public int clerks;

    /// <summary>Whether the rank, the medal and the prop are already in the player's record.</summary>
    public bool isRecorded;
}
