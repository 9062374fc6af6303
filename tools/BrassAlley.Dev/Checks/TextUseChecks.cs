using System.Text.RegularExpressions;

namespace BrassAlley.Dev;

/// <summary>Finds the game's own texts that nothing shows any more.</summary>
public static partial class TextUseChecks
{
    /// <summary>The texts of the prefix that code names by key; the other prefixes belong to a table's rows.</summary>
    private const string CodePrefix = "Text";

    [GeneratedRegex(@"[A-Za-z_][A-Za-z0-9_]*")]
    private static partial Regex Word { get; }

    [GeneratedRegex(@"\d+$")]
    private static partial Regex Number { get; }

    [ContentCheck]
    public static void EveryTextIsUsed(Problems problems)
    {
        if (SourceTree.Root is not { } root)
        {
            problems.Add("text: the source tree was not found, so nothing tells which texts are used");
            return;
        }

        foreach (var row in Unused(TextTables.AllRows(), Sources(root)))
        {
            problems.Add($"text/{row.File}, id {row.Id}: no code or table uses it");
        }
    }

    /// <summary>
    /// The rows of the code's prefix that no source reaches: by their whole key, by the id alone (a constant, a name put
    /// after "Text_", a table's cell), or, for an id that ends in a number, by a key built from its stem and that number.
    /// </summary>
    public static IEnumerable<TextRow> Unused(IEnumerable<TextRow> rows, string sources)
    {
        var words = Word.Matches(sources).Select(match => match.Value).ToHashSet(StringComparer.Ordinal);
        return rows.Where(row => row.Prefix == CodePrefix && !IsReached(row.Id));

        bool IsReached(string id)
        {
            var stem = Number.Replace(id, "");
            var isNumbered = stem.Length > 0 && stem != id;
            return sources.Contains($"{CodePrefix}_{id}", StringComparison.Ordinal) || words.Contains(id)
                || (isNumbered && (words.Contains(stem) || sources.Contains($"{CodePrefix}_{stem}{{", StringComparison.Ordinal)));
        }
    }

    // What only a test uses is not shown to a player, so the tests are not read.
    private static readonly string[] SourceFolders = ["src", "tools", "content/tables"];

    private static string Sources(string root) => string.Join('\n',
        from folder in SourceFolders
        from file in Directory.EnumerateFiles(Path.Combine(root, folder), "*", SearchOption.AllDirectories)
        where Path.GetExtension(file) is ".cs" or ".csv" or ".json"
        select File.ReadAllText(file));
}
