/*
 * Feeds one window's SDL events to the host's input router. Handle takes one event at a time,
 * passing pointer positions through ToScreen and held modifier keys through Modifiers; an event
 * without a matching case is dropped. FollowTextFocus works apart from the events: it compares
 * what the router wants with what SDL was last asked for, so it has to be called again and again
 * for text entry to follow the caret.
 */
using SDL;
using static SDL.SDL3;

namespace Vano.Desktop;

/// <summary>Turns the window's mouse and keyboard events into the platform's. The left button is the finger.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window, AppHost host)
{
    /// <summary>
    /// A key missing here gives no KeyDown; typed characters arrive through the text input event
    /// instead.
    /// </summary>
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A,
        [SDL_Keycode.SDLK_C] = Key.C,
        [SDL_Keycode.SDLK_V] = Key.V,
        [SDL_Keycode.SDLK_X] = Key.X,
    };

    /// <summary>
    /// What SDL was last asked for, so that it is called on a change alone.
    /// </summary>
    private bool takingText;

    private InputRouter Input => host.Input;

    public void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerDown(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.PointerUp(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // The event's own x and y are scroll amounts; the pointer's place is in mouse_x
                // and mouse_y.
                Input.Wheel(ToScreen(next.wheel.mouse_x, next.wheel.mouse_y), next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(next.key.key, out var key):
                Input.KeyDown(key, Modifiers(next.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Input.CancelGesture();
                break;
        }
    }

    /// <summary>Keeps the system's text entry (dead keys, input methods) on only while a field has the caret.</summary>
    public void FollowTextFocus()
    {
        if (takingText != Input.WantsText)
        {
            takingText = Input.WantsText;
            _ = takingText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    // Some systems report AltGr, which types letters such as ă and ș, as Control with Alt.
    private static KeyModifiers Modifiers(SDL_Keymod held)
    {
        var shift = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        // Control or the GUI key counts, but not with Alt: Ctrl+C gives Control, Ctrl+Alt+C gives
        // None.
        var control = (held & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return (shift ? KeyModifiers.Shift : KeyModifiers.None) | (control ? KeyModifiers.Control : KeyModifiers.None);
    }

    /// <summary>
    /// SDL reports the mouse in window coordinates, which the density turns into pixels: at 2,
    /// (100, 50) becomes (200, 100) before the viewport maps it.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => host.Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
}
