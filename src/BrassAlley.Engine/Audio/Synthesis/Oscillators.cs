namespace BrassAlley.Engine.Audio;

/// <summary>The raw waves. A phase is counted in turns.</summary>
internal static class Oscillators
{
    public static float Sine(float phase) => MathF.Sin(MathF.Tau * phase);

    public static float Wrap(float phase) => phase - MathF.Floor(phase);

    public static float Sample(Wave wave, float phase, float step) => wave switch
    {
        Wave.Triangle => (4 * MathF.Abs(Wrap(phase - 0.25f) - 0.5f)) - 1,
        Wave.Saw => Saw(Wrap(phase), step),
        Wave.Square => Saw(Wrap(phase), step) - Saw(Wrap(phase + 0.5f), step),
        _ => Sine(phase),
    };

    public static void Noise(Span<float> samples, Random random)
    {
        foreach (ref var sample in samples)
        {
            sample = (2 * random.NextSingle()) - 1;
        }
    }

    /// <summary>One period of a plucked string's shape, fed back through an average that wears its overtones away.</summary>
    public static void Pluck(Span<float> samples, float hz, Random random)
    {
        const float pickNoise = 0.25f;

        // The average itself delays by half a sample.
        var period = (AudioClip.SampleRate / hz) - 0.5f;
        var whole = (int)period;
        var fraction = period - whole;
        var first = samples[..Math.Min(samples.Length, whole + 2)];
        Noise(first, random);
        for (var i = 0; i < first.Length; i++)
        {
            first[i] = float.Lerp(1 - (2f * i / (whole + 1)), first[i], pickNoise);
        }

        for (var i = first.Length; i < samples.Length; i++)
        {
            var at = i - whole;
            samples[i] = float.Lerp(samples[at] + samples[at - 1], samples[at - 1] + samples[at - 2], fraction) / 2;
        }
    }

    // The jump is rounded off over one sample each side; a sharp one would fold back as harsh stray tones.
    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - (phase / step));
        var before = MathF.Max(0, 1 - ((1 - phase) / step));
        return (2 * phase) - 1 + (after * after) - (before * before);
    }
}
