using System.Collections;
using System.Globalization;
using System.Reflection;

namespace BrassAlley.Game.Data;

/// <summary>
/// Turns the text of a cell into a field's value. Blanks separate the items of a list and colons the fields of a small
/// record, so "1:20 2:5" is a list of two records. An enumeration takes a member's name or number.
/// </summary>
internal static class CellParser
{
    public static void Fill(object row, FieldInfo field, string text)
    {
        if (text.Length > 0)
        {
            field.SetValue(row, Parse(field.FieldType, text));
        }
    }

    private static object Parse(Type type, string text) => type switch
    {
        _ when type == typeof(string) => text,
        { IsEnum: true } => ParseMember(type, text),
        { IsPrimitive: true } => ParsePrimitive(type, text),
        { IsArray: true } => ParseItems(type.GetElementType()!, text),
        _ when type.IsAssignableTo(typeof(IList)) =>
            Activator.CreateInstance(type, [ParseItems(type.GenericTypeArguments[0], text)])!,
        _ => ParseRecord(type, text),
    };

    private static object ParseMember(Type type, string text) =>
        Enum.TryParse(type, text, out var member) && Enum.IsDefined(type, member) ? member : throw NotA(type, text);

    private static object ParsePrimitive(Type type, string text)
    {
        try
        {
            // A decimal comma would otherwise pass as a thousands separator and turn 0,5 into 5.
            return text.Contains(',') ? throw NotA(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw NotA(type, text);
        }
    }

    private static Array ParseItems(Type itemType, string text)
    {
        var texts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var items = Array.CreateInstance(itemType, texts.Length);
        for (var i = 0; i < texts.Length; i++)
        {
            items.SetValue(Parse(itemType, texts[i]), i);
        }

        return items;
    }

    private static object ParseRecord(Type type, string text)
    {
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken).ToArray();
        var texts = text.Split(':');
        if (texts.Length != fields.Length)
        {
            throw new FormatException($"\"{text}\" is not of the form {string.Join(':', fields.Select(field => field.Name))}.");
        }

        var record = Activator.CreateInstance(type)!;
        foreach (var (field, part) in fields.Zip(texts))
        {
            Fill(record, field, part);
        }

        return record;
    }

    private static FormatException NotA(Type type, string text) => new($"\"{text}\" is not a valid {type.Name}.");
}
