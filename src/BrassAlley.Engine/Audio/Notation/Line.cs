namespace BrassAlley.Engine.Audio;

/// <summary>What one instrument plays in a <see cref="Section"/>, over and over until the section ends.</summary>
/// <param name="Instrument">Who plays.</param>
/// <param name="Bars">
/// Bars parted by "|", of symbols as <see cref="Step"/> describes them. Some more follow the chords: "x" is the whole
/// chord; 1, 3, 5, 7 and 8 are its root, third, fifth, seventh and octave; "/" leads up to the next root by a semitone.
/// </param>
/// <param name="Level">Its level beside the other lines.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public sealed record Line(Instrument Instrument, string Bars, float Level = 1, float Pan = 0)
{
    /// <summary>Semitones by which the whole line is moved.</summary>
    public int Transpose { get; init; }

    /// <summary>The line's notes over a number of bars, given the chord at each time.</summary>
    internal IEnumerable<(Step Step, int[] Pitches)> Notes(int bars, Func<float, Chord> chordAt)
    {
        var steps = Step.ReadBars(Bars);
        var length = Step.CountBars(Bars);
        if (bars % length != 0)
        {
            throw new FormatException($"A line of {length} bars does not fill a section of {bars}: \"{Bars}\".");
        }

        var lowest = Pitch.Parse(Instrument.Register);
        for (var bar = 0; bar < bars; bar += length)
        {
            foreach (var written in steps)
            {
                var step = written with { Start = bar + written.Start };
                yield return (step, step.Symbol switch
                {
                    "x" => chordAt(step.Start).Voicing(lowest),
                    "/" => [chordAt(step.Start + step.Length).Degree(1, lowest) - 1],
                    "1" or "3" or "5" or "7" or "8" => [chordAt(step.Start).Degree(step.Symbol[0] - '0', lowest)],
                    _ => step.Pitches(),
                });
            }
        }
    }
}
