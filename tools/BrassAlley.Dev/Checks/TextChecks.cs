/*
 * Checks the rows of the text tables, each by itself and then against each other for repeated
 * keys. FaultsOf collects what is wrong with one row and asks FaultOf about each known language,
 * with the English strings as the yardstick. CheckCommonMessages goes the other way, from the key
 * constants in LanguageConfigData to the texts.
 */
using System.Text.RegularExpressions;

namespace BrassAlley.Dev;

/// <summary>The rules for content/text.</summary>
public static partial class TextChecks
{
    /// <summary>A placeholder with its optional alignment and format, or an escaped brace.</summary>
    [GeneratedRegex(@"\{\{|\}\}|\{(?<index>\d+)(,-?\d+)?(:[^{}]*)?\}")]
    private static partial Regex Placeholder { get; }

    [ContentCheck]
    public static void CheckTexts(Problems problems) => problems.Try("text", () => Check([.. TextTables.AllRows()], problems));

    [ContentCheck]
    public static void CheckCommonMessages(Problems problems)
    {
        // This relies on each public field of LanguageConfigData being a string constant;
        // GetRawConstantValue throws for a field that is not a constant.
        var keys = typeof(LanguageConfigData).GetFields().Select(field => (string)field.GetRawConstantValue()!);
        // A key that ends in an underscore is a prefix to which an id is added, so it has no row
        // of its own.
        foreach (var key in keys.Where(key => !key.EndsWith('_')))
        {
            problems.Require(Localization.GetList(key) is not null, $"text: the common message {key} has no row");
        }
    }

    public static void Check(IReadOnlyList<TextRow> rows, Problems problems)
    {
        foreach (var row in rows)
        {
            foreach (var fault in FaultsOf(row))
            {
                problems.Add($"text/{row.File}, id {row.Id}: {fault}");
            }
        }

        foreach (var twins in rows.GroupBy(row => $"{row.Prefix}_{row.Id}").Where(group => group.Count() > 1))
        {
            problems.Add($"text: {twins.Key} is defined more than once, in {string.Join(" and ", twins.Select(row => row.File))}");
        }
    }

    private static IEnumerable<string> FaultsOf(TextRow row)
    {
        if (row.Id.Length == 0 || row.Id.Contains('_'))
        {
            yield return "no key can reach an id that is empty or holds an underscore";
        }

        if (row.HasSpareFields)
        {
            yield return "more fields than columns; a text with a comma needs quotes";
        }

        var reference = row.Strings(Localization.En);
        foreach (var language in Localization.knownLanguages)
        {
            if (FaultOf(row.Strings(language), reference) is { } fault)
            {
                yield return $"{language} {fault}";
            }
        }
    }

    /// <summary>
    /// The first arm that matches gives the only fault reported. Missing English ends the
    /// comparison with null, so the other languages are not blamed for it. The count is settled
    /// before Zip, which would silently drop the surplus strings of the longer list.
    /// </summary>
    private static string? FaultOf(List<string> strings, List<string> english) => strings switch
    {
        [] => "is missing",
        _ when strings.Exists(text => Placeholder.Replace(text, "").ContainsAny('{', '}')) => "has a stray brace",
        _ when english is [] => null,
        _ when strings.Count != english.Count => $"has {strings.Count} strings where English has {english.Count}",
        _ when !strings.Zip(english).All(pair => IndicesIn(pair.First).SetEquals(IndicesIn(pair.Second))) =>
            "has other placeholders than English",
        _ => null,
    };

    /// <summary>
    /// A set ignores order and repetition, so "{1} {0} {0}" agrees with "{0} {1}". Escaped braces
    /// match the pattern too, but with an empty index, and are filtered out.
    /// </summary>
    private static HashSet<string> IndicesIn(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups["index"].Value).Where(index => index.Length > 0)];
}
