using System.Globalization;

namespace BrassAlley.Game.Core;

/// <summary>The text of a key in the current language. <see cref="LanguageConfigData"/> has the prefixes of keys.</summary>
public static class Localization
{
    public const string En = "En";

    /// <summary>Simplified Chinese, in which the tables are authored.</summary>
    public const string Ch_zh = "Ch-zh";

    /// <summary>Traditional Chinese.</summary>
    public const string Ch_Td = "Ch-Td";

    /// <summary>The key of the preference that holds the language code.</summary>
    public const string languagestr = "Language";

    public static IReadOnlyList<string> knownLanguages { get; } = [Ch_zh, Ch_Td, En];

    /// <summary>The current language code.</summary>
    public static string language => Runtime.Current.Preferences.Get(languagestr, En);

    /// <summary>Switches to the stored language or, on a first start, to the one nearest the system's.</summary>
    public static void ApplyStartupLanguage()
    {
        var stored = Runtime.Current.Preferences.Get(languagestr);
        SwitchLanguage(knownLanguages.Contains(stored) ? stored : CodeOf(Runtime.Current.Options.SystemLanguage));
    }

    public static void SwitchLanguage(string lan)
    {
        Runtime.Current.Preferences.Set(languagestr, lan);
        Fonts.Use(lan switch { Ch_zh => Script.SimplifiedChinese, Ch_Td => Script.TraditionalChinese, _ => Script.Latin });
        LocalizationManager.OnLocalize.Raise();
    }

    /// <summary>The authored text in simplified Chinese; in other languages, the text of the key <paramref name="lan"/>.</summary>
    public static string Get(string chinese, string lan, int index = 0) => language == Ch_zh ? chinese : Get(lan, index);

    /// <summary>One of a key's strings. An untranslated key shows as itself; one without a table shows as nothing.</summary>
    public static string Get(string key, int index = 0)
    {
        if (string.IsNullOrEmpty(key))
        {
            return key;
        }

        return Find(key) is { } strings ? strings.ElementAtOrDefault(index) ?? key : "";
    }

    /// <summary>A key's first string with its placeholders filled in.</summary>
    public static string Format(string key, params object?[] parameters) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), parameters);

    /// <summary>The authored texts in simplified Chinese; in other languages, those of the key <paramref name="lan"/>.</summary>
    public static List<string>? GetList(List<string> chinese, string lan, int index = 0, int range = 0) =>
        language == Ch_zh ? chinese : GetList(lan, index, range);

    /// <summary>A copy of all of a key's strings, or of <paramref name="range"/> of them; null when it has none.</summary>
    public static List<string>? GetList(string key, int index = 0, int range = 0) =>
        !string.IsNullOrEmpty(key) && Find(key) is { Count: > 0 } strings
            ? strings.GetRange(index, (index, range) == (0, 0) ? strings.Count : range)
            : null;

    /// <summary>Turns each backslash followed by n into a line break.</summary>
    public static string WithLineBreaks(string text) => text.Replace(@"\n", "\n", StringComparison.Ordinal);

    private static string CodeOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Ch_Td,
        ["zh", ..] => Ch_zh,
        _ => En,
    };

    /// <summary>A key's strings: none when its row is missing, null when its whole table is.</summary>
    private static List<string>? Find(string key)
    {
        var found = PerGame.Get<FoundRows>();
        if (found.TryGetValue((language, key), out var strings))
        {
            return strings;
        }

        var parts = key.Split('_');
        var table = Assets.Inst.LoadDataAsset<BaseLanguageConfig>(TextTables.ResourceFolder + parts[0]);
        if (table is null)
        {
            Log.Error($"Localization:Config/LanguageConfig/{parts[0]}_{language}");
            return null;
        }

        var rowId = BaseLanguageConfig.RowId(parts[0], language, parts.ElementAtOrDefault(1) ?? "");
        if (table.GetStringsById(rowId) is { } row)
        {
            return found[(language, key)] = row;
        }

        Log.Info(rowId);
        return [];
    }

    /// <summary>Spares labels that are refreshed in every frame the splitting and joining of their keys.</summary>
    private sealed class FoundRows : Dictionary<(string Language, string Key), List<string>>;
}
