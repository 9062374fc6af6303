using System.Text;
using System.Text.Json;

namespace BrassAlley.Game.Data;

// A record as the save chosen at the start holds it, from its file, its copy or an earlier save.
public sealed partial class SaveStore
{
    private T LoadUnlocked<T>(string file)
        where T : class, new()
    {
        if (bringingBack.TryGetValue(file, out var broughtBack) && Decoded<T>(file, broughtBack) is { } earlier)
        {
            return earlier;
        }

        // What the folder would not let the start set aside is not read; the save that came back stands in for it.
        if (standingIn.TryGetValue(file, out var standing) && ReadQuietly(file) is null && Decoded<T>(file, standing) is { } stoodIn)
        {
            return stoodIn;
        }

        // The start told the player of it.
        if (startingAfresh.Remove(file))
        {
            return new T();
        }

        var (previous, second) = (SaveFiles.PreviousOf(file), SaveFiles.CopyOf(file));
        // A file that the latest save names is its record only where it holds what the save wrote in it.
        var bytes = ReadQuietly(file);
        if (bytes is not null && (!latest.Files.TryGetValue(file, out var named) || DataFolder.HashOf(bytes) == named)
            && Decoded<T>(file, bytes) is { } record)
        {
            held[file] = new Held(Encoding.UTF8.GetBytes(SaveFormat.JsonOf(TextOf(bytes), passPhrase)), new FileInfo(folder.PathOf(file)));
            return record;
        }

        // A file damaged, changed or gone since the start: its copy, or else its previous copy, may hold just what the
        // latest save holds in it.
        if (latest.Files.ContainsKey(file)
            && (Mended(second, SaveSource.SecondCopy) ?? Mended(previous, SaveSource.PreviousCopy)) is { } found)
        {
            var (mended, from, copy) = found;
            var setAside = SetAsideIfAllowed(file);
            Problems.Add(new SaveProblem(SaveProblemKind.Repaired, file, latest.Time, from, FolderRefuses: !setAside));
            if (setAside)
            {
                PutBack(file, copy);
            }
            else
            {
                standingIn[file] = copy;
            }

            return mended;
        }

        if (bytes is null && !Path.Exists(folder.PathOf(previous)))
        {
            // A file that the latest save names, and that is gone with its copies, is lost; one never written is new.
            if (latest.Files.ContainsKey(file) && !failingWrites.Contains(file))
            {
                Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
            }

            return new T();
        }

        // Only a file that no numbered save names, from before saves were numbered, is loaded from its lone previous copy;
        // in a numbered save that copy is of another save than the rest.
        SetAsideQuietly(file);
        if (!latest.Files.ContainsKey(file) && ReadQuietly(previous) is { } older && Decoded<T>(previous, older) is { } restored)
        {
            Problems.Add(new SaveProblem(SaveProblemKind.RestoredAlone, file));
            PutBack(file, older);
            return restored;
        }

        SetAsideQuietly(previous);
        Problems.Add(new SaveProblem(SaveProblemKind.Lost, file));
        return new T();

        (T Record, SaveSource From, byte[] Bytes)? Mended(string name, SaveSource from) =>
            ReadQuietly(name) is { } copy && DataFolder.HashOf(copy) == latest.Files[file] && Decoded<T>(name, copy) is { } record ? (record, from, copy) : null;
    }

    // A file goes back under its own name at once, as a save of its own.
    private void PutBack(string file, byte[] bytes)
    {
        bringingBack[file] = bytes;
        var (problems, errors) = Commit([], Clock.UtcNow);
        errors.ForEach(Log.Error);
        Problems.AddRange(problems);
    }

    private T? Decoded<T>(string file, byte[] bytes)
        where T : class
    {
        try
        {
            return SaveFormat.Decode<T>(TextOf(bytes), passPhrase);
        }
        catch (JsonException exception)
        {
            Log.Error($"{SaveFiles.Shown(file)} could not be read: {exception.Message}");
            awaitingSetAside.Add(file);
            return null;
        }
    }
}
