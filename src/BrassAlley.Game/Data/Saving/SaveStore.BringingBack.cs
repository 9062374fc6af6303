namespace BrassAlley.Game.Data;

// At the start: a whole save goes back in place, and what the folder will not set aside stays unread.
public sealed partial class SaveStore
{
    // Every file of a whole save goes back as it stood then, and the player hears which save came back, from where.
    private void BringBack(SaveManifest save, Dictionary<string, byte[]> copies, List<string> damaged, SaveProblemKind kind, SaveSource? from)
    {
        var back = copies.Where(copy => !copy.Value.AsSpan().SequenceEqual(ReadQuietly(copy.Key))).Select(copy => copy.Key).ToList();
        foreach (var file in back)
        {
            // What the folder refuses to set aside stays unread where it is; the record comes back all the same.
            (!damaged.Contains(file) || SetAsideIfAllowed(file) ? bringingBack : standingIn)[file] = copies[file];
        }

        latest = latest with { Files = save.Files, Time = save.Time };
        Log.Error($"The save of {save.Time:u} came back whole, for {SaveFiles.Shown(damaged.Count > 0 ? damaged : back)} did not hold it.");
        var told = damaged.Where(IsRecord).ToList() is { Count: > 0 } records ? records : back.Where(IsRecord).ToList();
        Problems.AddRange(told.Select(file => new SaveProblem(kind, file, save.Time, from)));

        // The copies are those of the save that came back; what it does not hold in them is written with it.
        foreach (var file in save.Files.Keys.Where(file => !copies[file].AsSpan().SequenceEqual(ReadQuietly(SaveFiles.CopyOf(file)))))
        {
            copiesDue.Add(file);
        }

        copiesDue.Add(SaveFiles.Manifest);
        if (bringingBack.Count > 0 || copiesDue.Count > 0)
        {
            // On the disk now, so that what the game does not load in this run is of that save too.
            var (problems, errors) = Commit([], save.Time);
            errors.ForEach(Log.Error);
            Problems.AddRange(problems);
        }
    }

    // The manifest of a save whose files all stand goes in as its journal would have put it, with the second copies that
    // it had not put in yet, keeping the manifest it replaces as the save before's.
    private void PutInPlace()
    {
        var manifest = latest.ToBytes();
        var copies = DueCopies([]);
        List<FileWrite> writes =
        [
            .. copies.Select(copy => new FileWrite(SaveFiles.CopyOf(copy.File), copy.Bytes)),
            new FileWrite(SaveFiles.Manifest, manifest, KeepsPrevious: true),
            new FileWrite(SaveFiles.CopyOf(SaveFiles.Manifest), manifest),
        ];
        try
        {
            if (folder.WriteTogether(writes) is { } leftover)
            {
                Log.Error($"The journal of a finished save could not be deleted: {leftover.Message}");
            }

            copiesDue.ExceptWith([.. copies.Select(copy => copy.File), SaveFiles.Manifest]);
        }
        catch (UnfinishedWriteException exception)
        {
            // It stands in its journal, and goes in before anything else is written or read.
            Log.Error($"{SaveFiles.Shown(SaveFiles.Manifest)} could not be put in place yet: {exception.Message}");
            copiesDue.ExceptWith([.. copies.Select(copy => copy.File), SaveFiles.Manifest]);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{SaveFiles.Shown(SaveFiles.Manifest)} could not be written: {exception.Message}");
            copiesDue.Add(SaveFiles.Manifest);
        }
    }

    // Sets a damaged file aside. Where the folder refuses, it stays where it is, unread, and each write tries again before
    // it writes the file.
    private bool SetAsideIfAllowed(string file)
    {
        awaitingSetAside.Add(file);
        try
        {
            SetAsideIfUnreadable(file);
            return true;
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"{SaveFiles.Shown(file)} could not be set aside: {exception.Message}");
            awaitingSetAside.Add(file);
            folderRefused = true;
            return false;
        }
    }
}
