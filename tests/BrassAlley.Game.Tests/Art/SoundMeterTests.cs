/*
 * Feeds SoundMeter synthetic stereo waves whose levels can be worked out by hand. Stereo writes
 * the same sample to both channels, and Sample scales it to 16 bits.
 */
namespace BrassAlley.Game.Tests.Art;

public sealed class SoundMeterTests
{
    [Fact]
    public void A_half_scale_tone_after_a_pause_measures_six_and_nine_decibels_down()
    {
        var meter = SoundMeter.Of(Stereo(0.5f, frame => frame < Frames(0.01f) ? 0 : MathF.Sin(frame * 0.2f), Frames(0.5f)));

        // Half scale is 20 log10(0.5) = -6.02 dB, and a sine's mean strength lies 3.01 dB below
        // its peak.
        Assert.Equal(-6.02f, meter.PeakDecibels, 0.05f);
        Assert.Equal(-9.03f, meter.LoudestDecibels, 0.05f);
        // The 10 silent milliseconds in 500 lower the mean by 0.09 dB.
        Assert.Equal(-9.12f, meter.MeanDecibels, 0.05f);
        Assert.Equal(10, meter.LeadMilliseconds, 0.1f);
        Assert.Equal(0, meter.ClippedSamples);
    }

    [Fact]
    public void A_full_scale_square_clips_and_a_loop_cut_mid_wave_jumps_at_its_seam()
    {
        var meter = SoundMeter.Of(Stereo(1, frame => frame / 40 % 2 == 0 ? 1 : -1, 60));

        // All 60 frames are at full scale in both channels. The wave ends at -1 and starts at 1,
        // hence the jump of 2.
        Assert.Equal(120, meter.ClippedSamples);
        Assert.Equal(2, meter.SeamJump, 0.01f);
    }

    private static int Frames(float seconds) => (int)(seconds * AudioClip.SampleRate);

    private static short[] Stereo(float amplitude, Func<int, float> wave, int frames) =>
        [.. Enumerable.Range(0, frames).SelectMany(frame => Enumerable.Repeat(Sample(amplitude * wave(frame)), 2))];

    private static short Sample(float value) => (short)Math.Clamp(value * 32768, short.MinValue, short.MaxValue);
}
