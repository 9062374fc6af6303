namespace BrassAlley.Engine.Audio;

/// <summary>
/// The game's voices and their sum. The game drives the voices; a host with a sound device pulls <see cref="Mix"/>
/// from its own thread. With no such host the voices behave the same and nothing is synthesised.
/// </summary>
public sealed class Mixer
{
    public const int EffectVoiceCount = 16;
    public const int MusicVoiceCount = 2;

    private const float EffectFadeSeconds = 0.01f;
    private const float MusicFadeSeconds = 0.15f;

    private readonly Voice[] voices;
    private readonly Limiter limiter = new();

    public Mixer(Clocks clocks)
    {
        Clocks = clocks;
        voices = new Voice[EffectVoiceCount + MusicVoiceCount];
        for (var i = 0; i < voices.Length; i++)
        {
            var isMusic = i >= EffectVoiceCount;
            voices[i] = new Voice(this, loops: isMusic, isMusic ? MusicFadeSeconds : EffectFadeSeconds);
        }

        Effects = voices[..EffectVoiceCount];
        Music = voices[EffectVoiceCount..];
    }

    /// <summary>The voices that play a clip once.</summary>
    public IReadOnlyList<Voice> Effects { get; }

    /// <summary>The voices that loop a clip.</summary>
    public IReadOnlyList<Voice> Music { get; }

    internal Clocks Clocks { get; }

    /// <summary>Keeps the game's thread and the device's thread apart.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills a buffer with the next interleaved frames, all within -1 to 1.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        limiter.Apply(output);
    }

    /// <summary>Whether another voice started the same clip in this very frame.</summary>
    internal bool HasTwin(Voice voice)
    {
        foreach (var other in voices)
        {
            if (other != voice && other.IsPlaying && other.Clip == voice.Clip && other.StartedAt == voice.StartedAt)
            {
                return true;
            }
        }

        return false;
    }
}
