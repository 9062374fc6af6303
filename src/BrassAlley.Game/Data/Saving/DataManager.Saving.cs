using System.Diagnostics.CodeAnalysis;

namespace BrassAlley.Game.Data;

// A save is the whole game at one moment. Asking for one only marks it as due; once the frame is over, every record that
// the game has loaded is written as it then stands, all in one write. So a change made within a frame is in every file
// or in none, whichever file asked for the save.
public sealed partial class DataManager
{
    /// <summary>The longest that play goes unsaved, so that a crash or a power cut costs at most this much.</summary>
    public const double SecondsBetweenSaves = 30;

    // The records, by file, that every save writes; a record is kept once it has been loaded or saved.
    private readonly List<KeptRecord> kept = [];

    private bool isSaveDue;
    private double nextTimedSave = SecondsBetweenSaves;

    public SaveStore Store { get; } = StoreOfTheFolder();

    // The folder knows the game's other file before the store's start, which puts in order what stands under its names too.
    private static SaveStore StoreOfTheFolder()
    {
        Runtime.Current.Data.Owns(SDKManager.ScreenshotFile);
        return new(Runtime.Current.Data, LaunchSettings.Current.SavePassPhrase, Runtime.Current.Writes);
    }

    /// <summary>Deletes every save file, with its copies.</summary>
    public static void Delete()
    {
        foreach (var file in SaveFiles.All.Append(SaveFiles.Manifest).Append(DataFolder.JournalName))
        {
            Instance.Store.Delete(file);
        }
    }

    /// <summary>
    /// Replaces a record with the one in a file, or with a new one when there is none to be had, and keeps it, with the
    /// <paramref name="update"/> of <see cref="Keep{T}"/>. A record that the game keeps already is what the game holds
    /// now: it is not read again from a file that may be older.
    /// </summary>
    public void LoadData<T>([AllowNull] ref T record, string filepath, Action? callBack = null, Action? update = null)
        where T : class, new()
    {
        if (KeptIndexOf(filepath) is var at and >= 0 && kept[at] is { IsLoaded: true, Record: T held })
        {
            kept[at].Update?.Invoke();
            record = held;
        }
        else
        {
            record = Store.Load<T>(filepath);
        }

        Keep(filepath, record, update);
        var loaded = KeptIndexOf(filepath);
        kept[loaded] = kept[loaded] with { IsLoaded = true };
        callBack?.Invoke();
    }

    /// <summary>Keeps the record as the one for its file, and saves the whole game at the end of the frame.</summary>
    public void SaveData<T>(T record, string filepath)
        where T : class
    {
        Keep(filepath, record);
        isSaveDue = true;
    }

    /// <summary>Saves the whole game at the end of the frame.</summary>
    public void SaveAll() => isSaveDue = true;

    /// <summary>
    /// Makes every save write the record as it then stands, after <paramref name="update"/> has brought it up to date.
    /// A record kept again for its file replaces the one before it, and a record kept again keeps its update.
    /// </summary>
    public void Keep<T>(string filepath, T record, Action? update = null)
        where T : class
    {
        var at = KeptIndexOf(filepath);
        if (at >= 0 && ReferenceEquals(kept[at].Record, record))
        {
            kept[at] = kept[at] with { Update = update ?? kept[at].Update };
            return;
        }

        var type = typeof(T) == typeof(object) ? record.GetType() : typeof(T);
        var entry = new KeptRecord(filepath, record, update, new LastJson(type, json => SaveFormat.WriteUtf8Json(record, json)));
        if (at >= 0)
        {
            kept[at] = entry;
        }
        else
        {
            kept.Add(entry);
        }
    }

    /// <summary>Writes a save that is due now, and waits until the disk holds it.</summary>
    public void Flush()
    {
        WriteIfDue();
        Store.WaitForWrites();
        Store.ReportWrites();
    }

    protected override void Wake()
    {
        Runtime.Current.Settled += WriteIfDue;
        Runtime.Current.Leaving += SaveAll;
    }

    protected override void Update()
    {
        if (Clock.RealTime >= nextTimedSave)
        {
            nextTimedSave = Clock.RealTime + SecondsBetweenSaves;
            isSaveDue = true;
        }
    }

    protected override void Destroying()
    {
        Runtime.Current.Settled -= WriteIfDue;
        Runtime.Current.Leaving -= SaveAll;
    }

    private int KeptIndexOf(string file)
    {
        for (var at = 0; at < kept.Count; at++)
        {
            if (kept[at].File == file)
            {
                return at;
            }
        }

        return -1;
    }

    private void WriteIfDue()
    {
        Store.ReportWrites();
        if (!isSaveDue)
        {
            return;
        }

        isSaveDue = false;
        try
        {
            foreach (var record in kept)
            {
                record.Update?.Invoke();
                Store.StageJson(record.Json.Of(record.Record), record.File);
            }
        }
        catch
        {
            // Half a save is no save; the next one tries again from the start.
            Store.DiscardStaged();
            throw;
        }

        Store.WriteStaged();
    }

    /// <param name="IsLoaded">Whether the record came from its file, and not only from a save asked for before any load.</param>
    private readonly record struct KeptRecord(string File, object Record, Action? Update, LastJson Json, bool IsLoaded = false);
}
