/*
 * Builds, once, the instruments that the songs and the sound effects name through a static using.
 * Each is a stack of tones, and a tone has a wave, an envelope and, where needed, a level, bend,
 * vibrato, modulation or filter of its own. Because the fields are shared, a change to one is
 * heard in each tune and effect that plays it. The instruments that set Register are ones that
 * somewhere play x or chord degrees, where the line itself names no pitch.
 */
namespace BrassAlley.Game.Art;

/// <summary>The instruments that play notes, in the music and in the effects alike.</summary>
internal static class Band
{
    /// <summary>
    /// Release is passed by name because the held level before it, which the organ and brass give,
    /// is left out: a struck bar dies away by itself.
    /// </summary>
    public static readonly Instrument Vibes = new(
        new(Wave.Sine, new(0.006f, 2.2f, Release: 0.5f)) { Tremolo = (0.3f, 4.6f) },
        new(Wave.Sine, new(0.004f, 0.4f), 0.22f) { Ratio = 4 })
    { Room = 0.4f };

    public static readonly Instrument Marimba = new(
        new(Wave.Sine, new(0.004f, 0.32f)),
        new(Wave.Sine, new(0.003f, 0.07f), 0.3f) { Ratio = 4 });

    public static readonly Instrument Bell = new(
        new(Wave.Sine, new(0.004f, 0.8f)) { Fm = (3, 0.9f, 0.5f) },
        new(Wave.Sine, new(0.004f, 0.45f), 0.2f) { Ratio = 2.005f })
    { Room = 0.45f };

    public static readonly Instrument Keys = new(
        new(Wave.Sine, new(0.007f, 2.4f, Release: 0.14f)) { Fm = (1, 1.7f, 2) },
        new(Wave.Sine, new(0.005f, 0.3f, Release: 0.14f), 0.1f) { Ratio = 6 });

    /// <summary>
    /// Stacks the note, its octave and the twelfth above, at ratios 1, 2 and 3. The top tone is
    /// held at 0.25 against 0.7 for the others, so a key starts bright and then mellows.
    /// </summary>
    public static readonly Instrument Organ = new(
        new(Wave.Sine, new(0.01f, 0.1f, 0.7f, 0.05f), 0.7f) { Tremolo = (0.2f, 6.5f) },
        new(Wave.Sine, new(0.01f, 0.1f, 0.7f, 0.05f), 0.5f) { Ratio = 2, Vibrato = (0.08f, 6.5f) },
        new(Wave.Sine, new(0.006f, 0.25f, 0.25f, 0.05f), 0.4f) { Ratio = 3 })
    { Register = "G3" };

    public static readonly Instrument Clav = new(
        new Tone(Wave.Square, new(0.004f, 0.35f, Release: 0.04f), 0.6f) { Filter = Filter.LowPass(3000, 700, 0.14f, resonance: 2) })
    { Register = "A3", Room = 0.15f };

    /// <summary>
    /// The saws are detuned either way: at 440 Hz they run at about 438.7 and 441.3, and drift in
    /// and out of step some 2.6 times a second. Equal ratios would lose that movement.
    /// </summary>
    public static readonly Instrument Strings = new(
        new(Wave.Saw, new(0.3f, 1, 0.8f, 0.5f), 0.6f) { Ratio = 0.997f, Filter = Filter.LowPass(1100) },
        new(Wave.Saw, new(0.4f, 1, 0.8f, 0.5f), 0.6f) { Ratio = 1.003f, Filter = Filter.LowPass(1100) })
    { Room = 0.6f };

    public static readonly Instrument Guitar = new(
        new Tone(Wave.Pluck, new(0.004f, 2.5f, Release: 0.12f), 1.7f) { Filter = Filter.LowPass(2200) });

    /// <summary>
    /// The pluck has no bend or vibrato of its own; the triangle beneath it supplies the scoop and
    /// the wobble.
    /// </summary>
    public static readonly Instrument TwangGuitar = new(
        new(Wave.Pluck, new(0.003f, 3.5f, Release: 0.1f), 1.4f) { Filter = Filter.LowPass(2600, resonance: 1.6f) },
        new(Wave.Triangle, new(0.006f, 1.8f, Release: 0.1f), 0.5f) { Bend = (-0.7f, 0.12f), Vibrato = (0.2f, 6) })
    { Register = "E3", Room = 0.55f };

    public static readonly Instrument Zither = new(
        new(Wave.Pluck, new(0.003f, 1.8f), 1.4f) { Filter = Filter.LowPass(3600) },
        new(Wave.Sine, new(0.005f, 1.4f), 0.4f) { Bend = (-0.5f, 0.15f), Vibrato = (0.15f, 5) })
    { Register = "C3", Room = 0.5f };

    /// <summary>
    /// The first saw scoops up and wavers while the second holds still at ratio 1.004, so the two
    /// keep rubbing against each other.
    /// </summary>
    public static readonly Instrument Brass = new(
        new(Wave.Saw, new(0.02f, 0.4f, 0.65f, 0.09f), 0.8f)
        {
            Bend = (-0.6f, 0.08f),
            Vibrato = (0.12f, 5.5f),
            Filter = Filter.LowPass(1000, 2500, 0.05f),
        },
        new(Wave.Saw, new(0.03f, 0.4f, 0.65f, 0.09f), 0.35f) { Ratio = 1.004f, Filter = Filter.LowPass(1600) })
    { Register = "A3", Room = 0.35f };

    public static readonly Instrument MutedHorn = new(
        new Tone(Wave.Saw, new(0.03f, 0.8f, 0.6f, 0.12f))
        {
            Bend = (-0.8f, 0.12f),
            Vibrato = (0.25f, 5.5f),
            Filter = Filter.LowPass(400, 1300, 0.2f, resonance: 2.5f),
        });

    public static readonly Instrument Clarinet = new(
        new Tone(Wave.Square, new(0.035f, 0.8f, 0.7f, 0.1f), 0.55f)
        {
            Bend = (-0.4f, 0.1f),
            Vibrato = (0.13f, 5),
            Filter = Filter.LowPass(1500),
        })
    { Room = 0.4f };

    public static readonly Instrument Flute = new(
        new(Wave.Sine, new(0.06f, 1, 0.75f, 0.16f)) { Fm = (1, 0.6f, 8), Bend = (-0.8f, 0.14f), Vibrato = (0.17f, 5) },
        new(Wave.Noise, new(0.04f, 0.3f, 0.3f, 0.1f), 0.14f) { Filter = Filter.BandPass(2200) })
    { Room = 0.65f };

    public static readonly Instrument UprightBass = new(
        new(Wave.Sine, new(0.008f, 1.6f, Release: 0.07f), 0.8f) { Fm = (1, 1.1f, 1.5f) },
        new(Wave.Pluck, new(0.006f, 1, Release: 0.07f), 0.8f) { Ratio = 2, Filter = Filter.LowPass(700) })
    { Register = "A1", Room = 0.05f };

    public static readonly Instrument ElectricBass = new(
        new Tone(Wave.Saw, new(0.006f, 0.6f, 0.4f, 0.04f), 1.3f) { Filter = Filter.LowPass(1200, 380, 0.14f, resonance: 1.2f) })
    { Register = "A1", Room = 0 };
}
