namespace BrassAlley.Engine.Audio;

/// <summary>Plays one clip at a time. Whether it is playing follows the game's real clock, not the sound device.</summary>
public sealed class Voice
{
    private const float LowestPitch = 0.1f;

    private readonly Mixer mixer;
    private readonly bool loops;
    private readonly float fadeSeconds;
    private Playhead? current;
    private Playhead? previous;
    private double endsAt;
    private double pausedAt;

    internal Voice(Mixer mixer, bool loops, float fadeSeconds)
    {
        this.mixer = mixer;
        this.loops = loops;
        this.fadeSeconds = fadeSeconds;
    }

    /// <summary>The clip that the voice holds, from <see cref="Play"/> until it is stopped or released.</summary>
    public AudioClip? Clip { get; private set; }

    /// <summary>A muted voice plays on unheard.</summary>
    public bool Mute { get; set; }

    public bool IsPaused { get; private set; }

    public bool IsPlaying => Clip is not null && !IsPaused && Now < endsAt;

    internal double StartedAt { get; private set; }

    private double Now => mixer.Clocks.RealTime;

    /// <param name="clip">What to play, from its start.</param>
    /// <param name="volume">From 0 to 1.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    /// <param name="pitch">The speed: 2 is an octave up and half as long.</param>
    public void Play(AudioClip clip, float volume = 1, float pan = 0, float pitch = 1)
    {
        Stop();
        pitch = MathF.Max(pitch, LowestPitch);
        Clip = clip;
        StartedAt = Now;
        endsAt = loops ? double.PositiveInfinity : Now + (clip.Seconds / pitch);

        // Copies in step with one another would only add up to one very loud sound.
        if (loops || !mixer.HasTwin(this))
        {
            lock (mixer.Gate)
            {
                current = new Playhead(clip, loops, Math.Clamp(volume, 0, 1), Math.Clamp(pan, -1, 1), pitch, fadeSeconds);
            }
        }
    }

    /// <summary>Lets go of the clip. What is still sounding fades quickly; a clip that has run its time rings out.</summary>
    public void Stop()
    {
        lock (mixer.Gate)
        {
            if (current is not null)
            {
                current.IsStopped = IsPlaying || IsPaused;
                (previous, current) = (current, null);
            }

            Clip = null;
            IsPaused = false;
        }
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            IsPaused = true;
            pausedAt = Now;
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            endsAt += Now - pausedAt;
        }
    }

    internal void AddTo(Span<float> output)
    {
        previous?.AddTo(output, Mute, paused: false);
        current?.AddTo(output, Mute, IsPaused);
    }
}
