using System.Security.Cryptography;

namespace BrassAlley.Engine.Storage;

/// <summary>The folder in which a game keeps what it saves.</summary>
public sealed partial class DataFolder(string root)
{
    /// <summary>Lists the files of a write that has begun to swap them in, until all of them are in.</summary>
    public const string JournalName = "writing.journal";

    /// <summary>How many unreadable versions of each file are kept, the newest.</summary>
    public const int DamagedKept = 3;

    /// <summary>What the name of the copy that keeps what a file held before its latest write ends with.</summary>
    public const string Previous = ".previous";

    /// <summary>
    /// The longest file that the folder reads. A game's saves are far shorter; anything longer under one of its names is
    /// not one of them, and is set aside unread.
    /// </summary>
    public const long LongestFile = 64 << 20;

    private const string Staged = ".tmp";

    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>Whether a write waits until the disk holds it, and not only the system's cache.</summary>
    public bool FlushesToDisk { get; init; } = true;

    /// <summary>
    /// Runs before each step of a write that changes what the folder holds, or asks the disk to hold it, with the step's
    /// name. A test throws from it to stop a write part-way, as a crash or a failing call would.
    /// </summary>
    public Action<string>? BeforeEachStep { get; init; }

    /// <summary>
    /// A test's failing disk: each sync whose step this names reports an error, as the system reports one. A test may set
    /// it while a game runs, for an outage of the disk.
    /// </summary>
    public Predicate<string>? FailsSync { get; set; }

    /// <summary>
    /// The files that a journal may name, besides being plain names in this folder; a journal that names another is not
    /// this game's and is set aside. They are the only files, with their staged copies, that the folder ever sets aside or
    /// deletes by itself.
    /// </summary>
    public Predicate<string>? IsOwnFile { get; set; }

    /// <summary>
    /// The files of the last journal found that are not in yet, by name, with the hash of their staged contents: what
    /// <see cref="ReadCurrent"/> reads in their place until the journal is finished.
    /// </summary>
    public IReadOnlyDictionary<string, string> Unfinished => unfinished;

    private readonly Dictionary<string, string> unfinished = [];

    /// <summary>The full path of a file in the folder. The name may begin with a slash.</summary>
    public string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    /// <summary>
    /// The bytes of a file as the last write left it: its staged copy while a journal that could not be finished still
    /// names it, or else the file. Null when there is neither.
    /// </summary>
    /// <exception cref="IOException">What stands there is not a file that a write could have left: a folder, a link, a
    /// pipe, a device or a file too long. It is not opened.</exception>
    public byte[]? ReadCurrent(string name) => ReadFile(unfinished.ContainsKey(name) ? PathOf(name) + Staged : PathOf(name));

    /// <summary>
    /// The bytes of a file's staged copy, which a write that no journal finishes leaves behind, where it is a file that a
    /// write could have left; null otherwise. The start reads it before <see cref="RemoveStaleStaged"/> deletes it.
    /// </summary>
    public byte[]? ReadStaged(string name)
    {
        var path = PathOf(name) + Staged;
        return KindOf(path) == Entry.File ? File.ReadAllBytes(path) : null;
    }

    /// <summary>Where a file keeps what it held before its latest write.</summary>
    public static string PreviousOf(string name) => name + Previous;

    /// <summary>The hash by which a journal and a save's manifest tell one contents from another.</summary>
    public static string HashOf(ReadOnlySpan<byte> contents) => Convert.ToHexStringLower(SHA256.HashData(contents));

    /// <summary>Whether an exception is a failure of the disk or of access to it, whichever the system raised.</summary>
    public static bool IsStorageFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
