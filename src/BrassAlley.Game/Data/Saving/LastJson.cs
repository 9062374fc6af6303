using System.Buffers;

namespace BrassAlley.Game.Data;

/// <summary>
/// A record's JSON as of its last save. Most records are unchanged from one save to the next, and the record's
/// <see cref="RecordCopy"/> tells so exactly and faster than writing the JSON again; a save hands over these bytes for
/// every record, changed or not, so each save still holds the whole game.
/// </summary>
/// <param name="type">The record's type, as the JSON is written for it.</param>
/// <param name="write">Writes the record's JSON as it stands now.</param>
public sealed class LastJson(Type type, Action<IBufferWriter<byte>> write)
{
    private readonly RecordCopy copy = new(type);
    private readonly ArrayBufferWriter<byte> json = new();

    // False until the JSON has been written whole, and again after a write that failed partway.
    private bool isCurrent;

    /// <summary>The record's JSON as it stands now, written again only if anything that the file holds has changed.</summary>
    public ReadOnlySpan<byte> Of(object record)
    {
        if (copy.Update(record) || !isCurrent)
        {
            isCurrent = false;
            json.ResetWrittenCount();
            write(json);
            isCurrent = true;
        }

        return json.WrittenSpan;
    }
}
