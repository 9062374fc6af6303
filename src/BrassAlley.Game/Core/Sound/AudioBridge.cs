namespace BrassAlley.Game.Core;

/// <summary>How the rest of the game plays a sound effect. Before the sound manager exists, every call is silent.</summary>
public static class AudioBridge
{
    public const string Folder = "sounds/";

    /// <summary>The seconds within which <see cref="PlayClip(string, float[])"/> drops a repeat.</summary>
    public const float interval = 0.08f;

    private static readonly Dictionary<EAudioClipName, string> Paths =
        Enum.GetValues<EAudioClipName>().ToDictionary(name => name, name => Folder + name);

    public static Action<string, float[]>? PlayHook
    {
        get => PerGame.Get<State>().PlayHook;
        set => PerGame.Get<State>().PlayHook = value;
    }

    public static Action<AudioClip, float[]>? PlayClipHook
    {
        get => PerGame.Get<State>().PlayClipHook;
        set => PerGame.Get<State>().PlayClipHook = value;
    }

    public static string GetLoadPath(EAudioClipName name) => Paths[name];

    /// <summary>Plays an effect if the scene that it belongs to is the current one, each time it is asked.</summary>
    public static void PlayClip(EScene scene, EAudioClipName name, params float[] parms)
    {
        if (AudioManager.HasInstance && UIManager.Instance.IsRunScene(scene))
        {
            Play(GetLoadPath(name), parms);
        }
    }

    /// <summary>Plays an effect in whichever scene is the current one, but not again within <see cref="interval"/>.</summary>
    public static void PlayClip(EAudioClipName name, params float[] parms) => PlayClip(GetLoadPath(name), parms);

    /// <summary>Plays the effect at a path, unless effects are muted or this call played it a moment ago.</summary>
    public static void PlayClip(string name, params float[] parms)
    {
        var clips = PerGame.Get<State>().clips;
        var isRepeat = clips.TryGetValue(name, out var playedAt) && Clock.RealTime - playedAt <= interval;
        if (AudioManager.HasInstance && !AudioManager.Instance.MuteAC && !isRepeat)
        {
            Play(name, parms);
            clips[name] = Clock.RealTime;
        }
    }

    public static void PlayClip(AudioClip clip, params float[] parms) => PlayClipHook?.Invoke(clip, parms);

    public static void Play(string name, params float[] parms) => PlayHook?.Invoke(name, parms);

    private sealed class State
    {
        public readonly Dictionary<string, double> clips = [];
        public Action<string, float[]>? PlayHook;
        public Action<AudioClip, float[]>? PlayClipHook;
    }
}
