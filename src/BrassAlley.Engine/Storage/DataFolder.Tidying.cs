using System.Globalization;

namespace BrassAlley.Engine.Storage;

// What the start clears away: staged files that no write will finish, and whatever is not a file of the game's.
public sealed partial class DataFolder
{
    /// <summary>
    /// Deletes what writes cut short before their journal stood left staged, and sets aside whatever stands under the
    /// name of one of the game's files, or of its staged copy, and is no file that a write could have left there: a
    /// folder, a link, or a file too long. Nothing else in the folder is touched.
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
            var kind = KindOf(path);
            if (entry.EndsWith(Staged, StringComparison.Ordinal) && IsOwnName(entry[..^Staged.Length], orJournal: true) is { } name)
            {
                if (unfinished.ContainsKey(name))
                {
                    continue;
                }

                // A staged file of any length is the game's own; a folder or a link in its place is not.
                if (kind == Entry.File || (kind == Entry.Other && IsPlainFile(path)))
                {
                    DeleteQuietly(path);
                }
                else if (SetAside(entry) is { } aside)
                {
                    setAside.Add(aside);
                }
            }
            else if (kind == Entry.Other && IsOwnName(entry, orJournal: true) is not null && SetAside(entry) is { } aside)
            {
                setAside.Add(aside);
            }
        }

        return setAside;
    }

    // The name under which the owner knows a file of the folder, with or without the slash it may begin with; null for
    // a file that is not its, and for every file but the journal where the folder's owner has not said which are its.
    private string? IsOwnName(string entry, bool orJournal)
    {
        if (orJournal && entry == JournalName)
        {
            return entry;
        }

        return IsOwnFile is null ? null : IsOwn("/" + entry) ? "/" + entry : IsOwn(entry) ? entry : null;
    }

    /// <summary>
    /// Moves a file out of the way as <c>NAME.damaged-N</c>, under a number that no earlier one has, and keeps only the
    /// newest few. Unlike File.Move, this also moves a folder that stands in the file's place.
    /// </summary>
    /// <returns>The name it now has, or null when there was nothing to move.</returns>
    public string? SetAside(string name)
    {
        var path = PathOf(name);
        if (!Path.Exists(path))
        {
            return null;
        }

        var numbers = DamagedNumbersOf(name);
        var number = numbers.Count == 0 ? 1 : numbers[^1] + 1;
        var aside = DamagedOf(name, number);
        BeforeEachStep?.Invoke("set aside " + name);
        Directory.Move(path, PathOf(aside));
        foreach (var old in numbers.SkipLast(DamagedKept - 1))
        {
            DeleteSetAside(PathOf(DamagedOf(name, old)));
        }

        return aside;
    }

    /// <summary>Where the n-th unreadable version of a file is kept.</summary>
    public static string DamagedOf(string name, int number) => $"{name}.damaged-{number}";

    // The numbers that the folder gives, written as it writes them; the highest has no next one, so it is never its own.
    private List<int> DamagedNumbersOf(string name)
    {
        var prefix = Path.GetFileName(name) + ".damaged-";
        return Directory.Exists(Root)
            ? [.. Directory.GetFileSystemEntries(Root, prefix + "*")
                .Select(path => Path.GetFileName(path)[prefix.Length..])
                .Select(suffix => int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
                    && number.ToString(CultureInfo.InvariantCulture) == suffix ? number : 0)
                .Where(number => number is > 0 and < int.MaxValue)
                .Order()]
            : [];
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
        if (new FileInfo(path).LinkTarget is null && Directory.Exists(path))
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
