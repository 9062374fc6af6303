/*
 * Lets through the lows of a tone, or a band around a frequency. The factories fix which output is
 * kept and how the frequency glides, and Apply then runs over a whole buffer in one call. Its
 * running state is local, so one filter can serve many notes.
 */
namespace BrassAlley.Engine.Audio;

/// <summary>A resonant filter whose frequency may glide while the tone sounds.</summary>
public sealed record Filter
{
    private const float Flat = 0.7f;
    private const float HighestHz = AudioClip.SampleRate * 0.45f;

    private readonly Vector3 lowBandHigh;
    private readonly float fromHz;
    private readonly float toHz;
    private readonly float seconds;
    private readonly float damping;

    private Filter(Vector3 lowBandHigh, float hz, float? to, float seconds, float resonance)
    {
        this.lowBandHigh = lowBandHigh;
        this.seconds = seconds;
        fromHz = hz;
        toHz = to ?? hz;
        damping = 1 / resonance;
    }

    public static Filter LowPass(float hz, float? to = null, float seconds = 1, float resonance = Flat) =>
        new(Vector3.UnitX, hz, to, seconds, resonance);

    public static Filter BandPass(float hz, float? to = null, float seconds = 1, float resonance = 1.5f) =>
        new(Vector3.UnitY, hz, to, seconds, resonance);

    /// <summary>Filters samples in place, as a state-variable filter, which stays stable while it glides.</summary>
    internal void Apply(Span<float> samples)
    {
        const int retuneEvery = 16;
        float bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % retuneEvery == 0)
            {
                // Glides by equal ratios: 200 to 800 Hz over 1 second passes 400 Hz halfway.
                // Without a target the ratio is 1 and the frequency stays put.
                var hz = fromHz * MathF.Pow(toHz / fromHz, MathF.Min(1, i / (seconds * AudioClip.SampleRate)));
                // The tangent runs off towards infinity at half the sample rate, so the frequency
                // is capped below it.
                tuning = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / AudioClip.SampleRate);
                scale = 1 / (1 + (tuning * (tuning + damping)));
            }

            var high = (samples[i] - ((damping + tuning) * bandState) - lowState) * scale;
            var band = (tuning * high) + bandState;
            var low = (tuning * band) + lowState;
            bandState = band + (tuning * high);
            lowState = low + (tuning * band);
            // Multiplying the band by the damping holds its peak gain at 1, whatever the
            // resonance.
            samples[i] = Vector3.Dot(lowBandHigh, new Vector3(low, band * damping, high));
        }
    }
}
