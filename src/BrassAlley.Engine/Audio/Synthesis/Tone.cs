namespace BrassAlley.Engine.Audio;

/// <summary>One layer of an <see cref="Instrument"/>: a wave, filtered and then shaped by an envelope.</summary>
public sealed record Tone(Wave Wave, Envelope Envelope, float Level = 1)
{
    // Pitch and level move slowly enough to be worked out once in this many samples.
    private const int Block = 8;
    private const float VibratoOnsetSeconds = 0.25f;

    /// <summary>The tone's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>A frequency of its own, whatever the note: for drums and noises.</summary>
    public float? Hz { get; init; }

    /// <summary>Starts this far off the note and slides onto it.</summary>
    public (float Semitones, float Seconds) Bend { get; init; }

    public (float Semitones, float Hz) Vibrato { get; init; }

    public (float Depth, float Hz) Tremolo { get; init; }

    /// <summary>Frequency modulation of a sine by another at a multiple of its frequency, dying away over the seconds.</summary>
    public (float Ratio, float Depth, float Seconds) Fm { get; init; }

    public Filter? Filter { get; init; }

    internal float[] Render(float noteHz, float held, Random random)
    {
        var samples = new float[AudioClip.FramesIn(Envelope.SecondsFor(held))];
        var hz = Hz ?? (noteHz * Ratio);
        switch (Wave)
        {
            case Wave.Noise: Oscillators.Noise(samples, random); break;
            case Wave.Pluck: Oscillators.Pluck(samples, hz, random); break;
            default: Oscillate(samples, hz); break;
        }

        Filter?.Apply(samples);
        Shape(samples, held);
        return samples;
    }

    private static float TimeOf(int sample) => (float)sample / AudioClip.SampleRate;

    private void Oscillate(Span<float> samples, float hz)
    {
        float phase = 0, modulatorPhase = 0, step = 0, depth = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = TimeOf(i);
                var vibrato = Vibrato.Semitones * MathF.Min(1, time / VibratoOnsetSeconds) * Oscillators.Sine(Vibrato.Hz * time);
                step = hz * Pitch.Ratio((Bend.Semitones * Envelope.Fall(time, Bend.Seconds)) + vibrato) / AudioClip.SampleRate;
                depth = Fm.Depth * Envelope.Fall(time, Fm.Seconds) / MathF.Tau;
            }

            samples[i] = Oscillators.Sample(Wave, depth > 0 ? phase + (depth * Oscillators.Sine(modulatorPhase)) : phase, step);
            phase = Oscillators.Wrap(phase + step);
            modulatorPhase = Oscillators.Wrap(modulatorPhase + (step * Fm.Ratio));
        }
    }

    private void Shape(Span<float> samples, float held)
    {
        float from = 0, to = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = TimeOf(i + Block);
                var dip = Tremolo.Depth * (1 + Oscillators.Sine(Tremolo.Hz * time)) / 2;
                (from, to) = (to, Level * Envelope.LevelAt(time, held) * (1 - dip));
            }

            samples[i] *= float.Lerp(from, to, (float)(i % Block) / Block);
        }
    }
}
