namespace BrassAlley.Desktop.Starting;

/// <summary>
/// Watches the game's start, from its loading to the first drawing of the loading screen. An exception that escapes a
/// step of it, thrown out of the step or logged by the frame loop, which goes on after one, ends it in a
/// <see cref="StartFailure"/>.
/// </summary>
public sealed class StartGuard : IDisposable
{
    // Far more than a start logs; a start that logs more keeps its latest lines.
    private const int LinesKept = 2000;

    private readonly Runtime runtime;
    private readonly Func<bool> isStarted;
    private readonly string tempFolder;
    private readonly Queue<string> lines = [];
    private Exception? caught;
    private bool isWatching;

    /// <param name="isStarted">Whether the start is over, asked after each step that threw nothing.</param>
    /// <param name="tempFolder">Where the report goes when the data folder cannot take it.</param>
    public StartGuard(Runtime runtime, Func<bool> isStarted, string tempFolder)
    {
        (this.runtime, this.isStarted, this.tempFolder) = (runtime, isStarted, tempFolder);

        // Its report is one of the folder's files, which the start puts in order before the saves are read.
        runtime.Data.Owns(StartReport.FileName);
        runtime.Logger.Recorded += Keep;
        runtime.Logger.Caught += Catch;
        isWatching = true;
    }

    public bool IsStarted { get; private set; }

    public StartFailure? Failure { get; private set; }

    /// <summary>Runs a step of the start: the loading, or a frame with its drawing. Once the start is over, it only runs it.</summary>
    public void Run(Action step)
    {
        if (!isWatching)
        {
            step();
            return;
        }

        try
        {
            step();
            IsStarted = caught is null && isStarted();
        }
        catch (Exception exception)
        {
            runtime.Logger.Write(exception);
        }

        if (caught is { } failed)
        {
            Failure = StartFailure.Of(runtime, failed, [.. lines], tempFolder);
        }

        if (IsStarted || Failure is not null)
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        if (isWatching)
        {
            runtime.Logger.Recorded -= Keep;
            runtime.Logger.Caught -= Catch;
            lines.Clear();
            isWatching = false;
        }
    }

    private void Keep(LogLevel level, string line)
    {
        if (lines.Count == LinesKept)
        {
            lines.Dequeue();
        }

        lines.Enqueue(GameHost.LogLine(level, line));
    }

    private void Catch(Exception exception) => caught ??= exception;
}
