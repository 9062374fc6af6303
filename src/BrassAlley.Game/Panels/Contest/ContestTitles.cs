/*
 * Turns contest data into what the player sees: ClassKeys leads from a level's class name to a
 * localization key, and Of from a rank to its text, colour and cup. Neither has a fallback for an
 * unknown value, so callers test for a missing key or a null title and leave their labels as they
 * were.
 */
namespace BrassAlley.Game.Panels;

/// <summary>How the contest's classes and ranks are shown.</summary>
public static class ContestTitles
{
    /// <summary>The text of each class that a level may name.</summary>
    public static readonly IReadOnlyDictionary<string, string> ClassKeys = new Dictionary<string, string>
    {
        ["县级"] = "Text_CountyClass",
        ["镇级"] = "Text_TownClass",
        ["街区级"] = "Text_StreetClass",
        ["市级"] = "Text_CityClass",
        ["州级"] = "Text_StateClass",
        ["国家级"] = "Text_NationalClass",
        ["世界级"] = "Text_WorldClass",
    };

    /// <summary>
    /// Out and Top100 share this picture and the grey below, so their text alone tells them apart.
    /// </summary>
    private const string WoodenSpoon = "CommonResource/woodenSpoon";

    private static readonly Color Unplaced = Color.Hex(0x303030);

    /// <summary>
    /// The rank must equal one of the five codes; no range is matched. Texts are looked up anew at
    /// each call.
    /// </summary>
    public static Title? Of(int rank) => rank switch
    {
        ContestResult.Out => new(Localization.Get("Text_Out"), Unplaced, WoodenSpoon),
        ContestResult.Top100 => new("Top 100", Unplaced, WoodenSpoon),
        ContestResult.Third => new(Localization.Get("Text_TopThree"), Color.Hex(0x825B53), Trophies.Bronze.Picture),
        ContestResult.Second => new(Localization.Get("Text_TopTwo"), Color.Hex(0x5C80AD), Trophies.Silver.Picture),
        ContestResult.Champion => new(Localization.Get("Text_TopOne"), Color.Hex(0xDB9D26), Trophies.Gold.Picture),
        _ => null,
    };

    public sealed record Title(string Text, Color Color, string Trophy);
}
