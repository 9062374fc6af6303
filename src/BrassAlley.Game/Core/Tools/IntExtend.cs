using System.Globalization;

namespace BrassAlley.Game.Core;

public static class IntExtend
{
    /// <summary>The integer that a text holds, or 0 when it holds none.</summary>
    public static int ToInt(this string? str) => int.TryParse(str, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
