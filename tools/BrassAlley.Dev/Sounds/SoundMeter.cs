namespace BrassAlley.Dev;

/// <summary>What a listener notices first about a clip: how loud it is, whether it clips, how it starts and loops.</summary>
/// <param name="PeakDecibels">The largest sample, below full scale.</param>
/// <param name="MeanDecibels">The power of the whole clip, which is how loud a piece of music seems over time.</param>
/// <param name="LoudestDecibels">The power of its loudest tenth of a second, which is how loud an effect seems.</param>
/// <param name="ClippedSamples">Samples at full scale.</param>
/// <param name="LeadMilliseconds">The near silence before it starts.</param>
/// <param name="SeamJump">How far the last frame lies from the first, as a share of full scale; a loop that jumps clicks.</param>
public readonly record struct SoundMeter(
    float PeakDecibels, float MeanDecibels, float LoudestDecibels, int ClippedSamples, float LeadMilliseconds, float SeamJump)
{
    private const float MomentSeconds = 0.1f;

    // Fifty decibels down is lost under any music and any room.
    private static readonly float Silence = MathF.Pow(10, -50 / 20f);

    public static SoundMeter Of(ReadOnlySpan<short> samples)
    {
        const int channels = AudioClip.Channels;
        var moment = (int)(MomentSeconds * AudioClip.SampleRate) * channels;
        double total = 0, window = 0, loudest = 0;
        float peak = 0;
        int clipped = 0, lead = -1;
        for (var i = 0; i < samples.Length; i++)
        {
            var value = Math.Abs(samples[i] / 32768f);
            peak = MathF.Max(peak, value);
            clipped += value >= short.MaxValue / 32768f ? 1 : 0;
            lead = lead < 0 && value > Silence ? i : lead;
            total += value * value;
            window += value * value;
            if (i >= moment)
            {
                var gone = samples[i - moment] / 32768.0;
                window -= gone * gone;
            }

            loudest = Math.Max(loudest, window);
        }

        var count = Math.Max(samples.Length, 1);
        var seam = 0f;
        for (var channel = 0; channel < channels && samples.Length >= 2 * channels; channel++)
        {
            seam = MathF.Max(seam, Math.Abs(samples[^(channels - channel)] - samples[channel]) / 32768f);
        }

        return new SoundMeter(
            Decibels(peak * peak),
            Decibels(total / count),
            Decibels(loudest / Math.Min(moment, count)),
            clipped,
            (lead < 0 ? samples.Length : lead) / channels * 1000f / AudioClip.SampleRate,
            seam);
    }

    public override string ToString() => FormattableString.Invariant(
        $"peak {PeakDecibels:F1} dB, mean {MeanDecibels:F1} dB, loudest {LoudestDecibels:F1} dB, clipped {ClippedSamples}, ")
        + FormattableString.Invariant($"lead {LeadMilliseconds:F1} ms, seam {SeamJump:F3}");

    private static float Decibels(double power) => power > 0 ? (float)(10 * Math.Log10(power)) : float.NegativeInfinity;
}
