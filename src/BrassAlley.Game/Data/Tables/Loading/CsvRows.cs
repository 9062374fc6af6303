/*
 * Builds row objects from CSV text by reflection, so each header must match the name of a public
 * field of the row type. Read turns the header into a list of fields, then fills one new row per
 * later record by column position. Both steps go through ForEachCell, which adds the file, line
 * and cell to a fault.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using CsvHelper;
using CsvHelper.Configuration;

namespace BrassAlley.Game.Data;

/// <summary>Reads a flat table. A field without a column, or with an empty cell, keeps its default.</summary>
public static class CsvRows
{
    /// <summary>Returns a <see cref="List{T}"/> of <paramref name="rowType"/>; <paramref name="file"/> is for errors.</summary>
    public static IList Read(Type rowType, string file, string text)
    {
        using var parser = new CsvParser(new StringReader(text), new CsvConfiguration(CultureInfo.InvariantCulture));
        var rows = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(rowType))!;
        if (!parser.Read())
        {
            throw new TableException(file, 1, 1, "the header is missing.");
        }

        var columns = new List<FieldInfo>();
        // The list is searched while it is being filled, so ColumnNamed checks a name against the
        // columns to its left.
        ForEachCell(parser, file, parser.Count, (_, name) => columns.Add(ColumnNamed(name, rowType, columns)));
        while (parser.Read())
        {
            var row = Activator.CreateInstance(rowType)!;
            ForEachCell(parser, file, columns.Count, (column, cell) => CellParser.Fill(row, columns[column], cell));
            rows.Add(row);
        }

        return rows;
    }

    private static FieldInfo ColumnNamed(string name, Type rowType, List<FieldInfo> earlier)
    {
        var field = rowType.GetField(name) ?? throw new FormatException($"{rowType.Name} has no field \"{name}\".");
        return earlier.Contains(field) ? throw new FormatException($"\"{name}\" is named twice.") : field;
    }

    private static void ForEachCell(CsvParser parser, string file, int expected, Action<int, string> read)
    {
        if (parser.Count != expected)
        {
            // Under a header of 3, a record of 5 cells gives Min(5, 3) + 1 = 4, the first surplus
            // cell; one of 2 gives 3, the first missing.
            var firstOdd = Math.Min(parser.Count, expected) + 1;
            throw new TableException(file, parser.RawRow, firstOdd, $"{parser.Count} cells, but the header has {expected}.");
        }

        for (var column = 0; column < expected; column++)
        {
            try
            {
                // The cell is fetched inside the try so that a BadDataException raised by the
                // access also gets its position.
                read(column, parser[column]);
            }
            catch (Exception fault) when (fault is FormatException or BadDataException)
            {
                var problem = fault is BadDataException ? "a quote is out of place." : fault.Message;
                throw new TableException(file, parser.RawRow, column + 1, problem, fault);
            }
        }
    }
}
