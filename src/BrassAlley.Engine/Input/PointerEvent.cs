namespace BrassAlley.Engine.Input;

/// <summary>The pointer as a UI handler sees it. Points are screen points.</summary>
/// <param name="Movement">The movement in this frame; at the start of a drag, all of it since the press.</param>
/// <param name="Camera">The camera through which the pressed graphic is seen.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Movement, Vector2 PressPosition, Camera Camera)
{
    public Vector2 PositionIn(Node node) => UiHits.ToLocal(Camera, node, Position);

    public Vector2 MovementIn(Node node) => PositionIn(node) - UiHits.ToLocal(Camera, node, Position - Movement);
}

/// <summary>Takes presses on the graphics at and below its node.</summary>
public interface IPressHandler
{
    void Pressed(PointerEvent pointer) { }

    /// <summary>The press ended, or turned into a drag that someone else takes.</summary>
    void Released(PointerEvent pointer) { }

    /// <summary>The press ended where it began, with no drag in between.</summary>
    void Clicked(PointerEvent pointer) { }

    void HoverChanged(bool isHovered) { }
}

/// <summary>Takes drags that begin on the graphics at and below its node.</summary>
public interface IDragHandler
{
    /// <summary>Returns false to leave the whole gesture to the next handler above.</summary>
    bool BeginDrag(PointerEvent pointer) => true;

    void Drag(PointerEvent pointer);

    void EndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void Wheel(float notches);
}
