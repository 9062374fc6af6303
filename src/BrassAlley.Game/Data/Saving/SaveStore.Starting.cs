using System.Text.Json;

namespace BrassAlley.Game.Data;

// At the start: what a crash left is finished or set aside, and the newest save that is whole is chosen.
public sealed partial class SaveStore
{
    // Finishes or sets aside what a crash left, then chooses the newest save that is whole.
    private void Start()
    {
        JournalReplay replay;
        try
        {
            replay = folder.FinishInterruptedWrite();
            foreach (var odd in folder.RemoveStaleStaged())
            {
                Log.Error($"A folder, a link or a file too long stood under a save file's name; it is kept as {odd}.");
            }
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"The save folder could not be put in order: {exception.Message}");
            replay = new JournalReplay(false, [], [], exception, null);
        }

        if (replay.SetAsideAs is { } aside)
        {
            // A journal that is not whole was never finished being written, so no file had been swapped in yet.
            Log.Error($"The journal of the last save was torn or not the game's; it is kept as {aside}, and the files are as the save before it left them.");
        }

        // The manifest or its copy, whichever names the later save where one was damaged into an older one.
        var (first, second) = (ReadManifest(SaveFiles.Manifest), ReadManifest(SaveFiles.CopyOf(SaveFiles.Manifest)));
        var manifest = first is null || (second is not null && second.Save > first.Save) ? second : first;
        var before = ReadManifest(SaveFiles.PreviousOf(SaveFiles.Manifest));
        latestIsNumbered = manifest is not null;
        if (first is null && Path.Exists(folder.PathOf(SaveFiles.Manifest)))
        {
            SetAsideQuietly(SaveFiles.Manifest);
        }

        // The player hears of a save that is still not in place, or else of one that this start put in place.
        if (replay.Failure is { } failure)
        {
            Log.Error($"The last save could not be finished: {failure.Message}");
        }

        if (folder.Unfinished.Keys.Where(IsRecord).ToList() is { Count: > 0 } unfinished)
        {
            Problems.AddRange(unfinished.Select(file => new SaveProblem(SaveProblemKind.Unfinished, file)));
        }
        else if (replay.Finished.Where(IsRecord).ToList() is { Count: > 0 } finished)
        {
            Problems.AddRange(finished.Select(file => new SaveProblem(SaveProblemKind.Finished, file, manifest?.Time)));
        }

        if ((manifest ?? before) is not { } top)
        {
            // Saves from before saves were numbered: what each file that reads holds now is the first save's.
            latest = latest with { Files = HashesOf(own.Where(file => IsRecord(file) && Reads(file))) };
            NoteCopiesDue();
            return;
        }

        latest = top with { Save = Math.Max(top.Save, before?.Save ?? 0) };
        // A file that does not hold what the latest manifest names is damaged, whatever it reads as: another record, an
        // older save, a file edited by hand. Only where the latest manifest is gone, and with it what the files hold, is
        // a file that reads loaded as it stands.
        var unreadable = top.Files.Keys
            .Where(file => replay.Lost.Contains(file) || !(Holds(file, top.Files[file]) || (manifest is null && Reads(file))))
            .ToList();
        if (unreadable.Count == 0)
        {
            // Every file reads, and they are loaded as they are; a file that reads without a manifest to name it is what
            // the next manifest names.
            latest = latest with { Files = HashesOf(top.Files.Keys) };
            NoteCopiesDue();
            return;
        }

        foreach (var save in new[] { manifest, before }.OfType<SaveManifest>())
        {
            if (CopiesOf(save) is { } copies)
            {
                BringBack(save, copies, unreadable, isLatest: save == manifest);
                return;
            }
        }

        // No whole save is left. The files that read, and the copies that hold what the latest save wrote, are of the
        // latest save; the rest start afresh. A file's lone previous copy is older, and would mix two saves.
        Log.Error($"No whole save could be found; {string.Join(", ", unreadable)} could not be read.");
        foreach (var file in unreadable)
        {
            if (ReadQuietly(SaveFiles.CopyOf(file)) is { } copy && DataFolder.HashOf(copy) == top.Files[file])
            {
                bringingBack[file] = copy;
            }
            else
            {
                // The manifest still names it, so that a later start does not take its previous copy for it either.
                startingAfresh.Add(file);
            }

            SetAsideQuietly(file);
        }

        NoteCopiesDue();
    }

    // Each file of the latest save whose second copy is missing or holds anything else, and the manifest's.
    private void NoteCopiesDue()
    {
        foreach (var (file, hash) in latest.Files)
        {
            if (ReadQuietly(SaveFiles.CopyOf(file)) is not { } copy || DataFolder.HashOf(copy) != hash)
            {
                copiesDue.Add(file);
            }
        }

        if (ReadQuietly(SaveFiles.Manifest) is not { } manifest || !manifest.AsSpan().SequenceEqual(ReadQuietly(SaveFiles.CopyOf(SaveFiles.Manifest))))
        {
            copiesDue.Add(SaveFiles.Manifest);
        }
    }

    private Dictionary<string, string> HashesOf(IEnumerable<string> files)
    {
        var hashes = new Dictionary<string, string>();
        foreach (var file in files)
        {
            if (ReadQuietly(file) is { } bytes)
            {
                hashes[file] = DataFolder.HashOf(bytes);
            }
        }

        return hashes;
    }

    // Where every file of a save can be found as it was then: itself, its second copy or its previous copy. Null when
    // one cannot.
    private Dictionary<string, byte[]>? CopiesOf(SaveManifest save)
    {
        var copies = new Dictionary<string, byte[]>();
        foreach (var (file, hash) in save.Files)
        {
            if ((Matching(ReadQuietly(file)) ?? Matching(ReadQuietly(SaveFiles.CopyOf(file))) ?? Matching(ReadQuietly(SaveFiles.PreviousOf(file)))) is not { } copy)
            {
                return null;
            }

            copies[file] = copy;

            byte[]? Matching(byte[]? bytes) => bytes is not null && DataFolder.HashOf(bytes) == hash ? bytes : null;
        }

        return copies;
    }

    // Every file of a whole save goes back as it stood then, and the player hears which save came back: the latest, from
    // the copies, or an earlier one.
    private void BringBack(SaveManifest save, Dictionary<string, byte[]> copies, List<string> unreadable, bool isLatest)
    {
        foreach (var (file, bytes) in copies.Where(copy => !copy.Value.AsSpan().SequenceEqual(ReadQuietly(copy.Key))))
        {
            bringingBack[file] = bytes;
            if (unreadable.Contains(file))
            {
                SetAsideQuietly(file);
            }
        }

        latest = latest with { Files = save.Files, Time = save.Time };
        Log.Error($"The save of {save.Time:u} came back whole, for {string.Join(", ", unreadable)} could not be read.");
        var kind = isLatest ? SaveProblemKind.Repaired : SaveProblemKind.Restored;
        Problems.AddRange(unreadable.Where(IsRecord).Select(file => new SaveProblem(kind, file, save.Time)));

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

    // Whether a file holds what a save wrote in it.
    private bool Holds(string file, string hash) => ReadQuietly(file) is { } bytes && DataFolder.HashOf(bytes) == hash;

    // Whether a file that no manifest names reads as its record.
    private bool Reads(string file)
    {
        if (ReadQuietly(file) is not { } bytes)
        {
            return false;
        }

        try
        {
            var text = TextOf(bytes);
            if (records.TryGetValue(file, out var record))
            {
                return DecodeMethod.MakeGenericMethod(record).Invoke(null, [text, passPhrase]) is not null;
            }

            using var document = JsonDocument.Parse(SaveFormat.JsonOf(text, passPhrase));
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (Exception exception) when (exception is JsonException || exception.InnerException is JsonException)
        {
            return false;
        }
    }

    private static readonly System.Reflection.MethodInfo DecodeMethod = typeof(SaveFormat).GetMethod(nameof(SaveFormat.Decode))!;
}
