using System.Text.Json;
using System.Text.Json.Serialization;

namespace BrassAlley.Game.Data;

/// <summary>
/// What tells one whole save from another: its number, when the game made it, and a hash of what each file holds in it.
/// Every whole save writes its manifest with its files, so a file can be checked against the save it belongs to.
/// </summary>
/// <param name="Save">Counts up from 1 with each whole save.</param>
public sealed record SaveManifest(long Save, DateTime Time, Dictionary<string, string> Files)
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>Before the first save.</summary>
    public static SaveManifest None() => new(0, default, []);

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(new Stored(Save, Time, Files), Options);

    /// <exception cref="JsonException">The bytes hold no manifest.</exception>
    public static SaveManifest FromBytes(byte[] bytes)
    {
        var stored = JsonSerializer.Deserialize<Stored>(bytes, Options);
        return stored is { Save: > 0, Files: not null }
            ? new SaveManifest(stored.Save, DateTime.SpecifyKind(stored.Time, DateTimeKind.Utc), stored.Files)
            : throw new JsonException("The manifest names no save.");
    }

    private sealed record Stored(
        [property: JsonPropertyName("save")] long Save,
        [property: JsonPropertyName("time")] DateTime Time,
        [property: JsonPropertyName("files")] Dictionary<string, string> Files);
}
