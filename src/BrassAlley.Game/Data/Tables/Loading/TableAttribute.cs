namespace BrassAlley.Game.Data;

/// <summary>
/// Marks a class as a table: the resource "Config/" + its name, filled from the files in content/tables that
/// <see cref="Json"/> and its <see cref="RowsAttribute"/> fields name.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute : System.Attribute
{
    /// <summary>The file that holds the table's fields, for a table that is not just lists of flat rows.</summary>
    public string? Json { get; init; }

    /// <summary>A folder below "Config/". Such a table stays out of the registry: its owner loads it by path.</summary>
    public string? Folder { get; init; }
}
