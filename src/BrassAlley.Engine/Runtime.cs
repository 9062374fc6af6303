namespace BrassAlley.Engine;

/// <summary>
/// One running game. It owns every piece of mutable state; static accessors such as <see cref="Clock"/> and
/// <see cref="PerGame{T}"/> only look into the runtime of the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private object?[] slots = new object?[64];

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("This thread already runs a game. Dispose it first.");
        }

        Options = options;
        Logger = new Logger(options.LogSink);
        Clocks = new Clocks();
        Audio = new Mixer(Clocks);
        Random = new Random(options.Seed);
        Data = new DataFolder(options.DataFolder) { FlushesToDisk = options.FlushesSaves };
        Data.Owns(Preferences.FileName);
        Writes = new WriteQueue(options.WritesInBackground);
        current = this;
        Scene = new SceneTree(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    public Logger Logger { get; }

    public Clocks Clocks { get; }

    public Random Random { get; }

    public DataFolder Data { get; }

    public Preferences Preferences => field ??= new Preferences(Data);

    /// <summary>Where the game posts the writes of its saves.</summary>
    public WriteQueue Writes { get; }

    public SceneTree Scene { get; }

    public ResourceStore Resources { get; } = new();

    public TweenRunner Tweens { get; } = new();

    public InputState Input { get; } = new();

    public PointerRouter Pointer { get; } = new();

    public Mixer Audio { get; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>Whether the game has asked its host to <see cref="Quit"/> after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>
    /// Raised whenever the game's state is whole: at the end of each frame and after the notifications of a pause, of the
    /// window losing its focus and of the quit. What is saved is saved then, so that no save holds half of a change.
    /// </summary>
    public event Action? Settled;

    /// <summary>
    /// Raised at each moment when the player may be leaving the game: the window loses the focus or is minimised, or the
    /// game quits. It comes after the scene's own notifications of the moment and before <see cref="Settled"/>, so that
    /// what they changed is saved with it.
    /// </summary>
    public event Action? Leaving;

    /// <summary>Runs one frame, without drawing it.</summary>
    /// <param name="realSeconds">The real time since the previous frame.</param>
    public void Frame(float realSeconds)
    {
        Clocks.Advance(realSeconds);
        Input.BeginFrame();
        Scene.Run(Hooks.Start);
        Pointer.Route(Input);
        Scene.Run(Hooks.Start);
        Scene.Run(Hooks.Update);
        Scene.Routines.Resume(endOfFrame: false);
        Tweens.Advance(Clocks);
        while (Clocks.TakeFixedStep())
        {
            Scene.Run(Hooks.FixedUpdate);
        }

        // What was made during this frame starts now, so that nothing is drawn before it has filled itself in.
        Scene.Run(Hooks.Start);
        Scene.Run(Hooks.LateUpdate);
        Scene.Routines.Resume(endOfFrame: true);
        Scene.Sweep();
        Scene.Run(Hooks.BeforeRender);
        Settle();
    }

    /// <summary>Tells the game that its window was minimised or restored.</summary>
    public void Pause(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Scene.Run(Hooks.PauseChanged);
            if (paused)
            {
                Logged(Leaving);
            }

            Settle();
        }
    }

    /// <summary>Tells the game that its window lost the focus, and the player may be about to leave it.</summary>
    public void LoseFocus()
    {
        Logged(Leaving);
        Settle();
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Gives the quit notification. The host calls it once, before it disposes the runtime.</summary>
    public void Quit()
    {
        Scene.Run(Hooks.Quitting);
        Logged(Leaving);
        Settle();
    }

    /// <summary>
    /// Ends the game without running any of its handlers, as the end of the process would. The writes already posted
    /// still reach the disk; what a crash does in the middle of one is the saves' own affair.
    /// </summary>
    public void Dispose()
    {
        Writes.Dispose();
        if (current == this)
        {
            current = null;
        }
    }

    private void Settle()
    {
        Logged(Settled);
        while (Writes.TakeFailure() is { } failure)
        {
            Logger.Write(failure);
        }
    }

    // As in every callback of the frame, an exception is logged and the game goes on.
    private void Logged(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Logger.Write(exception);
        }
    }

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index * 2);
        }

        return ref slots[index];
    }
}
