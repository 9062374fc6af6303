using System.Globalization;
using CsvHelper;

namespace BrassAlley.Game.Core;

/// <summary>One line of a file in content/text.</summary>
/// <param name="Cells">The fields after the id, under the names that the header gives them.</param>
/// <param name="HasSpareFields">Whether the line is longer than the header, as after a comma outside quotes.</param>
public sealed record TextRow(string File, string Id, IReadOnlyDictionary<string, string> Cells, bool HasSpareFields)
{
    private const char StringSeparator = '|';

    public string Prefix => TextTables.PrefixOf(File);

    public static IEnumerable<TextRow> Parse(string file, string text)
    {
        using var parser = new CsvParser(new StringReader(text), CultureInfo.InvariantCulture);
        var header = parser.Read() ? parser.Record! : [];
        while (parser.Read())
        {
            var fields = parser.Record!;
            yield return new TextRow(file, fields[0], header.Zip(fields).Skip(1).ToDictionary(), fields.Length > header.Length);
        }
    }

    /// <summary>The row's strings in a language, with <c>\n</c> turned into line breaks; none for an empty cell.</summary>
    public List<string> Strings(string language) => Cells.GetValueOrDefault(language) is { Length: > 0 } cell
        ? [.. Localization.WithLineBreaks(cell).Split(StringSeparator)]
        : [];
}
