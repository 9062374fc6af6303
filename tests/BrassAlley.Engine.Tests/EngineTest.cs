/*
 * Gives engine tests their runtime and the means to drive it: run frames, post input, compare
 * positions. Time moves only when a test runs a frame, so results do not depend on the machine's
 * speed. Each test gets a new runtime, which is disposed after it.
 */
namespace BrassAlley.Engine.Tests;

/// <summary>A bare runtime with a UI camera and an empty canvas, under a manual clock.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1 / 60f;

    protected EngineTest()
    {
        // The runtime comes first, since spawning nodes takes no runtime as an argument and needs
        // a current one.
        Runtime = new Runtime(new RuntimeOptions { DataFolder = "unused", LogSink = (_, line) => Logged.Add(line) });
        UiCamera = Node.Spawn("camera").Add<Camera>();
        Root = Canvas.Facing(UiCamera, "canvas");
        Root.SetParent(null);
    }

    protected Runtime Runtime { get; }

    protected Camera UiCamera { get; }

    protected Node Root { get; }

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");

    protected static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(new Vector3(expected, 0), new Vector3(actual, 0));

    /// <summary>
    /// Rounds to whole frames: 0.25 s is 15 frames, and less than half a frame runs none.
    /// </summary>
    protected void Run(float seconds = FrameSeconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Runtime.Frame(FrameSeconds);
        }
    }

    protected Vector2 ScreenPoint(Node node, Vector2? anchor = null) =>
        UiCamera.WorldToScreen(node.Rect.WorldPoint(anchor ?? Anchor.Center)).XY;

    /// <summary>
    /// Each event gets a frame of its own, so a press and its release are not seen together.
    /// </summary>
    protected void Send(params InputEvent[] events)
    {
        foreach (var input in events)
        {
            Runtime.Input.Post(input);
            Run();
        }
    }

    protected void Click(Vector2 point) => Send(new InputEvent.PointerButton(point, true), new InputEvent.PointerButton(point, false));

    /// <summary>
    /// The offsets are all counted from the start, not from the point before, and at least one is
    /// needed for the release.
    /// </summary>
    protected void Drag(Vector2 from, params Vector2[] path) => Send(
    [
        new InputEvent.PointerButton(from, true),
        .. path.Select(offset => new InputEvent.PointerMoved(from + offset)),
        new InputEvent.PointerButton(from + path[^1], false),
    ]);
}
