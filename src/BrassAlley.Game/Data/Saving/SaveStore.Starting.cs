using System.Text.Json;

namespace BrassAlley.Game.Data;

// At the start: what a crash left is finished or set aside, and the newest save that is whole is chosen.
public sealed partial class SaveStore
{
    // Files that the folder would not let the start set aside, with what the save that came back holds in them. What
    // stands there is never read; the record loads from here, and a write sets the file aside before it writes it.
    private readonly Dictionary<string, byte[]> standingIn = [];

    // Whether the folder refused to let the start set a damaged file aside.
    private bool folderRefused;

    // Finishes or sets aside what a crash left, then chooses the newest save that is whole.
    private void Start()
    {
        var replay = PutInOrder(out var staged);
        var (first, second) = (ReadManifest(SaveFiles.Manifest), ReadManifest(SaveFiles.CopyOf(SaveFiles.Manifest)));
        var before = ReadManifest(SaveFiles.PreviousOf(SaveFiles.Manifest));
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

        // A staged manifest of the save that is already in place says nothing more.
        if (staged is not null && (first?.Save == staged.Save || second?.Save == staged.Save))
        {
            staged = null;
        }

        var found = new[] { first, second, staged }.OfType<SaveManifest>().ToList();
        latestIsNumbered = found.Count > 0;

        // The manifest or its copy, whichever names the later save where one was damaged into an older one.
        var onDisk = first is null || (second is not null && second.Save > first.Save) ? second : first;
        if ((onDisk ?? staged ?? before) is not { } any)
        {
            // Saves from before saves were numbered: what each file that reads holds now is the first save's.
            latest = latest with { Files = HashesOf(own.Where(file => IsRecord(file) && Reads(file))) };
            NoteCopiesDue();
            TellOnce(replay, null);
            return;
        }

        // The next save takes a number above every one seen, so that no number is used twice.
        var highest = found.Append(before).Max(save => save?.Save ?? 0);
        if (found.Count == 0)
        {
            StartFromTheSaveBefore(any, replay, highest);
        }
        else if (BelievedAmong(before is null ? found : [.. found, before]) is { } believed)
        {
            StartFrom(believed, found, (first, onDisk, staged), replay, highest);
        }
        else
        {
            latest = (onDisk ?? staged!) with { Save = highest };
            StartWithoutAWholeSave(latest, replay, []);
        }

        TellOnce(replay, latest.Time);
    }

    // Finishes a write that a journal names, reads the manifest that a write left staged before the tidying deletes it,
    // and tidies. A folder that refuses the tidying leaves what it could not set aside unread, as damaged.
    private JournalReplay PutInOrder(out SaveManifest? staged)
    {
        JournalReplay replay;
        try
        {
            replay = folder.FinishInterruptedWrite();
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"The save folder could not be put in order: {exception.Message}");
            replay = new JournalReplay(false, [], [], exception, null);
        }

        staged = null;
        try
        {
            // A manifest that an unfinished journal still names is read in the manifest's place already.
            if (!folder.Unfinished.ContainsKey(SaveFiles.Manifest) && folder.ReadStaged(SaveFiles.Manifest) is { } bytes)
            {
                staged = ManifestIn(bytes, SaveFiles.Manifest + ".tmp");
            }
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"The staged manifest could not be read: {exception.Message}");
        }

        try
        {
            foreach (var odd in folder.RemoveStaleStaged())
            {
                Log.Error($"A folder, a link, a pipe or a file too long stood under one of the game's names; it is kept as {SaveFiles.Shown(odd)}.");
            }
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            Log.Error($"The save folder could not be tidied: {exception.Message}");
        }

        return replay;
    }

    // The save to believe, with where each of its files stands as the save wrote it: of the manifests found, the newest
    // whose every file stands in the file itself or its second copy, where the latest save keeps them; or else the newest
    // whose files stand there or in their previous copies. A higher number alone proves nothing. Null when none is whole.
    private Believed? BelievedAmong(List<SaveManifest> found)
    {
        var reads = new Dictionary<string, byte[]?>();
        byte[]? Read(string name) => reads.TryGetValue(name, out var bytes) ? bytes : reads[name] = ReadQuietly(name);
        foreach (var withPrevious in new[] { false, true })
        {
            foreach (var save in found.OrderByDescending(save => save.Save))
            {
                if (CopiesOf(save, withPrevious, Read) is { } copies)
                {
                    return new Believed(save, copies, !withPrevious);
                }
            }
        }

        return null;
    }

    // The believed save comes back whole, and the player hears which save it is and where its files were found.
    private void StartFrom(Believed believed, List<SaveManifest> found, (SaveManifest? First, SaveManifest? OnDisk, SaveManifest? Staged) manifests, JournalReplay replay, long highest)
    {
        var (first, onDisk, staged) = manifests;
        var save = believed.Save;
        latest = save with { Save = highest };
        var current = save.Files.Keys.ToDictionary(file => file, file => ReadQuietly(file) is { } bytes ? DataFolder.HashOf(bytes) : null);
        var differing = save.Files.Keys.Where(file => replay.Lost.Contains(file) || current[file] != save.Files[file]).ToList();
        if (differing.Count == 0)
        {
            NoteCopiesDue();
            if (ReferenceEquals(save, staged))
            {
                // Its files were all in when its journal was cut short: it is whole, and its manifest goes in now.
                TellTornJournal(replay, $"and the save that it was putting in place, of {save.Time:u}, stands whole in its files and is kept");
                PutInPlace();
                Problems.AddRange(save.Files.Keys.Where(file => IsRecord(file) && onDisk?.Files.GetValueOrDefault(file) != save.Files[file])
                    .Select(file => new SaveProblem(SaveProblemKind.Finished, file, save.Time)));
            }
            else if (!ReferenceEquals(save, first))
            {
                copiesDue.Add(SaveFiles.Manifest);
            }

            return;
        }

        // A file that holds what no manifest names is damaged, and set aside; one that holds a later save's contents was
        // put in by a save that is not whole, which is what goes missing.
        var named = found.Where(other => other.Save > save.Save).ToList();
        var damaged = differing.Where(file => replay.Lost.Contains(file) || current[file] is not { } hash || !found.Exists(other => other.Files.GetValueOrDefault(file) == hash)).ToList();
        var newerIn = differing.Exists(file => current[file] is { } hash && named.Exists(other => other.Files.GetValueOrDefault(file) == hash));
        var isLatest = !newerIn && (believed.AsLatest || named.Count == 0);
        var kind = isLatest ? SaveProblemKind.Repaired : replay.SetAsideAs is not null ? SaveProblemKind.RolledBack : SaveProblemKind.Restored;
        var from = differing.Exists(file => !believed.Copies[file].AsSpan().SequenceEqual(ReadQuietly(SaveFiles.CopyOf(file))) && !believed.Copies[file].AsSpan().SequenceEqual(ReadQuietly(file)))
            ? SaveSource.PreviousCopy
            : SaveSource.SecondCopy;
        TellTornJournal(replay, $"and the save of {save.Time:u} came back in place of what it had put in");
        BringBack(save, believed.Copies, damaged, kind, isLatest ? from : null);
    }

    // Where the manifest and its copy are both gone: the files that read are loaded as they are, and only where one does
    // not does the save before come back.
    private void StartFromTheSaveBefore(SaveManifest before, JournalReplay replay, long highest)
    {
        latest = before with { Save = highest };
        var unreadable = before.Files.Keys.Where(file => replay.Lost.Contains(file) || !(Holds(file, before.Files[file]) || Reads(file))).ToList();
        if (unreadable.Count == 0)
        {
            latest = latest with { Files = HashesOf(before.Files.Keys) };
            NoteCopiesDue();
            TellTornJournal(replay, "and the files are as the save before it left them");
        }
        else if (CopiesOf(before, withPrevious: true, ReadQuietly) is { } copies)
        {
            TellTornJournal(replay, $"and the save of {before.Time:u} came back in place of what it had put in");
            BringBack(before, copies, unreadable, SaveProblemKind.Restored, null);
        }
        else
        {
            StartWithoutAWholeSave(before, replay, unreadable);
        }
    }

    // No whole save is left. The files that read, and the copies that hold what the latest save wrote, are of the latest
    // save; the rest start afresh. A file's previous copy counts only where it holds just that: otherwise it is older,
    // and would mix two saves.
    private void StartWithoutAWholeSave(SaveManifest top, JournalReplay replay, List<string> unreadable)
    {
        if (unreadable.Count == 0)
        {
            unreadable = [.. top.Files.Keys.Where(file => replay.Lost.Contains(file) || !Holds(file, top.Files[file]))];
        }

        Log.Error($"No whole save could be found; {SaveFiles.Shown(unreadable)} could not be read.");
        TellTornJournal(replay, "and no whole save was left");
        foreach (var file in unreadable)
        {
            var copy = Matching(SaveFiles.CopyOf(file)) ?? Matching(SaveFiles.PreviousOf(file));
            var setAside = SetAsideIfAllowed(file);
            if (copy is not null)
            {
                (setAside ? bringingBack : standingIn)[file] = copy;
            }
            else
            {
                // The manifest still names it, so that a later start does not take its previous copy for it either.
                startingAfresh.Add(file);
            }

            byte[]? Matching(string name) => ReadQuietly(name) is { } bytes && DataFolder.HashOf(bytes) == top.Files[file] ? bytes : null;
        }

        Problems.AddRange(startingAfresh.Where(IsRecord).Select(file => new SaveProblem(SaveProblemKind.Lost, file)));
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

    // Where every file of a save can be found as it was then: itself, its second copy, and where asked its previous copy.
    // Null when one cannot.
    private static Dictionary<string, byte[]>? CopiesOf(SaveManifest save, bool withPrevious, Func<string, byte[]?> read)
    {
        var copies = new Dictionary<string, byte[]>();
        foreach (var (file, hash) in save.Files)
        {
            if ((Matching(read(file)) ?? Matching(read(SaveFiles.CopyOf(file))) ?? (withPrevious ? Matching(read(SaveFiles.PreviousOf(file))) : null)) is not { } copy)
            {
                return null;
            }

            copies[file] = copy;

            byte[]? Matching(byte[]? bytes) => bytes is not null && DataFolder.HashOf(bytes) == hash ? bytes : null;
        }

        return copies;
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

    /// <param name="AsLatest">Whether every file stands where the latest save keeps it, in the file or its second copy.</param>
    private sealed record Believed(SaveManifest Save, Dictionary<string, byte[]> Copies, bool AsLatest);
}
