/*
 * Maps the clip names for upgrades, prizes and the card game to recipes, each a loudness from
 * Levels and a few cues that overlap in time. A cue names an instrument, then optionally its
 * notes, the time each step takes, its start time and a level of its own. SoundLibrary joins this
 * array with those of ShopSounds and FightSounds and wraps each pair in an AudioClip named after
 * the enum member, so a pair added here reaches the game without further listing.
 */
using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;
using static BrassAlley.Game.Art.Foley;
using static BrassAlley.Game.Art.Levels;
using static BrassAlley.Game.Core.EAudioClipName;

namespace BrassAlley.Game.Art;

/// <summary>Upgrades, prizes and the statue's card game.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Start times and step times are worked out against one another, so changing a pace means
    /// moving the cues that answer it. In Eff_Win the big brass chord is the seventh step and
    /// starts at 6 x 0.11 = 0.66; the last tom stroke falls there too, and the cymbal is placed
    /// there by At. In Eff_Fail the fourth horn note and the drum meet at 3 x 0.3 = 0.9.
    /// </summary>
    public static readonly (EAudioClipName, IRecipe)[] All =
    [
        // Three hammer taps and "ta-da".
        (Btn_ShopUpgrde, new SoundEffect(Special - 1,
            new(Woodblock, "C5 C5 C5", 0.09f),
            new(Brass, "G4+C5 A4+F5 - -", 0.1f, At: 0.27f, Level: 0.5f),
            new(Bell, "F6", At: 0.37f, Level: 0.4f))),
        (Btn_ClerkLevel, new SoundEffect(Ordinary,
            new(Marimba, "F4 A4 C5 D5 F5", 0.07f),
            new(Vibes, "F5+A5", 0.4f, At: 0.35f, Level: 0.6f))),

        // A key turns and the door opens on something bright.
        (Unlock, new SoundEffect(Special - 1,
            new(Latch, "C4 G4!", 0.11f),
            new(Bell, "C5 F5 G5 C6+F5", 0.09f, At: 0.24f, Level: 0.7f),
            new(Strings, "F4+A4+C5", 0.6f, At: 0.2f, Level: 0.25f))),
        (ChestExplode, new SoundEffect(Special,
            new(Latch, "F3 F3 F3", 0.08f, Level: 0.6f),
            new(Boom, At: 0.26f),
            new(Bell, "F5 A5 C6 D6 F6", At: 0.34f, Level: 0.45f) { Scatter = (9, 0.6f) })),
        (Eff_jiangli, new SoundEffect(Ordinary, new(Bell, "A5 F5 C6 F6", 0.1f), new(Keys, "F4+A4+C5", 0.6f, Level: 0.35f))),

        // The crowd cheers, claps and whistles.
        (Eff_huanhu, new SoundEffect(Special - 1,
            new(Crowd, Pace: 1.5f),
            new(Clap, At: 0.1f, Level: 0.7f) { Scatter = (70, 2.1f) },
            new(SlideUp, "A6 . . C7 -", 0.18f, At: 0.35f, Level: 0.12f))),

        // A card is turned; the statue rises a tier; the card was the reaper.
        (Eff_fanpai, new SoundEffect(Ordinary - 1,
            new(Swish),
            new(Slap, At: 0.11f, Level: 0.4f),
            new(Marimba, "C6", At: 0.13f, Level: 0.7f))),
        (Eff_PoolUp, new SoundEffect(Special - 1,
            new(Zither, "F4 G4 A4 C5 D5 F5 G5 A5 C6", 0.045f, Level: 0.7f),
            new(Bell, "F5+F6", At: 0.42f, Level: 0.5f))),
        (Eff_sishen, new SoundEffect(Special - 1,
            new(Gong, "D3"),
            new(Organ, "A4 G#4 D4+F4+G#3 - - - - -", 0.15f, Level: 0.45f))),

        // Fanfares, long and short, and the sad horn.
        (Eff_Win, new SoundEffect(Special,
            new(Brass, "C4 F4 A4 C5 - A4 C5+F5+A4 - - - - -", 0.11f, Level: 0.7f),
            new(Tom, "F2 . . C3 . . F2!", 0.11f, Level: 0.7f),
            new(Cymbal, At: 0.66f, Level: 0.5f),
            new(Bell, "F5 A5 C6 F6", 0.07f, At: 0.72f, Level: 0.3f))),
        (Eff_Win2, new SoundEffect(Special - 1,
            new(Organ, "G4+Bb4 . A4+C5 C5+F5 - - -", 0.08f),
            new(Clap, "o . o o!", 0.08f, Level: 0.6f))),
        (Eff_Fail, new SoundEffect(Ordinary, new(MutedHorn, "C4 B3 Bb3 A3 - -", 0.3f), new(Tom, "D2", At: 0.9f, Level: 0.6f))),
    ];
}
