namespace BrassAlley.Game.MainUi;

/// <summary>
/// How much a place of Amber's box would hide, tier by tier: what must show (the hole, the subject, the hand), then what
/// the panel in front shows above its backdrop, then the rest. Any amount of a tier outweighs every amount of the tiers
/// after it.
/// </summary>
internal readonly record struct BoxCover(float Hard, float Front, float Rest)
{
    public static readonly BoxCover Most = new(float.MaxValue, float.MaxValue, float.MaxValue);

    /// <summary>
    /// Whether it hides what must show, what the panel in front shows, or controls on the whole screen to this weight:
    /// then the box looks for a place at other heights.
    /// </summary>
    public bool HidesMuch(float restWeight) => Hard + Front > 0 || Rest >= restWeight;

    public bool IsLessThan(BoxCover other) =>
        Hard != other.Hard ? Hard < other.Hard
        : Front != other.Front ? Front < other.Front
        : Rest < other.Rest;
}
