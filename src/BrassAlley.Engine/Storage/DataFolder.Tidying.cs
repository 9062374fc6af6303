namespace BrassAlley.Engine.Storage;

// What the start clears away: staged files that no write will finish, and whatever is not a file of the game's.
public sealed partial class DataFolder
{
    /// <summary>
    /// Deletes what writes cut short before their journal stood left staged, and sets aside whatever stands under the
    /// name of one of the game's files, or of its staged copy, and is no file that a write could have left there: a
    /// folder, a link, a pipe, a device or a file too long. Nothing else in the folder is touched. What cannot be set
    /// aside is left where it is, and is not read: its owner finds it so as it reads the file.
    /// </summary>
    /// <returns>What was set aside, each as the name it was given.</returns>
    public List<string> RemoveStaleStaged()
    {
        var setAside = new List<string>();
        if (!Directory.Exists(Root))
        {
            return setAside;
        }

        foreach (var path in Directory.GetFileSystemEntries(Root))
        {
            var entry = Path.GetFileName(path);
            try
            {
                if (Tidy(entry) is { } aside)
                {
                    setAside.Add(aside);
                }
            }
            catch (Exception exception) when (IsStorageFailure(exception))
            {
                // The rest are put in order all the same.
            }
        }

        return setAside;
    }

    // Where an entry was set aside as, if it was.
    private string? Tidy(string entry)
    {
        var path = PathOf(entry);
        var kind = KindOf(path);
        if (entry.EndsWith(Staged, StringComparison.Ordinal) && IsOwnName(entry[..^Staged.Length]) is { } name)
        {
            // A staged file of any length is the game's own; anything else in its place is not.
            if (unfinished.ContainsKey(name))
            {
                return null;
            }

            if (IsPlainFile(path))
            {
                DeleteQuietly(path);
                return null;
            }

            return SetAside(entry);
        }

        return kind == Entry.Other && IsOwnName(entry) is not null ? SetAside(entry) : null;
    }

    // The name under which the owner knows a file of the folder, with or without the slash it may begin with; null for
    // a file that is not its.
    private string? IsOwnName(string entry)
    {
        if (ownNames.Contains(entry))
        {
            return entry;
        }

        return IsOwnFile is null ? null : IsOwn("/" + entry) ? "/" + entry : IsOwn(entry) ? entry : null;
    }

    /// <summary>
    /// Moves what stands under a name out of the way as <c>NAME.damaged-N</c>, under a number that nothing in the folder
    /// holds, and keeps only the newest few. Unlike File.Move, this also moves a folder, a link or a pipe, and it never
    /// replaces what stands under the new name.
    /// </summary>
    /// <returns>The name it now has, or null when there was nothing to move.</returns>
    /// <exception cref="IOException">The disk failed or refused the rename (or an <see cref="UnauthorizedAccessException"/>);
    /// what stood under the name still stands.</exception>
    public string? SetAside(string name)
    {
        var path = PathOf(name);
        if (Look(path).Type == EntryType.None)
        {
            return null;
        }

        var numbers = DamagedNumbersOf(name);
        var aside = DamagedOf(name, FreeNumber(numbers));
        BeforeEachStep?.Invoke("set aside " + name.TrimStart('/'));
        MoveWithoutReplacing(path, PathOf(aside));
        foreach (var old in numbers.SkipLast(DamagedKept - 1))
        {
            DeleteSetAside(PathOf(DamagedOf(name, old)));
        }

        return aside;
    }

    private static void MoveWithoutReplacing(string from, string to)
    {
        if (FileCalls.RenameWithoutReplacing(from, to))
        {
            return;
        }

        // Where the system cannot rename without replacing, the name is checked first.
        if (Look(to).Type != EntryType.None)
        {
            throw new IOException($"{Path.GetFileName(to)} is taken.");
        }

        Directory.Move(from, to);
    }

    private static bool DeleteQuietly(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// Deletes whatever stands at a path: a file, or a folder with all it holds; a link, never what it leads to.
    /// </summary>
    public static void DeleteEntry(string path)
    {
        if (Look(path).Type == EntryType.Folder)
        {
            Directory.Delete(path, recursive: true);
        }
        else
        {
            File.Delete(path);
        }
    }

    // What was set aside goes whatever it is.
    private static void DeleteSetAside(string path)
    {
        try
        {
            DeleteEntry(path);
        }
        catch (Exception exception) when (IsStorageFailure(exception))
        {
            // It is tried again at the next one set aside.
        }
    }
}
