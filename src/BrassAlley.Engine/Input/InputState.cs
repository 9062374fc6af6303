namespace BrassAlley.Engine.Input;

/// <summary>Queues the host's events and shows the game one frame's worth of them at a time.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> pending = new();
    private readonly List<InputEvent> keyboard = [];

    /// <summary>The pointer's screen point.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame; zero in the frame of a press.</summary>
    public Vector2 Movement { get; private set; }

    public bool IsHeld { get; private set; }

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public float WheelNotches { get; private set; }

    /// <summary>Whether a key or the pointer went down in this frame.</summary>
    public bool AnythingWentDown => WentDown || keyboard.Exists(static e => e is InputEvent.KeyPressed);

    /// <summary>The text field that has the keyboard, if any. Shortcuts keep quiet while there is one.</summary>
    public TextField? Focus { get; internal set; }

    /// <summary>This frame's keys and text, in order.</summary>
    internal IReadOnlyList<InputEvent> Keyboard => keyboard;

    public void Post(InputEvent input) => pending.Enqueue(input);

    public bool WasPressed(Key key)
    {
        foreach (var input in keyboard)
        {
            if (input is InputEvent.KeyPressed pressed && pressed.Key == key)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes events up to the first press or release, so that even the shortest click is held for a frame.</summary>
    internal void BeginFrame()
    {
        var before = Position;
        (WentDown, WentUp, WheelNotches) = (false, false, 0);
        keyboard.Clear();
        while (!WentDown && !WentUp && pending.TryDequeue(out var input))
        {
            switch (input)
            {
                case InputEvent.PointerMoved moved:
                    Position = moved.Point;
                    break;
                case InputEvent.PointerButton button:
                    (WentDown, WentUp) = (button.IsDown && !IsHeld, !button.IsDown && IsHeld);
                    (Position, IsHeld) = (button.Point, button.IsDown);
                    break;
                case InputEvent.Wheel wheel:
                    WheelNotches += wheel.Notches;
                    break;
                default:
                    keyboard.Add(input);
                    break;
            }
        }

        Movement = WentDown ? Vector2.Zero : Position - before;
    }
}
