using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace BrassAlley.Game.Core;

public static partial class MyTools
{
    private const char EntrySeparator = '|';
    private const char PieceSeparator = '_';
    private const int SecondsPerMinute = (int)TimeSpan.SecondsPerMinute;

    public static int transformMinuteToSeconds(int minute) => minute * SecondsPerMinute;

    public static float transformSecondsToMinute(int seconds) => (float)seconds / SecondsPerMinute;

    /// <summary>The number with at least two digits.</summary>
    public static string fillNumberPosition(int value) => value.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>The number with exactly <paramref name="bit"/> decimals.</summary>
    public static string fillNumberPosition(float value, int bit) => value.ToString($"F{bit}", CultureInfo.InvariantCulture);

    public static string transformSecondsToMMSS(int seconds) => CommonFunction.Instance.SecondToMinuteUnit(seconds);

    public static string transformSecondsToHHMMSS(int seconds) => CommonFunction.Instance.TimerDayUnits(seconds);

    /// <summary>Whether a table cell is empty, which the tables also write as "null".</summary>
    public static bool isNullStr([NotNullWhen(false)] string? str) => str is null or "" or "null";

    public static string? getString(string? str) => isNullStr(str) ? null : str;

    public static int getIntByString(string? str) => isNullStr(str) ? 0 : int.Parse(str, CultureInfo.InvariantCulture);

    public static float getFloatByString(string? str) => isNullStr(str) ? 0 : float.Parse(str, CultureInfo.InvariantCulture);

    public static List<string>? getStringListByString(string? str) => getString(str)?.Split(EntrySeparator).ToList();

    public static List<int>? getIntListByString(string? str) => getStringListByString(str)?.ConvertAll(getIntByString);

    public static List<float>? getFloatListByString(string? str) => getStringListByString(str)?.ConvertAll(getFloatByString);

    /// <summary>Reads <c>a_1_2|b_3</c> as a to [1, 2] and b to [3]; null when the cell or any of its entries is empty.</summary>
    public static Dictionary<string, List<int>>? getDicByString(string? str) =>
        getStringListByString(str) is { } entries && !entries.Exists(isNullStr)
            ? entries.Select(entry => entry.Split(PieceSeparator))
                .ToDictionary(pieces => pieces[0], pieces => pieces.Skip(1).Select(getIntByString).ToList())
            : null;
}
