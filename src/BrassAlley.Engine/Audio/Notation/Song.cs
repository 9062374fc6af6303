namespace BrassAlley.Engine.Audio;

/// <summary>A piece of music in four-four time that loops without a seam.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="decibels">How loud its loudest moment seems, below full scale.</param>
/// <param name="sections">The sections, in the order in which they are played.</param>
public sealed class Song(float tempo, float decibels, params Section[] sections) : IRecipe
{
    private const int BeatsInBar = 4;

    // Players leave a little air between notes, and never strike two quite alike or quite on time.
    private const float HeldShare = 0.9f;
    private const float SoftestTouch = 0.85f;
    private const float LatestSeconds = 0.006f;

    /// <summary>The share of a beat that its first half takes: a half is straight, two thirds swing hard.</summary>
    public float Swing { get; init; } = 0.5f;

    public float Seconds => SecondsAt(sections.Sum(section => section.Bars));

    public short[] Render()
    {
        var chords = new List<(float Start, Chord Chord)>();
        var bars = 0;
        foreach (var section in sections)
        {
            chords.AddRange(Step.ReadBars(section.Chords).Select(step => (bars + step.Start, new Chord(step.Symbol))));
            bars += section.Bars;
        }

        var tape = new Tape(Seconds, loops: true);
        var firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var line in section.Lines)
            {
                foreach (var (step, pitches) in line.Notes(section.Bars, ChordAt))
                {
                    Record(tape, line, step with { Start = firstBar + step.Start }, pitches);
                }
            }

            firstBar += section.Bars;
        }

        return tape.Master(decibels);

        Chord ChordAt(float bar) => chords.FindLast(chord => chord.Start <= (firstBar + bar) % bars).Chord;
    }

    private void Record(Tape tape, Line line, Step step, int[] pitches)
    {
        // Worked out from the start of its own bar, so that equal notes are equal to the sample and rendered once.
        var inBar = step.Start % 1;
        var held = (SecondsAt(inBar + step.Length) - SecondsAt(inBar)) * HeldShare;
        foreach (var pitch in pitches)
        {
            var at = SecondsAt(step.Start) + (LatestSeconds * tape.Random.NextSingle());
            var touch = float.Lerp(SoftestTouch, 1, tape.Random.NextSingle()) / MathF.Sqrt(pitches.Length);
            tape.Add(line.Instrument, pitch + line.Transpose, at, held, line.Level * step.Level * touch, line.Pan);
        }
    }

    private float SecondsAt(float bar)
    {
        var beat = MathF.Floor(bar * BeatsInBar);
        var halves = 2 * ((bar * BeatsInBar) - beat);
        var swung = halves < 1 ? halves * Swing : float.Lerp(Swing, 1, halves - 1);
        return (beat + swung) * 60 / tempo;
    }
}
