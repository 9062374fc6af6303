namespace BrassAlley.Engine.Storage;

// Staged copies of the files of a write, and asking the disk to hold them.
public sealed partial class DataFolder
{
    private void Stage(string name, ReadOnlySpan<byte> contents)
    {
        BeforeEachStep?.Invoke("stage " + name);
        using var stream = new FileStream(PathOf(name) + Staged, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(contents);
        Sync(stream, name + Staged);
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
