namespace BrassAlley.Engine.Storage;

// Staged copies of the files of a write, and asking the disk to hold them.
public sealed partial class DataFolder
{
    private void Stage(string name, ReadOnlySpan<byte> contents, bool flushes = true)
    {
        BeforeEachStep?.Invoke("stage " + name);
        CreateStaged(name, contents, flushes);
    }

    // Every file that the folder writes is made here, as a new file under its staged name: whatever stood there goes
    // first, and the file is created only where nothing stands, so that it is never opened through a link.
    private void CreateStaged(string name, ReadOnlySpan<byte> contents, bool flushes)
    {
        ClearFor(name + Staged);
        using var stream = new FileStream(PathOf(name) + Staged, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(contents);
        if (flushes)
        {
            Sync(stream, name + Staged);
        }
    }

    private void Sync(FileStream stream, string name)
    {
        if (!FlushesToDisk)
        {
            return;
        }

        var step = "sync " + name.TrimStart('/');
        BeforeEachStep?.Invoke(step);
        var error = FailsSync?.Invoke(step) == true ? EIO : DiskSync.SyncFile(stream.SafeFileHandle);
        if (error != 0)
        {
            throw new IOException($"The disk did not take {name.TrimStart('/')} (error {error}).", error);
        }
    }

    private void SyncFolder()
    {
        if (!FlushesToDisk)
        {
            return;
        }

        const string Step = "sync the folder";
        BeforeEachStep?.Invoke(Step);
        var error = FailsSync?.Invoke(Step) == true ? EIO : DiskSync.SyncFolder(Root);
        if (error != 0)
        {
            throw new IOException($"The disk did not take the folder's names (error {error}).", error);
        }
    }

    // The error number of a failed input or output, which the tests' failing disk reports.
    private const int EIO = 5;
}
