using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace BrassAlley.Desktop.Sound;

/// <summary>Feeds the mixer to the sound device, which pulls from its own thread, so a slow frame is not heard.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockFrames = 256;
    private const int BlockSamples = BlockFrames * AudioClip.Channels;
    private const int BlockBytes = BlockSamples * sizeof(float);

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundOutput(SDL_AudioStream* stream, GCHandle<Mixer> mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>While paused the device takes nothing, and the music goes on afterwards from where it was.</summary>
    public bool Paused
    {
        set => _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Starts the sound, or returns null when there is no device, and the game runs silent.</summary>
    public static SoundOutput? Open(Mixer mixer)
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var handle = new GCHandle<Mixer>(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(handle));
        if (stream is null)
        {
            handle.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        _ = Task.Run(SoundLibrary.PrepareEffectsAsync);
        return new SoundOutput(stream, handle) { Paused = false };
    }

    public void Dispose()
    {
        if (mixer.IsAllocated)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            mixer.Dispose();
        }
    }

    // On a Linux machine without a sound card, ALSA would print a screenful of complaints.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(handle).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
