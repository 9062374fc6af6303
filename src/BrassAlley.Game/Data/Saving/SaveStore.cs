using System.Buffers;
using System.Text.Json;

namespace BrassAlley.Game.Data;

/// <summary>Reads and writes save files so that neither a crash nor a damaged file costs more than the latest save.</summary>
public sealed class SaveStore(DataFolder folder, string passPhrase)
{
    // Unreadable files that still stand under their own name. Nothing is written over them.
    private readonly HashSet<string> awaitingSetAside = [];
    private readonly HashSet<string> failingWrites = [];

    // What this store last wrote to each file, and how the file looked just after.
    private readonly Dictionary<string, Written> written = [];

    // The JSON of the record being saved, in a buffer kept from save to save: most saves find it unchanged.
    private readonly ArrayBufferWriter<byte> json = new();

    // Each file's cipher, which remembers the file's last contents.
    private readonly Dictionary<string, SaveCipher> ciphers = [];

    /// <summary>The problems that the player has not been told of yet, oldest first.</summary>
    public List<SaveProblem> Problems { get; } = [];

    /// <summary>Set once the saves have been wiped, so that nothing brings them back on the way out.</summary>
    public bool IsClosed { get; set; }

    /// <summary>The record in a file, or else in its previous copy, or else a new one.</summary>
    public T Load<T>(string file)
        where T : class, new()
    {
        var previous = SaveFiles.PreviousOf(file);
        if (!Path.Exists(folder.PathOf(file)) && !Path.Exists(folder.PathOf(previous)))
        {
            return new T();
        }

        if (ReadOrSetAside<T>(file) is { } record)
        {
            return record;
        }

        if (ReadOrSetAside<T>(previous) is { } restored)
        {
            Problems.Add(new SaveProblem(SaveProblemKind.Restored, file));
            Save(restored, file);
            return restored;
        }

        Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
        return new T();
    }

    /// <summary>
    /// Writes a record. A file that cannot be written is reported once, until it has been written again. A record that
    /// the file already holds, as this store left it, is not written again: the disk is the slow part of a save.
    /// </summary>
    public void Save<T>(T record, string file)
    {
        if (IsClosed)
        {
            return;
        }

        var previous = SaveFiles.PreviousOf(file);
        try
        {
            SetAsideIfUnreadable(file);
            SetAsideIfUnreadable(previous);
            json.ResetWrittenCount();
            SaveFormat.WriteUtf8Json(record, json);
            if (written.TryGetValue(file, out var last) && last.IsStillIn(folder.PathOf(file), json.WrittenSpan))
            {
                return;
            }

            written.Remove(file);
            folder.WriteAtomically(file, CipherOf(file).FileOf(json.WrittenSpan), previous);
            written[file] = new Written(json.WrittenSpan.ToArray(), new FileInfo(folder.PathOf(file)));
            failingWrites.Remove(file);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            if (failingWrites.Add(file))
            {
                Log.Error($"{file} could not be written: {exception.Message}");
                Problems.Add(new SaveProblem(SaveProblemKind.NotWritten, file));
            }
        }
    }

    /// <summary>Deletes a file with all its copies.</summary>
    public void Delete(string file)
    {
        if (!Directory.Exists(folder.Root))
        {
            return;
        }

        written.Remove(file);
        if (ciphers.Remove(file, out var cipher))
        {
            cipher.Dispose();
        }

        // The copies go first: one left behind by a crash would be loaded in the file's place.
        Array.ForEach(Directory.GetFiles(folder.Root, Path.GetFileName(file) + ".?*"), File.Delete);
        File.Delete(folder.PathOf(file));
    }

    private SaveCipher CipherOf(string file)
    {
        if (!ciphers.TryGetValue(file, out var cipher))
        {
            ciphers[file] = cipher = new SaveCipher(passPhrase);
        }

        return cipher;
    }

    private static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private T? ReadOrSetAside<T>(string file)
        where T : class
    {
        try
        {
            var path = folder.PathOf(file);
            return Path.Exists(path) ? SaveFormat.Decode<T>(File.ReadAllText(path), passPhrase) : null;
        }
        catch (Exception exception) when (exception is JsonException || IsStorageFailure(exception))
        {
            Log.Error($"{file} could not be read: {exception.Message}");
            awaitingSetAside.Add(file);
        }

        try
        {
            SetAsideIfUnreadable(file);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{file} could not be set aside: {exception.Message}");
        }

        return null;
    }

    private void SetAsideIfUnreadable(string file)
    {
        if (!awaitingSetAside.Contains(file))
        {
            return;
        }

        var number = 1;
        while (Path.Exists(folder.PathOf(SaveFiles.DamagedOf(file, number))))
        {
            number++;
        }

        if (Path.Exists(folder.PathOf(file)))
        {
            // Unlike File.Move, this also moves a folder that stands in the file's place.
            Directory.Move(folder.PathOf(file), folder.PathOf(SaveFiles.DamagedOf(file, number)));
        }

        awaitingSetAside.Remove(file);
    }

    private sealed record Written(byte[] Json, long Length, DateTime Time)
    {
        public Written(byte[] json, FileInfo file)
            : this(json, file.Length, file.LastWriteTimeUtc)
        {
        }

        public bool IsStillIn(string path, ReadOnlySpan<byte> json)
        {
            var file = new FileInfo(path);
            return file.Exists && file.Length == Length && file.LastWriteTimeUtc == Time && json.SequenceEqual(Json);
        }
    }
}
