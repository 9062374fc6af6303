using System.Globalization;

namespace BrassAlley.Engine.Audio;

/// <summary>Pitches as semitones, with middle C, "C4", at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int MiddleC = 60;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;
    private const float ConcertAHz = 440;

    public static float Hz(int pitch) => ConcertAHz * Ratio(pitch - ConcertA);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    /// <summary>Reads a note such as "F#4" or "Bb2".</summary>
    public static int Parse(string note) =>
        ParseClass(note, out var octave) + (Octave * (1 + int.Parse(octave, CultureInfo.InvariantCulture)));

    /// <summary>Reads the letter and its sharp or flat from the start of a text, as semitones above C.</summary>
    public static int ParseClass(string text, out string rest)
    {
        var natural = Letters.IndexOf(text[0], StringComparison.Ordinal);
        if (natural < 0)
        {
            throw new FormatException($"\"{text}\" does not start with a note's letter.");
        }

        var shift = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(1 + Math.Abs(shift))..];
        return natural + shift;
    }

    /// <summary>Moves a pitch by octaves into the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Into(int pitch, int lowest) => lowest + ((((pitch - lowest) % Octave) + Octave) % Octave);
}
