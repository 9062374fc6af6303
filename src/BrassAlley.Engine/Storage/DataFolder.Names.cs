using System.Globalization;

namespace BrassAlley.Engine.Storage;

// The names that the folder gives: of its owners' files, of what they replaced, of their staged copies and of what it
// set aside.
public sealed partial class DataFolder
{
    private const string Damaged = ".damaged-";

    // The files of the folder's owners besides those that IsOwnFile names: the journal, and what the runtime and its
    // parts write, each by WriteAtomically.
    private readonly HashSet<string> ownNames = [JournalName];

    /// <summary>
    /// Tells the folder that a file is one of its owners', written by <see cref="WriteAtomically"/>: at the start, its
    /// staged copy is deleted and anything but a file under either name is set aside.
    /// </summary>
    public void Owns(string name) => ownNames.Add(name.TrimStart('/'));

    /// <summary>Where the n-th unreadable version of a file is kept.</summary>
    public static string DamagedOf(string name, int number) => $"{name}{Damaged}{number.ToString(CultureInfo.InvariantCulture)}";

    /// <summary>
    /// Whether the folder itself ever gives an entry's name for a file: the file, its previous copy if it keeps one, the
    /// staged copy of either, or any of those set aside under a number as the folder writes them.
    /// </summary>
    public static bool IsNameFor(string file, string entry, bool keepsPrevious = true)
    {
        var bare = Path.GetFileName(file);
        var at = entry.LastIndexOf(Damaged, StringComparison.Ordinal);
        if (at >= 0 && NumberOf(entry[(at + Damaged.Length)..]) > 0)
        {
            entry = entry[..at];
        }

        return entry == bare || entry == bare + Staged || (keepsPrevious && (entry == PreviousOf(bare) || entry == PreviousOf(bare) + Staged));
    }

    // The numbers that the folder gives, written as it writes them, in order; the highest has no next one, so it is never
    // its own.
    private List<int> DamagedNumbersOf(string name)
    {
        var prefix = Path.GetFileName(name) + Damaged;
        return Directory.Exists(Root)
            ? [.. Directory.GetFileSystemEntries(Root, prefix + "*")
                .Select(path => NumberOf(Path.GetFileName(path)[prefix.Length..]))
                .Where(number => number > 0)
                .Order()]
            : [];
    }

    // The number after the highest; where there is none, the lowest that nothing holds.
    private static int FreeNumber(List<int> numbers)
    {
        if (numbers.Count == 0)
        {
            return 1;
        }

        if (numbers[^1] < int.MaxValue - 1)
        {
            return numbers[^1] + 1;
        }

        var free = 1;
        foreach (var number in numbers.TakeWhile(number => number == free))
        {
            free = number + 1;
        }

        return free;
    }

    // A number as the folder writes it, from 1 below the highest integer, without sign or leading zeros; 0 for any other.
    private static int NumberOf(string suffix) =>
        int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number is > 0 and < int.MaxValue
            && number.ToString(CultureInfo.InvariantCulture) == suffix ? number : 0;
}
