namespace BrassAlley.Engine.Audio;

/// <summary>Tones that sound together for each note.</summary>
public sealed class Instrument(params Tone[] tones)
{
    /// <summary>The bottom of the octave in which it plays a chord, or a chord's root.</summary>
    public string Register { get; init; } = "F3";

    /// <summary>How much of it goes to the room, from 0 to 1.</summary>
    public float Room { get; init; } = 0.25f;

    internal float SecondsFor(float held) => tones.Max(tone => tone.Envelope.SecondsFor(held));

    internal float[] Render(int pitch, float held, Random random)
    {
        var sum = new float[AudioClip.FramesIn(SecondsFor(held))];
        foreach (var tone in tones)
        {
            var layer = tone.Render(Pitch.Hz(pitch), held, random);
            for (var i = 0; i < layer.Length; i++)
            {
                sum[i] += layer[i];
            }
        }

        return sum;
    }
}
