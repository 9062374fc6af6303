/*
 * Plays sounds by path on a fixed set of voices and caches their clips. A play call finds or loads
 * a keeper for the path, then gives its clip to the first voice that holds none; effects and music
 * have separate voices but share the cache. Wake hooks Play and PlayClip into AudioBridge, through
 * which other code can reach them. Update frees effect voices that have finished, ages the keepers
 * and drops the dead ones. Lookups by path also go through the cache, so a path without a keeper
 * counts as not playing.
 */
namespace BrassAlley.Game.Core;

/// <summary>
/// Hands out the mixer's voices to effects ("AC") and music ("BGM"). A sound that is missing or finds no room is
/// silently skipped. The optional <c>parms</c> of a play call are volume, pan and pitch, in that order.
/// </summary>
public sealed class AudioManager : Component
{
    public const int ACChannelLimit = Mixer.EffectVoiceCount;
    public const int BGMChannelLimit = Mixer.MusicVoiceCount;
    /// <summary>
    /// Tested only by Play, before it loads an effect. Music loads regardless, so with 12 clips
    /// cached a new track makes 13, and uncached effects are skipped until enough keepers die.
    /// </summary>
    public const int AudioClipCacheLimit = 12;
    public const float AudioClipCacheSurvivalSeconds = 30;

    private readonly IReadOnlyList<Voice> _ACChannels = Runtime.Current.Audio.Effects;
    private readonly IReadOnlyList<Voice> _BGMChannels = Runtime.Current.Audio.Music;
    private readonly List<AudioClipKeeper> _audioClipList = [];

    public static AudioManager Instance => PerGame.Service<AudioManager>(nameof(AudioManager));

    public static bool HasInstance => PerGame<AudioManager>.Value.Exists();

    /// <summary>The path of the music that the venue plays just now.</summary>
    public static string VenueMusic =>
        AudioBridge.GetLoadPath(Player.Instance.isPlayfever ? EAudioClipName.BGM_jiasu : EAudioClipName.BGM_Normal);

    /// <summary>Whether effects and music are both muted.</summary>
    public bool Mute
    {
        get => MuteAC && MuteBGM;
        set
        {
            // Mute reads true only when both groups are muted. With just the effects muted,
            // setting false therefore changes nothing, while setting true mutes the music as well.
            if (value != Mute)
            {
                MuteAC = MuteBGM = value;
            }
        }
    }

    public bool MuteAC
    {
        get => _ACChannels[0].Mute;
        set => ForEach(_ACChannels, channel => channel.Mute = value);
    }

    public bool MuteBGM
    {
        get => _BGMChannels[0].Mute;
        set => ForEach(_BGMChannels, channel => channel.Mute = value);
    }

    /// <summary>Makes the manager, if there is none yet, on the given node or on one of its own.</summary>
    public static AudioManager CreateInstance(Node? target = null)
    {
        if (!HasInstance && target is not null)
        {
            // Registered before the node is activated, so that code which activation sets off
            // finds this manager. An existing manager is kept and the target ignored.
            PerGame<AudioManager>.Value = target.GetOrAdd<AudioManager>();
            target.Active = true;
        }

        return Instance;
    }

    public void Init(bool IsOnAudio)
    {
        // The music takes its voice even when sound is off; only the mute differs, so switching
        // sound on later needs no new play call.
        if (!IsBGMPlaying(VenueMusic))
        {
            PlayBGM(VenueMusic);
        }

        Mute = !IsOnAudio;
    }

    public void Play(string path, params float[] parms)
    {
        var keeper = KeeperAt(path);
        if (keeper is not null)
        {
            keeper.IsPlaying = true;
        }
        else if (_audioClipList.Count < AudioClipCacheLimit)
        {
            keeper = Load(path);
        }

        if (keeper is not null)
        {
            PlayClip(keeper.clip, parms);
        }
    }

    public void PlayClip(AudioClip clip, params float[] parms) => TryPlay(_ACChannels, clip, parms);

    public void PlayBGM(string path, params float[] parms)
    {
        if ((KeeperAt(path) ?? Load(path)) is { } keeper && TryPlay(_BGMChannels, keeper.clip, parms))
        {
            // Set only once a voice has taken the clip. While it is set the keeper does not age,
            // so StopBGM and IsBGMPlaying can still find the track by its path.
            keeper.IsPlaying = true;
        }
    }

    /// <summary>Switches to a piece of music, or lets it play on if it is the present one.</summary>
    public void PlaySmartBGM(string path, params float[] parms)
    {
        var track = ResourceStore.NameOf(path);
        if (!_BGMChannels.Any(channel => channel.Clip?.Name.Contains(track, StringComparison.Ordinal) == true))
        {
            // Stopped first, so that the new track can find a free voice. If its clip then fails
            // to load, no music plays.
            StopAllBGM();
            PlayBGM(path, parms);
        }
    }

    public void Stop(string path) => Free(GetAudioSourceByPath(path, isLoop: false));

    public void StopBGM(string path) => Free(GetAudioSourceByPath(path, isLoop: true));

    public void StopAllAC() => ForEach(_ACChannels, Free);

    public void StopAllBGM() => ForEach(_BGMChannels, Free);

    public void StopAll()
    {
        StopAllAC();
        StopAllBGM();
    }

    public void PauseAllBGM() => ForEach(_BGMChannels, channel => channel.Pause());

    public void UnpauseAllBGM() => ForEach(_BGMChannels, channel => channel.Resume());

    public bool IsBGMPlaying(string path) => GetAudioSourceByPath(path, isLoop: true) is not null;

    public bool IsAcPlaying(string path) => GetAudioSourceByPath(path, isLoop: false) is not null;

    /// <summary>The first music channel (<paramref name="isLoop"/>) or effect channel that holds the clip at a path.</summary>
    public Voice? GetAudioSourceByPath(string path, bool isLoop) =>
        KeeperAt(path) is { } keeper ? (isLoop ? _BGMChannels : _ACChannels).FirstOrDefault(c => c.Clip == keeper.clip) : null;

    protected override void Wake()
    {
        AudioBridge.PlayHook = Play;
        AudioBridge.PlayClipHook = PlayClip;
    }

    protected override void Update()
    {
        for (var i = 0; i < _ACChannels.Count; i++)
        {
            // A voice that ended by itself still holds its clip, and TryPlay would pass it over.
            // Music voices are not swept here; they stay taken until a stop call.
            if (_ACChannels[i] is { Clip: not null, IsPlaying: false } finished)
            {
                Free(finished);
            }
        }

        foreach (var keeper in _audioClipList)
        {
            keeper.Update(Clock.RealDelta);
        }

        _audioClipList.RemoveAll(static keeper => keeper.IsDead);
    }

    private static void ForEach(IReadOnlyList<Voice> channels, Action<Voice> action)
    {
        foreach (var channel in channels)
        {
            action(channel);
        }
    }

    private static bool TryPlay(IReadOnlyList<Voice> channels, AudioClip clip, float[] parms)
    {
        // With no free voice nothing is interrupted and the result is false. Missing values fall
        // back one by one: parms holding only 0.5 gives volume 0.5, pan 0 and pitch 1.
        var free = channels.FirstOrDefault(channel => channel.Clip is null);
        free?.Play(clip, volume: Parm(0, fallback: 1), pan: Parm(1, fallback: 0), pitch: Parm(2, fallback: 1));
        return free is not null;

        float Parm(int index, float fallback) => index < parms.Length ? parms[index] : fallback;
    }

    private AudioClipKeeper? KeeperAt(string path) => _audioClipList.Find(keeper => keeper.LoadPath == path);

    private AudioClipKeeper? Load(string path)
    {
        if (Runtime.Current.Resources.Load<AudioClip>(path) is not { } clip)
        {
            return null;
        }

        _audioClipList.Add(new AudioClipKeeper(path, clip, AudioClipCacheSurvivalSeconds));
        return _audioClipList[^1];
    }

    private void Free(Voice? channel)
    {
        foreach (var keeper in _audioClipList)
        {
            // Done before Stop, while the channel still names the clip to compare. A null channel
            // matches no keeper, so stopping a path that is not playing changes nothing.
            keeper.IsPlaying &= keeper.clip != channel?.Clip;
        }

        channel?.Stop();
    }
}
