using static BrassAlley.Game.Art.Band;
using static BrassAlley.Game.Art.Drums;
using static BrassAlley.Game.Art.Foley;
using static BrassAlley.Game.Art.Levels;
using static BrassAlley.Game.Core.EAudioClipName;

namespace BrassAlley.Game.Art;

/// <summary>Buttons and the everyday business of the shop, tuned to the key of its music.</summary>
internal static class ShopSounds
{
    public static readonly (EAudioClipName, IRecipe)[] All =
    [
        // Opening blips up and closing drips down.
        (Btn_OpenUI, new SoundEffect(Frequent, new(Bubble, "F5"), new(Woodblock, "C6", Level: 0.25f))),
        (Btn_Backwards, new SoundEffect(Frequent, new Cue(Drip, "C5? F4", 0.05f))),

        // Picking things up: a coin, a star, a stream of coins, a burst of them.
        (Eff_OneGlod, new SoundEffect(Frequent - 1, new Cue(Coin, "D6? G6", 0.045f))),
        (Eff_OnePop, new SoundEffect(Frequent, new(Bubble, "A4"), new(Vibes, "A5 C6", 0.07f, At: 0.03f, Level: 0.5f))),
        (Eff_FlyGolds, new SoundEffect(Ordinary - 1,
            new(Whoosh, Level: 0.25f),
            new(Coin, "C6 D6 F6 G6 A6 C7") { Scatter = (13, 0.75f) })),
        (Eff_ExplodeGold, new SoundEffect(Ordinary,
            new(Thud, "F3", Level: 1.5f),
            new(Coin, "F5 A5 C6 F6 A6", At: 0.03f) { Scatter = (26, 0.55f) })),

        // A gun goes over the counter; rubbish is swept up; a special visitor is tapped.
        (Eff_MergePlane, new SoundEffect(Frequent, new(Latch, "F4 C5", 0.06f, Level: 0.6f), new(Marimba, "A4+D5", At: 0.11f))),
        (Eff_ExchangePlane, new SoundEffect(Frequent, new(Swish, "o o?", 0.13f), new(Bubble, "D6", At: 0.27f, Level: 0.35f))),
        (Eff_UnlockPlaneNumber, new SoundEffect(Ordinary, new(Spring, "C5"), new(Marimba, "F5 A5", 0.08f, At: 0.14f, Level: 0.6f))),

        // Something is set down; a car hoots and drives off.
        (PutPlane, new SoundEffect(Frequent, new(Thud, "C3"), new(Woodblock, "F4 F4?", 0.09f, Level: 0.7f))),
        (Eff_qiche, new SoundEffect(Ordinary,
            new(Brass, "F4+A4 . F4+A4 -", 0.09f, Level: 0.5f),
            new(Motor, "A2", 0.9f, At: 0.3f, Level: 1.6f))),

        // Boosts.
        (SpeedUp, new SoundEffect(Ordinary, new(Whoosh), new(SlideUp, "C6", 0.35f, Level: 0.6f))),
        (Speedx2, new SoundEffect(Ordinary, new(SlideUp, "F5 . F6 -", 0.13f), new(Shaker, "o o o o o o!", 0.07f))),
        (Eff_FreeBounsUp, new SoundEffect(Ordinary, new Cue(Bubble, "F4 A4 C5 F5 A5 C6!", 0.06f))),
    ];
}
