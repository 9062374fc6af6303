/*
 * Register gives the resource store one factory per prefix, under the path from which Localization
 * loads its tables; the factory parses that prefix's files, and Build merges their rows.
 */
namespace BrassAlley.Game.Core;

/// <summary>
/// Reads content/text. <c>Prefix.csv</c> and any number of <c>Prefix.topic.csv</c> make up the table of one prefix.
/// </summary>
public static class TextTables
{
    public const string ResourceFolder = "Config/MulLanguageConfig/";

    private const string Folder = "text";

    private static IEnumerable<string> Files => ContentFolder.Files(Folder, "*.csv");

    public static IEnumerable<TextRow> AllRows() => Files.SelectMany(RowsOf);

    public static string PrefixOf(string file) => Path.GetFileName(file).Split('.')[0];

    /// <summary>
    /// Row 105 of Customer.csv becomes Customer_Ch-zh_105, Customer_Ch-Td_105 and Customer_En_105;
    /// when an id recurs within a prefix, its first row wins.
    /// </summary>
    public static BaseLanguageConfig Build(IEnumerable<TextRow> rows) => new(
        from row in rows
        from language in Localization.knownLanguages
        select new BaseLanguageData(BaseLanguageConfig.RowId(row.Prefix, language, row.Id), row.Strings(language)));

    [ResourceSet]
    public static void Register(ResourceStore store)
    {
        foreach (var files in Files.GroupBy(PrefixOf))
        {
            // The files are grouped up front, but their text is read only when the factory runs.
            store.Add(ResourceFolder + files.Key, () => Build(files.SelectMany(RowsOf)));
        }
    }

    private static IEnumerable<TextRow> RowsOf(string file) =>
        TextRow.Parse(file, File.ReadAllText(ContentFolder.PathOf($"{Folder}/{file}")));
}
