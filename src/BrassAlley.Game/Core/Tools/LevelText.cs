using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>How a level is written on every card, tag and sheet, in every language: "LV.3", and "LV.Max" at the top.</summary>
public static class LevelText
{
    public const string Top = "LV.Max";

    public static string Of(int level) => string.Create(CultureInfo.InvariantCulture, $"LV.{level}");
}
