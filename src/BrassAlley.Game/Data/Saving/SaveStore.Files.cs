using System.Buffers;
using System.Text;
using System.Text.Json;

namespace BrassAlley.Game.Data;

// Reading, setting aside and deleting the files themselves.
public sealed partial class SaveStore
{
    private void DeleteUnlocked(string file)
    {
        if (!Directory.Exists(folder.Root))
        {
            return;
        }

        held.Remove(file);
        bringingBack.Remove(file);
        copiesDue.Remove(file);
        startingAfresh.Remove(file);
        latest.Files.Remove(file);
        if (ciphers.Remove(file, out var cipher))
        {
            cipher.Dispose();
        }

        // The copies go first: one left behind by a crash would be loaded in the file's place. They are the names that
        // the folder gives the file, its previous copy and its second copy (which keeps none), their staged files and
        // what it set aside, and no other file that begins alike.
        var name = Path.GetFileName(file);
        var copies = Directory.GetFileSystemEntries(folder.Root, name + ".?*")
            .Where(path => DataFolder.IsNameFor(file, Path.GetFileName(path))
                || DataFolder.IsNameFor(SaveFiles.CopyOf(file), Path.GetFileName(path), keepsPrevious: false));
        foreach (var path in copies.Append(folder.PathOf(file)))
        {
            DataFolder.DeleteEntry(path);
        }
    }

    private SaveManifest? ReadManifest(string name) => ReadQuietly(name) is { } bytes ? ManifestIn(bytes, name) : null;

    private SaveManifest? ManifestIn(byte[] bytes, string name)
    {
        try
        {
            // A manifest names only the records of this store, each with what its file holds in the save.
            var manifest = SaveManifest.FromBytes(bytes);
            return manifest.Files.All(file => records.ContainsKey(file.Key) && file.Value is not null)
                ? manifest
                : throw new JsonException("The manifest names a file that is not one of the saves.");
        }
        catch (JsonException exception)
        {
            Log.Error($"{SaveFiles.Shown(name)} could not be read: {exception.Message}");
            return null;
        }
    }

    private byte[]? ReadQuietly(string name)
    {
        try
        {
            return folder.ReadCurrent(name);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{SaveFiles.Shown(name)} could not be read: {exception.Message}");
            awaitingSetAside.Add(name);
            return null;
        }
    }

    // A file's text, without the byte-order mark that it begins with.
    private static string TextOf(byte[] bytes) =>
        Encoding.UTF8.GetString(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes);

    // The manifest and the second copies are the store's own; the player hears only of the records.
    private static bool IsRecord(string file) => file != SaveFiles.Manifest && !file.EndsWith(SaveFiles.Copy, StringComparison.Ordinal);

    // A file's save that still waits is dropped with its file, and its array goes back to the pool.
    private static bool Forgotten(StagedFile staged, string file)
    {
        if (staged.File != file)
        {
            return false;
        }

        ArrayPool<byte>.Shared.Return(staged.Json);
        return true;
    }

    private static bool IsStorageFailure(Exception exception) => DataFolder.IsStorageFailure(exception);

    private void SetAsideQuietly(string file)
    {
        awaitingSetAside.Add(file);
        try
        {
            SetAsideIfUnreadable(file);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{SaveFiles.Shown(file)} could not be set aside: {exception.Message}");
        }
    }

    private void SetAsideIfUnreadable(string file)
    {
        if (awaitingSetAside.Remove(file))
        {
            _ = folder.SetAside(file);
        }
    }
}
