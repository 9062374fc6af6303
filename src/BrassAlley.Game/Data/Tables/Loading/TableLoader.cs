/*
 * Scans its own assembly once for classes marked as tables and ties each to a resource path. AddTo
 * gives the store a reader for each path, and LoadRegistered loads the tables without a Folder
 * from the running game's store, or reads them directly if that yields null. Both end in Read,
 * which builds one table from its files.
 */
using System.Reflection;

namespace BrassAlley.Game.Data;

/// <summary>Finds the classes marked as tables and makes each a resource of the running game.</summary>
public static class TableLoader
{
    private static readonly Type[] Declared =
        [.. typeof(TableLoader).Assembly.GetTypes().Where(type => type.IsDefined(typeof(TableAttribute)))];

    /// <summary>The resource paths of all tables.</summary>
    public static IEnumerable<string> Paths => Declared.Select(PathOf);

    [ResourceSet]
    public static void AddTo(ResourceStore store)
    {
        foreach (var type in Declared)
        {
            store.Add(PathOf(type), () => Read(type));
        }
    }

    /// <summary>The running game's copies of the tables that belong in the registry.</summary>
    public static IEnumerable<object> LoadRegistered() => Declared
        .Where(type => MarkOf(type).Folder is null)
        .Select(type => Runtime.Current.Resources.Load<object>(PathOf(type)) ?? Read(type));

    private static TableAttribute MarkOf(Type type) => type.GetCustomAttribute<TableAttribute>()!;

    /// <summary>
    /// CustomerConfig gives "Config/CustomerConfig"; CharacterDialogueConfig, whose Folder is
    /// "GameData", gives "Config/GameData/CharacterDialogueConfig", which has to match its Path
    /// constant.
    /// </summary>
    private static string PathOf(Type type) =>
        MarkOf(type).Folder is { } folder ? $"Config/{folder}/{type.Name}" : $"Config/{type.Name}";

    private static object Read(Type type)
    {
        // The object comes first, from JSON or empty; a CSV list then replaces whatever its field
        // held.
        var table = MarkOf(type).Json is { } json ? JsonTable.Read(type, json, TextOf(json)) : Activator.CreateInstance(type)!;
        foreach (var field in type.GetFields())
        {
            if (field.GetCustomAttribute<RowsAttribute>() is { File: var csv })
            {
                field.SetValue(table, CsvRows.Read(field.FieldType.GenericTypeArguments[0], csv, TextOf(csv)));
            }
        }

        return table;
    }

    private static string TextOf(string file) => File.ReadAllText(ContentFolder.PathOf($"tables/{file}"));
}
