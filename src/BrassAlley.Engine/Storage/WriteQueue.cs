namespace BrassAlley.Engine.Storage;

/// <summary>
/// Runs writes one after another, in the order they were posted, on a thread of their own, so that no frame waits for
/// the disk. Without a thread of its own it runs each write at once, which is what a game under a manual clock wants.
/// </summary>
public sealed class WriteQueue(bool inBackground) : IDisposable
{
    private readonly object gate = new();
    private readonly Queue<Action> writes = [];
    private readonly Queue<Exception> failures = [];
    private Thread? thread;
    private bool isWriting;
    private bool isClosed;

    /// <summary>Runs a write after those posted before it. It must not touch the game, which goes on meanwhile.</summary>
    public void Post(Action write)
    {
        if (!inBackground)
        {
            Run(write);
            return;
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isClosed, this);
            writes.Enqueue(write);
            thread ??= StartThread();
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every write posted so far has run.</summary>
    public void WaitUntilIdle()
    {
        lock (gate)
        {
            while (writes.Count > 0 || isWriting)
            {
                _ = Monitor.Wait(gate);
            }
        }
    }

    /// <summary>The oldest exception that a write threw and nobody has taken yet. A write that throws stops only itself.</summary>
    public Exception? TakeFailure()
    {
        lock (gate)
        {
            return failures.TryDequeue(out var failure) ? failure : null;
        }
    }

    /// <summary>Runs what was posted, then ends the thread.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }

    private Thread StartThread()
    {
        var started = new Thread(RunPosted) { Name = "Saves", IsBackground = true };
        started.Start();
        return started;
    }

    private void RunPosted()
    {
        while (true)
        {
            Action write;
            lock (gate)
            {
                while (writes.Count == 0 && !isClosed)
                {
                    _ = Monitor.Wait(gate);
                }

                if (writes.Count == 0)
                {
                    return;
                }

                write = writes.Dequeue();
                isWriting = true;
            }

            Run(write);
            lock (gate)
            {
                isWriting = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private void Run(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception)
        {
            lock (gate)
            {
                failures.Enqueue(exception);
            }
        }
    }
}
