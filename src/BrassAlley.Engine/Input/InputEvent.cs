namespace BrassAlley.Engine.Input;

/// <summary>Something that the player did. Points are screen points.</summary>
public abstract record InputEvent
{
    public sealed record PointerMoved(Vector2 Point) : InputEvent;

    public sealed record PointerButton(Vector2 Point, bool IsDown) : InputEvent;

    /// <summary>The mouse wheel, in notches; positive is away from the player.</summary>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key) : InputEvent;

    /// <summary>Finished text: typed, pasted, or committed by an input method.</summary>
    public sealed record TextTyped(string Text) : InputEvent;

    /// <summary>What an input method is still composing.</summary>
    public sealed record TextComposed(string Text) : InputEvent;
}
