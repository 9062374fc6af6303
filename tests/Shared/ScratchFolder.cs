namespace BrassAlley.Tests;

/// <summary>A test's own empty folder, deleted with all it holds once the test is over.</summary>
public abstract class ScratchFolder : IDisposable
{
    protected string Root { get; } = Directory.CreateTempSubdirectory("brass-alley-").FullName;

    public void Dispose()
    {
        Directory.Delete(Root, recursive: true);
        GC.SuppressFinalize(this);
    }
}
