using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>Short texts for counts and durations. Money has a format of its own.</summary>
public static class VyrNumberTool
{
    // Each unit is the one its digits start at, so that two million reads 2.0M and not twenty.
    private static readonly (long Unit, string Suffix)[] Units =
    [
        (1_000_000_000, "D"),
        (1_000_000, "M"),
        (1_000, "K"),
    ];

    /// <summary>999, 1.5K, 2.0M.</summary>
    public static string ChangeNumber(long num)
    {
        foreach (var (unit, suffix) in Units)
        {
            if (Math.Abs(num) >= unit)
            {
                return ((double)num / unit).ToString("#0.0", CultureInfo.InvariantCulture) + suffix;
            }
        }

        return num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds as 01:02:05, never below zero.</summary>
    public static string ChangeTime(int num) => CommonFunction.Instance.TimerDayUnits(Math.Max(num, 0));
}
