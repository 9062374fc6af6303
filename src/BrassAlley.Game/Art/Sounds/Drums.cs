/*
 * Defines the drum voices that the song rhythms and the effects share. A tone with Hz has a fixed
 * pitch and noise has none, so voices built from these alone are cued with o or with no note at
 * all. Tom, Woodblock and Gong set no Hz on their sines and are given notes, which tune them.
 */
namespace BrassAlley.Game.Art;

/// <summary>The percussion.</summary>
internal static class Drums
{
    public static readonly Instrument Kick = new(new Tone(Wave.Sine, new(0.003f, 0.22f)) { Hz = 58, Bend = (17, 0.08f) })
    { Room = 0.03f };

    public static readonly Instrument Snare = new(
        new(Wave.Noise, new(0.003f, 0.17f), 1.5f) { Filter = Filter.BandPass(2400, resonance: 0.6f) },
        new(Wave.Triangle, new(0.002f, 0.1f), 0.7f) { Hz = 185, Bend = (5, 0.04f) });

    public static readonly Instrument Brush = new(
        new Tone(Wave.Noise, new(0.018f, 0.26f)) { Filter = Filter.BandPass(3000, resonance: 0.7f) });

    public static readonly Instrument Hat = new(new Tone(Wave.Noise, new(0.002f, 0.06f)) { Filter = Filter.BandPass(7500) })
    { Room = 0.1f };

    public static readonly Instrument Ride = new(
        new(Wave.Noise, new(0.003f, 0.45f)) { Filter = Filter.BandPass(7000, resonance: 2) },
        new(Wave.Sine, new(0.002f, 0.3f), 0.08f) { Hz = 3100, Fm = (1.41f, 1.6f, 2) });

    public static readonly Instrument Cymbal = new(
        new Tone(Wave.Noise, new(0.01f, 1.3f)) { Filter = Filter.BandPass(6000, 4200, resonance: 1.2f) });

    public static readonly Instrument Shaker = new(new Tone(Wave.Noise, new(0.014f, 0.07f)) { Filter = Filter.BandPass(5200) });

    /// <summary>
    /// At a tremolo rate of 90 a second, the burst of 0.11 seconds swells and dips about ten times,
    /// so one stroke crackles like several hands.
    /// </summary>
    public static readonly Instrument Clap = new(
        new Tone(Wave.Noise, new(0.003f, 0.11f), 2.5f) { Filter = Filter.BandPass(1300), Tremolo = (0.6f, 90) })
    { Room = 0.5f };

    /// <summary>Tuned by its note, like the two that follow.</summary>
    public static readonly Instrument Tom = new(
        new(Wave.Sine, new(0.003f, 0.38f)) { Bend = (6, 0.12f) },
        new(Wave.Noise, new(0.003f, 0.07f), 0.9f) { Filter = Filter.LowPass(900) })
    { Room = 0.35f };

    public static readonly Instrument Woodblock = new(
        new(Wave.Sine, new(0.002f, 0.07f)) { Bend = (2, 0.02f) },
        new(Wave.Sine, new(0.002f, 0.03f), 0.35f) { Ratio = 2.6f });

    /// <summary>
    /// The second tone takes 0.15 to swell, so it blooms after the strike rather than with it.
    /// </summary>
    public static readonly Instrument Gong = new(
        new(Wave.Sine, new(0.012f, 2.4f)) { Fm = (1.41f, 2, 4), Bend = (0.6f, 1) },
        new(Wave.Sine, new(0.15f, 1.8f), 0.3f) { Ratio = 2.76f, Fm = (1.19f, 1.5f, 3) })
    { Room = 0.5f };
}
