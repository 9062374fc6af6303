/*
 * Renders short songs from written chords and bars and measures the samples. Pitch is judged by
 * comparing the strength of the expected frequency with that of its near neighbours and octaves,
 * timing by the first loud sample. Room is set to 0 in both, so that only the tone itself is
 * measured.
 */
namespace BrassAlley.Engine.Tests.Audio;

public sealed class SynthesisTests
{
    private const float Decibels = -20;

    [Theory]
    [InlineData(Wave.Sine, "A", "A4", 440)]
    [InlineData(Wave.Saw, "A", "Bb3", 233.08)]
    [InlineData(Wave.Pluck, "A", "F#5", 739.99)]
    [InlineData(Wave.Square, "Dm7", "3", 174.61)]
    [InlineData(Wave.Triangle, "Bbmaj7", "7", 440)]
    [InlineData(Wave.Sine, "G | D", "/ | .", 138.59)]
    public void A_symbol_sounds_at_its_pitch(Wave wave, string chords, string bars, double hz)
    {
        // Ten cents is a factor of 2^(10/1200), about 1.006.
        const double tenCents = 1.006;
        var instrument = new Instrument(new Tone(wave, new(0.01f, 1))) { Register = "C3", Room = 0 };
        var samples = new Song(tempo: 120, Decibels, new Section(chords, [new(instrument, bars)])).Render();

        var elsewhere = new[] { hz * tenCents, hz / tenCents, hz * 2, hz / 2 }.Max(other => Strength(samples, other));

        // In Dm7 the "3" is F, 174.61 Hz; the last case expects C#, a half step below the D that
        // follows.
        Assert.True(Strength(samples, hz) > elsewhere);
    }

    [Fact]
    public void Swing_delays_the_second_half_of_a_beat()
    {
        var tick = new Instrument(new Tone(Wave.Sine, new(0.001f, 0.05f))) { Room = 0 };
        var song = new Song(tempo: 60, Decibels, new Section("C", [new(tick, ". . . o . . . .")])) { Swing = 0.7f };

        // The index counts samples of all channels, so it is divided down to frames.
        var onset = Array.FindIndex(song.Render(), sample => sample > 500) / AudioClip.Channels;

        // The "o" is the fourth half beat, at 1.5 s when straight; a swing of 0.7 moves it to 1.7
        // s.
        Assert.Equal(1.7, (double)onset / AudioClip.SampleRate, tolerance: 0.01);
    }

    [Theory]
    [InlineData("C", "C4 D4 E4")]
    [InlineData("C", "H4")]
    [InlineData("Cwhat", "x")]
    [InlineData("C | F | G", "1 | 5")]
    public void A_slip_of_the_pen_is_reported(string chords, string bars)
    {
        var song = new Song(tempo: 120, Decibels, new Section(chords, [new(new(new Tone(Wave.Sine, new(0.01f, 0.1f))), bars)]));

        // Building the song above must succeed: the text is only read, and refused, in Render.
        Assert.Throws<FormatException>(song.Render);
    }

    /// <summary>
    /// The size of a single Fourier term over the first second of the first channel. A shorter song
    /// would run out of samples.
    /// </summary>
    private static double Strength(short[] samples, double hz) => Enumerable.Range(0, AudioClip.SampleRate)
        .Select(i => Complex.FromPolarCoordinates(samples[i * AudioClip.Channels], Math.Tau * hz * i / AudioClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
