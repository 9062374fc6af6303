/*
 * Drains SDL's event queue and turns each event into a call on the runtime or an input posted to
 * it, dropping those with no counterpart. Pump first brings text input in line with the focused
 * field, then polls until the queue is empty; the field noted there also decides whether repeated
 * key presses pass. TakeQuit empties the same queue but reports only a wish to quit. Pointer
 * positions go from SDL's window units through pixels to the game's screen, and the text input
 * area goes the opposite way.
 */
using SDL;
using static SDL.SDL3;

namespace BrassAlley.Desktop.Windowing;

/// <summary>Hands the window's events to the game, and keeps the system's text input in step with the focused field.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, Runtime runtime)
{
    /// <summary>
    /// The focus as FollowFocus last saw it, which stays the same through one drain of the queue
    /// even if an event moves the focus.
    /// </summary>
    private TextField? typingIn;

    public void Pump()
    {
        FollowFocus();
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    runtime.RequestQuit();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    runtime.Pause(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    runtime.Pause(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    runtime.LoseFocus();
                    break;
                case var _ when ToInput(e) is { } input:
                    runtime.Input.Post(input);
                    break;
            }
        }
    }

    /// <summary>Takes the window's events without handing any to the game: whether one closed it or pressed Ctrl+Q.</summary>
    public static bool TakeQuit()
    {
        var quits = false;
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            // An earlier quit is kept while the loop goes on, so that the queue is left empty.
            quits |= e.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED
                || (e.Type == SDL_EventType.SDL_EVENT_KEY_DOWN && ToInput(e.key) is InputEvent.KeyPressed { Key: Key.Back });
        }

        return quits;
    }

    /// <summary>
    /// SDL's letter codes run in sequence and Key's letters must too: SDLK_C is 2 past SDLK_A and
    /// gives Key.A + 2.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_APPLICATION or SDL_Keycode.SDLK_MENU => Key.Menu,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_GRAVE => Key.Backquote,
        _ => Key.Other,
    };

    /// <summary>
    /// Only Q and V heed the modifiers: Ctrl+C arrives as a plain C, and Ctrl+V as text with no key
    /// press.
    /// </summary>
    private static InputEvent ToInput(SDL_KeyboardEvent key) => ((key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0, key.key) switch
    {
        (true, SDL_Keycode.SDLK_Q) => new InputEvent.KeyPressed(Key.Back),
        (true, SDL_Keycode.SDLK_V) => new InputEvent.TextTyped(SDL_GetClipboardText() ?? ""),
        _ => new InputEvent.KeyPressed(KeyOf(key.key)),
    };

    /// <summary>
    /// Null means that the game gets nothing: for other mouse buttons, say, or the repeats of a
    /// held key while no field has the focus.
    /// </summary>
    private InputEvent? ToInput(SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMoved(ToScreen(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            ToInput(ToScreen(e.button.x, e.button.y), e.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat || typingIn is not null => ToInput(e.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextTyped(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => new InputEvent.TextComposed(e.edit.GetText() ?? ""),
        _ => null,
    };

    // A press on the letterbox is not a press on the game.
    private static InputEvent.PointerButton? ToInput(Vector2 point, bool isDown) =>
        isDown && !Screen.Contains(point) ? null : new InputEvent.PointerButton(point, isDown);

    /// <summary>
    /// The mouse comes in window units but the viewport counts pixels: at a density of 2, (100, 50)
    /// is pixel (200, 100).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => window.Viewport.ToScreen(new Vector2(x, y) * window.PixelDensity);

    private void FollowFocus()
    {
        if (typingIn == runtime.Input.Focus)
        {
            return;
        }

        typingIn = runtime.Input.Focus;
        if (typingIn is null || UiHits.CameraOf(typingIn) is not { } camera)
        {
            // Also reached with a focused field for which no camera is found, since its corners
            // could not be placed in the window.
            SDL_StopTextInput(window.Handle);
            return;
        }

        // The input method shows its candidates beside this rectangle.
        var (from, to) = (Corner(Anchor.TopLeft), Corner(Anchor.BottomRight));
        var area = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)(to.X - from.X), h = (int)(to.Y - from.Y) };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        SDL_StartTextInput(window.Handle);

        Vector2 Corner(Vector2 anchor) =>
            window.Viewport.ToPixel(camera.WorldToScreen(typingIn.Node.Rect.WorldPoint(anchor)).XY) / window.PixelDensity;
    }
}
