using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace BrassAlley.Game.Data;

/// <summary>
/// What a save file holds: a byte-order mark, then the Base64 ciphertext of a record as indented JSON. A record's public
/// fields are its keys; maps, dates, delegates and read-only members are left out.
/// </summary>
public static class SaveFormat
{
    // Shared, so that each record type's metadata is worked out once and not at every save.
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepSavedMembers, KeepNullsOut, KeepNumbersFinite } },
    };

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The members of a type that a file holds, as the writer sees them.</summary>
    public static JsonTypeInfo ContractOf(Type type) => Options.GetTypeInfo(type);

    // The same layout, for writing straight into a buffer that a store keeps from save to save.
    private static readonly JsonWriterOptions WriterOptions = new() { Indented = true, NewLine = "\n", Encoder = Options.Encoder };

    /// <summary>Writes the record's JSON as UTF-8, which is what the file enciphers, after what the buffer holds.</summary>
    public static void WriteUtf8Json<T>(T record, IBufferWriter<byte> buffer)
    {
        using var writer = new Utf8JsonWriter(buffer, WriterOptions);
        JsonSerializer.Serialize(writer, record, Options);
    }

    /// <exception cref="JsonException">The text holds no such record.</exception>
    public static T Decode<T>(string fileText, string passPhrase) =>
        JsonSerializer.Deserialize<T>(JsonOf(fileText, passPhrase), Options) ?? throw new JsonException("The record is null.");

    /// <summary>The JSON in a file's text. What does not decipher is taken to be plain JSON already.</summary>
    public static string JsonOf(string fileText, string passPhrase) =>
        EncryptionTool.DecryptString(fileText, passPhrase) is { Length: > 0 } json ? json : fileText;

    private static void KeepSavedMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => !IsSaved(member)).ToList())
        {
            type.Properties.Remove(member);
        }
    }

    private static bool IsSaved(JsonPropertyInfo member) =>
        member.Set is not null
        && member.PropertyType != typeof(DateTime)
        && !member.PropertyType.IsAssignableTo(typeof(IDictionary))
        && !member.PropertyType.IsAssignableTo(typeof(Delegate));

    // A gold of NaN would swallow every coin earned after it, so a number that is not finite counts as damage.
    private static void KeepNumbersFinite(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.PropertyType == typeof(double) || member.PropertyType == typeof(float)))
        {
            var set = member.Set!;
            member.Set = (record, value) =>
            {
                if (!double.IsFinite(Convert.ToDouble(value, CultureInfo.InvariantCulture)))
                {
                    throw new JsonException($"\"{member.Name}\" is not a finite number.");
                }

                set(record, value);
            };
        }
    }

    // The game never checks its records for nulls: a null value counts as a missing key, a null in a list as damage.
    private static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => !member.PropertyType.IsValueType))
        {
            var set = member.Set!;
            member.Set = (record, value) =>
            {
                if (value is IList list && list.Contains(null))
                {
                    throw new JsonException($"The list \"{member.Name}\" holds a null.");
                }

                if (value is not null)
                {
                    set(record, value);
                }
            };
        }
    }
}
