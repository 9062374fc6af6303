using System.Text.Json;

namespace BrassAlley.Engine.Storage;

/// <summary>A few texts by key that outlive the saves, such as the language.</summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    private readonly DataFolder folder;
    private readonly Dictionary<string, string?> values = [];

    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        try
        {
            // A folder, a link or a file longer than any that the game writes is not read.
            if (folder.ReadCurrent(FileName) is { } bytes)
            {
                values = JsonSerializer.Deserialize<Dictionary<string, string?>>(bytes) ?? [];
            }
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
        }
    }

    public string Get(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    /// <summary>Stores a value at once. If the file cannot be written, the value still holds until the game ends.</summary>
    public void Set(string key, string value)
    {
        if (values.GetValueOrDefault(key) == value)
        {
            return;
        }

        values[key] = value;
        try
        {
            folder.WriteAtomically(FileName, JsonSerializer.SerializeToUtf8Bytes(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }
}
