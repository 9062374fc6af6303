namespace BrassAlley.Engine.Input;

/// <summary>Turns the pointer's state into presses, clicks and drags on the UI, and into taps on the world.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press may wander, in design units, and still be a click.</summary>
    public const float DragThreshold = 24;

    private UiHit? press;
    private Vector2 pressPosition;
    private IPressHandler? pressed;
    private IPressHandler? hovered;
    private IDragHandler? dragged;
    private Tappable? pressedInWorld;

    /// <summary>The camera through which taps reach a <see cref="Tappable"/>.</summary>
    public Camera? WorldCamera { get; set; }

    /// <summary>Whether the current press has moved too far to be a click.</summary>
    public bool IsDragging { get; private set; }

    /// <summary>Whether the current or latest press began on the UI.</summary>
    public bool PressBeganOnUi => press is not null;

    /// <summary>The handler that a press at a screen point would go to.</summary>
    public static IPressHandler? HandlerAt(Vector2 point) => HandlerOf(UiHits.At(point));

    /// <summary>The handler that a press on a hit would go to.</summary>
    public static IPressHandler? HandlerOf(UiHit? hit) => Handler<IPressHandler>(hit?.Graphic);

    /// <summary>The thing in the world at a screen point, whether or not the UI covers it.</summary>
    public Tappable? TappableAt(Vector2 point) =>
        WorldCamera is { IsRunning: true } camera
        && Colliders.Raycast(camera.ScreenToRay(point), layers: camera.Layers) is { } hit
            ? Handler<Tappable>(hit.Collider)
            : null;

    internal void Route(InputState input)
    {
        try
        {
            if (input.WentDown)
            {
                Press(input);
            }
            else if (input.IsHeld || input.WentUp)
            {
                Move(input);
            }

            if (input.WentUp)
            {
                Release(input);
            }

            if (input.WheelNotches != 0)
            {
                Handler<IWheelHandler>(UiHits.At(input.Position)?.Graphic)?.Wheel(input.WheelNotches);
            }

            if (!input.IsHeld && (input.WentUp || input.Movement != Vector2.Zero))
            {
                Hover(HandlerAt(input.Position));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static T? Handler<T>(Node? node)
        where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is T handler && component.IsRunning)
                {
                    return handler;
                }
            }
        }

        return null;
    }

    private static T? IfRunning<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    private void Press(InputState input)
    {
        (press, pressPosition, IsDragging, dragged) = (UiHits.At(input.Position), input.Position, false, null);
        pressed = Handler<IPressHandler>(press?.Graphic);
        pressedInWorld = press is null ? TappableAt(input.Position) : null;
        if (input.Focus is { } focus && focus != pressed)
        {
            focus.Blur();
        }

        pressed?.Pressed(EventOf(input));
    }

    private void Move(InputState input)
    {
        if (IsDragging)
        {
            IfRunning(dragged)?.Drag(EventOf(input));
        }
        else if (Vector2.Distance(input.Position, pressPosition) > DragThreshold)
        {
            IsDragging = true;
            if (press is { } hit)
            {
                BeginDrag(hit.Graphic, EventOf(input) with { Movement = input.Position - pressPosition });
            }
        }
    }

    private void BeginDrag(Node start, PointerEvent pointer)
    {
        dragged = Handler<IDragHandler>(start);
        while (dragged is not null && !dragged.BeginDrag(pointer))
        {
            dragged = Handler<IDragHandler>(((Component)dragged).Node.Parent);
        }

        if (!ReferenceEquals(dragged, pressed))
        {
            IfRunning(pressed)?.Released(pointer);
            pressed = null;
        }

        dragged?.Drag(pointer);
    }

    private void Release(InputState input)
    {
        IfRunning(dragged)?.EndDrag(EventOf(input));
        IfRunning(pressed)?.Released(EventOf(input));
        if (IsDragging)
        {
            return;
        }

        // The pressed thing may have walked or slid away since; it is still what the player meant, unless it was covered.
        var now = UiHits.At(input.Position);
        if (now is null || Handler<IPressHandler>(now.Value.Graphic) == pressed)
        {
            IfRunning(pressed)?.Clicked(EventOf(input));
        }

        if (now is null)
        {
            IfRunning(pressedInWorld)?.Tapped();
        }
    }

    private void Hover(IPressHandler? handler)
    {
        if (hovered != handler)
        {
            IfRunning(hovered)?.HoverChanged(false);
            hovered = handler;
            hovered?.HoverChanged(true);
        }
    }

    private PointerEvent EventOf(InputState input) => new(input.Position, input.Movement, pressPosition, press!.Value.Camera);
}
