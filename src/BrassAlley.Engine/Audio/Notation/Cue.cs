namespace BrassAlley.Engine.Audio;

/// <summary>What one instrument does in a <see cref="SoundEffect"/>.</summary>
/// <param name="Instrument">Who plays.</param>
/// <param name="Notes">Symbols as <see cref="Step"/> describes them.</param>
/// <param name="Pace">Seconds for each symbol.</param>
/// <param name="At">Seconds into the effect at which it starts.</param>
/// <param name="Level">Its level beside the other cues.</param>
public sealed record Cue(Instrument Instrument, string Notes = "o", float Pace = 0.1f, float At = 0, float Level = 1)
{
    private const float ScatterWidth = 0.7f;

    /// <summary>Instead of playing the notes in turn, strews this many of them over the seconds, thinning out.</summary>
    public (int Count, float Seconds) Scatter { get; init; }

    internal float EndsAt => At + Step.Read(Notes, Pace)
        .Max(step => (Scatter.Count > 0 ? Scatter.Seconds : step.Start) + Instrument.SecondsFor(step.Length));

    internal void Record(Tape tape)
    {
        var steps = Step.Read(Notes, Pace);
        for (var i = 0; i < (Scatter.Count > 0 ? Scatter.Count : steps.Count); i++)
        {
            var (step, pan) = Scatter.Count > 0 ? Strew(steps, i, tape.Random) : (steps[i], 0);
            foreach (var pitch in step.Pitches())
            {
                tape.Add(Instrument, pitch, At + step.Start, step.Length, Level * step.Level, pan);
            }
        }
    }

    private (Step Step, float Pan) Strew(List<Step> steps, int index, Random random)
    {
        var share = (index + random.NextSingle()) / Scatter.Count;
        var step = steps[random.Next(steps.Count)] with
        {
            Start = Scatter.Seconds * share * (1 + share) / 2,
            Level = (1 - (0.7f * share)) * float.Lerp(0.6f, 1, random.NextSingle()),
        };
        return (step, float.Lerp(-ScatterWidth, ScatterWidth, random.NextSingle()));
    }
}
