using System.Buffers;
using System.Diagnostics;
using System.Globalization;

namespace BrassAlley.Game.Data;

// A whole save, with its manifest and every second copy, written as one write; and what the player hears of it.
public sealed partial class SaveStore
{
    // On the thread of the writes: everything that waits, in one write.
    private void WriteWaiting()
    {
        List<StagedFile> taken;
        DateTime time;
        lock (handOver)
        {
            (taken, waiting, time) = (waiting, [], waitingTime);
        }

        try
        {
            lock (disk)
            {
                WriteTogether(taken, time);
            }
        }
        finally
        {
            taken.ForEach(file => ArrayPool<byte>.Shared.Return(file.Json));
        }
    }

    private void WriteTogether(List<StagedFile> files, DateTime time)
    {
        if (IsClosed)
        {
            return;
        }

        var changed = new List<Change>(files.Count);
        try
        {
            foreach (var file in files)
            {
                SetAsideIfUnreadable(file.File);
                SetAsideIfUnreadable(SaveFiles.PreviousOf(file.File));
                if (!held.TryGetValue(file.File, out var last) || !last.IsStillIn(folder.PathOf(file.File), file.Contents))
                {
                    held.Remove(file.File);
                    changed.Add(new Change(file.File, CipherOf(file.File).FileOf(file.Contents).ToArray(), file.Contents.ToArray()));
                }
            }
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // A file that cannot be set aside stops the whole save, not only the files looked at before it.
            Report(Failed(files.ConvertAll(file => file.File), exception));
            return;
        }

        Report(Commit(changed, time));

        void Report((List<SaveProblem> Problems, List<string> Errors) said)
        {
            lock (handOver)
            {
                problemsOfWrites.AddRange(said.Problems);
                errorsOfWrites.AddRange(said.Errors);
            }
        }
    }

    // One write of the files that changed, with those that an earlier save still brings back and the new manifest, each
    // with its second copy; and of the copies that do not hold what the latest save holds in their files.
    private (List<SaveProblem> Problems, List<string> Errors) Commit(List<Change> changed, DateTime time)
    {
        var (problems, errors) = (new List<SaveProblem>(), new List<string>());
        changed.AddRange(bringingBack.Where(back => !changed.Exists(change => change.File == back.Key)).Select(back => new Change(back.Key, back.Value, null)));
        var copies = DueCopies(changed);
        if (changed.Count == 0 && copies.Count == 0 && !copiesDue.Contains(SaveFiles.Manifest))
        {
            return (problems, errors);
        }

        // Copies alone leave the save as it is, under its own number, and keep the save before it as it was.
        var isNewSave = changed.Count > 0 || !latestIsNumbered;
        var save = isNewSave ? latest with { Save = latest.Save + 1, Time = time, Files = new Dictionary<string, string>(latest.Files) } : latest;
        changed.ForEach(change => save.Files[change.File] = DataFolder.HashOf(change.Bytes));
        var manifest = save.ToBytes();
        List<FileWrite> fileWrites =
        [
            .. changed.SelectMany(change => new[]
            {
                new FileWrite(change.File, change.Bytes, KeepsPrevious: true),
                new FileWrite(SaveFiles.CopyOf(change.File), change.Bytes),
            }),
            .. copies.Select(copy => new FileWrite(SaveFiles.CopyOf(copy.File), copy.Bytes)),
            new FileWrite(SaveFiles.Manifest, manifest, KeepsPrevious: isNewSave),
            new FileWrite(SaveFiles.CopyOf(SaveFiles.Manifest), manifest),
        ];

        var names = changed.ConvertAll(change => change.File);
        var copied = copies.ConvertAll(copy => copy.File);
        var started = Stopwatch.GetTimestamp();
        try
        {
            if (folder.WriteTogether(fileWrites) is { } leftover)
            {
                // Every file is in and on the disk; a journal left behind finds them in and does nothing.
                errors.Add($"The journal of a finished save could not be deleted: {leftover.Message}");
            }
        }
        catch (UnfinishedWriteException exception)
        {
            // The save stands in its journal and its staged files, and goes in before anything else is written or read.
            errors.Add($"{SaveFiles.Shown(names.Concat(copied).DefaultIfEmpty(SaveFiles.Manifest))} could not be put in place yet: {exception.Message}");
            problems.AddRange(names.Where(failingWrites.Add).Where(IsRecord).Select(file => new SaveProblem(SaveProblemKind.Unfinished, file)));
            Written(save, changed, copied);
            return (problems, errors);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // None of them counts as written, for the files are all as they were. Copies alone are tried again by each
            // save and logged once, unseen by the player: the files that they copy are whole.
            var failed = Failed(names, exception);
            if (names.Count == 0 && copied.Append(SaveFiles.Manifest).Select(SaveFiles.CopyOf).ToList().FindAll(failingWrites.Add).Count > 0)
            {
                failed.Errors.Add($"The second copies of {SaveFiles.Shown(copied.Append(SaveFiles.Manifest))} could not be written: {exception.Message}");
            }

            return failed;
        }

        Written(save, changed, copied);
        fileWrites.ForEach(write => failingWrites.Remove(write.Name));
        var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        lock (handOver)
        {
            savesWritten.Add(string.Create(
                CultureInfo.InvariantCulture, $"Save {save.Save} written in {took:0.0} ms: {SaveFiles.Shown(fileWrites.Select(write => write.Name))}"));
        }

        return (problems, errors);
    }

    // The copies due for files that this write leaves as they are, with what the latest save holds in those files. A
    // file that no longer holds it, edited or damaged since, has its copy written with the file the next time it is.
    private List<(string File, byte[] Bytes)> DueCopies(List<Change> changed)
    {
        var copies = new List<(string File, byte[] Bytes)>();
        foreach (var file in copiesDue)
        {
            if (IsRecord(file) && !changed.Exists(change => change.File == file) && latest.Files.TryGetValue(file, out var hash)
                && ReadQuietly(file) is { } bytes && DataFolder.HashOf(bytes) == hash)
            {
                copies.Add((file, bytes));
            }
        }

        return copies;
    }

    private void Written(SaveManifest save, List<Change> changed, List<string> copied)
    {
        (latest, latestIsNumbered) = (save, true);
        copiesDue.ExceptWith(copied);
        copiesDue.Remove(SaveFiles.Manifest);
        foreach (var change in changed)
        {
            copiesDue.Remove(change.File);
            bringingBack.Remove(change.File);
            var file = new FileInfo(folder.PathOf(change.File));
            if (change.Json is { } json && !folder.Unfinished.ContainsKey(change.File) && file.Exists)
            {
                held[change.File] = new Held(json, file);
            }
        }
    }

    // A failing file is reported once, until it has been written again.
    private (List<SaveProblem> Problems, List<string> Errors) Failed(List<string> files, Exception exception)
    {
        var failing = files.Where(failingWrites.Add).ToList();
        return (
            [.. failing.Where(IsRecord).Select(file => new SaveProblem(SaveProblemKind.NotWritten, file))],
            failing.ConvertAll(file => $"{SaveFiles.Shown(file)} could not be written: {exception.Message}"));
    }

    private SaveCipher CipherOf(string file)
    {
        if (!ciphers.TryGetValue(file, out var cipher))
        {
            ciphers[file] = cipher = new SaveCipher(passPhrase);
        }

        return cipher;
    }
}
