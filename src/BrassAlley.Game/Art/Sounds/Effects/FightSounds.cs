using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;
using static BrassAlley.Game.Art.Foley;
using static BrassAlley.Game.Art.Levels;
using static BrassAlley.Game.Core.EAudioClipName;

namespace BrassAlley.Game.Art;

/// <summary>The shooting fight, the war and the dojo's gym: more cartoon than carnage.</summary>
internal static class FightSounds
{
    public static readonly (EAudioClipName, IRecipe)[] All =
    [
        (Eff_shouqiang, new SoundEffect(Frequent, new(Shot), new(Latch, "A5", At: 0.07f, Level: 0.15f))),

        // The magazine comes out, a new one goes in and the slide is racked.
        (Eff_LoadBullet, new SoundEffect(Frequent,
            new(Latch, "E4 . . . B3! . . G4 D5!", 0.075f),
            new(Swish, At: 0.1f, Level: 0.3f),
            new(Thud, "G3", At: 0.3f, Level: 0.4f))),
        (Eff_hit, new SoundEffect(Frequent - 1, new(Thud, "E3"), new(Slap))),
        (Eff_Death, new SoundEffect(Ordinary,
            new(Slap),
            new(SlideDown, "E3", 0.6f, Level: 0.7f),
            new(Thud, "A2! A2?", 0.16f, At: 0.62f))),

        // A blade rings and the drum comes down.
        (Eff_zhansha, new SoundEffect(Special - 1,
            new(Swish, Level: 1.4f),
            new(Iron, "E6", At: 0.08f, Level: 0.5f),
            new(Tom, "E2+B2", At: 0.12f),
            new(Boom, At: 0.12f, Level: 0.5f))),

        // Training: a barbell, a treadmill, a punchbag on its chain, and thinking better of it.
        (Eff_gangling, new SoundEffect(Ordinary, new(Iron, "D4 F4? . D4?", 0.09f), new(Thud, "D2"))),
        (Eff_paobuji, new SoundEffect(Ordinary - 1,
            new(Motor, "D3", 0.9f, Level: 0.35f),
            new(Thud, "A2 C3 A2 C3 A2 C3", 0.18f, At: 0.1f))),
        (Eff_shabao, new SoundEffect(Ordinary - 1,
            new(Thud, "B2 B2 . G2!", 0.13f),
            new(Coin, "A6 B6 C#7", At: 0.42f, Level: 0.1f) { Scatter = (5, 0.25f) })),
        (Eff_fangqi, new SoundEffect(Ordinary - 1, new(Clarinet, "A4 F4 D4 -", 0.12f), new(Brush, At: 0.24f, Level: 0.4f))),
    ];
}
