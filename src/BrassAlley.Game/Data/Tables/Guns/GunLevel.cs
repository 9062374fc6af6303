using System.Globalization;

namespace BrassAlley.Game.Data;

/// <summary>What a turn with a gun pays at one level, and the reputation and money that reaching the level takes.</summary>
public readonly record struct GunLevel(int Price, int Reputation, int Cost)
{
    /// <summary>Reads a level string, "price|reputation|cost".</summary>
    public static GunLevel Parse(ReadOnlySpan<char> text)
    {
        Span<Range> parts = stackalloc Range[3];
        text.Split(parts, '|');
        return new GunLevel(Number(text[parts[0]]), Number(text[parts[1]]), Number(text[parts[2]]));
    }

    private static int Number(ReadOnlySpan<char> text) => int.Parse(text, CultureInfo.InvariantCulture);
}
