/*
 * Deserializes a whole JSON table into its class under one shared set of strict options. Read
 * turns a JsonException, including its own for a null document, into a TableException that names
 * the file and position. NumbersConverter serves the types written as arrays of numbers; each
 * registration supplies the length and the function that builds the value.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrassAlley.Game.Data;

/// <summary>Reads a nested table. Comments are allowed, unknown keys are not; vectors and ranges are short arrays.</summary>
public static class JsonTable
{
    /// <summary>
    /// Tables keep their data in public fields, which System.Text.Json ignores unless IncludeFields
    /// is set.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        AllowDuplicateProperties = false,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new NumbersConverter<Vector2>(2, n => new((float)n[0], (float)n[1])),
            new NumbersConverter<Vector3>(3, n => new((float)n[0], (float)n[1], (float)n[2])),
            new NumbersConverter<IntRange>(2, n => new((int)n[0], (int)n[1])),
        },
    };

    /// <summary>Returns a <paramref name="type"/>; <paramref name="file"/> is for errors.</summary>
    public static object Read(Type type, string file, string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, type, Options) ?? throw new JsonException("the table is null.");
        }
        catch (JsonException fault)
        {
            throw new TableException(file, (fault.LineNumber ?? 0) + 1, (fault.BytePositionInLine ?? 0) + 1, fault.Message, fault);
        }
    }

    private sealed class NumbersConverter<T>(int length, Func<double[], T> make) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var numbers = new List<double>();
            if (reader.TokenType == JsonTokenType.StartArray)
            {
                // Stops at the first token that is not a number. For a length of 2, [1, "a"] then
                // fails the EndArray test below, and [1, 2, 3] the count.
                while (reader.Read() && reader.TokenType == JsonTokenType.Number)
                {
                    numbers.Add(reader.GetDouble());
                }
            }

            return reader.TokenType == JsonTokenType.EndArray && numbers.Count == length
                ? make([.. numbers])
                : throw new JsonException($"expected an array of {length} numbers.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tables are only read.");
    }
}
