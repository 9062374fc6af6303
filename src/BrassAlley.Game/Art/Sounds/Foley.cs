/*
 * Builds the noises that the effect tables cue: metal, bubbles, blows, rushes of air, a crowd and
 * an engine. Much of their character is movement: a bend starts a tone below its note when
 * negative, or above it when positive, and glides to it, while a filter given two frequencies
 * travels from the first to the second. Shot and Boom fix their low tone with Hz and are cued
 * without a note.
 */
namespace BrassAlley.Game.Art;

/// <summary>The noises of things.</summary>
internal static class Foley
{
    /// <summary>
    /// The upper ratios, 2.76 and 4.1, are not whole numbers, so the overtones ring as metal rather
    /// than blend into the note; the higher the tone, the sooner it dies.
    /// </summary>
    public static readonly Instrument Coin = new(
        new(Wave.Sine, new(0.003f, 0.26f)),
        new(Wave.Sine, new(0.002f, 0.12f), 0.3f) { Ratio = 2.76f },
        new(Wave.Sine, new(0.002f, 0.04f), 0.1f) { Ratio = 4.1f });

    public static readonly Instrument Bubble = new(new Tone(Wave.Sine, new(0.006f, 0.13f)) { Bend = (-9, 0.08f) }) { Room = 0.12f };

    public static readonly Instrument Drip = new(new Tone(Wave.Triangle, new(0.005f, 0.12f))
    {
        Bend = (6, 0.08f),
        Filter = Filter.LowPass(1800),
    })
    { Room = 0.12f };

    public static readonly Instrument Spring = new(
        new Tone(Wave.Triangle, new(0.008f, 0.42f)) { Bend = (-12, 0.25f), Vibrato = (2.2f, 17) });

    public static readonly Instrument SlideUp = new(
        new Tone(Wave.Triangle, new(0.05f, 1, 0.8f, 0.1f)) { Bend = (-19, 0.8f), Vibrato = (0.3f, 9) });

    /// <summary>
    /// The fall takes 1.4, longer than the 0.6 step that Eff_Death gives it, so there the note ends
    /// while still sliding.
    /// </summary>
    public static readonly Instrument SlideDown = new(
        new Tone(Wave.Triangle, new(0.02f, 1.2f, 0.3f, 0.12f)) { Bend = (19, 1.4f), Vibrato = (0.5f, 8) });

    public static readonly Instrument Latch = new(
        new(Wave.Noise, new(0.002f, 0.035f), 2) { Filter = Filter.BandPass(2300, resonance: 2.5f) },
        new(Wave.Sine, new(0.002f, 0.06f), 0.6f) { Fm = (2.3f, 2, 0.08f) })
    { Room = 0.12f };

    public static readonly Instrument Iron = new(
        new(Wave.Sine, new(0.003f, 0.5f)) { Fm = (1.73f, 2.2f, 0.6f) },
        new(Wave.Sine, new(0.002f, 0.3f), 0.35f) { Ratio = 3.9f });

    public static readonly Instrument Thud = new(
        new(Wave.Sine, new(0.003f, 0.16f)) { Bend = (12, 0.07f) },
        new(Wave.Noise, new(0.003f, 0.09f), 2) { Filter = Filter.LowPass(1100, 300, 0.08f) })
    { Room = 0.12f };

    public static readonly Instrument Slap = new(
        new Tone(Wave.Noise, new(0.002f, 0.08f), 3) { Filter = Filter.BandPass(1700, 700, 0.07f) });

    public static readonly Instrument Shot = new(
        new(Wave.Noise, new(0.002f, 0.22f), 2) { Filter = Filter.LowPass(4200, 450, 0.16f) },
        new(Wave.Triangle, new(0.002f, 0.14f)) { Hz = 115, Bend = (22, 0.07f) })
    { Room = 0.35f };

    public static readonly Instrument Boom = new(
        new(Wave.Noise, new(0.006f, 0.8f), 3) { Filter = Filter.LowPass(1700, 160, 0.5f) },
        new(Wave.Sine, new(0.005f, 0.5f), 0.8f) { Hz = 60, Bend = (14, 0.25f) })
    { Room = 0.4f };

    public static readonly Instrument Whoosh = new(
        new Tone(Wave.Noise, new(0.16f, 0.22f), 3) { Filter = Filter.BandPass(450, 3200, 0.3f, resonance: 2) });

    public static readonly Instrument Swish = new(
        new Tone(Wave.Noise, new(0.05f, 0.14f), 2) { Filter = Filter.BandPass(3400, 1300, 0.16f) })
    { Room = 0.12f };

    /// <summary>
    /// The lower band drifts up from 620 to 820 while the upper drifts down from 1500 to 1150, so
    /// the roar keeps changing instead of hissing evenly.
    /// </summary>
    public static readonly Instrument Crowd = new(
        new(Wave.Noise, new(0.35f, 3, 0.4f, 0.9f), 3) { Filter = Filter.BandPass(620, 820, 0.5f, resonance: 3) },
        new(Wave.Noise, new(0.45f, 3, 0.4f, 0.9f), 1.6f) { Filter = Filter.BandPass(1500, 1150, 1.5f, resonance: 4) })
    { Room = 0.6f };

    /// <summary>
    /// The tremolo, at a rate of 27, chops the saw into engine strokes; bend and filter both rise,
    /// so the motor seems to pick up speed.
    /// </summary>
    public static readonly Instrument Motor = new(
        new Tone(Wave.Saw, new(0.08f, 1, 0.8f, 0.4f))
        {
            Bend = (-14, 1.3f),
            Tremolo = (0.6f, 27),
            Filter = Filter.LowPass(450, 1000, 0.7f, resonance: 1.5f),
        })
    { Room = 0.1f };
}
