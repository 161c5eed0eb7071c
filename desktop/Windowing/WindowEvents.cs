/*
 * Drains SDL's event queue on each Deliver and turns the events into calls on the engine's input
 * queue or its focus. A quit is only noted in CloseRequested, even while PassesInput is off. Other
 * events go through Pass, which translates buttons, keys and positions and drops what has no
 * counterpart. Clicks also go through one ClickEchoFilter, which remembers earlier releases and so
 * must see presses and releases in order.
 */
using SDL;
using static SDL.SDL3;

namespace TurfToss.Desktop.Windowing;

/// <summary>Passes the window's events on to the engine: pointer, keys, text and focus.</summary>
public sealed class WindowEvents(GameWindow window)
{
    private readonly ClickEchoFilter echoes = new();

    /// <summary>A tool that would rather ask first sets this back.</summary>
    public bool CloseRequested { get; set; }

    /// <summary>Off while a script plays, so that a passing mouse cannot disturb it.</summary>
    public bool PassesInput { get; set; } = true;

    public unsafe void Deliver(Engine engine)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // With PassesInput off, an event has already left the queue and is lost, focus changes
            // included, rather than kept for later.
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                CloseRequested = true;
            else if (PassesInput)
                Pass(next, engine);
        }
    }

    private static PointerButton? ButtonOf(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
        SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
        SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
        _ => null,
    };

    /// <summary>
    /// Letters are mapped by offset, so Key must list A to Z in sequence: SDLK_C lies two past
    /// SDLK_A and gives Key.A + 2. PassKey drops whatever ends as None.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_UP => Key.UpArrow,
        SDL_Keycode.SDLK_DOWN => Key.DownArrow,
        SDL_Keycode.SDLK_LEFT => Key.LeftArrow,
        SDL_Keycode.SDLK_RIGHT => Key.RightArrow,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL => Key.Control,
        _ => Key.None,
    };

    private static void PassKey(in SDL_KeyboardEvent stroke, InputQueue input)
    {
        var key = KeyOf(stroke.key);
        if (key == Key.None)
            return;

        // A held backspace goes on deleting; any other key goes down once.
        if (!stroke.down || (stroke.repeat && key == Key.Backspace))
            input.ReleaseKey(key);
        // This must follow the release above: a repeated backspace is then released and pressed
        // again, which makes a fresh press.
        if (stroke.down)
            input.PressKey(key);
    }

    private void Pass(in SDL_Event next, Engine engine)
    {
        var input = engine.Input;
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(ToScreen(next.motion.x, next.motion.y));
                break;
            // The filter is asked only about buttons that ButtonOf knows, and an echo it refuses
            // matches no other case, so it vanishes here.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(next.button.Button) is { } pressed
                && echoes.Passes(pressed, isDown: true, next.button.timestamp):
                input.MovePointer(ToScreen(next.button.x, next.button.y));
                // The move comes first so that the press counts at the click's own position, even
                // if no motion event led there.
                input.PressPointer(pressed);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(next.button.Button) is { } released
                && echoes.Passes(released, isDown: false, next.button.timestamp):
                input.ReleasePointer(released);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                PassKey(next.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                engine.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    /// <summary>
    /// Pointer events and window.Size share the same units, and y turns over on the way. With a
    /// 1080 by 1920 screen in a 540 by 960 window, the top left point (0, 0) becomes (0, 1920).
    /// Points over the bars land outside the screen.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => Letterbox.ToScreen(new Vector2(x, y), Screen.Size, window.Size);
}
