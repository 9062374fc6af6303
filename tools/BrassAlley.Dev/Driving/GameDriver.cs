using BrassAlley.Desktop;
using BrassAlley.Desktop.Phone;

namespace BrassAlley.Dev;

/// <summary>
/// Plays the real game without a window, under a manual clock. Taps go through real hit testing, and an exception that
/// the game logs is thrown at the end of that frame. Points count from the top left of the 1080 x 1920 screen.
/// </summary>
public sealed class GameDriver : IDisposable
{
    private const int DragFrames = 12;

    // The frames of the loading bar, which every test sits through.
    private const float CoarseSeconds = 0.25f;

    private readonly DriveSetup setup;
    private readonly ManualClock clock;
    private readonly List<string> exceptions = [];
    private readonly List<string> log = [];
    private Runtime? runtime;
    private Sight? sight;

    public GameDriver(DriveSetup setup)
    {
        this.setup = setup;
        clock = new ManualClock(Start(setup), setup.Zone);
        DataFolder = setup.DataFolder ?? NewFolder(setup.SavesInMemory);
        try
        {
            if (setup.From is { } stage)
            {
                WriteSave(stage);
            }

            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string DataFolder { get; }

    public Runtime Runtime => runtime ?? throw new DriveException("The game is not running.");

    public bool IsRunning => runtime is not null;

    /// <summary>The wall clock's local date and time.</summary>
    public DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>The lines that the game has logged; there are none unless it runs with the debug setting.</summary>
    public IReadOnlyList<string> Log => log;

    /// <summary>Runs after every frame, for a watcher that must not miss what shows only briefly.</summary>
    public event Action? Framed;

    /// <summary>Whether a logged exception is thrown. A soak counts them instead.</summary>
    public bool ThrowsLoggedExceptions { get; set; } = true;

    /// <summary>
    /// Whether one <see cref="Sight"/> serves until the next frame. A robot that only taps can rely on it; a caller that
    /// changes the scene between frames cannot.
    /// </summary>
    public bool ReusesSight { get; set; }

    /// <summary>What the screen shows now.</summary>
    public Sight Sight => ReusesSight ? sight ??= new Sight() : new Sight();

    /// <summary>The exceptions that were logged and not thrown.</summary>
    public IReadOnlyList<string> Exceptions => exceptions;

    /// <summary>Starts the game from what its folder holds. A game made from a stage presses through to the main screen.</summary>
    public GameDriver Start()
    {
        Boot(setup.Settings);
        return setup.From is null ? this : PressThrough();
    }

    /// <summary>Goes from the loading screen to the main screen as a player would.</summary>
    public GameDriver PressThrough()
    {
        var loading = Global.Controller<LoadingController>().View ?? throw new DriveException("The loading screen is not open.");
        PressOn(loading.btnStart);
        for (var seconds = 0f; loading.IsAlive; seconds += CoarseSeconds)
        {
            if (seconds > 2 * LoadView.LoadSeconds)
            {
                throw new DriveException("The loading screen did not hand over.");
            }

            if (loading.isPlayCG)
            {
                PressOn(loading.btnJump);
            }

            Frame(CoarseSeconds);
        }

        Frame();
        if (!setup.KeepsSignIn && Global.Controller<SignInUIController>().View is { } calendar)
        {
            calendar.Dispose();
            Frame();
        }

        return this;

        // A notice about the saves may cover the button; it is left open for the caller to see.
        void PressOn(Button button)
        {
            if (Sight.TapPoint(button) is { } point)
            {
                Tap(point);
            }
            else
            {
                button.Clicked.Raise();
            }
        }
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public GameDriver Quit()
    {
        Runtime.Quit();
        return Kill().Checked();
    }

    /// <summary>Ends the game without letting any handler run.</summary>
    public GameDriver Kill()
    {
        sight = null;
        runtime?.Dispose();
        runtime = null;
        return this;
    }

    /// <summary>Quits, stays away for some seconds, and starts again.</summary>
    public GameDriver Restart(double secondsAway = 0) => Quit().Skip(secondsAway).Start();

    /// <summary>Takes the focus from the window, as clicking another window would.</summary>
    public GameDriver LoseFocus()
    {
        Runtime.LoseFocus();
        return Checked();
    }

    /// <summary>Minimises the window and brings it back.</summary>
    public GameDriver Pause()
    {
        Runtime.Pause(true);
        Runtime.Pause(false);
        sight = null;
        return Checked();
    }

    public GameDriver Frame() => Frame(1.0 / setup.FramesPerSecond);

    /// <summary>Runs frames; all clocks move.</summary>
    public GameDriver Wait(double seconds)
    {
        for (var frames = Math.Ceiling(seconds * setup.FramesPerSecond - 1e-3); frames > 0 && IsRunning; frames--)
        {
            Frame();
        }

        return this;
    }

    /// <param name="lookEvery">Seconds between looks at the condition; a condition that takes a sight is dear every frame.</param>
    public GameDriver WaitUntil(Func<bool> condition, double atMostSeconds = 60, double lookEvery = 0)
    {
        var framesBetweenLooks = Math.Max(1, (int)Math.Round(lookEvery * setup.FramesPerSecond));
        for (var frames = atMostSeconds * setup.FramesPerSecond; !condition();)
        {
            for (var step = 0; step < framesBetweenLooks; step++, frames--)
            {
                _ = frames > 0 ? Frame() : throw new DriveException($"It did not happen within {atMostSeconds} s.");
            }
        }

        return this;
    }

    /// <summary>Moves only the wall clock, forwards or back.</summary>
    public GameDriver Skip(double seconds)
    {
        clock.Time = clock.Time.AddSeconds(seconds);
        return this;
    }

    /// <summary>Taps what has that name, or is held in a field of that name. "name#2" is the second of several.</summary>
    public GameDriver Tap(string name) => Tap(Sight.PointOf(name));

    public GameDriver Tap(ISceneObject target) =>
        Tap(Sight.TapPointOf(target.Node) ?? throw new DriveException($"{target.Node.Path} is hidden or covered."));

    public GameDriver Tap(Vector2 point) => Press(point, isDown: true).Press(point, isDown: false);

    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        Press(from, isDown: true);
        for (var i = 1; i <= DragFrames; i++)
        {
            Send(new InputEvent.PointerMoved(Screen.FlipY(Vector2.Lerp(from, to, (float)i / DragFrames))));
        }

        return Press(to, isDown: false);
    }

    public GameDriver Type(string text) => Send(new InputEvent.TextTyped(text));

    public GameDriver Press(Key key) => Send(new InputEvent.KeyPressed(key));

    /// <summary>Runs a line of the developer console, whether or not the game shows one.</summary>
    public GameDriver Console(string line) => LogHelper.Execute(line) is { } problem ? throw new DriveException(problem) : Frame();

    /// <summary>Posts an event and runs the frame that takes it.</summary>
    public GameDriver Send(InputEvent input)
    {
        Runtime.Input.Post(input);
        return Frame();
    }

    /// <summary>The visible text of that name, without its tags.</summary>
    public string TextOf(string name) => Sight.TextOf(name);

    /// <summary>Whether something of that name is active in the scene.</summary>
    public bool Shows(string name) => Sight.Find(name).Count > 0;

    public bool CanTap(string name) => Sight.CanTap(name);

    /// <summary>All visible texts.</summary>
    public IReadOnlyList<string> Texts() => [.. Sight.Labels().Select(label => label.PlainText)];

    /// <summary>Writes a picture of the screen.</summary>
    public GameDriver Shot(string file)
    {
        Studio.Shoot(file);
        return Checked();
    }

    public void Dispose()
    {
        Kill();
        if (setup.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private GameDriver Frame(double seconds)
    {
        // Rounded up, so that a second's worth of frames is never short of a second on the wall clock.
        clock.Time += TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond));
        sight = null;
        Runtime.Frame((float)seconds);
        Framed?.Invoke();
        return Runtime.IsQuitRequested ? Quit() : Checked();
    }

    /// <summary>The instant at which the setup's local time falls in its zone.</summary>
    private static DateTimeOffset Start(DriveSetup setup)
    {
        var local = DateTime.SpecifyKind(setup.Now, DateTimeKind.Unspecified);
        if (setup.Zone.IsInvalidTime(local))
        {
            throw new DriveException($"{local:s} is skipped by the clocks in {setup.Zone.Id}.");
        }

        return new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(local, setup.Zone));
    }

    private static string NewFolder(bool inMemory)
    {
        const string SharedMemory = "/dev/shm";
        if (inMemory && Directory.Exists(SharedMemory))
        {
            try
            {
                return Tether.Folder(Directory.CreateDirectory(Path.Combine(SharedMemory, "brass-alley-" + Path.GetRandomFileName())).FullName);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // Then the disk will do.
            }
        }

        return Tether.NewFolder("brass-alley-").FullName;
    }

    private void Boot(LaunchSettings settings)
    {
        runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            WallClock = clock,
            Seed = setup.Seed,
            FlushesSaves = setup.FlushesSaves,
            WritesInBackground = setup.WritesInBackground,
            OwnsProcess = setup.OwnsProcess,
            SystemLanguage = setup.SystemLanguage,
            LogSink = Logged,
        });
        PluginStandIn.Install();
        LeaderboardStandIn.Install();
        GameScene.Load(settings);
        Frame();
    }

    private void Logged(LogLevel level, string line)
    {
        if (level == LogLevel.Exception)
        {
            exceptions.Add(line);
            return;
        }

        log.Add(line);
        setup.LogTo?.WriteLine(GameHost.LogLine(level, line));
    }

    private void WriteSave(Stage stage)
    {
        Boot(setup.Settings with { ClearData = true });
        StagedSave.Write(stage);
        Kill();
        log.Clear();
    }

    private GameDriver Press(Vector2 point, bool isDown) => Send(new InputEvent.PointerButton(Screen.FlipY(point), isDown));

    private GameDriver Checked()
    {
        if (ThrowsLoggedExceptions && exceptions.Count > 0)
        {
            var text = string.Join('\n', exceptions);
            exceptions.Clear();
            throw new DriveException($"The game logged an exception:\n{text}");
        }

        return this;
    }
}
