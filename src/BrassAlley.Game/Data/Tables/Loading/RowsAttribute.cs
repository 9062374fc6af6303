namespace BrassAlley.Game.Data;

/// <summary>Fills a list field of a table from a CSV file whose header names fields of the row type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RowsAttribute(string file) : System.Attribute
{
    public string File { get; } = file;
}
