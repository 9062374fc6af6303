namespace BrassAlley.Engine.Audio;

/// <summary>A short sound made of cues. It lasts until the last of them has died away.</summary>
/// <param name="decibels">How loud its loudest moment seems, below full scale.</param>
/// <param name="cues">What is played.</param>
public sealed class SoundEffect(float decibels, params Cue[] cues) : IRecipe
{
    public float Seconds => cues.Max(cue => cue.EndsAt + (cue.Instrument.Room * Room.TailSeconds));

    public short[] Render()
    {
        var tape = new Tape(Seconds, loops: false);
        foreach (var cue in cues)
        {
            cue.Record(tape);
        }

        return tape.Master(decibels);
    }
}
