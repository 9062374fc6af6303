/*
 * Checks which sounds are really playing after calls to AudioManager and to AudioBridge, the layer
 * that turns clip names into paths and filters by scene and by rate. The constructor registers the
 * sound library before it creates the manager, and each test then reads the runtime's effect and
 * music voices through Effects and Music. Time moves only through Run or Frame, so limits and
 * expiry can be tested exactly.
 */
using static BrassAlley.Game.Core.EAudioClipName;

namespace BrassAlley.Game.Tests.Core.Sound;

public sealed class AudioManagerTests : BareRuntimeTests
{
    private static readonly string Click = AudioBridge.GetLoadPath(Btn_OpenUI);
    private static readonly string Shop = AudioBridge.GetLoadPath(BGM_Normal);
    private static readonly string Fight = AudioBridge.GetLoadPath(BGM_battle);

    private readonly AudioManager sound;

    public AudioManagerTests()
    {
        SoundLibrary.Register(Resources);
        sound = AudioManager.CreateInstance();
    }

    private static string[] Effects => Playing(Runtime.Current.Audio.Effects);

    private static string[] Music => Playing(Runtime.Current.Audio.Music);

    [Fact]
    public void A_seventeenth_effect_is_dropped_and_finished_channels_are_used_again()
    {
        // Sixteen plays in one frame all sound, because Play on the manager has no rate limit.
        // They fill every effect channel.
        for (var i = 0; i < 16; i++)
        {
            sound.Play(Click);
        }

        AudioBridge.PlayClip(Eff_Win);
        Assert.Equal(Enumerable.Repeat(nameof(Btn_OpenUI), 16), Effects);

        Run(1);
        Assert.False(sound.IsAcPlaying(Click));
        AudioBridge.PlayClip(Eff_Win);
        // A path without a clip plays nothing and logs nothing.
        sound.Play("sounds/missing");
        Assert.Equal([nameof(Eff_Win)], Effects);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_full_cache_skips_new_effects_until_idle_ones_expire_in_real_time_but_never_music()
    {
        // With game time stopped, the expiry below can come from real time alone.
        Clock.Scale = 0;
        // Twelve different clips fill the cache; the music that follows still loads.
        foreach (var clip in SoundLibrary.Effects.Take(12))
        {
            sound.Play(AudioBridge.Folder + clip.Name);
        }

        sound.PlayBGM(Shop);
        Run(29);
        AudioBridge.PlayClip(Eff_Win);
        // This clip is already cached, so it plays while the new Eff_Win is skipped.
        AudioBridge.PlayClip(Btn_OpenUI);
        Assert.Equal([nameof(Btn_OpenUI)], Effects);

        // 29 + 2 = 31 seconds have now passed, enough for idle clips to expire and make room.
        Run(2);
        AudioBridge.PlayClip(Eff_Win);
        Assert.Equal([nameof(Eff_Win)], Effects);
        Assert.True(sound.IsBGMPlaying(Shop));
    }

    [Fact]
    public void A_sound_of_another_scene_is_dropped()
    {
        // The current scene is Main, so the Battle sound is discarded, not kept for later.
        AudioBridge.PlayClip(EScene.Battle, Eff_hit);
        AudioBridge.PlayClip(EScene.Main, Eff_Win);

        Assert.Equal([nameof(Eff_Win)], Effects);
    }

    [Fact]
    public void The_rate_limited_call_drops_a_quick_repeat_and_everything_while_muted()
    {
        // Calls come at 0, 0.05 and 0.1 seconds: the second is too soon and the third plays, which
        // makes two.
        for (var i = 0; i < 3; i++)
        {
            AudioBridge.PlayClip(Click);
            Runtime.Current.Frame(0.05f);
        }

        // A muted effect is not started at all, so Eff_Win does not appear even as a silent voice.
        sound.MuteAC = true;
        AudioBridge.PlayClip(AudioBridge.GetLoadPath(Eff_Win));

        Assert.Equal([nameof(Btn_OpenUI), nameof(Btn_OpenUI)], Effects);
    }

    [Fact]
    public void A_call_without_a_scene_drops_a_quick_repeat_but_the_scene_call_plays_each_time()
    {
        AudioBridge.PlayClip(Btn_OpenUI);
        AudioBridge.PlayClip(Btn_OpenUI);
        AudioBridge.PlayClip(EScene.Main, Eff_Win);
        AudioBridge.PlayClip(EScene.Main, Eff_Win);
        Assert.Equal([nameof(Btn_OpenUI), nameof(Eff_Win), nameof(Eff_Win)], Effects.Order());

        Runtime.Current.Frame(0.1f);
        AudioBridge.PlayClip(Btn_OpenUI);
        Assert.Equal(2, Effects.Count(name => name == nameof(Btn_OpenUI)));
    }

    [Fact]
    public void Mute_covers_both_kinds_and_unmuting_leaves_a_half_muted_game_alone()
    {
        // This query is evaluated anew by each assertion, so it reads the voices as they are then.
        var voices = Runtime.Current.Audio.Effects.Concat(Runtime.Current.Audio.Music);
        sound.MuteBGM = true;
        // Clearing Mute while just the music is muted changes nothing; it takes effect after both
        // kinds were muted.
        sound.Mute = false;
        Assert.Equal((false, true), (sound.MuteAC, sound.MuteBGM));

        sound.Mute = true;
        Assert.All(voices, voice => Assert.True(voice.Mute));
        sound.Mute = false;
        Assert.All(voices, voice => Assert.False(voice.Mute));
    }

    [Fact]
    public void Switching_music_leaves_the_same_piece_alone_and_replaces_another_even_if_paused()
    {
        sound.PlayBGM(Shop);
        sound.PauseAllBGM();
        // The same piece is neither restarted nor resumed: it stays paused until UnpauseAllBGM.
        sound.PlaySmartBGM(Shop);
        Assert.Empty(Music);
        sound.UnpauseAllBGM();
        Assert.Equal([nameof(BGM_Normal)], Music);

        sound.PauseAllBGM();
        // The paused piece must be replaced, or unpausing would bring the old music back beside
        // the new.
        sound.PlaySmartBGM(Fight);
        sound.UnpauseAllBGM();
        Assert.Equal([nameof(BGM_battle)], Music);
    }

    private static string[] Playing(IEnumerable<Voice> voices) =>
        [.. voices.Where(voice => voice.IsPlaying).Select(voice => voice.Clip!.Name)];
}
