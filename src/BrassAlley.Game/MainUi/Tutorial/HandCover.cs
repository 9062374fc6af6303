namespace BrassAlley.Game.MainUi;

/// <summary>
/// How much a place of the tutorial's hand would cover, tier by tier: what it must not cover (the screen's edge, the
/// subject, a control's words, the box), then any words, then the controls that show, then those dimmed behind a
/// backdrop. Any amount of a tier outweighs every amount of the tiers after it.
/// </summary>
internal readonly record struct HandCover(float Hard, float Words, float Shown, float Dimmed)
{
    public static readonly HandCover Most = new(float.MaxValue, float.MaxValue, float.MaxValue, float.MaxValue);

    /// <summary>Whether it covers more than the controls dimmed behind a backdrop.</summary>
    public bool CoversFront => Hard + Words + Shown > 0;

    public bool IsLessThan(HandCover other) =>
        Hard != other.Hard ? Hard < other.Hard
        : Words != other.Words ? Words < other.Words
        : Shown != other.Shown ? Shown < other.Shown
        : Dimmed < other.Dimmed;
}
