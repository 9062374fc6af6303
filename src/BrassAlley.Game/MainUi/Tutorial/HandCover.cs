namespace BrassAlley.Game.MainUi;

/// <summary>
/// How much a place of the tutorial's hand would cover, tier by tier: what it must not cover (the screen's edge, the
/// subject, a control's words, the box), then any words, then the controls that show, then those dimmed behind a
/// backdrop. Any amount of a tier outweighs every amount of the tiers after it, but words count in whole traces: a hand
/// that only grazes a letter, or the room kept around it, is as clean as one that does not.
/// </summary>
internal readonly record struct HandCover(float Hard, float Words, float Shown, float Dimmed)
{
    public static readonly HandCover Most = new(float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);

    /// <summary>Whether it covers more than the controls dimmed behind a backdrop.</summary>
    public bool CoversFront => Hard + Words + Shown > 0;

    /// <summary>Whether this covers less, where words count in whole traces, so that a graze counts as none.</summary>
    public bool IsLessThan(HandCover other, float trace) =>
        Hard != other.Hard ? Hard < other.Hard
        : Traces(Words, trace) != Traces(other.Words, trace) ? Words < other.Words
        : Shown != other.Shown ? Shown < other.Shown
        : Dimmed < other.Dimmed;

    /// <summary>
    /// Whether a smaller hand that covers this is cleaner than a larger one that covers <paramref name="other"/>: it must
    /// cover less of what must not be covered, or fewer traces of words or of the controls that show. The dimmed
    /// background does not count, since a hand on it alone is clean enough.
    /// </summary>
    public bool IsClearlyLessThan(HandCover other, float trace) =>
        Hard != other.Hard ? Hard < other.Hard
        : Traces(Words, trace) != Traces(other.Words, trace) ? Words < other.Words
        : Traces(Shown, trace) < Traces(other.Shown, trace);

    private static float Traces(float amount, float trace) => MathF.Floor(amount / trace);
}
