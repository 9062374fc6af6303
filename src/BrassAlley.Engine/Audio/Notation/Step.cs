namespace BrassAlley.Engine.Audio;

/// <summary>
/// One sounding symbol of the notation. Symbols stand between spaces and last one step each: "C5" is a note,
/// "C5+E5" several at once and "o" a stroke without pitch; "-" holds the symbol before it and "." rests. A "!" after a
/// symbol accents it and a "?" softens it.
/// </summary>
internal readonly record struct Step(string Symbol, float Start, float Length, float Level)
{
    private const float Accented = 1.35f;
    private const float Softened = 0.5f;

    public static string[] Split(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Reads symbols that each last the same time.</summary>
    public static List<Step> Read(string text, float stepLength)
    {
        var steps = new List<Step>();
        Append(steps, Split(text), 0, stepLength);
        return steps;
    }

    /// <summary>Reads bars parted by "|", each shared evenly among its symbols. Times are in bars.</summary>
    public static List<Step> ReadBars(string text)
    {
        var steps = new List<Step>();
        foreach (var (index, bar) in text.Split('|').Index())
        {
            var symbols = Split(bar);
            if (!BitOperations.IsPow2(symbols.Length))
            {
                throw new FormatException($"The bar \"{bar.Trim()}\" has {symbols.Length} steps.");
            }

            Append(steps, symbols, index, 1f / symbols.Length);
        }

        return steps;
    }

    public static int CountBars(string text) => text.AsSpan().Count('|') + 1;

    public int[] Pitches() => Symbol == "o" ? [Pitch.MiddleC] : Array.ConvertAll(Symbol.Split('+'), Pitch.Parse);

    private static void Append(List<Step> steps, string[] symbols, float start, float length)
    {
        foreach (var (index, symbol) in symbols.Index())
        {
            if (symbol == "-")
            {
                steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
            }
            else if (symbol != ".")
            {
                var level = symbol[^1] switch { '!' => Accented, '?' => Softened, _ => 1 };
                steps.Add(new Step(symbol.TrimEnd('!', '?'), start + (index * length), length, level));
            }
        }
    }
}
