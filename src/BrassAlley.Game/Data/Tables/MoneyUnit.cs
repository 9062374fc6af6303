using System.Globalization;

namespace BrassAlley.Game.Data;

/// <summary>Writes large sums in bands of a thousand, each with its own suffix.</summary>
public static class MoneyUnit
{
    private const int GroupLength = 3;

    /// <summary>The largest sum of each unit, in the order of <see cref="MoneyUnitEnum"/>.</summary>
    private static readonly double[] BandTops =
        [1e6, 1e9, 1e12, 1e15, 1e18, 1e21, 1e24, 1e27, 1e30, 1e33, 1e36, 1e39, 1e42, 1e45, 1e48];

    public static string MoneyToStr(double money)
    {
        var band = Array.FindIndex(BandTops, top => money <= top);
        return band < 0 ? "null" : permil(money / Math.Pow(1000, band), (int)MoneyUnitEnum.none + band);
    }

    /// <summary>The whole part of a number with one separator, before its last three digits, and the unit's suffix.</summary>
    public static string permil(double num, int moneyUnit)
    {
        // Adding zero turns the negative zero of a small debt into a plain one.
        var text = (Math.Truncate(num) + 0).ToString("F0", CultureInfo.InvariantCulture);
        return text.TrimStart('-').Length <= GroupLength
            ? text
            : $"{text[..^GroupLength]},{text[^GroupLength..]}{Suffix(moneyUnit)}";
    }

    /// <summary>A number and the unit's suffix, without a separator.</summary>
    public static string permilThree(long num, int moneyUnit) => num.ToString(CultureInfo.InvariantCulture) + Suffix(moneyUnit);

    private static string Suffix(int unit) => unit == (int)MoneyUnitEnum.none ? "" : ((MoneyUnitEnum)unit).ToString();
}
