/*
 * Empties SDL's queue once a frame, before the game steps, and turns the events it knows into
 * calls on Pointer, Keyboard, GameLoop or the close callback. Focus and pause are remembered
 * between frames so that a repeated event does not reach the engine twice.
 */
using static SDL.SDL_EventType;

namespace Tavorin.Desktop;

/// <summary>Tells the engine what happened to the window, the mouse and the keyboard.</summary>
internal sealed unsafe class EventPump(GameWindow window, Action close)
{
    private bool _hasFocus = true;
    private bool _isPaused;
    private bool _isPressed;

    /// <summary>Delivers all waiting events.</summary>
    /// <returns>Whether the window needs drawing even if the game's screen has not changed.</returns>
    public bool Pump()
    {
        var exposed = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            exposed |= next.Type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_RESTORED;
            Deliver(next);
        }

        // Set once the queue is empty. The window calls SDL only when a value differs from the
        // last, so doing this every frame costs little.
        window.TakesText = Keyboard.WantsText;
        window.ShowsHand = Pointer.IsOverButton;
        return exposed;
    }

    /// <summary>
    /// Null keeps the key-down case in Deliver from matching. A held F12 counts once, while the
    /// other keys repeat as the system repeats them.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_F12 when !press.repeat => Key.F12,
        _ => null,
    };

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                close();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                _isPressed = true;
                Pointer.Down(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                _isPressed = false;
                Pointer.Up(ToScreen(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Both wheel directions become one number: a notch up gives 1, a notch to the
                // right gives -1.
                Pointer.Wheel(e.wheel.y - e.wheel.x);
                break;
            // While the left button is held, leaving the window does not end the drag. Otherwise
            // the pointer is moved off the screen, to (-1080, -1920) on one of 1080 by 1920, so
            // that it rests over nothing.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !_isPressed:
                Pointer.Move(-Screen.Size);
                break;
            case SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                Keyboard.Type(text);
                break;
            // Each guard lets through only an event that contradicts the flag, which is why
            // flipping the flag gives the right state for both cases.
            case SDL_EVENT_WINDOW_FOCUS_GAINED when !_hasFocus:
            case SDL_EVENT_WINDOW_FOCUS_LOST when _hasFocus:
                GameLoop.SetFocus(_hasFocus = !_hasFocus);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED when !_isPaused:
            // A minimized window may come back maximized instead of restored, so either one
            // resumes the game.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when _isPaused:
                GameLoop.SetPaused(_isPaused = !_isPaused);
                break;
        }
    }

    /// <summary>
    /// Mouse events come in window units: at a density of 2, (100, 50) is pixel (200, 100), which
    /// the viewport then maps to the game's screen. The viewport is made anew each time so that it
    /// fits the window's present size.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new Viewport(Screen.Size, window.PixelSize).ToScreen(new Vector2(x, y) * window.PixelDensity);
}
