namespace BrassAlley.Engine.Audio;

/// <summary>A stretch of a <see cref="Song"/>.</summary>
/// <param name="Chords">Bars of chord symbols, such as "F6 | Gm7 C7"; they set the section's length.</param>
/// <param name="Lines">What is played over them.</param>
public sealed record Section(string Chords, IReadOnlyList<Line> Lines)
{
    internal int Bars => Step.CountBars(Chords);
}
