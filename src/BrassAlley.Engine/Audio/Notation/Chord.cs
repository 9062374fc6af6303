namespace BrassAlley.Engine.Audio;

/// <summary>A chord read from its usual symbol, such as "Bbmaj7".</summary>
internal sealed class Chord
{
    // Semitones above the root of the first, third, fifth and seventh (or what stands in for it).
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7, 12],
        ["m"] = [0, 3, 7, 12],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus2"] = [0, 2, 7, 12],
        ["sus4"] = [0, 5, 7, 12],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.ParseClass(symbol, out var kind);
        intervals = Kinds.GetValueOrDefault(kind) ?? throw new FormatException($"\"{symbol}\" is no known chord.");
    }

    /// <summary>All its notes within one octave, so that one chord moves smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. intervals.Select(interval => Pitch.Into(root + interval, lowest)).Distinct()];

    /// <summary>Its note 1, 3, 5, 7 or 8, above a root in the octave that starts at <paramref name="lowest"/>.</summary>
    public int Degree(int degree, int lowest) => Pitch.Into(root, lowest) + (degree == 8 ? Pitch.Octave : intervals[degree / 2]);
}
