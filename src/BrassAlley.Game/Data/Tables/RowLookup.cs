using System.Globalization;

namespace BrassAlley.Game.Data;

public static class RowLookup
{
    /// <summary>The first row with an id, or null.</summary>
    public static T? ById<T>(this List<T> rows, int id)
        where T : class, IRow
    {
        foreach (var row in rows)
        {
            if (row.Key == id)
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>As <see cref="ById"/>, but a miss is logged; "{0}" in <paramref name="miss"/> stands for the id.</summary>
    public static T? ByIdOrLog<T>(this List<T> rows, int id, string miss = "无此ID数据！{0}")
        where T : class, IRow
    {
        var row = rows.ById(id);
        if (row is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, miss, id));
        }

        return row;
    }
}
