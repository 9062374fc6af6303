namespace BrassAlley.Engine.Audio;

/// <summary>How loud a sound seems: the power of its loudest moment, bass discounted, in decibels below full scale.</summary>
internal static class Loudness
{
    // About the span over which the ear adds sound up.
    private const float MomentRate = 1 / (0.1f * AudioClip.SampleRate);
    private const float BassRate = MathF.Tau * 150 / AudioClip.SampleRate;

    public static float Of(ReadOnlySpan<Vector2> frames)
    {
        var bass = Vector2.Zero;
        float power = 0, loudest = 0;
        foreach (var frame in frames)
        {
            bass += (frame - bass) * BassRate;
            power += (((frame - bass).LengthSquared() / AudioClip.Channels) - power) * MomentRate;
            loudest = MathF.Max(loudest, power);
        }

        return 10 * MathF.Log10(loudest);
    }
}
