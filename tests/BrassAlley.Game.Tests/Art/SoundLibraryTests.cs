/*
 * Decodes the library's clips and checks their loudness, their edges and, for music, the loop.
 * LeftOf turns a clip into left-channel samples scaled to about -1 to 1, and Strength gives the
 * root mean square of a stretch of them, so the limits in the tests are fractions of full scale.
 */
namespace BrassAlley.Game.Tests.Art;

public sealed class SoundLibraryTests
{
    [Fact]
    public void Every_name_has_a_sound_at_its_path()
    {
        var store = new ResourceStore();
        SoundLibrary.Register(store);

        Assert.All(Enum.GetValues<EAudioClipName>(), name => Assert.NotNull(store.Load<AudioClip>(AudioBridge.GetLoadPath(name))));
    }

    [Fact]
    public Task No_sound_is_silent_or_clips() => Assert.AllAsync(SoundLibrary.All, async clip =>
    {
        var left = await LeftOf(clip);
        Assert.InRange(left.Max(MathF.Abs), 0.15f, 0.9f);
        Assert.InRange(Strength(left), 0.02, 0.2);
    });

    [Fact]
    public Task Effects_rise_from_silence_and_die_away_before_their_end() => Assert.AllAsync(SoundLibrary.Effects, async clip =>
    {
        var left = await LeftOf(clip);
        Assert.InRange(left[..4].Max(MathF.Abs), 0, 0.02f);
        // The last twentieth of a second must be almost silent.
        Assert.InRange(Strength(left[^(AudioClip.SampleRate / 20)..]), 0, 0.01);
    });

    [Fact]
    public Task Music_lasts_half_a_minute_and_loops_without_a_click_or_a_gap() => Assert.AllAsync(SoundLibrary.Music, async clip =>
    {
        const int around = AudioClip.SampleRate / 200;
        var left = await LeftOf(clip);
        // Joins the last 5 milliseconds to the first 5, as a loop plays them. Jump i lies between
        // samples i and i + 1, so the step from end to start is number around - 1.
        float[] seam = [.. left[^around..], .. left[..around]];
        var jumps = seam.Zip(seam.Skip(1), (a, b) => MathF.Abs(a - b)).ToList();
        var atSeam = jumps[around - 1];
        // The seam's own jump has to go, or the comparison with the largest one could not fail.
        jumps.RemoveAt(around - 1);

        Assert.True(clip.Seconds >= 30);
        Assert.InRange(atSeam, 0, jumps.Max());
        Assert.InRange(Strength(left[^(AudioClip.SampleRate / 4)..]), 0.01, 1);
    });

    private static async Task<float[]> LeftOf(AudioClip clip)
    {
        // Samples are interleaved by channel, so the first of each frame is the left one.
        var samples = await clip.SamplesAsync();
        return [.. Enumerable.Range(0, samples.Length / AudioClip.Channels)
            .Select(frame => (float)samples.Span[frame * AudioClip.Channels] / short.MaxValue)];
    }

    private static double Strength(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
