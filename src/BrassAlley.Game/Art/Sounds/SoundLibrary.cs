namespace BrassAlley.Game.Art;

/// <summary>Every sound by name. The clips are shared by all games in the process, so each is synthesised once at most.</summary>
public static class SoundLibrary
{
    private static readonly (EAudioClipName Name, IRecipe Recipe)[] Pieces =
    [
        (EAudioClipName.BGM_Normal, ShopSwing.Song),
        (EAudioClipName.BGM_jiasu, FeverSka.Song),
        (EAudioClipName.BGM_battle, ShowdownSurf.Song),
        (EAudioClipName.BGM_Pool, DojoAir.Song),
        (EAudioClipName.BGM_SpeedUp, StreetFunk.Song),
    ];

    public static IReadOnlyList<AudioClip> Music { get; } = ClipsOf(Pieces);

    public static IReadOnlyList<AudioClip> Effects { get; } =
        ClipsOf([.. ShopSounds.All, .. RewardSounds.All, .. FightSounds.All]);

    public static IEnumerable<AudioClip> All => Effects.Concat(Music);

    [ResourceSet]
    public static void Register(ResourceStore store)
    {
        foreach (var clip in All)
        {
            store.Add(AudioBridge.Folder + clip.Name, () => clip);
        }
    }

    /// <summary>Synthesises the effects, which must sound the moment they are asked for. Music may come in a little late.</summary>
    public static async Task PrepareEffectsAsync()
    {
        foreach (var clip in Effects)
        {
            await clip.SamplesAsync();
        }
    }

    private static AudioClip[] ClipsOf((EAudioClipName Name, IRecipe Recipe)[] sounds) =>
        Array.ConvertAll(sounds, sound => new AudioClip(sound.Name.ToString(), sound.Recipe));
}
