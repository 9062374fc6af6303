/*
 * Checks the mixer's voices in two ways: by running frames, where only the passing of time
 * matters, and by calling Mix directly and measuring the samples. The clips come from a recipe
 * that renders one constant level, so a change in the output is the mixer's doing. Tests that
 * measure sound mostly wait until the clip is synthesised, because a voice started on an
 * unfinished clip behaves differently for effects and music.
 */
namespace BrassAlley.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private const float Half = 0.5f;

    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Runtime runtime;

    public MixerTests() => runtime = new Runtime(new RuntimeOptions { DataFolder = folder });

    private Mixer Mixer => runtime.Audio;

    public void Dispose()
    {
        // The runtime goes first, while the data folder it was given still exists.
        runtime.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Without_a_listener_voices_follow_the_real_clock_and_nothing_is_synthesised()
    {
        var recipe = new Steady(seconds: 2);
        var clip = new AudioClip("steady", recipe);
        var (fast, paused, music) = (Mixer.Effects[0], Mixer.Effects[1], Mixer.Music[0]);
        // Game time stands still, so voices that advance must be following real time.
        Clock.Scale = 0;
        fast.Play(clip, pitch: 2);
        paused.Play(clip);
        paused.Pause();
        music.Play(clip);

        // At pitch 2 the 2 s clip lasts 1 s: still playing at 0.9 s, over at 1.1 s.
        runtime.Frame(0.9f);
        Assert.Equal((true, false), (fast.IsPlaying, paused.IsPlaying));
        runtime.Frame(0.2f);
        Assert.False(fast.IsPlaying);
        paused.Resume();
        // Time spent paused does not count: 1.9 s after resuming the clip still plays, and at 2.1
        // s it is over. Music loops, so it goes on past its length.
        runtime.Frame(1.9f);
        Assert.True(paused.IsPlaying);
        runtime.Frame(0.2f);
        Assert.Equal((false, true), (paused.IsPlaying, music.IsPlaying));
        Assert.False(recipe.WasRendered);
    }

    [Fact]
    public void An_effect_sounds_once_at_its_volume_and_pan_and_a_twin_adds_nothing()
    {
        var clip = ReadyClip(seconds: 0.1f);
        Mixer.Effects[0].Play(clip, volume: Half, pan: -1);
        Mixer.Effects[1].Play(clip);

        var heard = Listen(0.1f);

        // The last pair holds left, then right: 0.5 of the clip times 0.5 of volume on the left,
        // nothing on the right. The twin is centred and at full volume, so it would show in both
        // if it were added.
        Assert.Equal(Half * Half, heard[^2], tolerance: 0.001f);
        Assert.Equal(0, heard[^1]);
        Assert.All(Listen(0.1f), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Music_loops_and_is_muted_and_stopped_without_a_click()
    {
        var voice = Mixer.Music[0];
        var clip = ReadyClip(seconds: 0.1f);
        (Action Act, float Level)[] steps =
        [
            (() => voice.Play(clip), Half), (() => voice.Mute = true, 0), (() => voice.Mute = false, Half),
            (voice.Pause, 0), (voice.Resume, Half), (voice.Stop, 0),
        ];
        // The leading zero makes the first onset count as a step too.
        List<float> heard = [0];

        foreach (var (act, level) in steps)
        {
            act();
            // At 0.3 s the 0.1 s clip wraps round several times, and a fade has time to reach its
            // level before the last sample is read.
            heard.AddRange(Listen(0.3f));
            Assert.Equal(level, heard[^1], tolerance: 0.001f);
        }

        // Between neighbours the level may move by 0.001 at most, so going from 0 to 0.5 has to be
        // spread over at least 500 samples.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void Every_voice_at_once_does_not_clip()
    {
        foreach (var voice in Mixer.Effects.Concat(Mixer.Music))
        {
            // A clip of its own for each voice, because twins of one clip would add nothing and
            // the sum would stay low.
            voice.Play(ReadyClip(seconds: 0.2f));
        }

        Assert.InRange(Listen(0.2f).Max(), 0.7f, 0.99f);
    }

    [Fact]
    public void A_slow_synthesis_holds_nothing_up_and_only_music_comes_in_late()
    {
        using var finish = new ManualResetEventSlim();
        var clip = new AudioClip("slow", new Steady(seconds: 5, finish));
        Mixer.Effects[0].Play(clip);
        Mixer.Music[0].Play(clip, volume: Half);

        // The recipe is still blocked here, so Mix must return silence instead of waiting for it.
        Assert.Equal(0, Listen(1).Max());
        finish.Set();
        WaitFor(clip);

        // Only the music at 0.5 * 0.5 is heard. The effect's 5 s are not over, yet it has been
        // dropped; it would have raised the peak.
        Assert.Equal(Half * Half, Listen(1).Max(), tolerance: 0.001f);
    }

    /// <summary>
    /// Whole frames are cut off first and then multiplied by the channels, so a buffer never ends
    /// inside a frame.
    /// </summary>
    private static int SamplesIn(float seconds) => (int)(seconds * AudioClip.SampleRate) * AudioClip.Channels;

    private static AudioClip ReadyClip(float seconds) => WaitFor(new AudioClip("steady", new Steady(seconds)));

    // Awaiting could move the test off the thread that owns the runtime.
    private static AudioClip WaitFor(AudioClip clip)
    {
        clip.SamplesAsync().Wait();
        return clip;
    }

    private float[] Listen(float seconds)
    {
        var output = new float[SamplesIn(seconds)];
        Mixer.Mix(output);
        return output;
    }

    /// <summary>
    /// The optional event holds Render back until the test sets it, which imitates a slow
    /// synthesis.
    /// </summary>
    private sealed class Steady(float seconds, ManualResetEventSlim? finish = null) : IRecipe
    {
        public float Seconds => seconds;

        public bool WasRendered { get; private set; }

        public short[] Render()
        {
            WasRendered = true;
            finish?.Wait();
            return [.. Enumerable.Repeat((short)(Half * short.MaxValue), SamplesIn(seconds))];
        }
    }
}
