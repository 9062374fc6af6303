namespace BrassAlley.Engine.Audio;

/// <summary>Turns a crowded mix down smoothly instead of letting it clip, and leaves a quiet one as it is.</summary>
internal sealed class Limiter
{
    private const float Threshold = 0.75f;
    private const float Ceiling = 0.98f;
    private const float AttackRate = 1 / (0.001f * AudioClip.SampleRate);
    private const float ReleaseRate = 1 / (0.2f * AudioClip.SampleRate);

    private float gain = 1;

    public void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += AudioClip.Channels)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            var wanted = Threshold / MathF.Max(peak, Threshold);
            gain += (wanted - gain) * (wanted < gain ? AttackRate : ReleaseRate);
            samples[i] = Round(samples[i] * gain);
            samples[i + 1] = Round(samples[i + 1] * gain);
        }
    }

    /// <summary>Bends what gets past the gain towards the ceiling.</summary>
    public static float Round(float sample)
    {
        const float knee = Ceiling - Threshold;
        var excess = MathF.Abs(sample) - Threshold;
        return excess <= 0 ? sample : MathF.CopySign(Threshold + (knee * MathF.Tanh(excess / knee)), sample);
    }
}
